namespace Quenvar.Engine;

/// <summary>Draws one kind of custom effect. It lasts for the run, so it can remember earlier frames.</summary>
public abstract class PostEffectRenderer
{
    /// <summary>Whether the scene's depth must be kept for its shaders.</summary>
    public virtual bool NeedsDepth => false;

    public virtual void Init() { }

    /// <summary>Called once for each frame that is drawn, with the volumes' blended settings.</summary>
    public abstract void Render(PostEffect settings, IPostCommands commands);
}

/// <summary>What the host does for a custom effect.</summary>
public interface IPostCommands
{
    /// <summary>Of the camera's picture, in pixels.</summary>
    int Width { get; }
    int Height { get; }

    /// <summary>Draws from here on into a cleared texture of two float channels, which this frame's shaders read by that name.</summary>
    void UseTemporaryTarget(string textureName, int width, int height);

    /// <summary>Draws a renderer, enabled or not, into the current target.</summary>
    void Draw(Renderer renderer, Material material);

    /// <summary>Passes the whole picture through a shader, and makes the picture the target again.</summary>
    void Blit(string shader, PropertyBlock sheet);
}
