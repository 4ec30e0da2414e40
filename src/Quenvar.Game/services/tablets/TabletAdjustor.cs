namespace Quenvar.iOS;

/// <summary>Changes something for screens as squarish as a tablet's. It decides once, when it wakes.</summary>
public abstract class TabletAdjustor : Behaviour
{
    /// <summary>The widest shape that counts as a tablet's.</summary>
    public float iPadRatio = 1.6f;

    protected bool IsTablet => iPadRatio >= (float)Screen.Width / Screen.Height;
}
