using SkiaSharp;

namespace Quenvar.Engine;

/// <summary>Something drawn in an entity's box, beneath the entity's children. An entity has at most one.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha alone.</summary>
    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// The pointer stops here, also where the graphic is transparent. A control or a pointer listener on the same
    /// entity switches it on.
    /// </summary>
    public bool BlocksPointer
    {
        get => blocksPointer ?? Get<IPointerListener>() is not null;
        set => blocksPointer = value;
    }

    public Box Box => Box.Of(Entity);

    bool? blocksPointer;

    internal abstract bool IsVisible { get; }

    /// <summary>How far the drawing may reach beyond a box of this size.</summary>
    internal abstract float Overhang(Vector2 size);

    /// <summary>Adds everything that the drawing depends on, so that an unchanged graphic is not painted again.</summary>
    internal abstract void Fingerprint(ref HashCode hash);

    /// <param name="area">The box, with y downwards.</param>
    internal abstract void Draw(Brush brush, SKRect area, float opacity);
}
