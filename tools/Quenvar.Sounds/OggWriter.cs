/*
 * Encodes a tape as Ogg Vorbis by piping raw 16-bit samples to the oggenc program, which has to be
 * installed.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quenvar.Sounds;

static class OggWriter
{
    public static void Write(Tape tape, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Left and right alternate, the order in which oggenc reads raw stereo.
        short[] pcm = [.. tape.Samples.SelectMany(sample => new[] { Quantise(sample.X), Quantise(sample.Y) })];

        // A fixed stream number keeps an unchanged sound's file unchanged.
        string[] arguments =
        [
            "--quiet",
            "--raw",
            $"--raw-rate={Tape.Rate}",
            "--quality=3",
            "--serial=1",
            "-o",
            path,
            "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Closing the stream tells oggenc that the input has ended; waiting with it open would
        // never finish.
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    /// <summary>
    /// A peak of 0.8 becomes 26214.
    /// </summary>
    static short Quantise(float sample) => (short)MathF.Round(sample * short.MaxValue);
}
