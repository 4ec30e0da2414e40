/*
 * Checks what a Frame collects for drawing, without comparing any pixels. A test builds a small
 * scene from text, has Describe fill a Frame through Camera.Main, and looks at the batches,
 * effects or billboards in it. The tests with two worlds use the TwoWorlds scene: Divide gives
 * both of its renderers the same grid and writes one SphereMask into their shader properties, and
 * ShadowCasters then gathers shadows from the frame. Camera.Main belongs to the running game, so
 * the TestGame has to exist before Describe or Divide is called.
 */
namespace Quenvar.Tests;

public sealed class FrameTests
{
    private const string CameraLine = "- { Camera: {}, position: [0, 0, -10] }\n";

    [Fact]
    public void The_camera_does_not_mirror_the_world_and_its_rays_return_to_their_points()
    {
        using var game = TestGame.WithScene("- { Camera: {}, position: [1, 8, -9], rotation: [40, -20, 0] }");
        var camera = Camera.Main!;
        var point = new Vector3(-1, 0.5f, 2);

        var onScreen = camera.WorldToScreenPoint(point);
        // Works out the same screen point by hand from the matrices: dividing by W gives -1 to 1,
        // and adding one, halving and multiplying by the screen size gives pixels.
        var clip = Vector4.Transform(new Vector4(point, 1), camera.View * camera.Projection);

        // A step along +X has to move right on the screen and a step along +Z up it. A mirrored
        // view would fail the first even if the way back to the world still matched.
        Assert.True(camera.WorldToScreenPoint(point + Vector3.UnitX).X > onScreen.X);
        Assert.True(camera.WorldToScreenPoint(point + Vector3.UnitZ).Y > onScreen.Y);
        Assert.True(
            Vector2.Distance(onScreen.AsVector2(), (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size) < 0.01f
        );
        // The way back needs the depth that onScreen carries in its third component, so the whole
        // vector is passed on.
        Assert.True(Vector3.Distance(point, camera.ScreenToWorldPoint(onScreen)) < 1e-3f);
        Assert.True(
            Vector3.Dot(
                camera.ScreenPointToRay(onScreen.AsVector2()).Direction,
                Vector3.Normalize(point - camera.Entity.Position)
            ) > 0.99999f
        );
    }

    [Fact]
    public void Equal_meshes_share_a_batch_whatever_their_tint_and_hidden_layers_are_left_out()
    {
        // Five copies are made. Red and Plain are opaque and share a batch, Faded has an alpha of
        // 0x88 / 255, about 0.53, and goes to the translucent list, the one on Plan is masked out
        // by the camera, and the last is inactive.
        using var game = TestGame.WithScene(
            CameraLine
                + """
                - MeshRenderer: { mesh: !BoxMesh {} }
                  copies: [{ name: Red, MeshRenderer: { color: "#f00" } }, { name: Plain }, { name: Faded, MeshRenderer: { color: "#fff8" } }, { layer: Plan }, { active: false }]
                """
        );
        Camera.Main!.CullingMask = ~Layers.Plan;

        var frame = Describe();

        Assert.Equal(
            [new Vector4(1, 0, 0, 1), Vector4.One],
            Assert.Single(frame.Opaque).Instances.Select(instance => instance.Color)
        );
        Assert.Single(frame.Translucent);
    }

    [Fact]
    public void A_property_comes_from_the_slot_then_the_renderer_then_the_material()
    {
        using var game = TestGame.WithScene(
            "- MeshRenderer: { materials: [{ outlineWidth: 1 }, { outlineWidth: 2 }] }"
        );
        var renderer = game.Find<MeshRenderer>();
        Assert.Equal((1, 2), Widths());

        // The slot is set before the renderer, so the result shows that rank decides and not the
        // order of the calls. Slot 0 has no value of its own and takes the renderer's 3, while
        // slot 1 keeps its 4.
        renderer.SlotProperties(1).Set(ShaderProperty.OutlineWidth, 4);
        renderer.Properties.Set(ShaderProperty.OutlineWidth, 3);
        Assert.Equal((3, 4), Widths());

        (float, float) Widths() =>
            (renderer.Resolve(ShaderProperty.OutlineWidth, 0).X, renderer.Resolve(ShaderProperty.OutlineWidth, 1).X);
    }

    [Fact]
    public void Volumes_blend_in_order_of_priority_and_leave_nothing_behind()
    {
        // The volume with the higher priority stands first in the scene, so blending in scene
        // order would give other numbers.
        using var game = TestGame.WithScene(
            CameraLine
                + """
                - { name: Over, PostVolume: { priority: 5, weight: 0.25, effects: [!Bloom { intensity: 6 }, !Grading { saturation: 0 }] } }
                - PostVolume: { effects: [!Bloom { intensity: 2 }, !Vignette { enabled: false }] }
                """
        );
        var frame = Describe();
        // Bloom starts at 2 from the lower volume and goes a quarter of the way to 6: 2 + 0.25 *
        // (6 - 2) = 3. Only the upper volume sets saturation, which goes a quarter of the way from
        // its neutral 1 to 0, giving 0.75.
        Assert.Equal((3, 0.75f), (frame.Effects.Get<Bloom>()!.Intensity, frame.Effects.Get<Grading>()!.Saturation));
        Assert.Null(frame.Effects.Get<Vignette>());

        game.Find<PostVolume>("Over").Weight = 0;
        // The same Frame is filled again, so effects left over from the first pass would show here
        // as a Grading that no volume gives any more.
        frame.Describe(Camera.Main!);
        Assert.Equal(2, frame.Effects.Get<Bloom>()!.Intensity);
        Assert.Null(frame.Effects.Get<Grading>());
    }

    [Fact]
    public void Particles_are_the_same_at_a_moment_however_it_is_reached_and_die_out_after_a_stop()
    {
        using var game = TestGame.WithScene(
            CameraLine + "- ParticleEmitter: { loop: true, rate: 20, burst: 5, spread: 1, lifetime: [0.5, 1] }"
        );
        var emitter = game.Find<ParticleEmitter>();
        emitter.Simulate(1.3f);
        var first = Describe().Billboards;
        // Going on to 4 and back to 1.3 has to give the same particles as going there directly, so
        // they must depend on the time alone and not on the steps taken. The ten game steps after
        // it show that a simulated emitter stays at its moment.
        emitter.Simulate(4);
        emitter.Simulate(1.3f);
        game.Step(10);
        Assert.NotEmpty(first);
        Assert.Equal(first, Describe().Billboards);

        emitter.Play();
        // Stop ends the emission but not the particles in flight: the burst is still there one
        // step later. The longest lifetime is 1 second, so after one more second none can be left.
        emitter.Stop();
        game.Step();
        Assert.NotEmpty(Describe().Billboards);
        game.RunFor(1);
        Assert.Empty(Describe().Billboards);
    }

    /// <summary>
    /// Late moments test the precision of time. At 65536 neighbouring floats lie 1/128 second
    /// apart, close to the length of a frame, so a clock that kept adding to such a value would
    /// drift or miss the burst.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2048)]
    [InlineData(65536)]
    public void A_one_shot_bursts_once_however_late_and_a_new_start_leaves_what_is_in_flight(float late)
    {
        using var game = TestGame.WithScene(CameraLine + "- ParticleEmitter: { burst: 5, lifetime: [3, 3] }");
        var emitter = game.Find<ParticleEmitter>();
        emitter.Simulate(late);
        emitter.Play();
        game.RunFor(1.5f);
        // The lifetime is 3 seconds. The first five are seen at 1.5, where the second start adds
        // five more; at 2.5 all ten fly, and at 3.5 the first five have died.
        Assert.Equal(5, Flying());

        emitter.Play();
        game.RunFor(1);
        Assert.Equal(10, Flying());
        game.RunFor(1);
        Assert.Equal(5, Flying());

        int Flying()
        {
            List<Billboard> billboards = [];
            emitter.Collect(billboards);
            return billboards.Count;
        }
    }

    /// <summary>
    /// Goes through the grid triangle by triangle, once for each world, and compares what the
    /// batches draw with what the sphere shows at the corners. Three things must hold: no triangle
    /// is drawn twice in one world, none that shows at a corner is missing, and one drawn without
    /// the mask shows at all three corners.
    /// </summary>
    [Theory]
    [InlineData(6.3f, 0f)] // the border crosses the grid
    [InlineData(6.3f, 1f)] // with a rim, whose glow reaches beyond the sphere
    [InlineData(40f, 1f)] // all of it inside
    public void A_sphere_draws_each_world_where_it_shows_and_both_only_where_its_border_runs(float radius, float rim)
    {
        using var game = TestGame.WithScene(TwoWorlds);
        var mask = new SphereMask(new Vector3(1, 0, 2), radius, 0, 0.03f, 0.7f, 3, new Vector4(1, 1, 1, rim));
        Divide(game, mask, new Vector3(-3, 0, 1));

        var batches = Describe().Opaque;
        // Both renderers hold the same mesh, so the geometry of the first batch serves for the
        // batches of both worlds.
        var geometry = batches[0].Surface.Geometry;
        var indices = geometry.Indices(0).ToArray();
        var triangles = indices.Length / 3;
        // 144 boxes with 12 triangles each make 1728.
        Assert.Equal(144 * 12, triangles);
        Assert.True(geometry.Parts(0).Length > 1);

        var drawnTwice = 0;
        var drawnInOne = new bool[triangles];
        foreach (var (layer, side) in new[] { (Layers.Normal, 1f), (Layers.Plan, -1f) })
        {
            var sphere = mask with { Side = side };
            var (drawn, unmasked) = (new bool[triangles], new bool[triangles]);
            foreach (var batch in batches.Where(batch => batch.Surface.Layer == layer))
            {
                // A surface without a part stands for the whole mesh, so it is given a range over
                // all the indices.
                var part = batch.Surface.Part ?? new MeshPart(0, indices.Length, 0, 0, geometry.Bounds);
                // Parts count in indices and the arrays here in triangles, hence the division by
                // 3.
                for (var t = part.First / 3; t < (part.First + part.Count) / 3; t++)
                {
                    Assert.False(drawn[t], "A triangle is drawn twice in one world.");
                    (drawn[t], unmasked[t]) = (true, !batch.Surface.IsMasked);
                }
            }
            for (var t = 0; t < triangles; t++)
            {
                // The vertices are in the mesh's own space, so the place given to Divide is added
                // before the sphere is asked. The two vectors have to stay the same.
                var showing = Enumerable
                    .Range(0, 3)
                    .Count(c => sphere.Shows(geometry.Vertices[indices[3 * t + c]].Position + new Vector3(-3, 0, 1)));
                Assert.True(showing == 0 || drawn[t], "A triangle that shows is left out.");
                Assert.True(!unmasked[t] || showing == 3, "A triangle is drawn whole where the sphere hides it.");
                // drawnInOne is filled only after the comparison, so in the first world nothing
                // counts as drawn twice, and in the second only what the first drew too.
                drawnTwice += drawn[t] && drawnInOne[t] ? 1 : 0;
                drawnInOne[t] |= drawn[t];
            }
        }
        // The grid's farthest corner is less than 13 from the centre, so a radius of 40 holds all
        // of it and no triangle may be drawn for both worlds. At 6.3 some overlap is needed along
        // the border, but at most half of the 1728.
        Assert.InRange(drawnTwice, 0, radius > 20 ? 0 : triangles / 2);
    }

    [Fact]
    public void What_the_sphere_divides_between_the_worlds_casts_its_shadow_whole_and_the_same_as_it_spreads()
    {
        using var game = TestGame.WithScene(TwoWorlds);
        var casters = new ShadowCasters();
        List<string> seen = [];
        foreach (var radius in (float[])[0.5f, 4, 6.3f, 9])
        {
            Divide(game, new SphereMask(new Vector3(1, 0, 2), radius, 0, 0.03f, 0.7f, 3, Vector4.One), Vector3.Zero);
            // The same casters object gathers again for every radius, so casts left from an
            // earlier one would show up as a second cast or instance.
            casters.Gather(Describe());
            var (cast, instances) = Assert.Single(casters.Casts);
            Assert.Equal((false, null, 1), (cast.IsMasked, cast.Part, instances.Count));
            // The cast's text stands for all its values. One distinct text over the four radii
            // means that nothing in it follows the sphere's size.
            seen.Add($"{cast}");
        }
        Assert.Single(seen.Distinct());

        // Each world poses its copy by its own clock, which may leave the two a rounding error apart.
        game.Find<MeshRenderer>("Inside").Entity.Position = new Vector3(2e-6f, 0, -1e-6f);
        casters.Gather(Describe());
        Assert.False(Assert.Single(casters.Casts).Key.IsMasked);

        // Where the worlds differ, each keeps its own side of the sphere.
        game.Find<MeshRenderer>("Inside").Entity.Position = new Vector3(0.5f, 0, 0);
        // Half a unit is far beyond a rounding error, so the two copies can't share one shadow,
        // and casts from both sides of the mask appear.
        casters.Gather(Describe());
        Assert.Contains(casters.Casts.Keys, cast => cast.Mask.Side > 0);
        Assert.Contains(casters.Casts.Keys, cast => cast.Mask.Side < 0);
    }

    /// <summary>
    /// Compares an ordinary frame with a rehearsal of the same scene. The sphere touches nothing,
    /// so the ordinary frame has no masked shadow and leaves out the later material; the rehearsal
    /// treats the border as crossing everything and has to contain both.
    /// </summary>
    [Fact]
    public void Drawn_unseen_to_ready_a_change_of_worlds_a_frame_shows_the_looks_to_come_and_the_shadows_that_the_border_cuts()
    {
        using var game = TestGame.WithScene(TwoWorlds);
        // The sphere is far off, and the worlds stand apart.
        Divide(game, new SphereMask(new Vector3(100, 0, 100), 0.5f, 0, 0.03f, 0.7f, 3, Vector4.One), Vector3.Zero);
        game.Find<MeshRenderer>("Inside").Entity.Position = new Vector3(0.5f, 0, 0);
        var figure = new Material { Blend = Blend.Additive };
        game.Find<MeshRenderer>("Outside").LaterMaterials.Add(figure);
        var casters = new ShadowCasters();

        var seen = Describe();
        casters.Gather(seen);
        Assert.DoesNotContain(seen.Translucent, batch => batch.Surface.Material == figure);
        Assert.DoesNotContain(casters.Casts.Keys, cast => cast.IsMasked);

        var rehearsal = new Frame();
        rehearsal.DescribeBothWorlds(Camera.Main!, isCrossed: true);
        casters.Gather(rehearsal);
        Assert.Contains(
            rehearsal.Translucent,
            batch => batch.Surface is { IsMasked: true } && batch.Surface.Material == figure
        );
        Assert.Contains(casters.Casts.Keys, cast => cast.IsMasked);
    }

    [Theory]
    [InlineData(0, 0f, true, true, true)] // the stage, at every quality
    [InlineData(2, 0f, true, true, true)]
    [InlineData(0, 0.6f, true, true, false)] // the far towers in the haze, by their lines alone at the lowest quality
    [InlineData(1, 0.6f, true, true, true)]
    [InlineData(2, 0.6f, true, true, true)]
    [InlineData(0, 0.6f, false, false, true)] // only the blueprint draws creases
    public void The_blueprint_draws_what_stands_in_the_haze_by_its_creases_alone_at_the_lowest_quality(
        int level,
        float haze,
        bool isBlueprint,
        bool drawsCreases,
        bool drawsFaces
    )
    {
        // One edge and no faces is enough, since the test asks only what the surface would draw
        // and draws nothing.
        var geometry = new Geometry();
        geometry.AddEdge(Vector3.Zero, Vector3.UnitY);
        var surface = new Surface(geometry, 0, new Material { Haze = haze }, Layers.Default)
        {
            IsBlueprint = isBlueprint,
        };

        Assert.Equal(drawsCreases, surface.DrawsCreases);
        Assert.Equal(drawsFaces, surface.DrawsFaces(Quality.Levels[level]));

        // A part without lines keeps its faces.
        var part = surface with
        {
            Part = new MeshPart(0, 0, 0, 0, Bounds.Empty),
        };
        Assert.False(part.DrawsCreases);
        Assert.True(part.DrawsFaces(Quality.Levels[level]));
    }

    /// <summary>
    /// The camera looks straight down on the grid. The renderers come without a mesh, which Divide
    /// fills in.
    /// </summary>
    private const string TwoWorlds = """
        - { Camera: {}, position: [5, 30, 5], rotation: [90, 0, 0] }
        - { name: Outside, layer: Normal, MeshRenderer: }
        - { name: Inside, layer: Plan, MeshRenderer: }
        """;

    /// <summary>Gives both worlds a grid of boxes at a place, and the sphere between them.</summary>
    private static void Divide(TestGame game, SphereMask mask, Vector3 place)
    {
        // The camera has to see both layers, or one world would be missing from the frame.
        Camera.Main!.CullingMask = Layers.All;
        var grid = new BoxMesh
        {
            Size = new Vector3(0.6f, 0.5f, 0.6f),
            Copies = [.. Enumerable.Range(0, 144).Select(i => new Vector3(i % 12, 0, i / 12))],
        };
        foreach (var (name, inverse) in new[] { ("Outside", 1f), ("Inside", 0f) })
        {
            var renderer = game.Find<MeshRenderer>(name);
            // A mesh from an earlier call is kept, so when a test calls this again for another
            // radius, only the sphere changes.
            renderer.Mesh ??= grid;
            renderer.Entity.Position = place;
            var properties = renderer.Properties;
            // These values have to repeat the mask's, because the sphere test judges the drawn
            // batches by calling Shows on the mask itself.
            properties.Set(ShaderProperty.Position, mask.Centre);
            properties.Set(ShaderProperty.Range, mask.Radius);
            properties.Set(ShaderProperty.Inverse, inverse);
            properties.Set(ShaderProperty.Edge, mask.Edge);
            properties.Set(ShaderProperty.Feather, mask.Feather);
            properties.Set(ShaderProperty.Scale, mask.Scale);
            properties.Set(ShaderProperty.EdgeColor, Vector4.One);
            properties.Set(ShaderProperty.ModeChange, mask.Rim.W);
        }
    }

    internal static Frame Describe()
    {
        var frame = new Frame();
        frame.Describe(Camera.Main!);
        return frame;
    }
}
