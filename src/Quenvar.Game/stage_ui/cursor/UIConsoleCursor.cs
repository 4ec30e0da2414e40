/// <summary>The pointer on the screen that stands in for the mouse when the game is played with a pad.</summary>
[RunOrder(FrameOrder.ConsoleCursor)]
public sealed partial class UIConsoleCursor : Behaviour
{
    private const string hubSceneName = "Hub";

    public required Image cursorImage;
    public bool disableConsoleCursorOnControlTimeAxis;
    public float animationDuration = 0.3f;

    /// <summary>The state that the last fade leads to.</summary>
    public bool isConsoleCursorVisible = true;

    /// <summary>Whether it may be shown at all.</summary>
    public bool isConsoleCursorActive = true;

    /// <summary>It is being pulled back to the selected character.</summary>
    public bool isCursorLerping;

    /// <summary>Someone else places it, and the stick does not.</summary>
    public bool isOverridingControl;

    public bool IsConsoleCursorVisible => isConsoleCursorVisible;
    public bool IsConsoleCursorActive => isConsoleCursorActive;
    public bool IsCursorLerping => isCursorLerping;
    public bool IsOverridingControl => isOverridingControl;
    public bool IsMouseVisible => Input.Mouse.IsPointerVisible;
    public Cell? FocusedCell => GameplayInputManager.Instance?.focusedCell;

    private static bool IsMobileMode => UIModeManager.Instance is { CurrentMode: UIMode.Mobile };

    private bool IsHeldByTimeAxis => disableConsoleCursorOnControlTimeAxis && InputChecker.controlTimeAxis != 0;

    private bool MayShow =>
        isConsoleCursorActive
        && !IsMobileMode
        && !IsHeldByTimeAxis
        && GameManager.Instance
            is null
                or { isGameStarted: true, isDisableConsoleCursor: false, isExecuting: false, isLoadingNextScene: false }
        && (PlayerManager.Instance is not null || Scenes.Active.Name == hubSceneName);

    /// <summary>Only the desktop has a mouse pointer to show.</summary>
    public static void SetMouseVisibility(bool isVisible) =>
        Input.Mouse.IsPointerVisible = isVisible && App.Platform == Platform.Desktop && !InputChecker.IsConsole();

    public void SetOverrideControl(bool on) => isOverridingControl = on;

    public void SetCursorLerping(bool on) => isCursorLerping = on;

    public void SetConsoleCursorActive(bool on) => SetConsoleCursorActive(on, on, bringCursorToCenter: true);

    public void SetConsoleCursorActive(bool on, bool visible, bool bringCursorToCenter)
    {
        isConsoleCursorActive = on && !IsMobileMode;
        SetConsoleCursorVisibility(visible, bringCursorToCenter);
    }

    public void SetConsoleCursorVisibility(bool isVisible, bool centerCursorOnHide)
    {
        bool shows = isVisible && MayShow;
        if (shows == isConsoleCursorVisible)
            return;
        isConsoleCursorVisible = shows;
        Fade(shows ? Color.White : Color.Clear, thenCentre: !shows && centerCursorOnHide);
    }

    /// <summary>Makes this the facade's cursor. Run at the start, and again whenever the interface mode changes.</summary>
    public void Register()
    {
        InputChecker.SetConsoleCursorRef(this);
        SetMouseVisibility(!InputChecker.hasAnyJoysticks || IsMobileMode);
    }

    public void CheckSwapCharacter()
    {
        if (
            PlayerSkillManager.Instance is { IsUsingEnergy: false }
            && PlayerManager.Instance is { selectablePlayers.Count: > 1 }
            && !InputChecker.prepareUseSkillHold
        )
            PullConsoleCursorToSelectedPlayer(centerCursor: true);
    }

    public void PullConsoleCursorToSelectedPlayer(bool centerCursor)
    {
        if (PlayerManager.Instance?.SelectedPlayer is not null)
            StartCoroutine(PullBack(centerCursor));
    }

    protected override void OnWake()
    {
        if (IsMobileMode)
            SetConsoleCursorActive(false);
        SetConsoleCursorVisibility(false, centerCursorOnHide: true);
        internalMousePosition = Input.Mouse.Position;
        if (App.Platform == Platform.Desktop)
            SetConsoleCursorPosition(internalMousePosition);
    }

    protected override void OnStart()
    {
        Register();
        StartCoroutine(FollowSquareAfterCameras());
    }

    // The next scene may have no cursor to give the pointer back.
    protected override void OnDestroy() => SetMouseVisibility(true);

    protected override void OnFrame()
    {
        bool isPushing = InputChecker.IsMovingCursor;
        Follow();
        wasPushing = isPushing;
    }

    private void Follow()
    {
        cursorImage.Enabled = InputChecker.hasAnyJoysticks;
        FollowDevices();
        if (UIMenu.isShowing)
            return;

        if (!isCursorLerping)
        {
            SnapToTimeline();
            SnapToScene();
        }
        if (
            PlayerSkillManager.Instance is not null
            && GameManager.Instance is { isGameStarted: true, allowInput: true }
        )
            CheckBindings();
    }

    private void Fade(Color colour, bool thenCentre)
    {
        Tweens.Cancel(cursorImage.Entity);
        Tween fade = Tweens.Value(
            cursorImage.Entity,
            cursorImage.Color,
            colour,
            animationDuration,
            now => cursorImage.Color = now
        );
        if (thenCentre)
            fade.Then(BringConsoleCursorToCenter);
    }

    private void CheckBindings()
    {
        if (InputChecker.swapCharacterButtonDown)
            CheckSwapCharacter();
        if (InputChecker.cancelPathDown)
        {
            PullConsoleCursorToSelectedPlayer(centerCursor: true);
            StrategyCameraSystem.Instance?.PullBackToSelectedPlayer();
        }
    }

    private IEnumerator<Wait> PullBack(bool centerCursor)
    {
        isCursorLerping = true;
        GameplayInputManager.Instance?.ClearPlayerPath();
        yield return Wait.EndOfFrame;

        if (PlayerManager.GetPlayerCurrentCell() is { } cell)
        {
            GameplayInputManager.Instance?.JumpToFocusOnCell(cell);
            RestOn(cell);
            SnapCursorToFocusedCell();
        }
        // On the desktop a pad's cursor stays in sight on the character's square.
        if (!KeepsToSquares)
            SetConsoleCursorVisibility(false, centerCursor);
        yield return Wait.EndOfFrame;
        isCursorLerping = false;
    }
}
