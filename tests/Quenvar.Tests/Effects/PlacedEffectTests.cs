/*
 * Launches real stages and scenes and checks effects as they are placed there, so a change to the
 * stage data can break these tests as well as a change to the code. The tests find the placed
 * objects by component or by name, let the scene run, and compare materials, geometry, shadows or
 * positions. Where a check could pass on an empty or motionless scene, another assertion first
 * shows that there is something to check.
 */
namespace Quenvar.Tests;

/// <summary>Effects where the shipped stages and scenes place them.</summary>
public sealed class PlacedEffectTests
{
    [Fact]
    public void The_sluices_standpipe_is_glass_while_the_cat_waits_behind_it()
    {
        using var game = TestGame.Launch("Sluices");
        game.AwaitPlanning();
        // Single also demands that exactly one mesh below the pipe is named "Plan".
        var pipe = game.Find<PipeWallController>()
            .GetAllInChildren<MeshRenderer>()
            .Single(part => part.Entity.Name == "Plan");
        var cat = game.ModelOf("Cat");

        // The first position comes back at the end, to show that the pipe can turn to glass again
        // after it has been solid.
        foreach (
            var (x, material, alpha) in ((float, string, float)[])
                [(0, "pipe-glass", 0.35f), (3, "pipe", 1), (0, "pipe-glass", 0.35f)]
        )
        {
            cat.Position = cat.Position with { X = x };
            game.RunFor(0.5f);
            Assert.Equal((material, alpha), (pipe.Material.AssetName, pipe.Resolve(ShaderProperty.Color).W));
        }
    }

    [Fact]
    public void The_mists_front_is_a_curtain_of_light_across_the_map_that_fades_upwards()
    {
        using var game = TestGame.Launch("Spillway");
        game.AwaitPlanning();
        var curtains = Scenes.FindAll<WallParticleMesh>();

        Assert.Equal(2, curtains.Count);
        foreach (var curtain in curtains)
        {
            var vertices = curtain.Require<MeshRenderer>().Geometry!.Vertices.ToArray();
            // The vertices alternate between foot and top: even indices lie at height 0 with full
            // alpha, odd ones at 0.9 with none.
            var (foot, top) = (
                vertices.Where((_, index) => index % 2 == 0),
                vertices.Where((_, index) => index % 2 == 1)
            );
            Assert.All(foot, vertex => Assert.Equal((0, 1), (vertex.Position.Y, vertex.Color.W)));
            Assert.All(top, vertex => Assert.Equal((0.9f, 0), (vertex.Position.Y, vertex.Color.W)));
            // The second vertex from the end is the last one at the foot. Both ends are taken into
            // world space, so the length includes the scaling and can be compared with the
            // parent's width.
            var across =
                curtain.Entity.TransformPoint(vertices[^2].Position)
                - curtain.Entity.TransformPoint(vertices[0].Position);
            Assert.Equal(curtain.Entity.Parent!.WorldScale.X, across.Length(), 0.01f);
        }
    }

    [Fact]
    public void The_storms_ghosts_throw_no_shadow_like_its_cloud()
    {
        using var game = TestGame.Launch("ZizIverud");
        game.Step();
        var storm = game.Find<ShadowCastingMode>().Entity;

        Assert.Equal("Storm", storm.Name);
        // Guards the next line, which would also hold if the ghosts' bodies were not below the
        // storm at all.
        Assert.Contains(storm.GetAllInChildren<MeshRenderer>(), renderer => renderer.Entity.Name == "Body");
        Assert.DoesNotContain(storm.GetAllInChildren<Renderer>(), renderer => renderer.CastsShadows);
    }

    [Fact]
    public void The_credits_camera_keeps_up_with_the_two_all_the_way_home()
    {
        using var game = TestGame.Launch("Credits");
        var (camera, walkers) = (game.Find<Camera>().Entity, game.Find<TimelinePlayer>("Walkers").Entity);
        var offset = camera.Position - walkers.Position;

        game.RunFor(20);
        // Without this, a scene in which nobody moved would keep the offset too.
        Assert.True(walkers.Position.X < -10);
        Assert.InRange(Vector3.Distance(offset, camera.Position - walkers.Position), 0, 0.01f);
    }
}
