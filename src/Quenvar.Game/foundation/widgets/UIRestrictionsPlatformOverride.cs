/*
 * Carries a layout for each of four platforms and switches off the placement by screen shape that
 * it inherits. OnStart and OnFrame replace the base versions without calling them, so no original
 * layout is recorded and the list of restrictions is not evaluated.
 */
namespace Dravenkolis.UI;

/// <summary>A box's place on each of the publisher's platforms. This build is none of them, and leaves the box alone.</summary>
public sealed class UIRestrictionsPlatformOverride : UIRestrictions
{
    public bool enableStandalone;
    public Vector2 positionStandalone;
    public Vector2 anchorMinStandalone;
    public Vector2 anchorMaxStandalone;
    public Vector2 pivotStandalone;

    public bool enableSwitch;
    public Vector2 positionSwitch;
    public Vector2 anchorMinSwitch;
    public Vector2 anchorMaxSwitch;
    public Vector2 pivotSwitch;

    public bool enablePS4;
    public Vector2 positionPS4;
    public Vector2 anchorMinPS4;
    public Vector2 anchorMaxPS4;
    public Vector2 pivotPS4;

    public bool enableXboxOne;
    public Vector2 positionXboxOne;
    public Vector2 anchorMinXboxOne;
    public Vector2 anchorMaxXboxOne;
    public Vector2 pivotXboxOne;

    protected override void OnStart()
    {
        if (Get<Box>() is not null)
            return;
        DK.Log("rectTransform is null; cannot update UI position.", Tag.UI, Severity.Fatal);
        Enabled = false;
    }

    /// <summary>
    /// Must stay empty while OnStart skips the base: the inherited version would fall back on an
    /// original state that was never recorded, and set the box's anchors, pivot and position to
    /// zero.
    /// </summary>
    protected override void OnFrame() { }
}
