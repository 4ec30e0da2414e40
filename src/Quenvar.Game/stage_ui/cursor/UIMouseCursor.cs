/// <summary>Gives the system's mouse pointer the game's own picture.</summary>
public sealed class UIMouseCursor : Behaviour
{
    public Sprite? cursorTexture;

    /// <summary>The pixel of the picture that points, from its top left.</summary>
    public Vector2 cursorHotspot;

    public void Init()
    {
        if (cursorTexture is not null)
            Screen.SetCursor(cursorTexture.Rasterize(), cursorHotspot);
    }
}
