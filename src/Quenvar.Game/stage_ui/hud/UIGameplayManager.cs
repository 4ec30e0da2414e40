/// <summary>The stage's head-up display. It owns the interface pieces and ties them to the stage when the game starts.</summary>
[RunOrder(FrameOrder.Hud)]
public sealed partial class UIGameplayManager : UIBasePanel
{
    public required UITimelineController timeline;
    public Entity? timelineControlButtonsContainer;
    public required UISwitchPlayer playerSwitcher;
    public Entity? playerSwitcherContainer;
    public Entity? girlActionButtonContainer;
    public required UIActionButton girlActionButton;
    public Entity? catActionButtonContainer;
    public required UIActionButton catActionButton;
    public required UIExecute executeButton;
    public Entity? settingButtonContainer;
    public required Button settingButton;
    public required UITutorialBoxController tutorialBoxController;
    public required UIRelicCollect relicCollectDisplay;
    public required StateMachine canvasAnimator;

    /// <summary>Shows the display as soon as it is bound.</summary>
    public bool autoShow;

    private bool _didBind;
    private bool _didBindAllowInput;

    private static UIMode? Mode => UIModeManager.Instance?.CurrentMode;

    public static void SetButtonContainerInteractable(Entity? container, bool isInteractable) =>
        container?.Get<StateMachine>()?.SetBool("Interactable", isInteractable);

    public void ShowCanvas()
    {
        SetGroupsInteractable(true);
        Show();
    }

    public void HideCanvas()
    {
        SetGroupsInteractable(false);
        Hide();
    }

    public void SetInteractable(bool isInteractable)
    {
        Log.Info($"[UIGameplayManager::SetInteractable] {isInteractable}");
        SetCanvasGroupInteractable(isInteractable);
    }

    public void ToggleCanvasVisibility() => canvasAnimator.SetBool("Showing", !canvasAnimator.GetBool("Showing"));

    public void DisplayRelic(RelicData relic)
    {
        relicCollectDisplay.SetRelicData(relic);
        relicCollectDisplay.Entity.SetActive(true);
    }

    /// <summary>Coming back to the top of the stack makes a panel interactable, whatever the stage allows.</summary>
    public override void Activate()
    {
        base.Activate();
        if (_didBind && GameManager.Instance is { } stage)
            SetInteractable(stage.allowInput);
    }

    protected override void OnWake() => executeButton.onPrepareExecute.Add(() => timeline.view.SetInteractable(false));

    protected override void OnStart()
    {
        base.OnStart();
        SetInteractable(false);
        if (GameManager.Instance is not { } stage)
        {
            ShowCanvas();
            return;
        }
        UIPanelManager.Instance?.Add(this, activate: false);
        StartCoroutine(BindWhenLoaded(stage));
        stage.onGameStart.Add(() => StartBinding(stage));
    }

    protected override void OnFrame()
    {
        CheckMenuKeys();
        base.OnFrame();
    }

    private void SetGroupsInteractable(bool isInteractable)
    {
        if (Mode == UIMode.Desktop)
            SetButtonContainerInteractable(settingButtonContainer, isInteractable);
        SetButtonContainerInteractable(playerSwitcherContainer, isInteractable);
        SetButtonContainerInteractable(timelineControlButtonsContainer, isInteractable);
    }

    private IEnumerator<Wait> BindWhenLoaded(GameManager stage)
    {
        while (GameSceneManager.Instance is { IsLoading: true })
            yield return Wait.Frame;
        settingButton.OnClick.Add(ShowSettingPanel);
        BindAllowInput(stage);
    }

    private void StartBinding(GameManager stage)
    {
        if (_didBind)
            return;
        var players = Current<PlayerManager>.Required;
        stage.onGameStart.Add(ShowCanvas);
        stage.onStartExecuteStart.Add(HideCanvas);
        BindAllowInput(stage);
        StageTimelineBinding.Bind(timeline, stage, players);
        BindSwitcher(players);
        new ActionButtonBinding(this, players).Bind();
        BindExecute(stage);
        TutorialManager.Instance?.onTutorialPointTrigger.Add(ShowTutorial);
        TutorialManager.Instance?.onHideTutorial.Add(HideTutorial);
        stage.onDisplayRelicCollect.Add(DisplayRelic);
        relicCollectDisplay.onFinish.Add(stage.NotifyRelicDisplayFinish);
        if (autoShow)
            ShowCanvas();
        _didBind = true;
    }

    private void BindAllowInput(GameManager stage)
    {
        if (_didBindAllowInput)
            return;
        _didBindAllowInput = true;
        stage.onAllowInputChanged.Add(SetInteractable);
        SetInteractable(stage.allowInput);
    }

    private void BindSwitcher(PlayerManager players)
    {
        bool hasChoice = players.selectablePlayers.Count >= 2;
        playerSwitcher.Entity.SetActive(hasChoice);
        if (!hasChoice)
            return;
        playerSwitcher.onSwitchPlayer.Add(type =>
        {
            if (type != players.SelectedPlayer?.config.playerType)
                players.SelectedPlayer = players.GetPlayer(type);
        });
        players.onSelectedPlayerChange.Add(player => playerSwitcher.SelectedPlayerType = player.config.playerType);
        if (players.SelectedPlayer is { } selected)
            playerSwitcher.SelectedPlayerType = selected.config.playerType;
    }

    private void BindExecute(GameManager stage)
    {
        executeButton.DisableExecute();
        executeButton.onExecute.Add(stage.TriggerExecute);
        stage.onMissionComplete.Add(executeButton.EnableExecute);
        stage.onMissionIncomplete.Add(executeButton.DisableExecute);
    }

    private void ShowTutorial(TutorialData tutorial, TutorialTriggerParams? parameters) =>
        tutorialBoxController.Show(tutorial, 0);

    private void HideTutorial(TutorialData tutorial, TutorialTriggerParams? parameters) =>
        tutorialBoxController.Hide(immediate: false);
}
