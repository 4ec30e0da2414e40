namespace Quenvar.Tests;

public sealed class ContentTests
{
    private const string Lamp = """
        params: { watts: 40, shade: true }
        Fitting: { watts: $watts, bulb: Bulb, onLit: ["Bulb:Entity.SetActive(false)"] }
        children:
          - { name: Bulb }
          - { name: Shade, if: $shade, children: [{ name: Fringe }] }
        """;

    [Fact]
    public void Each_use_of_a_prefab_has_its_own_parts_values_and_changes()
    {
        using var game = TestGame.Empty();
        App.Content.Define("prefabs/lamp", Lamp);
        game.LoadScene(
            """
            - { name: Plain, prefab: prefabs/lamp, with: { shade: false } }
            - name: Fancy
              prefab: prefabs/lamp
              with: { watts: 60 }
              Fitting: { onLit+: ["Plain:Fitting.Dim(5)"] }
              children: [{ name: Shade/Fringe, scale: 2 }, { name: "Moth${index}", repeat: { count: 2, move: [1, 0, 0] } }]
            """
        );
        var (plain, fancy) = (game.Find<Fitting>("Plain"), game.Find<Fitting>("Fancy"));

        fancy.onLit.Raise();

        Assert.Equal((35, 60), (plain.watts, fancy.watts));
        Assert.Equal((true, false), (plain.bulb.IsActive, fancy.bulb.IsActive));
        Assert.Null(plain.Entity.Find("Shade"));
        Assert.Equal(new Vector3(2), fancy.Entity.Find("Shade/Fringe")!.LocalScale);
        Assert.Equal(Vector3.UnitX, fancy.Entity.Find("Moth1")!.Position);
    }

    [Fact]
    public void A_copy_of_a_template_refers_to_its_own_parts_and_not_to_its_holders()
    {
        using var game = TestGame.Empty();
        App.Content.Define("prefabs/lamp", Lamp);
        game.LoadScene("- { name: Holder, prefab: prefabs/lamp, Fitting: { spare: prefabs/lamp } }");
        var holder = game.Find<Fitting>();

        var copy = holder.spare!.Instantiate<Fitting>(holder.Entity);
        copy.onLit.Raise();

        Assert.Equal((true, false), (holder.bulb.IsActive, copy.bulb.IsActive));
    }

    [Theory]
    [InlineData("Fitting: { bulb: ., watts: many }", "expected a whole number, found 'many'")]
    [InlineData("Fitting: { bulb: ., volts: 3 }", "Fitting has no field 'volts'")]
    [InlineData("Fitting: { watts: 3 }", "needs a value for 'bulb'")]
    [InlineData("Fitting: { bulb: Nowhere }", "no entity 'Nowhere'")]
    [InlineData("Fitting: { bulb: ., onLit: Fitting.Explode }", "no public method 'Explode'")]
    [InlineData("Fitting: { bulb: ., spare: prefabs/none }", "no file 'prefabs/none.yaml'")]
    [InlineData("Fitting: { bulb: ., spare: ../.config/x }", "in the content folder")]
    [InlineData("System.Diagnostics.Process: {}", "no Behaviour named")]
    [InlineData("MeshRenderer: { mesh: !FileInfo {} }", "no Mesh named 'FileInfo'")]
    [InlineData("colour: red", "an entity has no 'colour'")]
    [InlineData("tag: $typo", "unknown parameter 'typo'")]
    [InlineData("tag: a: b", "")]
    public void A_fault_is_reported_with_its_file_and_line(string line, string message)
    {
        using var game = TestGame.Empty();

        var fault = Assert.Single(Assert.Throws<ContentException>(() => game.LoadScene("- name: A\n  " + line)).Faults);

        Assert.Equal(new ContentLocation("scenes/Test.yaml", 3), fault.Location);
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void A_prefab_that_contains_itself_is_refused()
    {
        using var game = TestGame.Empty();
        App.Content.Define("prefabs/mirror", "children: [{ prefab: prefabs/mirror }]");

        Assert.Contains(
            "leads back to itself",
            Assert.Throws<ContentException>(() => game.LoadScene("- prefab: prefabs/mirror")).Message
        );
    }

    public sealed class Fitting : Behaviour
    {
        public readonly EventList onLit = new();
        public required Entity bulb;
        public int watts;
        public Template? spare;

        public void Dim(int by) => watts -= by;
    }
}
