namespace Quenvar.Engine;

/// <summary>A gradient from the camera's background at the foot of the view, with a sea of cloud far below.</summary>
public sealed class Sky : PostEffect<Sky>
{
    public Color Top { get; set; }
    public Color Middle { get; set; }

    /// <summary>Its alpha is how much cloud shows.</summary>
    public Color Clouds { get; set; }

    /// <summary>The light of a low sun at the side of the view; its alpha is its strength.</summary>
    public Color Sunglow { get; set; }
    public float Stars { get; set; }

    /// <summary>Draughtsman's squares far below.</summary>
    public float Grid { get; set; }

    /// <summary>The heights between which a surface with no fog of its own sinks into the sky.</summary>
    public float HazeStart { get; set; } = -1;
    public float HazeEnd { get; set; } = -9;

    protected override void Blend(Sky other, float weight)
    {
        Top = Color.Lerp(Top, other.Top, weight);
        Middle = Color.Lerp(Middle, other.Middle, weight);
        Clouds = Color.Lerp(Clouds, other.Clouds, weight);
        Sunglow = Color.Lerp(Sunglow, other.Sunglow, weight);
        HazeStart = float.Lerp(HazeStart, other.HazeStart, weight);
        HazeEnd = float.Lerp(HazeEnd, other.HazeEnd, weight);
        Stars = float.Lerp(Stars, other.Stars, weight);
        Grid = float.Lerp(Grid, other.Grid, weight);
    }
}
