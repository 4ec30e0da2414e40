/// <summary>A screen or overlay of the interface. Shown panels form the stack of <see cref="UIPanelManager"/>.</summary>
public class UIBasePanel : Behaviour
{
    private const string ShowingParameter = "Showing";
    private const float AxisThreshold = 0.5f;

    /// <summary>The template's key in the manager's table; when empty, its name is.</summary>
    public string id = "";

    /// <summary>Without one, the panel's entity is simply switched on and off.</summary>
    public StateMachine? panelAnimator;
    public bool hideOnStart;
    public bool hideConsoleCursorOnDisplay;

    /// <summary>A panel stacked on this one takes its place, instead of dimming it.</summary>
    public bool hideOnDeactivated;
    public bool disableOnHideAnimationEnded;
    public bool destroyOnHideAnimationEnded;
    public bool hideAllBeforeShow;

    /// <summary>On the stack from its start to its destruction, shown or not.</summary>
    public bool alwaysActive;
    public bool autoSelectButton;

    /// <summary>The dim between this panel and any that is stacked on it.</summary>
    public Template? dimBackgroundTemplate;

    /// <summary>The dim beneath this panel, whatever the lower one asks for.</summary>
    public Template? overrideDimBackgroundTemplate;
    public bool isHasNoDimmer;

    public readonly EventList onShow = new();
    public readonly EventList onHide = new();
    public readonly EventList onHideAnimationEnded = new();
    public readonly EventList onActivated = new();
    public readonly EventList onDeactivated = new();

    public Canvas? dimBackground;

    protected Entity? lastSelectedObject;
    protected UIConsoleCursor? consoleCursor;

    private bool wasConsoleCursorVisible;
    private bool wasConsoleCursorActive;

    public bool showing { get; private set; }
    public bool activated { get; private set; }
    public bool HasAnimation => panelAnimator is not null;

    public int SortingOrder
    {
        get => Require<Canvas>().SortingOrder;
        set => Require<Canvas>().SortingOrder = value;
    }

    public virtual void Show()
    {
        if (showing)
            return;

        SetConsoleCursorActive(false);
        Log.Info($"[UIBasePanel::Show] Show {Entity.Name}");
        PlayShowAnimation();
        UIPanelManager.Instance?.Add(this);
        showing = true;
        onShow.Raise();
    }

    public virtual void Hide()
    {
        if (!showing)
            return;

        SetConsoleCursorActive(true);
        Log.Info($"[UIBasePanel::Hide] Hide {Entity.Name}");
        PlayHideAnimation();
        if (!alwaysActive)
            UIPanelManager.Instance?.Remove(this);
        lastSelectedObject = null;
        showing = false;
        onHide.Raise();
    }

    public virtual void Activate()
    {
        if (activated)
            return;

        Log.Info($"[UIBasePanel::Activate] Activate {Entity.Name}");
        SetCanvasGroupInteractable(true);
        if (lastSelectedObject.Exists() && lastSelectedObject != Selection.Current)
        {
            Selection.Current = lastSelectedObject;
            Log.Info($"[UIBasePanel::Activate] SetSelectedGameObject = {lastSelectedObject.Name}");
        }
        else if (autoSelectButton)
            InitialSelectButton();

        activated = true;
        onActivated.Raise();
        if (showing || !alwaysActive)
            PlayShowAnimation();
    }

    public virtual void Deactivate()
    {
        if (!activated)
            return;

        // A click selects a control and covers its panel before the panel's next frame.
        RememberSelection();
        Log.Info($"[UIBasePanel::Deactivate] Deactivate {Entity.Name}");
        SetCanvasGroupInteractable(false);
        if (lastSelectedObject == Selection.Current)
            Selection.Current = null;

        activated = false;
        onDeactivated.Raise();
        if (hideOnDeactivated)
            PlayHideAnimation();
    }

    /// <summary>Called by the hide animation when it ends.</summary>
    public void NotifyHideAnimationEnd()
    {
        onHideAnimationEnded.Raise();
        if (showing)
            return;

        if (destroyOnHideAnimationEnded)
            Entity.Destroy();
        else if (disableOnHideAnimationEnded)
            Entity.SetActive(false);
    }

    public void InitialSelectButton()
    {
        if (lastSelectedObject.Exists())
            return;

        SelectFirstSelectableInParent(Entity);
        lastSelectedObject = Selection.Current;
    }

    public void SelectFirstSelectableInParent(Entity parent) => UIUtils.SelectFirstSelectableInParent(parent);

    public void SetConsoleCursorRef(UIConsoleCursor? cursor) => consoleCursor = cursor;

    protected override void OnWake() => FetchConsoleCursor();

    protected override void OnStart()
    {
        if (!hideOnStart)
            Show();
        if (alwaysActive)
            UIPanelManager.Instance?.Add(this);
    }

    protected override void OnFrame()
    {
        if (!showing || !activated)
            return;

        UpdateKeyboardNavigationFocus();
        UpdateOnActivated();
    }

    protected override void OnDestroy()
    {
        if (showing)
            Hide();
        if (UIPanelManager.Instance is { } manager && manager.IsActivePanel(this))
            manager.Remove(this);
    }

    /// <summary>Runs every frame in which the panel is shown and on top.</summary>
    protected virtual void UpdateOnActivated() { }

    /// <summary>Gives the keys and the stick the selection back after a click has cleared it.</summary>
    protected virtual void UpdateKeyboardNavigationFocus()
    {
        RememberSelection();
        bool isNavigating =
            InputChecker.downArrowDown
            || InputChecker.upArrowDown
            || MathF.Abs(InputChecker.verticalAxis) >= AxisThreshold;
        if (isNavigating && Selection.Current is null)
            Selection.Current = lastSelectedObject.OrNull();
    }

    protected virtual void PlayShowAnimation() => SetShowingLook(true);

    protected virtual void PlayHideAnimation() => SetShowingLook(false);

    protected void SelectSelectable(Control control)
    {
        UIUtils.Select(control);
        lastSelectedObject = control.Entity;
    }

    protected void FetchConsoleCursor()
    {
        if (hideConsoleCursorOnDisplay && !consoleCursor.Exists())
            consoleCursor = Scenes.Find<UIConsoleCursor>();
    }

    /// <summary>Puts the console cursor away, or brings it back as it was.</summary>
    protected void SetConsoleCursorActive(bool on)
    {
        if (!consoleCursor.Exists())
            return;

        if (!on)
            (wasConsoleCursorActive, wasConsoleCursorVisible) = (
                consoleCursor.isConsoleCursorActive,
                consoleCursor.isConsoleCursorVisible
            );
        consoleCursor.SetConsoleCursorActive(on && wasConsoleCursorActive, on && wasConsoleCursorVisible, false);
    }

    protected void SetCanvasGroupInteractable(bool interactable)
    {
        if (Get<ControlGroup>() is { } group)
            group.Interactable = group.BlocksPointer = interactable;
    }

    private void RememberSelection()
    {
        if (Selection.Current is { } selected && selected.IsWithin(Entity))
            lastSelectedObject = selected;
    }

    private void SetShowingLook(bool shown)
    {
        if (panelAnimator is not null)
            panelAnimator.SetBool(ShowingParameter, shown);
        else
            Entity.SetActive(shown);
    }
}
