/// <summary>Shakes the camera as hard as a timeline is running fast.</summary>
public sealed class DirectorCameraImpulse : Behaviour
{
    private const float LongestStep = 0.16f;

    public required TimelinePlayer director;
    public float strength;

    private ImpulseSource source = null!;
    private float? lastTime;

    protected override void OnWake() => source = Require<ImpulseSource>();

    protected override void OnLateFrame()
    {
        // The subtraction binds before ??, so only the first frame, with no lastTime, falls back
        // to the frame's length. A paused timeline gives 0 and no shake.
        float step = director.Time - lastTime ?? Time.Delta;
        // With strength 2, a jump of 1 second gives 0.32, not 2.
        source.GenerateImpulse(new(0, strength * Math.Min(step, LongestStep), 0));
        lastTime = director.Time;
    }
}
