namespace Quenvar.Tests;

/// <summary>What can be clicked in the clock room shows itself under the mouse and under the pad's cursor.</summary>
public sealed class HubDoorHighlightTests
{
    private static bool Glows(HubDoorSelector door) =>
        door.Require<MaterialColorLerp>().lerpValue == 1
        && door.Require<MaterialGroupColorController>().emissionColor.DiffersFrom(Color.Black);

    [Fact]
    public void The_door_under_the_mouse_lights_up_and_goes_dark_when_the_mouse_leaves()
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_1", 1);
        game.AwaitHub();
        game.ScrubToChapter(2);
        HubDoorSelector door = Scenes.FindAll<HubDoorSelector>().Single(door => door.chapter == 2);
        Assert.True(door.clickable);

        game.MoveMouse(game.PointOfDoor(2));
        game.Step(2);
        Assert.Equal((true, true), (door.hover, Glows(door)));

        game.MoveMouse(new(20, 20));
        game.Step(2);
        Assert.Equal((false, false), (door.hover, Glows(door)));
    }
}
