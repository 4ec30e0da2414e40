public static class TransformExtensions
{
    /// <summary>Moves the entity and everything below it to the layer.</summary>
    public static void SetLayer(this Entity trans, Layers layer)
    {
        trans.Layer = layer;
        foreach (var child in trans.Children)
            child.SetLayer(layer);
    }
}
