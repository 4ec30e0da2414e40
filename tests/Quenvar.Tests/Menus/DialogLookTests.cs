using SkiaSharp;

namespace Quenvar.Tests;

/// <summary>A question marks one answer as chosen, the one that Enter or the pad's South would give, and only that one.</summary>
public sealed class DialogLookTests
{
    [Theory]
    [InlineData("title", "Exit")]
    [InlineData("title", "Options ResetProgress")]
    [InlineData("title", "Options Settings Reset")]
    [InlineData("stage", "Restart")]
    [InlineData("stage", "BackToHub")]
    [InlineData("stage", "Exit")]
    public void A_question_opens_with_No_drawn_as_the_chosen_answer_and_the_fill_follows_keys_and_pad(
        string from,
        string clicks
    )
    {
        // Progress to delete is what offers the reset of progress.
        using var game =
            from == "title"
                ? TestGame.Launch(prepare: () => SaveSystem.SaveStageComplete("Somewhere"))
                : TestGame.PlanningStage("map: G . . E");
        if (from == "stage")
        {
            game.Press(Key.Escape);
            game.RunFor(1);
        }
        foreach (var name in clicks.Split(' '))
            game.Click(name);
        var (no, yes) = (game.Reach<Button>("No"), game.Reach<Button>("Yes"));
        game.RunFor(0.5f);

        // Opened by the mouse, the ring is hidden, but Enter would still answer No, and No is what stands filled.
        Assert.Equal(("No", false), (Selection.Current?.Name, Selection.IsShown));
        AssertChosen(no, yes);

        game.Press(Key.Right);
        game.RunFor(0.5f);
        Assert.Equal(("Yes", true), (Selection.Current?.Name, Selection.IsShown));
        AssertChosen(yes, no);

        var pad = game.ConnectPad();
        pad.Press(PadButton.Left);
        game.RunFor(0.5f);
        Assert.Equal("No", Selection.Current?.Name);
        AssertChosen(no, yes);

        pad.Press(PadButton.East);
        game.RunFor(1);
        Assert.False(no.Exists() && no.IsRunning);
    }

    /// <summary>Reads the painted interface a little inside the left end of each pill, clear of its caption.</summary>
    private static void AssertChosen(Button chosen, Button plain)
    {
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear();
            Canvases.Paint(canvas);
        }

        var (filled, unfilled) = (Sample(chosen), Sample(plain));
        Assert.True(
            filled is { Red: > 230, Green: > 160, Blue: < 120 } && unfilled is { Red: < 120, Blue: < 120 },
            $"{chosen.Entity.Name} was painted {filled}, {plain.Entity.Name} {unfilled}"
        );

        SKColor Sample(Button button)
        {
            var rect = button.Box.ScreenRect;
            // The picture runs downwards from the top; the interface's places run upwards from the bottom.
            return picture.GetPixel((int)(rect.X + 14), (int)(Screen.Height - rect.Center.Y));
        }
    }
}
