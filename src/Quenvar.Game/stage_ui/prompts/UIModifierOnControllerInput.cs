/// <summary>Hides, shows, moves and dims a piece of the interface according to whether a pad is in use.</summary>
public sealed class UIModifierOnControllerInput : Behaviour
{
    /// <summary>Switched on and off with the visibility.</summary>
    public Entity? targetWrapper;

    /// <summary>Faded with the visibility.</summary>
    public ControlGroup? targetCanvasGroup;
    public bool hideOnControllerInput;
    public bool showOnControllerInput;
    public bool showInGameplayOnly;
    public bool showOnlyWhenUseTimeline;
    public UITimelineView? timelineView;

    /// <summary>Given by the hub to the modifier of its slider, when that has one.</summary>
    public HubTimelineController? hubTimelineController;
    public bool overridePositionOnControllerInput;
    public Vector2 overrideAchoredPosition;
    public bool resizeOnMobile;
    public Vector2 targetSize = Vector2.One;
    public bool resizeRectOnMobile;
    public Vector2 targetRectSize;
    public List<ImageAlphaBlendConfig> alphaBlendConfigList = [];
    public float animationDuration = 0.25f;

    private Vector2 originalAchoredPosition;
    private bool isPositionedByController;
    private bool isBlendedByController;

    private Box Box => Box.Of(Entity);

    /// <summary>
    /// Holds true when showInGameplayOnly is off, so the stage's state then has no say in
    /// visibility.
    /// </summary>
    private bool GameplayAllows => !showInGameplayOnly || (StagePresence.IsCursorAllowed && !StagePresence.IsBusy);

    /// <summary>
    /// Read before the first OnFrame can move the box, so this is the place that it returns to when
    /// the pad is put aside.
    /// </summary>
    protected override void OnWake() => originalAchoredPosition = Box.At;

    protected override void OnFrame()
    {
        bool isPadInUse = InputChecker.isControllerActive;
        // The first matching rule wins: an unused timeline hides the piece whatever the other
        // flags say, and hideOnControllerInput comes before the two show flags. With none of them
        // set, visibility is left alone.
        if (showOnlyWhenUseTimeline && timelineView is { dontUseTimeline: true })
            SetVisible(false);
        else if (hideOnControllerInput)
            SetVisible(!isPadInUse);
        else if (showOnControllerInput || showInGameplayOnly)
            SetVisible((isPadInUse || !showOnControllerInput) && GameplayAllows);

        PlaceFor(isPadInUse);
        BlendFor(isPadInUse);
        if (resizeOnMobile)
            Entity.LocalScale = new(targetSize, 1);
        if (resizeRectOnMobile)
            Box.Size = targetRectSize;
    }

    private void PlaceFor(bool isPadInUse)
    {
        // Writes the position only when the device changes, so other code may move the box in
        // between. The flag starts false, so nothing is written until a pad is first used.
        if (!overridePositionOnControllerInput || isPadInUse == isPositionedByController)
            return;
        isPositionedByController = isPadInUse;
        Box.At = isPadInUse ? overrideAchoredPosition : originalAchoredPosition;
    }

    private void BlendFor(bool isPadInUse)
    {
        if (isPadInUse == isBlendedByController)
            return;
        isBlendedByController = isPadInUse;
        // Without a pad the opacity becomes 1, not the value that the image had before. Entries
        // whose image is missing are skipped.
        foreach (ImageAlphaBlendConfig blend in alphaBlendConfigList)
            blend.targetImage.OrNull()?.Opacity = isPadInUse ? blend.targetAlpha : 1;
    }

    private void SetVisible(bool isVisible)
    {
        targetWrapper?.SetActive(isVisible);
        // A fade starts only from the exact opposite end and while no tween runs on the group's
        // entity, which keeps this per-frame call from restarting it. If visibility flips 0.1 s
        // into a 0.25 s fade-out, the fade still runs to 0, and a later frame then starts the fade
        // back to 1. A group resting at 0.5 is not faded at all.
        if (targetCanvasGroup is { } group && group.Opacity == (isVisible ? 0 : 1) && !Tweens.IsRunning(group.Entity))
            Fade(group, isVisible);
    }

    private void Fade(ControlGroup group, bool isVisible)
    {
        // The group lets the pointer through during a fade in either direction, and blocks it
        // again only once a fade-in has ended.
        group.BlocksPointer = false;
        Tweens
            .Value(group.Entity, group.Opacity, isVisible ? 1 : 0, animationDuration, now => group.Opacity = now)
            .Then(() => group.BlocksPointer = isVisible);
    }
}

public sealed class ImageAlphaBlendConfig
{
    public Image? targetImage;

    /// <summary>Its opacity while a pad is in use.</summary>
    public float targetAlpha;
}
