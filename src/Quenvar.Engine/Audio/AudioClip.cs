using System.Collections.Concurrent;
using NVorbis;

namespace Quenvar.Engine;

/// <summary>
/// A mono or stereo sound, written in content as the path of an Ogg file without its extension. A short one is decoded
/// whole; a long one is streamed, and so plays forwards only.
/// </summary>
public sealed class AudioClip : IContentValue<AudioClip>
{
    private const float LongestDecoded = 20;

    // A clip never changes, so the runs of one process share what has been decoded.
    private static readonly ConcurrentDictionary<string, AudioClip> Files = new();

    private readonly Lazy<Format> format;
    private readonly Lazy<float[]> samples;
    private readonly string? path;

    /// <summary>A mono clip made by code.</summary>
    public AudioClip(float[] samples, int sampleRate)
    {
        format = new(new Format(samples.Length, sampleRate, 1));
        this.samples = new(samples);
    }

    private AudioClip(string path)
    {
        this.path = path;
        format = new(ReadFormat);
        samples = new(Decode);
    }

    /// <summary>Samples in each channel.</summary>
    public int SampleCount => format.Value.SampleCount;
    public int SampleRate => format.Value.SampleRate;
    public float Length => (float)SampleCount / SampleRate;

    internal int Channels => format.Value.Channels;

    private bool IsStreamed => path is not null && Length > LongestDecoded;

    public static AudioClip Read(ContentNode node, ContentReader reader)
    {
        var clip = Files.GetOrAdd(
            reader.Library.RequireFile(node.AsText() + ".ogg", node),
            path => new AudioClip(path)
        );
        if (reader.Library.IsChecking)
            clip.Check(node);
        else if (App.System<AudioOutput>().IsPulled && !clip.samples.IsValueCreated)
            Task.Run(() => clip.IsStreamed ? null : clip.samples.Value);
        return clip;
    }

    internal SampleWindow OpenSamples() => IsStreamed ? new(new VorbisReader(path)) : new(samples.Value, Channels);

    private void Check(ContentNode node)
    {
        try
        {
            if (Channels > 2 || SampleCount == 0)
                throw node.Unexpected("a mono or stereo sound that is not empty");
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidDataException or IOException)
        {
            throw node.Unexpected("an Ogg Vorbis file");
        }
    }

    private Format ReadFormat()
    {
        using var reader = new VorbisReader(path);
        return new Format((int)reader.TotalSamples, reader.SampleRate, reader.Channels);
    }

    private float[] Decode()
    {
        using var reader = new VorbisReader(path);
        var decoded = new float[SampleCount * Channels];
        reader.ReadSamples(decoded);
        return decoded;
    }

    private sealed record Format(int SampleCount, int SampleRate, int Channels);
}
