namespace Quenvar.Engine;

/// <summary>
/// Sums the voices. A host with a sound device pulls the mix from a thread of its own; otherwise the voices move on
/// with the frames, so that the game behaves the same when nobody hears it.
/// </summary>
public sealed class AudioOutput : EngineSystem
{
    public const int SampleRate = 48_000;

    // Above this level the sum is bent towards 1 instead of clipping.
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private double owedSamples;
    private Exception? mixFault;

    /// <summary>Set by a host that calls <see cref="Mix"/> itself.</summary>
    public bool IsPulled { get; set; }

    /// <summary>While the mix is not pulled, each frame's share of it is appended here if this is set.</summary>
    public List<Vector2>? Recording { get; set; }

    public int VoiceCount
    {
        get
        {
            lock (gate)
                return voices.Count;
        }
    }

    /// <summary>Fills a buffer with the next left and right samples. Any thread may call it.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                MixVoice(voice, output);
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref var sample in output)
            sample = new Vector2(Limit(sample.X), Limit(sample.Y));
    }

    internal void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    protected internal override void EndFrame()
    {
        if (Interlocked.Exchange(ref mixFault, null) is { } fault)
            App.Current.Faults.Report(fault);
        if (IsPulled)
            return;

        owedSamples += (double)Time.UnscaledDelta * SampleRate;
        int count = (int)owedSamples;
        owedSamples -= count;
        if (Recording is { } recording)
        {
            var mixed = new Vector2[count];
            Mix(mixed);
            recording.AddRange(mixed);
            return;
        }

        foreach (var voice in voices)
            voice.Skip(count);
        voices.RemoveAll(static voice => voice.HasEnded);
    }

    protected internal override void Shutdown()
    {
        lock (gate)
        {
            voices.ForEach(static voice => voice.End());
            voices.Clear();
        }
    }

    private void MixVoice(Voice voice, Span<Vector2> output)
    {
        try
        {
            voice.Mix(output);
        }
        catch (Exception fault)
        {
            // This may not be the game's thread, so a file that cannot be decoded is reported at the frame's end.
            mixFault = fault;
            voice.End();
        }
    }

    private static float Limit(float sample) =>
        MathF.Abs(sample) - Knee is > 0 and var over
            ? MathF.CopySign(Knee + (1 - Knee) * over / (over + 1 - Knee), sample)
            : sample;
}
