/*
 * Checks the text that DK.LogFormat writes and when it writes nothing. Both tests log through Say,
 * whose message always contains "x1", and pick their lines out of game.Logged by that mark.
 */
using Dravenkolis;
using Dravenkolis.Logger;

namespace Quenvar.Tests;

public sealed class LoggerTests
{
    /// <summary>
    /// Tag.None drops the tag's brackets and Coder.Anonymous the author's suffix. Severity.None, or
    /// a game not in development, yields no line.
    /// </summary>
    [Theory]
    [InlineData(true, Tag.UI, Severity.Trivial, Coder.Anonymous, "[UI] [LoggerTests/Say] Trivial: x1")]
    [InlineData(true, Tag.None, Severity.Fatal, Coder.Audio, "[LoggerTests/Say] Fatal: x1 -Audio")]
    [InlineData(true, Tag.UI, Severity.None, Coder.Anonymous, null)]
    [InlineData(false, Tag.UI, Severity.Fatal, Coder.Anonymous, null)]
    public void A_line_names_its_tag_caller_severity_and_author(
        bool isDevelopment,
        Tag tag,
        Severity severity,
        Coder coder,
        string? line
    )
    {
        using var game = TestGame.Empty(options => options with { IsDevelopment = isDevelopment });

        Say(tag, severity, coder);

        Assert.Equal(line, game.Logged.SingleOrDefault(logged => logged.Contains("x1")));
    }

    [Fact]
    public void A_tag_switched_off_in_the_settings_file_stays_silent()
    {
        using var game = TestGame.Empty(options => options with { IsDevelopment = true });
        LoggerSettings.Instance.tagElements[Tag.Rumble].toggle = Toggle.Disabled;
        LoggerSettings.Save();
        // The restart makes the silence depend on what was saved, not on the toggle just set in
        // memory.
        game.Restart();

        Say(Tag.Rumble, Severity.Fatal, Coder.Anonymous);
        Say(Tag.AI, Severity.Fatal, Coder.Anonymous);

        Assert.StartsWith("[AI]", Assert.Single(game.Logged, logged => logged.Contains("x1")));
    }

    /// <summary>
    /// The expected lines name Say as the caller, so it must stay a method of its own at run time
    /// and not be inlined into a test.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void Say(Tag tag, Severity severity, Coder coder) => DK.LogFormat("x{0}", tag, severity, coder, 1);
}
