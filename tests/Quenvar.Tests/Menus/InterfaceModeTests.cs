/*
 * Checks which interface mode a run starts in and when a change of mode is saved or announced. The
 * tests launch the game as a given platform, then compare UIModeManager with what SaveSystem
 * holds.
 */
namespace Quenvar.Tests;

public sealed class InterfaceModeTests
{
    [Theory]
    [InlineData(Platform.Phone, UIMode.Desktop, UIMode.Mobile)]
    [InlineData(Platform.Desktop, UIMode.Mobile, UIMode.Desktop)]
    [InlineData(Platform.Console, UIMode.Mobile, UIMode.Desktop)]
    public void The_platform_and_not_the_saved_mode_decides_how_a_run_starts(
        Platform platform,
        UIMode saved,
        UIMode mode
    )
    {
        // The saved mode is always the opposite kind to the expected one, so a start that followed
        // the save would fail.
        using var game = TestGame.Launch(
            prepare: () => SaveSystem.SaveUIMode((int)saved),
            configure: options => options with { Platform = platform }
        );

        Assert.Equal(mode, UIModeManager.Instance!.CurrentMode);
        // The configuration in use is the mobile one in all three cases, even where the current
        // mode is Desktop.
        Assert.Equal(UIMode.Mobile, UIModeManager.Instance.GetCurrentConfig().mode);
    }

    [Fact]
    public void A_phone_passes_through_the_mode_panel_and_only_a_real_change_is_announced()
    {
        using var game = TestGame.Launch(configure: options => options with { Platform = Platform.Phone });
        game.Reach<Button>("NewGame");
        Assert.Contains("[UIBasePanel::Hide] Hide UISelectModePanel", game.Logged);
        Assert.False(SaveSystem.IsUIModeSelected());
        var modes = UIModeManager.Instance!;
        List<UIMode> announced = [];
        modes.onModeChanged.Add(announced.Add);

        // The phone is already in this mode, so the call saves it but announces nothing. Of the
        // two calls with Controller only the first is a change.
        modes.SetMode(UIMode.Mobile);
        Assert.Equal((int)UIMode.Mobile, SaveSystem.GetUIMode());
        modes.SetMode(UIMode.Controller);
        modes.SetMode(UIMode.Controller);

        Assert.Equal([UIMode.Controller], announced);
        Assert.Equal((int)UIMode.Controller, SaveSystem.GetUIMode());
    }
}
