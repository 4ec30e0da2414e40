/*
 * Plays the kill lesson with simulated mouse, keyboard and pad, and checks its timeline, its
 * aiming state and the way into the next scene. xUnit builds a new instance for each test, so the
 * field initializer launches a fresh game and Dispose ends it. Most tests call AwaitKillLesson,
 * which runs until PowerButton can be reached with the director halted, then aim, strike the ghost
 * and run on until the director's time passes the moment to check. AssertAiming is the shared test
 * of whether the power is aimed.
 */
namespace Quenvar.Tests;

public sealed class KillLessonTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch("KillLesson");

    /// <summary>
    /// Looked up anew at each use, so that after a restart it gives the controller of the reloaded
    /// scene and not the destroyed one.
    /// </summary>
    private KillPowerSceneController Lesson => game.Find<KillPowerSceneController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_mouse_plays_it_through_to_the_first_garden()
    {
        game.PlayKillLesson();

        Assert.Equal("Topiary", game.SceneId);
        // Finishing is recorded twice, as a completed stage under the scene's id and as a
        // completed tutorial under a key of its own.
        Assert.Contains("KillLesson", SaveSystem.GetCompletedStages());
        Assert.Contains("kill", SaveSystem.GetCompletedTutorials());
    }

    [Fact]
    public void The_girl_flashes_as_she_takes_the_crystal_and_the_view_shakes_only_while_the_slabs_fall()
    {
        game.RunUntilScene("KillLesson");
        var girl = game.Find<Vardelm.Timeline.Render.GirlRenderController>();
        var camera = game.Find<Camera>("Main Camera").Entity;
        var lens = game.Find<VirtualCamera>("Lens").Entity;
        // The shake is measured as the gap between the main camera and the virtual camera called
        // Lens. The check below counts it only above 0.02, so that a tiny difference in position
        // does not pass for shaking.
        float Shake() => Vector3.Distance(camera.Position, lens.Position);

        (float Time, bool IsFlashing, bool Shakes)[] moments =
        [
            (4.5f, false, false),
            (4.7f, true, false),
            (7, false, true),
            (8.4f, false, false),
        ];
        // The times must rise, because the game only runs forwards and each check happens in the
        // first frame at or past its time. The pairs close in on a change: no flash at 4.5 and a
        // flash at 4.7 means that it starts in the 0.2 seconds between.
        foreach (var (time, isFlashing, shakes) in moments)
        {
            game.RunUntil(() => Lesson.director.Time >= time);
            Assert.Equal(isFlashing, girl.controller.emissionColor.R > 0.3f);
            Assert.Equal(isFlashing, girl.collectEnergySystem.IsPlaying);
            Assert.Equal(shakes, Shake() > 0.02f);
        }
    }

    [Fact]
    public void The_arch_brightens_under_the_girl_and_leaves_her_in_sight_as_she_leaves()
    {
        game.AwaitKillLesson();
        game.Click("PowerButton");
        game.ClickLessonGhost();
        var arch = game.Find<StateMachine>("Exit");
        var light = game.Find<Light>("Glow");
        var girl = game.Find<ExitEffectWalker>("Girl");

        // The resting values are pinned down while the arch is not yet entered, so that the peaks
        // measured below are known to come from the girl's arrival.
        game.RunUntil(() => Lesson.director.Time >= 17.5f);
        Assert.Equal(
            (false, 0.25f, 0),
            (arch.GetBool("Enter"), light.Intensity, arch.Require<MeshRenderer>().Resolve(ColorProperties.Emission).X)
        );
        game.RunUntil(() => arch.GetBool("Enter"), 3);
        float brightest = 0,
            glow = 0;
        // Only the peaks over twenty frames are kept, so the test does not depend on the exact
        // frame in which the light is brightest. The renderers are checked in each of these
        // frames, since a girl hidden for a single one would otherwise go unnoticed.
        for (int frame = 0; frame < 20; frame++)
        {
            game.Step();
            brightest = Math.Max(brightest, light.Intensity);
            glow = Math.Max(glow, arch.Require<MeshRenderer>().Resolve(ColorProperties.Emission).X);
            Assert.All(girl.renderers, renderer => Assert.True(renderer.IsRunning));
        }
        Assert.InRange(brightest, 0.8f, 1.1f);
        Assert.InRange(glow, 0.3f, 0.45f);
    }

    [Fact]
    public void The_bolt_lands_in_slow_motion()
    {
        game.AwaitKillLesson();
        game.Click("PowerButton");
        game.ClickLessonGhost();

        // Time must be slowed to about a third at 10.45 and be back at exactly 1 by 10.9. A scale
        // that stayed low would slow down whatever follows.
        game.RunUntil(() => Lesson.director.Time >= 10.45f);
        Assert.InRange(Time.Scale, 0.25f, 0.4f);
        game.RunUntil(() => Lesson.director.Time >= 10.9f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_ghost_can_be_clicked_only_while_the_power_is_aimed_and_the_skip_comes_after()
    {
        game.AwaitKillLesson();
        var boxes = game.Find<UITutorialBoxController>();
        var dots = game.Find<UIActionMovement>();
        // Nothing is aimed yet, so this click must be ignored. The three seconds give a wrongly
        // started timeline time to show itself, and the tutorial box and the dot must both still
        // be there.
        game.ClickLessonGhost();
        game.RunFor(3);
        Assert.False(Lesson.director.IsPlaying);
        Assert.Equal((1, 1), (boxes.Boxes.Count, dots.DotsCount));

        game.Press(Key.Space);
        game.ClickLessonGhost();
        // The director stood still until now, so it gets to 11.9 only if the second click, made
        // with the power aimed, set it going.
        game.RunUntil(() => Lesson.director.Time >= 11.9f, 3);
        Assert.True(Lesson.director.IsPlaying);
        AssertAiming(false);
        Assert.Equal((0, 0), (boxes.Boxes.Count, dots.DotsCount));
        Assert.Null(Scenes.Find<UISkipExecute>());

        // The skip is missing at 11.9 and there 0.4 seconds later, so it has to appear between
        // about 11.9 and 12.3.
        game.RunFor(0.4f);
        Assert.NotNull(Scenes.Find<UISkipExecute>());
        game.Press(Key.Space, 1.2f);
        Assert.True(GameManager.Instance!.isLoadingNextScene);
    }

    [Fact]
    public void Keys_and_the_button_share_one_aim()
    {
        game.AwaitKillLesson();
        (Action Input, bool Aims)[] steps =
        [
            (() => game.Press(Key.Space), true),
            (() => game.Press(Key.Space), false),
            (() => game.Hold(Key.Q), true),
            (() => game.Release(Key.Q), false),
            (() => game.Press(Key.Space), true),
            (() => game.Click("PowerButton"), false),
        ];
        // The order matters, as each step starts from the aim that the one before left. Space
        // toggles, Q aims only while it is held, and in the last pair the button calls off the aim
        // that Space began.
        foreach (var (input, aims) in steps)
        {
            input();
            AssertAiming(aims);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    public void A_pad_needs_only_the_two_triggers_wherever_the_mouse_was_left(int width, int height)
    {
        App.System<DisplayState>().Size = new(width, height);
        var pad = game.ConnectPad();
        game.RunFor(2);
        // The mouse is left in a corner, so a strike that took its place from the mouse would miss
        // the ghost. The cursor is not steered either, before the right trigger is pressed.
        game.MoveMouse(new(10, 10));
        game.AwaitKillLesson();

        // Without the left trigger nothing is aimed, and the right one alone must not start the
        // timeline.
        pad.Press(PadButton.RightTrigger);
        game.Step(2);
        Assert.False(Lesson.director.IsPlaying);

        pad.Hold(PadButton.LeftTrigger);
        game.RunFor(0.5f);
        pad.Press(PadButton.RightTrigger);
        game.RunUntilScene("Topiary");
    }

    [Fact]
    public void A_pads_cursor_strikes_only_from_near_the_ghost()
    {
        var pad = game.ConnectPad();
        game.AwaitKillLesson();
        var prompt = Lesson.targetEnemy.instructionUI!;
        var ghost = StrategyCameraSystem.WorldToScreenPoint(Lesson.targetEnemy.GetHitPoint());
        pad.Hold(PadButton.LeftTrigger);

        // The two offsets enclose the cursor's reach: at 195 pixels from the ghost a strike does
        // nothing, at 180 it counts.
        pad.PointAt(ghost + new Vector2(195, 0));
        pad.Press(PadButton.RightTrigger);
        game.Step(2);
        Assert.False(prompt.IsVisible || Lesson.director.IsPlaying);

        pad.PointAt(ghost + new Vector2(180, 0));
        Assert.True(prompt.IsVisible);
        Assert.InRange(Vector2.Distance(ghost, prompt.Require<Box>().ScreenRect.Center), 100, 160);
        // The pad pointed 180 pixels to the side, yet the cursor reports the ghost's own point, so
        // within reach it snaps to the target.
        Assert.Equal(ghost, InputChecker.ConsoleCursor!.CursorPosition);
        pad.Press(PadButton.RightTrigger);
        // The stick is moved after the strike to show that this brings back neither the prompt nor
        // the cursor.
        pad.Push(1, 0, 0.3f);
        Assert.True(Lesson.director.IsPlaying);
        Assert.False(prompt.IsVisible || InputChecker.IsConsoleCursorPresent);
    }

    [Fact]
    public void Escape_backspace_or_the_pads_East_calls_the_aim_off_and_only_the_next_press_opens_the_menu()
    {
        game.AwaitKillLesson();
        var pad = game.ConnectPad();
        foreach (
            var callOff in new Action[]
            {
                () => game.Press(Key.Escape),
                () => game.Press(Key.Backspace),
                () => pad.Press(PadButton.East),
            }
        )
        {
            // Space toggles the aim, so each round relies on the round before having ended with
            // the aim off.
            game.Press(Key.Space);
            game.RunFor(0.3f);
            AssertAiming(true);
            callOff();
            // Half a second is left for the menu to open, in case the press that called off the
            // aim had reached it as well.
            game.RunFor(0.5f);
            AssertAiming(false);
            Assert.False(UIMenu.isShowing);
        }
        game.Press(Key.Escape);
        game.RunUntil(() => UIMenu.isShowing, 2);
    }

    [Fact]
    public void East_calls_off_an_aim_held_by_the_trigger_which_takes_it_up_again_only_once_let_go()
    {
        game.AwaitKillLesson();
        var pad = game.ConnectPad();
        pad.Hold(PadButton.LeftTrigger);
        game.RunFor(0.3f);
        AssertAiming(true);
        // The trigger stays held through the wait that follows, so the aim must not come back by
        // itself. Only the release and new hold further down may raise it.
        pad.Press(PadButton.East);
        game.RunFor(0.5f);
        AssertAiming(false);
        Assert.False(UIMenu.isShowing);

        pad.Release(PadButton.LeftTrigger);
        game.RunFor(0.2f);
        pad.Hold(PadButton.LeftTrigger);
        game.RunFor(0.3f);
        AssertAiming(true);
    }

    [Fact]
    public void On_a_console_the_pads_East_opens_the_menu_while_the_aim_is_up()
    {
        // The field has already launched the game with its usual options, so it is restarted here
        // as a console before anything is checked.
        game.Restart(options => options with { Platform = Platform.Console, StartScene = "KillLesson" });
        game.StartUp();
        game.AwaitKillLesson();
        var pad = game.ConnectPad();
        game.Press(Key.Space);
        game.RunFor(0.3f);
        AssertAiming(true);
        pad.Press(PadButton.East);
        game.RunUntil(() => UIMenu.isShowing, 2);
        AssertAiming(true);
    }

    [Fact]
    public void The_menu_holds_the_keys_and_can_restart_the_lesson()
    {
        game.AwaitKillLesson();
        game.Press(Key.Escape);
        game.RunUntil(() => UIMenu.isShowing);
        // With the menu closed this key would raise the aim, so an aim that stays off shows that
        // the menu keeps the key from the lesson.
        game.Press(Key.Space);
        AssertAiming(false);

        // The scene's id is the same before and after the restart, so only the end of the first
        // controller proves that the scene was reloaded.
        var first = Lesson;
        game.Find<UIMenu>().onRestart.Raise();
        game.RunUntil(() => !first.Exists());
        game.PlayKillLesson();
    }

    /// <summary>
    /// Compares three signs of aiming at once: the ghost takes clicks, the ground area of the power
    /// is enabled and the ghost has an outline. A half-finished change fails, and the tuple in the
    /// message shows which sign lags behind.
    /// </summary>
    private void AssertAiming(bool aims)
    {
        var ghost = Lesson.targetEnemy;
        Assert.Equal(
            (aims, aims, aims),
            (ghost.clickable, Lesson.girlPowerArea.areaGround.Enabled, ghost.ColorController!.outlineWidth > 0)
        );
    }
}
