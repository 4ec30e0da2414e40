/*
 * Paints a box or sprite in layers whose order matters: shadow, then shape or sprite, then the
 * control's lightening, the border and the focus ring. A partial fill is clipped before any of
 * them, so it cuts them all alike. Fingerprint stands for the drawing's state, so a new property
 * that Draw reads has to be hashed there too.
 */
using SkiaSharp;

namespace Quenvar.Engine;

/// <summary>A sprite, or without one a rounded box: a pill or a disc when the radius is large enough.</summary>
public sealed class Image : Graphic
{
    const float FocusGap = 4;

    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>1 takes all colour out of a sprite.</summary>
    public float Greyscale { get; set; }

    public float Radius { get; set; }

    /// <summary>Draws the shape as a ring of this width.</summary>
    public float Stroke { get; set; }

    public float Border { get; set; }
    public Color BorderColor { get; set; } = Color.White;

    /// <summary>The colour that the shape fades to, the way that <see cref="Fade"/> says.</summary>
    public Color? FadeTo { get; set; }
    public FadeDirection Fade { get; set; }

    /// <summary>The width of a soft shadow round the shape; with a bright colour, a glow.</summary>
    public float Shadow { get; set; }
    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.4f);

    /// <summary>The share of the image that is drawn.</summary>
    public float Fill { get; set; } = 1;
    public FillMode FillMode { get; set; }

    /// <summary>0 fills from the left, from the bottom or clockwise; 1 the other way.</summary>
    public int FillOrigin { get; set; }

    /// <summary>The look that a control gives its face.</summary>
    internal (float Lighten, Color Ring) Highlight { get; set; }

    internal override bool IsVisible =>
        Fill > 0
        && (Color.A > 0 || FadeTo is not null || Border > 0 || Shadow > 0 || Highlight.Lighten + Highlight.Ring.A > 0);

    /// <summary>
    /// The focus ring starts 4 units out and is 2 wide, so 8 covers it even without a shadow; a
    /// shadow of 10 raises the reach to 15.
    /// </summary>
    internal override float Overhang(Vector2 size) => MathF.Max(Shadow * 1.5f, FocusGap * 2);

    internal override void Fingerprint(ref HashCode hash)
    {
        // Show can swap the picture inside the same Sprite object, so its revision is hashed
        // beside it. Combine takes at most eight values, hence the two calls.
        hash.Add(HashCode.Combine(Sprite, Sprite?.Revision, Fit, Greyscale, Radius, Stroke, Border, BorderColor));
        hash.Add(HashCode.Combine(FadeTo, Fade, Shadow, ShadowColor, Fill, FillMode, FillOrigin, Highlight));
    }

    internal override void Draw(Brush brush, SKRect area, float opacity)
    {
        if (Fill < 1)
            ClipToFill(brush.Canvas, area);

        // Half the shorter side is the limit: a radius of 999 on a 200 by 40 box becomes 20, which
        // gives a pill.
        var radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        if (Shadow > 0)
            brush.Shadow(area, radius, Shadow, ShadowColor.Faded(opacity));

        if (Sprite is null)
            DrawShape(brush, area, radius, opacity);
        else
            DrawSprite(Sprite, brush, area, radius, opacity);

        if (Highlight.Lighten > 0)
            brush.Box(area, radius, Color.White.WithAlpha(Highlight.Lighten * opacity));
        if (Border > 0)
            brush.Ring(area, radius, Border, BorderColor.Faded(opacity));
        // The radius grows by the same gap as the box, so the ring's corners stay concentric with
        // the shape's.
        if (Highlight.Ring.A > 0)
            brush.Ring(SKRect.Inflate(area, FocusGap, FocusGap), radius + FocusGap, 2, Highlight.Ring.Faded(opacity));
    }

    void DrawShape(Brush brush, SKRect area, float radius, float opacity)
    {
        using var gradient = FadeTo is { } to ? Gradient(area, to) : null;
        // The gradient already carries Color with its alpha, so the paint is white and adds only
        // the opacity; using Color here would apply its alpha twice.
        var color = (gradient is null ? Color : Color.White).Faded(opacity);
        if (Stroke > 0)
            brush.Ring(area, radius, Stroke, color, gradient);
        else
            brush.Box(area, radius, color, gradient);
    }

    void DrawSprite(Sprite sprite, Brush brush, SKRect area, float radius, float opacity)
    {
        var size = new SKSize(sprite.Aspect, 1);
        // Only the ratio of size counts. In a 100 by 100 box, a sprite of aspect 2 is placed at
        // 100 by 50 by Contain and at 200 by 100 by Cover.
        var place = Fit switch
        {
            ImageFit.Contain => area.AspectFit(size),
            ImageFit.Cover => area.AspectFill(size),
            _ => area,
        };
        brush.Canvas.Save();
        // Cover overflows the box, so it is clipped even at radius 0. Otherwise only bitmaps get
        // rounded corners; path drawings stay unclipped.
        if (radius > 0 && sprite.IsPicture || Fit == ImageFit.Cover)
            brush.Clip(area, radius);
        sprite.Draw(brush, place, Color.Faded(opacity), Greyscale);
        brush.Canvas.Restore();
    }

    SKShader Gradient(SKRect area, Color to)
    {
        SKColor[] colors = [Color.ToSkia(), to.ToSkia()];
        if (Fade == FadeDirection.Outwards)
        {
            // Scales a unit circle to the ellipse that touches the box's sides. The corners lie
            // outside it, where Clamp holds them at the second colour.
            var stretch = SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY);
            return SKShader.CreateRadialGradient(default, 1, colors, null, SKShaderTileMode.Clamp, stretch);
        }
        var end = Fade == FadeDirection.Down ? new SKPoint(area.Left, area.Bottom) : new SKPoint(area.Right, area.Top);
        return SKShader.CreateLinearGradient(area.Location, end, colors, SKShaderTileMode.Clamp);
    }

    void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMode == FillMode.Radial)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(area.MidX, area.MidY);
            // The oval is three times the box in each direction, so its arc stays outside the box
            // and only the wedge's straight sides cut it. The sweep starts at the top, and a Fill
            // of 0.25 turns it 90 degrees.
            wedge.ArcTo(
                SKRect.Inflate(area, area.Width, area.Height),
                -90,
                (FillOrigin == 0 ? 360 : -360) * Fill,
                false
            );
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        var (cutX, cutY) = (area.Width * (1 - Fill), area.Height * (1 - Fill));
        // At Fill 0.25, a 200 wide box loses 150 from its right for origin 0. Since y runs
        // downwards, moving Top by the cut keeps the bottom part.
        var kept = (FillMode, FillOrigin) switch
        {
            (FillMode.Horizontal, 0) => area with { Right = area.Right - cutX },
            (FillMode.Horizontal, _) => area with { Left = area.Left + cutX },
            (_, 0) => area with { Top = area.Top + cutY },
            _ => area with { Bottom = area.Bottom - cutY },
        };
        canvas.ClipRect(kept, antialias: true);
    }
}

public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
}

public enum FadeDirection
{
    Down,
    Right,
    Outwards,
}

public enum FillMode
{
    Horizontal,
    Vertical,
    Radial,
}
