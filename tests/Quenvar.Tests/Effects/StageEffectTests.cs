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
}
