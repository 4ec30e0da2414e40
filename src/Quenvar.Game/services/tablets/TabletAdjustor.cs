namespace Quenvar.iOS;

/// <summary>Changes something for a handheld's screen as squarish as a tablet's. It decides once, when it wakes.</summary>
public abstract class TabletAdjustor : Behaviour
{
    /// <summary>The widest shape that counts as a tablet's.</summary>
    public float iPadRatio = 1.6f;

    /// <summary>A desktop window of that shape is left as it is: its player chose its size, and has a mouse to reach with.</summary>
    protected bool IsTablet => App.Platform == Platform.Phone && iPadRatio >= (float)Screen.Width / Screen.Height;
}
