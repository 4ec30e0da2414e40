/// <summary>Writes a tint and an emission to its own renderer every frame, for clips to animate.</summary>
public sealed class MaterialColorController : Behaviour
{
    public Color color = Color.White;
    public Color emissionColor = Color.Black;

    private PropertyBlock prop = null!;

    protected override void OnEnable() => prop = Require<Renderer>().Properties;

    protected override void OnDisable() => prop.Clear();

    protected override void OnFrame()
    {
        prop.Set(ColorProperties.Tint, color);
        prop.Set(ColorProperties.Emission, emissionColor);
    }
}
