/// <summary>Streaks one side of the screen while the timeline is scrubbed its way, the harder the faster.</summary>
public sealed class TimeDistortionController : Behaviour
{
    private const float TimeslotsAtFullSpeed = 3;
    private const float OffsetPeriod = 20;
    private static readonly ShaderProperty OffsetId = ShaderProperties.Named("_Offset");
    private static readonly ShaderProperty MagnitudeId = ShaderProperties.Named("_Magnitude");

    public Type type;
    public required Renderer distortionRenderer;

    /// <summary>How far in front of the camera it stands.</summary>
    public float depth = 3;
    public float lerpSpeed = 0.1f;

    private MaterialGroupColorController? colorController;
    private float lastOffset;
    private float lastAddOffset;
    private float lastMagnitude;
    private float lastAlpha;
    private float lastTimeslot;
    private Vector3 lastCameraLocalPosition;
    private (int Width, int Height) lastResolution;
    private Camera? cam;

    public enum Type
    {
        Forward,
        Backward,
    }

    protected override void OnEnable()
    {
        cam = Camera.Main;
        Place();
        colorController = GetInChildren<MaterialGroupColorController>();
        // Writes back the properties that OnDisable cleared, with the kept values eased one step
        // towards rest.
        Apply(0);
    }

    protected override void OnDisable() => distortionRenderer.Properties.Clear();

    protected override void OnLateFrame()
    {
        // A missing camera compares as null, not true, so it does not count as a move.
        if (
            lastResolution != (Screen.Width, Screen.Height)
            || cam.OrNull()?.Entity.LocalPosition.DiffersFrom(lastCameraLocalPosition) == true
        )
            Place();
        if (RenderManager.Instance is not { currentMode: not GameMode.Normal } render)
            return;

        float advance = render.CurrentTimeslot - lastTimeslot;
        // The sign is turned so that scrubbing this side's way is positive; the other way is
        // clamped to 0 in Apply and lets the streaks die down. An advance of 3 timeslots in one
        // frame is a speed of 1.
        Apply((type == Type.Forward ? advance : -advance) / TimeslotsAtFullSpeed);
        lastTimeslot = render.CurrentTimeslot;
    }

    private void Place()
    {
        if (cam.OrNull() is not { } camera)
            return;
        // Forward stands at the right edge of the screen, Backward at the left.
        Entity.Position = camera.ScreenToWorldPoint(new Vector3(type == Type.Forward ? Screen.Width : 0, 0, depth));
        lastResolution = (Screen.Width, Screen.Height);
        lastCameraLocalPosition = camera.Entity.LocalPosition;
    }

    private void Apply(float speed)
    {
        // The share of the remaining gap closed per call, not per second. At 0.1 a magnitude
        // heading from 0 to 120 goes to 12, then 22.8.
        float ease = Maths.Clamp01(lerpSpeed);
        // The scroll step tops out at a speed of 10, while magnitude and alpha are full at 1. At a
        // speed of 1 its target is 0.13.
        lastAddOffset = float.Lerp(lastAddOffset, 1.3f * Maths.Clamp01(speed / 10), ease);
        lastMagnitude = float.Lerp(lastMagnitude, 120 * Maths.Clamp01(speed), ease);
        // The step is added up, so the streaks scroll on while it eases out. The remainder keeps
        // the offset below 20.
        lastOffset = (lastOffset + lastAddOffset) % OffsetPeriod;
        lastAlpha = float.Lerp(lastAlpha, Maths.Clamp01(speed), ease);

        var prop = distortionRenderer.Properties;
        prop.Set(OffsetId, lastOffset);
        prop.Set(MagnitudeId, lastMagnitude);
        colorController?.color = colorController.color.WithAlpha(lastAlpha);
    }
}
