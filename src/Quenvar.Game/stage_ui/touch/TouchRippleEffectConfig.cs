/// <summary>How one control's ripple looks.</summary>
public sealed class TouchRippleEffectConfig
{
    public bool enabled = true;

    /// <summary>An element that the ripple follows while it plays.</summary>
    public Entity? trackedTransform;
    public bool isOverrideScale;
    public float overrideScale;
    public UITouchRipple.EffectSprite spriteType;
}
