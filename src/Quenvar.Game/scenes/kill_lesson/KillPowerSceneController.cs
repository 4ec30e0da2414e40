/// <summary>Holds a cutscene at the moment that a ghost reaches the girl, until the player has used her power on it.</summary>
public sealed partial class KillPowerSceneController : Behaviour
{
    private const string CanvasName = "UICanvas Variant_Kill";
    private const string ButtonContainerPath = "UIActionPanel_Special/UIGirlActionButtonContainer";
    private const string TutorialId = "kill";
    private const float SkipDelay = 2;

    public required TimelinePlayer director;
    public required PowerArea girlPowerArea;
    public required CustomKillTargetInputReceiver targetEnemy;

    /// <summary>
    /// Null until BindInterface has found the canvas, and stays null if the canvas or the path
    /// under it is missing. The calls on it are then skipped.
    /// </summary>
    private StateMachine? useEnergyButtonContainer;
    private UIActionButton? useEnergyButton;
    private UISkipExecute? uiSkipExecute;
    private bool waitingForClickingOnEnemy;

    /// <summary>
    /// Without a button found by BindInterface nothing is started, so the cutscene is not paused
    /// and runs on without the lesson.
    /// </summary>
    public void StartUseEnergy()
    {
        if (useEnergyButton is not null)
            StartCoroutine(Teach(useEnergyButton));
    }

    /// <summary>
    /// To show the button, its entity is switched on before the state machine is told that it is
    /// interactable. To hide it, only the flag is cleared and the entity stays active. Player input
    /// is switched along with it.
    /// </summary>
    public void SetUseEnergyButtonVisibility(bool show)
    {
        if (show)
        {
            useEnergyButtonContainer?.Entity.SetActive(true);
            GameManager.Instance?.EnableInput();
        }
        else
            GameManager.Instance?.DisableInput();
        useEnergyButtonContainer?.SetBool("Interactable", show);
    }

    protected override void OnStart() => StartCoroutine(BindWhenLoaded());

    /// <summary>
    /// The canvas, the tutorial boxes and the prompts are looked up by searching the loaded scenes,
    /// so this waits until the load is over. With no GameSceneManager the pattern does not match,
    /// and binding happens at once.
    /// </summary>
    private IEnumerator<Wait> BindWhenLoaded()
    {
        while (GameSceneManager.Instance is { IsLoading: true })
            yield return Wait.Frame;
        BindInterface();
        BindPrompts();
    }

    private void BindInterface()
    {
        if (Scenes.FindByName(CanvasName) is not { } canvas)
        {
            Log.Error($"Could not find {CanvasName}");
            return;
        }
        useEnergyButtonContainer = canvas.Find(ButtonContainerPath)?.Get<StateMachine>();
        useEnergyButton = useEnergyButtonContainer?.GetInChildren<UIActionButton>();

        if (Scenes.Find<UITutorialBoxController>() is not { } boxes || TutorialManager.Instance is not { } tutorials)
            return;
        tutorials.onTutorialPointTrigger.Add((tutorial, _) => boxes.Show(tutorial, 0));
        tutorials.onHideTutorial.Add((_, _) => boxes.Hide(immediate: false));
    }

    private void BindPrompts()
    {
        killInstructionUILocator = UIConsoleInstructionManager.Instance?.GetKillInstructionLocator();
        uiSkipExecute = Scenes.Find<UISkipExecute>();
        uiSkipExecute?.Entity.SetActive(false);
        // FollowKeysAndPad reads the keys for the lesson, so the ordinary key binding is switched
        // off.
        Scenes.Find<UIUseActionKeyboardBinding>()?.Enabled = false;
    }

    /// <summary>
    /// Runs the lesson from pause to resume. The director stands still until Strike clears the
    /// waiting flag, which happens on a click on the target or on the confirm action while
    /// TryCatchCursor holds the cursor.
    /// </summary>
    private IEnumerator<Wait> Teach(UIActionButton button)
    {
        director.Pause();
        var keys = StartCoroutine(FollowKeysAndPad(button));
        TutorialManager.Instance?.TriggerTutorialEvent(TutorialId);
        OfferPower(button);

        waitingForClickingOnEnemy = true;
        yield return Wait.While(() => waitingForClickingOnEnemy);

        StartCoroutine(KeepCursorHidden());
        // The keys are stopped before the power is spent, so that no later key press works the
        // button or moves the cursor.
        keys.Stop();
        StartCoroutine(ShowSkipLater());
        SpendPower(button);
        TutorialManager.Instance?.TriggerHideTutorial(TutorialId);
        director.Resume();
    }

    private void OfferPower(UIActionButton button)
    {
        // The handlers go on before the button becomes interactable, so the first press already
        // starts the aim.
        button.onUseAction.Add(StartAiming);
        button.onCancelAction.Add(CancelAiming);
        SetUseEnergyButtonVisibility(true);
        button.SetInteractable(true);
        button.Require<UIActionMovement>().SetDots(1);
        GameManager.Instance?.isGameStarted = true;

        // A cursor that is hidden already is not centred by hiding it.
        InputChecker.ConsoleCursor?.SetConsoleCursorActive(true, visible: false, bringCursorToCenter: true);
        InputChecker.ConsoleCursor?.BringConsoleCursorToCenter();
    }

    private void SpendPower(UIActionButton button)
    {
        button.ConfirmUseAction();
        button.Require<UIActionMovement>().RemoveDot();
        // Called directly, this hides the prompt, makes the target unclickable and takes Strike
        // off its clicks, whether or not the button raises a cancel of its own.
        CancelAiming();
        InputChecker.ConsoleCursor?.SetConsoleCursorActive(false);

        button.onUseAction.Remove(StartAiming);
        button.onCancelAction.Remove(CancelAiming);
        button.SetInteractable(false);
        SetUseEnergyButtonVisibility(false);
    }

    private static IEnumerator<Wait> KeepCursorHidden()
    {
        // Hides the cursor again at the end of each frame, and ends once the next scene is loading
        // or the GameManager is gone.
        while (GameManager.Instance is { isLoadingNextScene: false })
        {
            yield return Wait.EndOfFrame;
            InputChecker.ConsoleCursor?.SetConsoleCursorVisibility(false, centerCursorOnHide: true);
        }
    }

    /// <summary>
    /// The skip control was switched off in BindPrompts and comes back 2 seconds after the strike.
    /// </summary>
    private IEnumerator<Wait> ShowSkipLater()
    {
        yield return Wait.Seconds(SkipDelay);
        uiSkipExecute?.Entity.SetActive(true);
    }
}
