/// <summary>Makes a source's pitch follow the speed of a time that the player drags about.</summary>
public sealed class AmbientPitch(int sampleCount, float compareScaleOffSet)
{
    private readonly Queue<double> smoothingSamples = new();

    public static float ClampedPitch(float pitch) =>
        SoundManager.Instance?.config.ambient is { isClampPitch: true } limits
            ? Math.Clamp(pitch, limits.minimumPitch, limits.maximumPitch)
            : pitch;

    /// <summary>Takes one frame's speed, 1 being normal. True when the source has run out and should start again.</summary>
    public bool Follow(double speed, AudioSource source)
    {
        // A jump is not a speed, and neither is what a frame of no length gives.
        if (double.IsNaN(speed) || Math.Abs(speed) > compareScaleOffSet)
        {
            source.Pitch = 0;
            smoothingSamples.Clear();
            return false;
        }

        smoothingSamples.Enqueue(speed);
        if (smoothingSamples.Count > sampleCount)
            smoothingSamples.Dequeue();
        source.Pitch = ClampedPitch(GetAverageSamples());
        return !source.IsPlaying && source.Pitch != 0;
    }

    /// <summary>The recent speed in steps of a half, so that an unsteady hand does not make the sound wobble.</summary>
    public float GetAverageSamples()
    {
        double sum = 0;
        foreach (var sample in smoothingSamples)
            sum += sample;
        return sum == 0 ? 0 : MathF.Round((float)(sum / smoothingSamples.Count) * 2, MidpointRounding.AwayFromZero) / 2;
    }
}
