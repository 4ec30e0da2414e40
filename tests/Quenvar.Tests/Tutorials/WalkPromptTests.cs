namespace Quenvar.Tests;

/// <summary>The pad's prompt by the cursor's square stays on the screen, clear of the tutorial's texts and of what stands on the square.</summary>
public sealed class WalkPromptTests
{
    [Theory]
    [InlineData("Lamplighter", 1280, 720)]
    [InlineData("Lamplighter", 1024, 768)]
    [InlineData("RoomScan", 1280, 720)]
    [InlineData("RoomScan", 1024, 768)]
    [InlineData("BorrowedWeight", 1280, 720)]
    [InlineData("BorrowedWeight", 1024, 768)]
    public void No_tutorial_text_covers_the_walk_prompt_on_any_square_and_it_hides_nothing_standing_there(
        string stage,
        int width,
        int height
    )
    {
        using var game = TestGame.LaunchWithRelicsShown(stage);
        Screen.Resize(width, height);
        TestPad pad = game.ConnectPad();
        game.AwaitPlanning();
        game.RunFor(2.5f);
        game.AwaitStillCamera();

        // The middle and the top of each relic's model, as it turns above its stone.
        var relics = Scenes
            .FindAll<RelicDisplay>()
            .Select(relic => relic.Entity.Subtree().First(part => part.Name == "Thing").Position)
            .Select(thing => new[] { thing, thing + new Vector3(0, 0.3f, 0) })
            .ToList();
        List<string> shown = [];
        List<string> covered = [];
        Entity?[,] squares = Current<CellManager>.Required.cellObjects;
        for (int x = 0; x < squares.GetLength(0); x++)
        for (int z = 0; z < squares.GetLength(1); z++)
        {
            if (CellFinder.GetCell(new Vector3(x, 0, z)) is not { } cell || !CellFinder.IsFloorCell(cell))
                continue;
            // The cursor steps over a square that is off the screen or under the interface; no prompt shows there.
            Vector2 point = game.PointOf(x, z);
            if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) || Canvases.HitTest(point) is not null)
                continue;
            pad.StepOnto(x, z);
            game.RunFor(0.3f);
            if (!UIConsoleInstructionManager.Instance!.IsConfirmPathVisible)
                continue;
            shown.Add($"{x} {z}");
            Rect prompt = Box.Of(WalkPrompt().Entity).ScreenRect;
            covered.AddRange(
                from box in Scenes.FindAll<UITutorialBox>()
                where box.IsShowing && prompt.Overlaps(Box.Of(box.Entity).ScreenRect)
                select $"{x} {z} under \"{box.tutorialText.Text}\""
            );
            if (
                !new Rect(0, 0, Screen.Width, Screen.Height).Contains(prompt.Min)
                || prompt.Max.X > Screen.Width
                || prompt.Max.Y > Screen.Height
            )
                covered.Add($"{x} {z} cut off at {prompt}");
            // An arch or a crystal rises about a square's height above its square.
            Vector2 standing = Camera.Main!.WorldToScreenPoint(new(x, 0.8f, z)).AsVector2();
            if (
                cell.objects.Any(item =>
                    item.owner.HasComponent<ExitComponent>() || item.owner.HasComponent<TimeEnergyComponent>()
                ) && prompt.Contains(standing)
            )
                covered.Add($"{x} {z} over what stands there");
            // A relic may float beside the floor, so it counts wherever its model is drawn.
            covered.AddRange(
                from relic in relics
                where relic.Any(point => prompt.Contains(Camera.Main!.WorldToScreenPoint(point).AsVector2()))
                select $"{x} {z} over the relic"
            );
        }

        Assert.NotEmpty(shown);
        Assert.Empty(covered);
    }

    private static UIConsoleInstruction WalkPrompt() =>
        Scenes
            .FindAll<UIConsoleInstruction>()
            .Single(prompt => prompt.IsVisible && prompt.Entity.GetInChildren<Label>()?.Text == "Walk here");
}
