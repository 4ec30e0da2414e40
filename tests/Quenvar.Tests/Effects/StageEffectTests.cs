/*
 * Launches shipped stages, waits for planning and reads material, colour and geometry straight
 * from the renderers. One test moves the cat along X to switch a pipe's look; the other measures
 * the curtain meshes in world space.
 */
namespace Quenvar.Tests;

/// <summary>Effects as the shipped stages place them.</summary>
public sealed class StageEffectTests
{
    [Fact]
    public void The_sluices_standpipe_is_glass_while_the_cat_waits_behind_it()
    {
        using var game = TestGame.Launch("Sluices");
        game.AwaitPlanning();
        var pipe = game.Find<PipeWallController>()
            .GetAllInChildren<MeshRenderer>()
            .Single(part => part.Entity.Name == "Plan");
        var cat = game.ModelOf("Cat");

        // Glass is expected at X 0 and the solid pipe at X 3; the repeated first case proves the
        // change also goes back.
        foreach (
            var (x, material, alpha) in ((float, string, float)[])
                [(0, "pipe-glass", 0.25f), (3, "pipe", 1), (0, "pipe-glass", 0.25f)]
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
            // Vertices alternate along the strip: even indices are the foot, odd ones the top.
            var (foot, top) = (
                vertices.Where((_, index) => index % 2 == 0),
                vertices.Where((_, index) => index % 2 == 1)
            );
            Assert.All(foot, vertex => Assert.Equal((0, 1), (vertex.Position.Y, vertex.Color.W)));
            Assert.All(top, vertex => Assert.Equal((0.9f, 0), (vertex.Position.Y, vertex.Color.W)));
            // With an even count, [^2] is the last foot vertex, so both ends lie at the same
            // height and the distance is pure width.
            var across =
                curtain.Entity.TransformPoint(vertices[^2].Position)
                - curtain.Entity.TransformPoint(vertices[0].Position);
            Assert.Equal(curtain.Entity.Parent!.WorldScale.X, across.Length(), 0.01f);
        }
    }
}
