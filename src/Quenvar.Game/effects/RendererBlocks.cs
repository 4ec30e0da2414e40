/// <summary>The blocks that a write to a whole renderer goes to: one for each of several materials, else the renderer's own.</summary>
public static class RendererBlocks
{
    public static int BlockCount(this Renderer renderer) => Math.Max(renderer.Materials.Count, 1);

    public static PropertyBlock Block(this Renderer renderer, int slot) =>
        renderer.Materials.Count > 1 ? renderer.SlotProperties(slot) : renderer.Properties;

    public static void ClearBlocks(this Renderer renderer)
    {
        for (int slot = 0; slot < renderer.BlockCount(); slot++)
            renderer.Block(slot).Clear();
    }
}
