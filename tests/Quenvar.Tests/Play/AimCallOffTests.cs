/*
 * Plays the planning phase with keyboard and pad to check which press ends an aim, which opens the
 * menu and which cuts the plan. Planning builds the shared starting point: a stage with a pad
 * connected, the wanted character selected and one move ordered. The tests then start an aim,
 * press a cancelling control and read IsUsingEnergy, UIMenu.isShowing and the plan's text. The
 * last test instead opens the key guide and looks for the matching line.
 */
using Vardelm.Localization;

namespace Quenvar.Tests;

/// <summary>The menu key and the pad's cancel button end an aim first, and do their own work only when pressed again.</summary>
[Trait("Category", "Play")]
public sealed class AimCallOffTests
{
    [Theory]
    [InlineData("Girl", false)]
    [InlineData("Cat", false)]
    [InlineData("Girl", true)]
    [InlineData("Cat", true)]
    public void The_menu_key_calls_off_an_aim_and_the_next_press_opens_the_menu(string character, bool byPad)
    {
        using var game = Planning(character, out var pad);
        // The girl's key is tapped, while the cat's key and the trigger stay held. In the held
        // cases the aim must end although its control is still down.
        Action aim =
            byPad ? () => pad.Hold(PadButton.LeftTrigger)
            : character == "Girl" ? () => game.Press(Key.Space)
            : () => game.Hold(Key.Q);
        Action menuKey = byPad ? () => pad.Press(PadButton.Start) : () => game.Press(Key.Escape);

        aim();
        game.Step(2);
        Assert.True(PlayerSkillManager.Instance!.IsUsingEnergy);
        menuKey();
        // Ten frames leave room for a menu that opens late, so a press that did both jobs would be
        // caught.
        game.Step(10);
        Assert.Equal((false, false), (PlayerSkillManager.Instance.IsUsingEnergy, UIMenu.isShowing));

        menuKey();
        game.RunUntil(() => UIMenu.isShowing);
        // The cat's key or the trigger may still be down here, and that must not bring the aim
        // back.
        Assert.False(PlayerSkillManager.Instance.IsUsingEnergy);
    }

    [Theory]
    [InlineData("Girl")]
    [InlineData("Cat")]
    public void The_pads_cancel_button_calls_off_an_aim_before_it_cuts_the_plan(string character)
    {
        using var game = Planning(character, out var pad);
        // The girl walks along row 0 and the cat along row 1, matching the first move made in
        // Planning.
        int row = character == "Girl" ? 0 : 1;
        game.OrderMove(2, row);
        var orders = game.Find<PlayerView>(character).logic.Require<PlayerCommandComponent>().inputs;
        // Shows the moment the second move was ordered, so that a cut made there takes Move_2 out
        // of the plan.
        game.ShowTimeslot(orders[^1].timeslot);
        game.Step(2);
        string plan = game.PlanOf(character);
        Assert.Contains("Move_2", plan, StringComparison.Ordinal);

        pad.Hold(PadButton.LeftTrigger);
        game.Step(2);
        Assert.True(PlayerSkillManager.Instance!.IsUsingEnergy);
        pad.Press(PadButton.East);
        game.Step(10);
        // The first press may only end the aim, so the plan's text must be exactly what it was
        // before.
        Assert.Equal((false, plan), (PlayerSkillManager.Instance.IsUsingEnergy, game.PlanOf(character)));

        // The trigger is still held, yet this second press has to cut the plan rather than act on
        // an aim.
        pad.Press(PadButton.East);
        game.Step(10);
        Assert.False(PlayerSkillManager.Instance.IsUsingEnergy);
        Assert.DoesNotContain("Move_2", game.PlanOf(character), StringComparison.Ordinal);
        Assert.False(UIMenu.isShowing);

        // The old hold was used up by the cancel, so the trigger must be let go before a new hold
        // can aim.
        pad.Release(PadButton.LeftTrigger);
        game.ShowTimeslot(orders[^1].timeslot);
        pad.Hold(PadButton.LeftTrigger);
        game.Step(2);
        Assert.True(PlayerSkillManager.Instance.IsUsingEnergy, "Let go and held again, the trigger aims once more.");
    }

    [Fact]
    public void On_a_console_the_cancel_button_cuts_the_plan_while_aiming_and_the_menu_stays_shut()
    {
        using var game = Planning("Girl", out var pad, Platform.Console);
        game.OrderMove(2, 0);
        var orders = game.Find<PlayerView>("Girl").logic.Require<PlayerCommandComponent>().inputs;
        game.ShowTimeslot(orders[^1].timeslot);
        game.Step(2);
        pad.Hold(PadButton.LeftTrigger);
        game.Step(2);
        Assert.True(PlayerSkillManager.Instance!.IsUsingEnergy);

        pad.Press(PadButton.Start);
        game.Step(10);
        // On a console the menu button does nothing during an aim: the aim goes on and the menu
        // stays shut.
        Assert.Equal((true, false), (PlayerSkillManager.Instance.IsUsingEnergy, UIMenu.isShowing));

        // A single press cuts the plan here, where the desktop needs two.
        pad.Press(PadButton.East);
        game.Step(10);
        Assert.DoesNotContain("Move_2", game.PlanOf("Girl"), StringComparison.Ordinal);
        Assert.False(UIMenu.isShowing);
    }

    [Theory]
    [InlineData(Platform.Desktop, "PadStagePage", true)]
    [InlineData(Platform.Console, "PadStagePage", false)]
    [InlineData(Platform.Desktop, "DesktopPage", true)]
    [InlineData(Platform.Phone, "DesktopPage", false)]
    public void The_controls_page_names_the_call_off_only_on_the_desktop(Platform platform, string pageName, bool named)
    {
        using var game = TestGame.Launch(configure: options => options with { Platform = platform });
        var guide = UIPanelManager.Instance!.Create("UIKeyGuide")!;
        game.Step(2);
        var page = guide.Entity.Subtree().First(entity => entity.Name == pageName);
        // The page is switched on by hand, so the check does not hang on which page the guide
        // would pick for the platform.
        page.SetActive(true);
        game.Step(2);
        var shown = page.GetAllInChildren<Label>().Select(label => label.Text);
        // Compares with the localized text itself, so the test holds in whatever language is
        // loaded.
        Assert.Equal(named, shown.Contains(LocalizationManager.Instance!.GetText("GUIDE_CALL_OFF")));
    }

    private static TestGame Planning(string character, out TestPad pad, Platform platform = Platform.Desktop)
    {
        var game = TestGame.PlanningStage(DevicePlayTests.Gauntlet, platform: platform);
        pad = game.ConnectPad();
        game.RunFor(1);
        // Tab has to come before the order, since the move goes to the selected character.
        if (character == "Cat")
            game.Press(Key.Tab);
        // The girl picks up the energy of her power on her first square.
        game.OrderMove(1, character == "Girl" ? 0 : 1);
        Assert.Equal(character, game.Players.SelectedPlayer!.Entity.Name);
        return game;
    }
}
