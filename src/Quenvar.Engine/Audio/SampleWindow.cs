/*
 * Serves a clip's samples by index, from one buffer that holds them all or from a block decoded
 * from a Vorbis stream. On a miss the indexer has SlideTo refill that buffer.
 */
using NVorbis;

namespace Quenvar.Engine;

/// <summary>A voice's view of a clip's samples: all of them, or a window that slides along the file.</summary>
internal sealed class SampleWindow(float[] buffer, int channels) : IDisposable
{
    private const int StreamedSamples = 4096;

    private readonly VorbisReader? stream;
    private int first;
    private int count = buffer.Length / channels;

    public SampleWindow(VorbisReader stream)
        : this(new float[StreamedSamples * stream.Channels], stream.Channels)
    {
        this.stream = stream;
        count = 0;
    }

    /// <summary>Left and right.</summary>
    public Vector2 this[int sample]
    {
        get
        {
            // The cast turns a negative offset into a huge number, so one comparison catches
            // samples on either side of the window.
            if (stream is not null && (uint)(sample - first) >= count)
                SlideTo(stream, sample);

            int index = (sample - first) * channels;
            return (uint)(sample - first) < count ? new(buffer[index], buffer[index + channels - 1]) : Vector2.Zero;
        }
    }

    public void Dispose() => stream?.Dispose();

    private void SlideTo(VorbisReader reader, int sample)
    {
        // The reader already stands at the window's end, so reading straight on needs no seek.
        if (sample != first + count)
            reader.SeekTo(sample);
        first = sample;
        count = reader.ReadSamples(buffer) / channels;
    }
}
