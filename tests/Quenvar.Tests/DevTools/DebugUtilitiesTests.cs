/*
 * Checks the text that the debug timers log and the lifetime of the debug crosses, both in an
 * empty game whose development option is set explicitly.
 */
using Dravenkolis;

namespace Quenvar.Tests;

public sealed class DebugUtilitiesTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 6)]
    [InlineData(7, 9)]
    [InlineData(-1, 9)]
    public void A_timer_is_indented_by_its_depth(int depth, int spaces)
    {
        using var game = TestGame.Empty(options => options with { IsDevelopment = true });
        float timer = 0;

        DKDebugUtilities.StartTimer("Load", ref timer, depth);
        DKDebugUtilities.UpdateTimer("Load", ref timer, depth);

        // The doubled braces become a regex repeat count, so depth 2 looks for " {7}": six spaces
        // of indent and the one that follows the colon. Depths 7 and -1 must both give nine.
        Assert.Matches($": {{{spaces + 1}}}---- TIMER START Load", game.Logged[^2]);
        Assert.Matches($@": {{{spaces + 1}}}---- TIMER Load - \d", game.Logged[^1]);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void Crosses_last_a_frame_and_only_in_development(bool isDevelopment, int lines)
    {
        using var game = TestGame.Empty(options => options with { IsDevelopment = isDevelopment });

        DKDebugUtilities.DrawDebugCross(Vector2.One, Color.White, 1);
        DKDebugUtilities.DrawDebugCross(Vector3.One, Color.White, 1);
        // Five is the total for the flat and the spatial cross together; outside development
        // neither call may create a line.
        Assert.Equal(lines, Scenes.FindAll<LineRenderer>().Count());

        game.Step();
        Assert.Empty(Scenes.FindAll<LineRenderer>());
    }
}
