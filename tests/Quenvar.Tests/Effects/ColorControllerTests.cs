/*
 * Checks which material properties the colour controllers write to their renderers, slot by slot.
 * Small scenes are declared inline, stepped once so that the controllers run, and read back
 * through Resolve, which gives the value in force for a slot. The cases cover nested groups that
 * compete for a slot, a ghost that is switched off and on, and a lerp over a list of colours.
 */
namespace Quenvar.Tests;

public sealed class ColorControllerTests
{
    /// <summary>
    /// An index of -1 covers all the slots. With 2 outside and 2 inside, the inner group wins the
    /// nested slot, giving "0 0 2". With 2 and 0 there is no contest, so the nested mesh takes 2 in
    /// slot 0 from the inner group and 1 in slot 2 from the outer: "2 0 1".
    /// </summary>
    [Theory]
    [InlineData(-1, -1, "1 1 1", "2 2 2")]
    [InlineData(2, 2, "0 0 1", "0 0 2")]
    [InlineData(2, 0, "0 0 1", "2 0 1")]
    public void A_group_writes_its_slots_and_leaves_a_nested_group_of_the_same_slot_alone(
        int outer,
        int inner,
        string own,
        string nested
    )
    {
        // Two dollar signs make only double braces insert a value, so the single ones stay part of
        // the scene text. The anchor "three" gives both meshes the same three empty materials.
        using var game = TestGame.WithScene(
            $$"""
            - name: Own
              MaterialGroupColorController: { materialIndex: {{outer}}, outlineWidth: 1 }
              MeshRenderer: &three { materials: [{}, {}, {}] }
              children:
                - MaterialGroupColorController: { materialIndex: {{inner}}, outlineWidth: 2 }
                  children: [{ name: Nested, MeshRenderer: *three }]
            """
        );
        game.Step();
        Assert.Equal((own, nested), (Widths("Own"), Widths("Nested")));

        game.Find<MaterialGroupColorController>("Own").Enabled = false;
        // There is no step in between: disabling has to clear the widths at once.
        Assert.Equal("0 0 0", Widths("Own"));

        string Widths(string name) =>
            string.Join(
                ' ',
                Enumerable
                    .Range(0, 3)
                    .Select(slot => game.Find<MeshRenderer>(name).Resolve(ShaderProperty.OutlineWidth, slot).X)
            );
    }

    [Fact]
    public void A_ghost_shows_its_alarm_and_keeps_its_colours_when_it_comes_back()
    {
        using var game = TestGame.WithScene(
            """
            - MeshRenderer: { materials: [{}, {}] }
              EnemyColorController: { coneViewNormalColor: "#f00", coneViewAlertColor: "#0f0", coneViewChasingColor: "#00f", coneViewState: 0.25 }
            """
        );
        var (ghost, body) = (game.Find<EnemyColorController>(), game.Find<MeshRenderer>());
        ghost.ShowKill();
        game.Step();

        // Switching off and on must not lose the kill colour and outline set before it.
        ghost.Entity.SetActive(false);
        ghost.Entity.SetActive(true);
        game.Step();

        Assert.True(Vector4.Distance(new(1.5f, 0.06f, 0.06f, 0.3f), body.Resolve(ShaderProperty.Color)) < 1e-5f);
        Assert.Equal(1.5f, body.Resolve(ShaderProperty.OutlineWidth).X);
        // State 0.25 lies halfway between the normal colour at 0 and the alert colour at 0.5, so
        // red and green mix to (0.5, 0.5, 0). The x-ray colour is half of that, alpha included.
        Assert.Equal(new Vector4(0.5f, 0.5f, 0, 1), body.Resolve(ShaderProperty.EmissionColor, slot: 1));
        Assert.Equal(new Vector4(0.25f, 0.25f, 0, 0.5f), body.Resolve(ShaderProperty.XRayColor));
    }

    /// <summary>
    /// Three colours sit at 0, 0.5 and 1, so 0.75 is halfway from green to blue. A single colour
    /// has no neighbour to blend with and must come out unchanged.
    /// </summary>
    [Theory]
    [InlineData("['#f00', '#0f0', '#00f']", 0.75f, 0, 0.5f, 0.5f)]
    [InlineData("['#f00']", 0.75f, 1, 0, 0)]
    public void A_colour_lerp_spreads_its_colours_evenly(string colours, float at, float red, float green, float blue)
    {
        using var game = TestGame.WithScene(
            $"- {{ MeshRenderer: , MaterialGroupColorController: , MaterialColorLerp: {{ colorList: {colours}, lerpValue: {at} }} }}"
        );
        game.Step();

        Assert.Equal(new Vector4(red, green, blue, 1), game.Find<MeshRenderer>().Resolve(ShaderProperty.Color));
    }
}
