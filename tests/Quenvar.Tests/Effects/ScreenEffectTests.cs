/*
 * Checks effects that cover the whole screen: the glitch, slowed time, the custom post passes and
 * the streaks while scrubbing. Most tests read the values that the controllers write to a
 * component or a shader property. The custom passes run against Recorder, which stands in for the
 * host and notes what it is asked to do, so no real rendering is needed.
 */
namespace Quenvar.Tests;

public sealed class ScreenEffectTests
{
    [Fact]
    public void A_paradox_glitch_that_is_cut_short_leaves_the_screen()
    {
        using var game = TestGame.WithScene(
            """
            - ParadoxGlitch: { weight: 1, minUptime: 5, maxUptime: 5 }
              GlitchController: { distortionRenderer: Tear }
              children: [{ name: Tear, active: false, MeshRenderer: }]
            """
        );
        var glitch = game.Find<GlitchController>();
        // Both uptimes are 5 seconds, so the glitch is sure to be running still when it is cut
        // short below.
        game.RunUntil(() => glitch.weight > 0);
        Assert.Equal(glitch.weight * 300, game.Find<MeshRenderer>().Properties.GetFloat(ShaderProperty.Magnitude));

        game.Find<ParadoxGlitch>().weight = 0;
        game.Step();
        Assert.False(glitch.distortionRenderer.IsRunning);

        // With its own glitch over, ParadoxGlitch must leave the controller alone; if it went on
        // writing each frame, this weight would be back at 0 after the step.
        glitch.weight = 0.5f;
        game.Step();
        Assert.Equal(0.5f, glitch.weight);
    }

    [Fact]
    public void A_slowed_scene_that_is_left_does_not_slow_the_next()
    {
        using var game = TestGame.WithScene("- TimeScaleController: { timeScale: 0.3 }");
        game.Step();
        Assert.Equal(0.3f, Time.Scale);

        // The time scale is global and survives a change of scene, so the controller has to put it
        // back when it goes.
        game.LoadScene("- name: Next");
        game.Step();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Custom_effects_ask_the_host_for_their_passes()
    {
        using var game = TestGame.WithScene(
            """
            - Camera:
            - PostVolume: { effects: [!Distortion { downScaleFactor: 2 }, !Abberation { magnitude: 1, abberationRangeX: 1, lerpSpeed: 1 }] }
            - { name: Ripple, MeshRenderer: { mesh: !DiscMesh {} }, DistortionEffect: }
            """
        );
        game.Step();
        var frame = FrameTests.Describe();
        var host = new Recorder();

        // Four renders of the same frame, so that values kept from one render to the next show up
        // in the offsets.
        for (int render = 0; render < 4; render++)
            frame.Effects.Custom.ForEach(effect => effect.Renderer.Render(effect.Settings, host));

        Assert.Empty(frame.Opaque);
        // The first four calls make up one render. A factor of 2 quarters each side of the 1920 by
        // 1080 target, giving 480 by 270, and the ripple is drawn into that instead of among the
        // opaque batches.
        Assert.Equal(
            ["_GlobalDistortionTex 480x270", "Ripple", "Hidden/Vardelm/Distortion", "Hidden/Vardelm/Abberation"],
            host.Calls.Take(4)
        );
        // Compares neighbouring offsets: the second render differs from the first, the third
        // repeats the second and the fourth differs again, so a new offset comes every other
        // render.
        Assert.Equal([true, false, true], host.Offsets.Zip(host.Offsets.Skip(1), (before, after) => before != after));
    }

    [Fact]
    public void Scrubbing_streaks_only_the_side_that_time_runs_to()
    {
        using var game = TestGame.PlanningStage("map: G . E");
        // Nine jumps of three timeslots, one per frame, all forwards.
        for (int timeslot = 3; timeslot < 30; timeslot += 3)
        {
            game.Shown.GetCurrentWorldRenderer().globalClock.Timeslot = timeslot;
            game.Step();
        }

        Assert.True(Magnitude("Forward Streaks") > 60);
        Assert.Equal(0, Magnitude("Backward Streaks"));

        float Magnitude(string name) => game.Find<MeshRenderer>(name).Properties.GetFloat(ShaderProperty.Magnitude);
    }

    private sealed class Recorder : IPostCommands
    {
        public List<string> Calls { get; } = [];
        public List<float> Offsets { get; } = [];
        public int Width => 1920;
        public int Height => 1080;

        public void UseTemporaryTarget(string textureName, int width, int height) =>
            Calls.Add($"{textureName} {width}x{height}");

        public void Draw(Renderer renderer, Material material) => Calls.Add(renderer.Entity.Name);

        public void Blit(string shader, PropertyBlock sheet)
        {
            // Notes the offset during the call itself, as the sheet may hold another value by the
            // next render.
            Calls.Add(shader);
            if (shader.EndsWith("Abberation"))
                Offsets.Add(sheet.GetFloat(ShaderProperty.AbberationX));
        }
    }
}
