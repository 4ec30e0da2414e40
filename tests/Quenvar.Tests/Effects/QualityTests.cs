/*
 * Checks how the quality level, the render scale and ambient occlusion depend on each other, and
 * how they react to frame times. Tests pass chosen durations to Step to imitate fast or slow
 * machines, then read the scaler, the level or the described frame. The level is global state that
 * the scene's components pick up, so it matters whether it is set before the stage loads or while
 * it runs. The last test covers the list of screen resolutions.
 */
namespace Quenvar.Tests;

public sealed class QualityTests
{
    /// <summary>
    /// The second entity names itself as the global volume, so the stage controller finds the
    /// occlusion effect right beside it.
    /// </summary>
    private const string Stage = """
        - { Camera: , CameraResolutionScaler: }
        - { StageMaterialController: { globalVolume: . }, PostVolume: { effects: [!AmbientOcclusion { intensity: 1 }] } }
        """;

    [Theory]
    [InlineData(0, 0.75f, false)]
    [InlineData(1, 1, false)]
    [InlineData(2, 1.2f, true)]
    public void Only_the_highest_level_adapts_and_has_ambient_occlusion(int level, float scale, bool hasOcclusion)
    {
        using var game = TestGame.Launch("Title");
        QualitySettingManager.SetQualityLevel(level);
        game.LoadScene(Stage);
        game.RunFor(5);

        var camera = Camera.Main!;
        // The events are raised by hand to look at the viewport between them: the scale applies
        // only while the camera renders, and the full width of 1 has to be back afterwards.
        camera.BeforeRender.Raise();
        Assert.Equal(scale, camera.Viewport.Width, 1e-4f);
        camera.AfterRender.Raise();
        Assert.Equal(1, camera.Viewport.Width);
        Assert.Equal(hasOcclusion, FrameTests.Describe().Effects.Get<AmbientOcclusion>() is not null);
    }

    [Fact]
    public void A_level_chosen_during_a_stage_takes_hold_there_and_only_the_highest_goes_on_adapting()
    {
        using var game = TestGame.Launch("Title");
        game.LoadScene(Stage);
        var scaler = CameraResolutionScaler.Instance!;
        // Sixty frames at ten per second push the scale down to its floor of 0.6.
        game.Step(60, seconds: 0.1f);
        Assert.Equal(0.6f, scaler.renderScale);

        // The same slow frames follow, yet the two lower levels must hold their fixed scales.
        foreach (var (level, scale, hasOcclusion) in ((int, float, bool)[])[(0, 0.75f, false), (1, 1, false)])
        {
            QualitySettingManager.SetQualityLevel(level);
            game.Step(60, seconds: 0.1f);
            Assert.Equal((scale, hasOcclusion), (scaler.renderScale, Occlusion()));
        }

        QualitySettingManager.SetQualityLevel(2);
        game.Step(60, seconds: 0.1f);
        Assert.Equal((0.6f, true), (scaler.renderScale, Occlusion()));

        static bool Occlusion() => FrameTests.Describe().Effects.Get<AmbientOcclusion>() is not null;
    }

    /// <summary>
    /// Each number is the frame rate of one step, starting at level 2. "10 60 10" goes down to 1,
    /// up to 2 and down again, which counts as flickering and ends at 1. "10 10" reaches 0 with the
    /// component still there, which is what a null farewell stands for.
    /// </summary>
    [Theory]
    [InlineData("30 30 30 30", 2, "Framerate is stable now")]
    [InlineData("10 60 10", 1, "Flickering detected, staying at QUALITY_MEDIUM")]
    [InlineData("60 60 60 60", 2, "Cannot change quality further")]
    [InlineData("10 10", 0, null)]
    public void Adapting_the_level_ends_once_it_is_of_no_more_use(string rates, int level, string? farewell)
    {
        using var game = TestGame.WithScene("- QualityAdaption:");

        foreach (string rate in rates.Split(' '))
            game.Step(seconds: 1f / int.Parse(rate));

        Assert.Equal(level, Quality.Level);
        Assert.Equal(farewell is null, Scenes.Find<QualityAdaption>() is not null);
        Assert.StartsWith(farewell ?? "Reducing Quality Level", game.Logged[^1]);
    }

    [Fact]
    public void Slow_frames_lower_the_render_scale_to_its_floor_but_unmeasured_ones_and_a_gone_camera_do_not()
    {
        using var game = TestGame.WithScene(
            """
            - { name: Eye, Camera: , CameraResolutionScaler: }
            - QualityAdaption: { qualityAdaptMode: RenderScale, cameraResolutionScaler: Eye, TimeIntervalToAdaptQualitySettings: 0.001 }
            """
        );
        var scaler = CameraResolutionScaler.Instance!;
        // These frames of 2 ms are longer than the interval of 1 ms, but there are too few of them
        // to change the scale.
        game.Step(4, seconds: 0.002f);
        Assert.Equal(1, scaler.renderScale);

        game.Step(20, seconds: 0.1f);
        Assert.Equal(0.6f, scaler.renderScale);

        // The reference outlives the entity, so the scale can still be read, and adapting has to
        // go on without its camera and leave the value alone.
        scaler.Entity.Destroy();
        game.Step(20, seconds: 0.01f);
        Assert.Equal(0.6f, scaler.renderScale);
    }

    [Fact]
    public void Resolutions_are_listed_once_each_tallest_first_and_an_unlisted_one_counts_as_the_first()
    {
        using var game = TestGame.Empty();
        var display = App.System<DisplayState>();
        display.Resolutions = [new(1440, 1080), new(1920, 1080), new(1920, 1080), new(1600, 1200), new(1280, 960)];

        // Sorted by height and then by width, both descending, with the repeated 1920 by 1080
        // listed once.
        Assert.Equal(
            [new(1600, 1200), new(1920, 1080), new(1440, 1080), new(1280, 960)],
            QualitySettingManager.resolutions
        );
        // The current size is not in the list and counts as index 0, so there is nothing larger to
        // go to, and one step down gives the second entry.
        Assert.False(QualitySettingManager.IncreaseResolution());
        Assert.True(QualitySettingManager.DecreaseResolution());
        Assert.Equal(new Resolution(1920, 1080), display.RequestedSize);
    }
}
