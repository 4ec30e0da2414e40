/*
 * Checks how a change between the Normal and Plan worlds is driven by one number, the controller's
 * range, from 0 (all Normal) to 1 (all Plan). The scene text puts a pair of cubes at X 1 and
 * another at X 9 from the girl, with one cube of each pair per world, so the radius reached can be
 * read off from which cubes are drawn. Tests set the range through Show, which steps a frame per
 * value, and then look at the controller, the girl's model, the renderers' properties or the
 * described frame. Two tests load further scenes of their own.
 */
namespace Quenvar.Tests;

public sealed class TimeModeTests : IDisposable
{
    // The materials come before the controller in the file, and must still see its changes in the same frame.
    private const string Worlds = """
        - { Camera: {}, position: [0, 5, -10] }
        - MeshRenderer: { mesh: !BoxMesh {} }
          copies:
            - { name: NearNormal, position: [1, 0, 0], TimeModeMaterial: { timeMode: Normal }, BoxCollider: , ColliderAutoHide: }
            - { name: NearPlan, position: [1, 0, 0], TimeModeMaterial: { timeMode: Plan } }
            - { name: FarNormal, position: [9, 0, 0], TimeModeMaterial: { timeMode: Normal } }
            - { name: FarPlan, position: [9, 0, 0], TimeModeMaterial: { timeMode: Plan } }
        - name: Girl
          tag: Girl
          children:
            - name: Normal
              TimeModeMaterial:
              TimeModeMaterialCenter:
              PlayerColorController:
              MeshRenderer:
              children: [{ name: Mark, MeshRenderer: { material: materials/common#flat, castsShadows: false } }]
        - { name: Stage_Normal }
        - { name: Stage_Plan }
        - StageMaterialController:
            planVolume: .#plan
            normalVolume: .#normal
            modeChangeVolume: .#change
            girlNormalMaterial: materials/common#character
            girlAdditiveMaterial: materials/common#spirit
            timeModeMaterialData: { maxRange: 12, normalFogColor: "#f00", planFogColor: "#00f" }
          PostVolume#plan:
          PostVolume#normal:
          PostVolume#change:
          TimelinePlayer: { clock: Manual, timeline: { tracks: [!AnimationTrack { name: Girl Track, keys: { scale: { 0: 1, 2: 3 } } }] } }
        """;

    private readonly TestGame game = TestGame.WithScene(Worlds);

    /// <summary>
    /// Looked up on each use through the controller's static instance, so the scene has to be
    /// loaded first.
    /// </summary>
    private static StageMaterialController Look => StageMaterialController.Instance!;
    private static Entity Girl => SceneObjectFinder.FindModelWithTag("Girl", "Normal")!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_plan_world_spreads_from_the_girl_as_a_sphere()
    {
        Show(0);
        // At range 0 the radius is 0, so both positions show their Normal cube and neither shows
        // its Plan cube.
        Assert.Equal([(1, false), (9, false)], Drawn());
        Assert.NotNull(Scenes.FindByName("Stage_Plan"));
        // The plan stage is still found after the first frame at rest and is gone only after a
        // second one.
        Show(0);
        Assert.Null(Scenes.FindByName("Stage_Plan"));

        Show(0.4f);
        Assert.False(Camera.Main!.CullingMask.HasFlag(Layers.Plan));
        Show(0.5f);
        // The radius is 0.5 * 12 = 6, which takes in the cube at 1 but not the one at 9.
        Assert.Equal([(1, true), (9, false)], Drawn());
        // At range 0.5 the plan weight is the square root, about 0.71, while the normal weight is
        // 1 - 0.5 * 0.5 = 0.75, so the two do not add up to 1.
        Assert.Equal(
            (MathF.Sqrt(0.5f), 0.75f, true),
            (Look.planVolume!.Weight, Look.normalVolume!.Weight, Look.modeChangeVolume!.Enabled)
        );
        // Half of the red normal fog mixed with half of the blue plan fog.
        Assert.Equal(new Color(0.5f, 0, 0.5f), Camera.Main.Background);
        // Her scale track runs from 1 to 3 over two seconds; range 0.5 puts it at one second,
        // which gives 2.
        Assert.Equal((Layers.Ghost, 2, false), (Girl.Layer, Girl.LocalScale.X, Look.isEndModeChange));
        // The near Normal cube is already inside the sphere, yet its collider stays on until the
        // change ends.
        Assert.True(game.Find<BoxCollider>().Enabled);

        Show(1);
        Assert.Equal([(1, true), (9, true)], Drawn());
        Assert.Null(Scenes.FindByName("Stage_Normal"));
        Assert.Equal(
            (true, false, false),
            (Look.isEndModeChange, Look.modeChangeVolume.Enabled, game.Find<BoxCollider>().Enabled)
        );
    }

    [Fact]
    public void Going_back_plays_the_timeline_forwards_and_gives_the_girl_her_body_last()
    {
        Show(1);
        Look.isReverseEffect = true;
        // In reverse the timeline time grows as the range falls: (1 - 0.25) * 2 = 1.5 seconds, and
        // the scale there is 2.5. She is still a ghost at this point.
        Show(0.9f, 0.25f);
        Assert.Equal((Layers.Ghost, 2.5f), (Girl.Layer, Girl.LocalScale.X));

        // Reaching 0 gives back layer, scale and material together.
        Show(0.02f, 0);
        Assert.Equal((Layers.Normal, 1), (Girl.Layer, Girl.LocalScale.X));
        Assert.Equal("character", Girl.Require<MeshRenderer>().Material.AssetName);

        // Her body casts a shadow again, and a flat mark below her stays without one.
        Assert.Equal(
            (true, false),
            (Girl.Require<MeshRenderer>().CastsShadows, game.Find<MeshRenderer>("Mark").CastsShadows)
        );
    }

    /// <summary>
    /// The first case jumps from 0 to 1 in a single frame, the second passes 0.7 on the way. Both
    /// must finish at the last key of the timeline, scale 3, with the ghost look applied.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, 0.7f, 1f)]
    public void A_long_frame_does_not_skip_the_end_of_the_change(params float[] ranges)
    {
        Show(ranges);
        game.Step();

        var body = Girl.Require<MeshRenderer>();
        Assert.Equal(
            (Layers.Ghost, 3, "spirit", false),
            (Girl.Layer, Girl.LocalScale.X, body.Material.AssetName, body.CastsShadows)
        );
    }

    [Fact]
    public void A_curve_that_dips_below_zero_gives_no_weight()
    {
        // The weight follows the square root of the range, and the root of a negative number is
        // NaN, so a small undershoot has to come out as 0.
        Show(-0.05f);

        Assert.Equal(0, Look.planVolume!.Weight);
    }

    [Fact]
    public void Only_what_is_shown_is_written_and_only_when_something_changed()
    {
        Show(0);
        var (shown, hidden) = (
            game.Find<MeshRenderer>("NearNormal").Properties,
            game.Find<MeshRenderer>("NearPlan").Properties
        );
        // The version counters show whether anything was written: three idle frames must leave
        // both as they were.
        var versions = (shown.Version, hidden.Version);
        game.Step(3);
        Assert.Equal(versions, (shown.Version, hidden.Version));

        // The shown cube gets 0.25 * 12 = 3, while the cube of the hidden world still reads 0.
        Show(0.25f);
        Assert.Equal((3, 0), (shown.GetFloat(ShaderProperty.Range), hidden.GetFloat(ShaderProperty.Range)));
        // Widening the camera's mask counts as a change too: the range stays at 0.25, yet the
        // newly visible cube gets its 3 on the next frame.
        Camera.Main!.CullingMask = Layers.All;
        game.Step();
        Assert.Equal(3, hidden.GetFloat(ShaderProperty.Range));
    }

    [Fact]
    public void A_nested_material_owns_its_subtree_and_an_override_replaces_the_mask()
    {
        // Loaded additively, so the controller of the first scene stays and drives these materials
        // as well.
        game.LoadScene(
            """
            - TimeModeMaterial:
              children:
                - { name: Slots, MeshRenderer: { materials: [{}, { rim: 1 }] }, Light: }
                - MeshRenderer:
                  TimeModeMaterial: { timeMode: Plan }
                  TimeModeMaterialOverrideData: { range: 0.5, invertValue: 0.5, data: { minRange: 2, maxRange: 4 } }
                  children: [{ name: Nested, MeshRenderer: }]
            """,
            LoadMode.Additive
        );
        Show(0);

        var (slots, nested) = (game.Find<MeshRenderer>("Slots"), game.Find<MeshRenderer>("Nested"));
        // A renderer with several materials is written slot by slot, which leaves its own property
        // block empty.
        Assert.Equal(
            (Layers.Normal, true, 1),
            (slots.Entity.Layer, slots.Properties.IsEmpty, slots.SlotProperties(1).GetFloat(ShaderProperty.Inverse))
        );
        Assert.Equal(Layers.Normal, game.Find<Light>().CullingMask & (Layers.Normal | Layers.Plan | Layers.Ghost));
        // The override gives 2 + 0.5 * (4 - 2) = 3, although the controller's range is 0, and its
        // inverse of 0.5 is used as it stands. Nested takes these from the inner material, not
        // from the outer one.
        Assert.Equal(
            (Layers.Plan, 3, 0.5f),
            (
                nested.Entity.Layer,
                nested.Properties.GetFloat(ShaderProperty.Range),
                nested.Properties.GetFloat(ShaderProperty.Inverse)
            )
        );
    }

    [Theory]
    [InlineData("east", 1, 0)]
    [InlineData("west", -1, 0)]
    [InlineData("north", 0, 1)]
    public void A_mist_takes_what_lies_behind_its_front(string towards, float x, float z)
    {
        using var stage = TestGame.PlanningStage(
            $$"""
            map: |
              . . . . .

              . . G . E
            objects:
              Mist: { towards: {{towards}}, pace: 100 }
            """
        );
        foreach (var setter in Scenes.FindAll<MistTimeModeMaterialOverrideGlobalSetter>())
            setter.value = 10;
        stage.Step(2);

        var mask = SphereMask.Second(stage.Find<MeshRenderer>("Ground"), 0);
        var heading = new Vector3(x, 0, z);
        // The absolute value keeps the front at coordinate 10 for either sign. Towards the west,
        // the shown point is at 9.9 and the hidden one at 10.1; towards the east it is the other
        // way round.
        var front = Vector3.Abs(heading) * 10;
        Assert.Equal((true, false), (mask.Shows(front + heading * 0.1f), mask.Shows(front - heading * 0.1f)));
    }

    [Fact]
    public void Both_worlds_drawn_once_at_rest_hold_every_way_that_a_change_of_worlds_draws_them()
    {
        Show(0);
        var rehearsal = new Frame();
        HashSet<object> readied = [];
        // The two worlds are described both crossed and uncrossed, and the ways found are pooled
        // before the comparison.
        foreach (var isCrossed in (bool[])[true, false])
        {
            rehearsal.DescribeBothWorlds(Camera.Main!, isCrossed);
            readied.UnionWith(WaysDrawn(rehearsal));
        }

        HashSet<object> changing = [];
        // The ranges run out to 1 and back to 0, so both directions of the change add their ways.
        foreach (var range in (float[])[0.1f, 0.3f, 0.5f, 0.8f, 1, 0.9f, 0.6f, 0.2f, 0])
        {
            Show(range);
            changing.UnionWith(WaysDrawn(FrameTests.Describe()));
        }
        // The first argument is the superset: a way drawn during the change that the rehearsal
        // lacks makes this fail.
        Assert.Subset(readied, changing);
        // Guards against a rehearsal without any surface that is blueprint and masked at once.
        Assert.Contains(readied, way => way is (_, _, true, true));
    }

    /// <summary>What picks a surface's shader. The girl's ghost look is a material of its own, which the game swaps in.</summary>
    private static IEnumerable<object> WaysDrawn(Frame frame) =>
        frame
            .Opaque.Concat(frame.Translucent)
            .Where(batch => (batch.Surface.Layer & (Layers.Normal | Layers.Plan)) != 0)
            .Select(batch =>
                (object)(batch.Surface.Material, batch.Surface.Blend, batch.Surface.IsBlueprint, batch.Surface.IsMasked)
            );

    /// <summary>
    /// M41 is the X of an instance's placement. Sorting makes the result independent of the order
    /// of batches.
    /// </summary>
    private static List<(float X, bool IsBlueprint)> Drawn() =>
        [
            .. FrameTests
                .Describe()
                .Opaque.SelectMany(batch =>
                    batch.Instances.Select(instance => (instance.Placement.M41, batch.Surface.IsBlueprint))
                )
                .Order(),
        ];

    /// <summary>
    /// Each value gets a frame of its own, so Show(0, 1) is a jump within one frame and not a
    /// blend.
    /// </summary>
    private void Show(params float[] ranges)
    {
        foreach (float range in ranges)
        {
            Look.range = range;
            game.Step();
        }
    }
}
