/// <summary>A chapter's door. The hub disables those that have not been reached.</summary>
public sealed class HubDoorSelector : HubSelector
{
    public required int chapter;

    /// <summary>Where the console cursor rests.</summary>
    public required Entity consoleFocusTargetTransform;

    /// <summary>The lamps and glimmer by which a door shows that it will open.</summary>
    public List<Entity> welcome = [];
    public List<PlayerColorController> playerColorList = [];
    public Color playerHoverColor = Color.White;
    public StateMachine? chapterTextAnimator;

    /// <summary>The light that the door gives off while it is pointed at, over its outline and tint.</summary>
    public Color hoverGlow = Color.Black;

    private Color? initialPlayerColor;

    // On the desktop the cursor stays active under a mouse, whose clicks must not pass through the controls.
    private static bool IsCursorPointing =>
        App.Platform == Platform.Desktop
            ? InputChecker.IsConsoleCursorPresent && !InputChecker.IsMousePresent
            : InputChecker.ConsoleCursor is { isConsoleCursorActive: true };

    private static Vector2 Pointer =>
        InputChecker.ConsoleCursor is { } cursor && !InputChecker.IsMousePresent
            ? cursor.CursorPosition
            : InputChecker.mousePosition;

    protected override void OnEnable() => welcome.ForEach(light => light.SetActive(true));

    protected override void OnDisable() => welcome.ForEach(light => light.OrNull()?.SetActive(false));

    protected override void OnFrame()
    {
        if (clickable && InputChecker.IsOutOfBounds)
            return;
        var canPoint = IsCursorPointing || (InputChecker.IsMousePresent && !UIUtils.IsPointerOverUI());
        var isRoomBusy = UIExecute.IsExecuted || UIPanelManager.Instance is { ActivePanelsCount: > 1 };
        if (!clickable || !canPoint || isRoomBusy || !IsUnder(Pointer))
        {
            CheckHoverExit();
            return;
        }
        // On the desktop the door under the mouse or the pad's cursor lights up as the clock does, so that a player
        // sees what can be clicked.
        if (App.Platform == Platform.Desktop && !hover)
        {
            hover = true;
            ShowHoverEffect();
        }
        CheckClick();
    }

    protected override void Highlight(bool on)
    {
        base.Highlight(on);
        foreach (var group in outlineObjectList)
            group.emissionColor = on ? hoverGlow : Color.Black;
        if (on)
            initialPlayerColor ??= playerColorList.LastOrDefault()?.color;
        if (initialPlayerColor is { } plain)
        {
            foreach (var player in playerColorList)
                player.color = on ? playerHoverColor : plain;
        }
        if (!on)
            initialPlayerColor = null;
        if (chapterTextAnimator is { IsRunning: true })
            chapterTextAnimator.SetBool("Hover", on);
    }
}
