/*
 * Blends the two keys nearest to a clamped position.
 */
namespace Quenvar.Engine;

/// <summary>Colours spread evenly over 0..1.</summary>
public sealed class Gradient(params Color[] keys)
{
    public Color Evaluate(float position)
    {
        if (keys.Length == 0)
            return Color.White;
        var scaled = Maths.Clamp01(position) * (keys.Length - 1);
        var index = (int)scaled;
        // At position 1 the index is already the last key, so its neighbour is capped.
        return Color.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], scaled - index);
    }
}
