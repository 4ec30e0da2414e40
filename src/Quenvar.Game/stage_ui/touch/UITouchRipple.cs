/// <summary>The one ripple that spreads and fades where the player touched a control.</summary>
public sealed class UITouchRipple : Behaviour
{
    public enum EffectSprite
    {
        Square,
        Circle,
    }

    public required Box effectRectTransform;
    public required ControlGroup effectCanvasGroup;
    public required Image effectImage;
    public required Sprite squareSprite;
    public required Sprite circleSprite;
    /// <summary>
    /// The final scale of a ripple whose config does not override it.
    /// </summary>
    public float targetScale = 1;
    public float animationDuration = 0.5f;

    private Coroutine? followRoutine;

    /// <summary>
    /// Set on waking, so the ripple that woke last is the current one.
    /// </summary>
    public static UITouchRipple? Instance
    {
        get => Current<UITouchRipple>.Instance;
        private set => Current<UITouchRipple>.Instance = value;
    }

    public void SpawnEffectByScreenPoint(Vector2 screenPoint, TouchRippleEffectConfig? config)
    {
        // The element moves even when the config is null or disabled; only the animation depends
        // on it.
        effectRectTransform.ScreenPoint = screenPoint;
        if (config is { enabled: true })
            Play(config);
    }

    public void SpawnEffectByWorldPosition(Vector3 position, TouchRippleEffectConfig? config)
    {
        if (StrategyCameraSystem.Instance is not null)
            SpawnEffectByScreenPoint(StrategyCameraSystem.WorldToScreenPoint(position), config);
    }

    /// <summary>At the place of an element of the interface, as its <see cref="Box.ScreenPoint"/> gives it.</summary>
    public void SpawnEffectByExactPosition(Vector2 position, TouchRippleEffectConfig? config) =>
        SpawnEffectByScreenPoint(position, config);

    public void TrackTransfrom(Entity target)
    {
        // One routine at a time may write the ripple's position, or two targets would pull it back
        // and forth.
        followRoutine?.Stop();
        followRoutine = StartCoroutine(Follow(target));
    }

    protected override void OnWake() => Instance = this;

    private void Play(TouchRippleEffectConfig config)
    {
        if (config.trackedTransform is { } target)
            TrackTransfrom(target);

        Entity ripple = effectRectTransform.Entity;
        // The scale and the opacity are tweened on two entities, so both need cancelling before a
        // replay; a leftover fade would go on lowering the opacity that is reset below.
        Tweens.Cancel(ripple);
        Tweens.Cancel(effectCanvasGroup.Entity);
        effectImage.Sprite = config.spriteType == EffectSprite.Circle ? circleSprite : squareSprite;
        ripple.LocalScale = Vector3.Zero;
        effectCanvasGroup.Opacity = 1;

        Tweens
            .Scale(ripple, new(config.isOverrideScale ? config.overrideScale : targetScale), animationDuration)
            .Eased(Ease.OutExpo);
        // The ripple stays opaque for the first half and fades in the second. With a duration of
        // 0.5 the fade waits 0.25 and lasts 0.25, ending together with the growth.
        Tweens
            .Value(effectCanvasGroup.Entity, 1f, 0f, animationDuration / 2, now => effectCanvasGroup.Opacity = now)
            .Eased(Ease.OutExpo)
            .Delayed(animationDuration / 2);
    }

    private IEnumerator<Wait> Follow(Entity target)
    {
        // Follows for as long as the ripple plays and ends early if the target is destroyed. The
        // position is set before the first wait, so the ripple does not show at its old place.
        for (float remaining = animationDuration; remaining > 0 && target.Exists(); remaining -= Time.Delta)
        {
            effectRectTransform.ScreenPoint = Box.Of(target).ScreenPoint;
            yield return Wait.EndOfFrame;
        }
    }
}
