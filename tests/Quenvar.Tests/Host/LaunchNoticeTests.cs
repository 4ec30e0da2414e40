using System.IO.Pipes;
using System.Net.Sockets;
using Quenvar.Desktop;

namespace Quenvar.Tests;

/// <summary>When a launch that fails is told in a box as well as in its line on the error stream.</summary>
public sealed class LaunchNoticeTests
{
    [Theory]
    [InlineData(ErrorStream.Missing, false, true)] // started from Explorer
    [InlineData(ErrorStream.NullDevice, false, true)] // from the Finder, or a menu that throws the output away
    [InlineData(ErrorStream.Socket, false, true)] // from a menu that keeps a journal
    [InlineData(ErrorStream.Other, false, true)]
    [InlineData(ErrorStream.Terminal, false, false)]
    [InlineData(ErrorStream.File, false, false)]
    [InlineData(ErrorStream.Pipe, false, false)]
    [InlineData(ErrorStream.Missing, true, false)] // counted frames or a content check
    [InlineData(ErrorStream.NullDevice, true, false)]
    [InlineData(ErrorStream.Socket, true, false)]
    [InlineData(ErrorStream.Terminal, true, false)]
    public void Only_a_player_whom_the_line_cannot_reach_gets_a_box(
        ErrorStream stream,
        bool isUnattended,
        bool expected
    ) => Assert.Equal(expected, LaunchNotice.ShowsBox(stream, isUnattended));

    [Theory]
    [InlineData(null, ErrorStream.Missing)]
    [InlineData("/dev/null", ErrorStream.NullDevice)]
    [InlineData("socket:[48213]", ErrorStream.Socket)]
    [InlineData("pipe:[48213]", ErrorStream.Pipe)]
    [InlineData("/home/player/quenvar errors.txt", ErrorStream.File)]
    [InlineData("/tmp/errors.txt (deleted)", ErrorStream.File)]
    [InlineData("anon_inode:[eventfd]", ErrorStream.Other)]
    public void Linux_names_what_a_stream_leads_to(string? target, ErrorStream expected) =>
        Assert.Equal(expected, LaunchNotice.FromLink(target));

    [Theory]
    [InlineData("Quenvar", "Quenvar")]
    [InlineData("one two three four", "one two\nthree four")]
    [InlineData("one two three\n\nfour", "one two\nthree\n\nfour")]
    [InlineData("a '/a/long/path' b", "a\n'/a/long/path'\nb")]
    public void A_box_s_text_is_broken_into_lines_between_words(string text, string expected) =>
        Assert.Equal(expected, LaunchNotice.Wrap(text, width: 10));

    /// <summary>The names above, as this system gives them for streams of each kind that this process opens.</summary>
    [Fact]
    public void The_names_are_those_that_Linux_gives()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux names its descriptors in /proc.");
        string file = Path.Join(Path.GetTempPath(), $"quenvar-notice-{Guid.NewGuid():N}.txt");
        try
        {
            using var written = new FileStream(file, FileMode.Create);
            using var discarded = new FileStream("/dev/null", FileMode.Open, FileAccess.Write);
            using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

            Assert.Equal(
                [ErrorStream.File, ErrorStream.NullDevice, ErrorStream.Pipe, ErrorStream.Socket],
                new[]
                {
                    written.SafeFileHandle.DangerousGetHandle(),
                    discarded.SafeFileHandle.DangerousGetHandle(),
                    pipe.SafePipeHandle.DangerousGetHandle(),
                    socket.Handle,
                }.Select(descriptor => LaunchNotice.FromLink(new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget))
            );
        }
        finally
        {
            File.Delete(file);
        }
    }
}
