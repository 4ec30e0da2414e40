namespace Quenvar.Engine;

/// <summary>A viewpoint to which a camera track can cut or blend.</summary>
public interface IShot
{
    /// <summary>
    /// Gives this shot a share of the picture until the same director says otherwise; 0 releases it.
    /// One director's shots share its weight, and a director that came later lies over an earlier one.
    /// </summary>
    void Direct(TimelinePlayer director, float weight);
}
