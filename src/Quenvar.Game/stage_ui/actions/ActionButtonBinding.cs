/// <summary>Ties the two action buttons to the characters' skills, and decides at each shown timeslot which may be pressed.</summary>
public sealed class ActionButtonBinding(UIGameplayManager hud, PlayerManager players)
{
    private readonly UIActionButton girlButton = hud.girlActionButton;
    private readonly UIActionButton catButton = hud.catActionButton;
    private bool isLerping;
    private bool girlHasEnergy;
    private bool isCatInsideChannel;
    private bool isCatOnCooldown;

    public void Bind()
    {
        players.onSelectedPlayerChange.Add(_ => SetLerping(false));
        if (PlayerSkillManager.Instance is { } skills)
            BindSkills(skills);
        hud.timeline.onInputReceived.Add(girlButton.CancelAction);
        RenderManager.Instance?.onLerpStart.Add(() => SetLerping(true));
        RenderManager.Instance?.onLerpFinish.Add(() => SetLerping(false));
        hud.timeline.onTimeslotChanged.Add(_ =>
        {
            if (!isLerping)
                Refresh();
        });

        var clock = Current<ClockManager>.Required.GetGlobalClock(GameMode.Plan)!;
        if (
            LogicOf(PlayerType.Girl)?.GetComponent<TimeEnergyHolderComponent>() is { } energy
            && girlButton.Get<UIActionMovement>() is { } dots
        )
            clock.onTimeslotChanged.Add(timeslot => ShowEnergy(energy, dots, timeslot));
        if (LogicOf(PlayerType.Cat) is { } cat)
            clock.onTimeslotChanged.Add(timeslot => ShowMeow(cat, timeslot));
        Refresh();
    }

    private void BindSkills(PlayerSkillManager skills)
    {
        girlButton.onUseAction.Add(skills.PrepareUseEnergy);
        girlButton.onCancelAction.Add(skills.CancelUseEnergy);
        catButton.onUseAction.Add(skills.UseLure);
        catButton.onUseAction.Add(catButton.ConfirmUseAction);
        catButton.onHoverEnter.Add(skills.ShowLureTarget);
        catButton.onHoverExit.Add(skills.HideLureTarget);
        skills.onCancelUseEnergy.Add(girlButton.CancelAction);
        skills.onConfirmUseEnergy.Add(girlButton.ConfirmUseAction);
    }

    private SceneObject? LogicOf(PlayerType type) =>
        players.selectablePlayers.Find(player => player.config.playerType == type)?.logic;

    private void SetLerping(bool value)
    {
        isLerping = value;
        Refresh();
    }

    private void ShowEnergy(TimeEnergyHolderComponent energy, UIActionMovement dots, float timeslot)
    {
        int amount = energy.GetSnapshotAt(Maths.RoundToInt(timeslot))?.energyAmount ?? 0;
        girlHasEnergy = amount > 0;
        dots.SetDots(amount);
        Refresh();
    }

    private void ShowMeow(SceneObject cat, float timeslot)
    {
        int rounded = Maths.RoundToInt(timeslot);
        isCatInsideChannel =
            cat.Require<CellObjectComponent>().GetSnapshotAt(rounded)?.cell is { } cell
            && CellFinder.IsChannelCell(cell);
        if (cat.GetComponent<LureEnemyComponent>() is { } lure)
        {
            float left = (lure.GetSnapshotAt(rounded)?.cooldownEndTimeslot ?? 0) - timeslot;
            isCatOnCooldown = 0 < left && left < lure.totalCooldown;
            catButton.cooldownGaugeFill = isCatOnCooldown ? left / lure.totalCooldown : 0;
        }
        Refresh();
    }

    private void Refresh()
    {
        bool isSteady = !isLerping || RenderManager.Instance is { isNormalTimeFlow: true };

        bool isPowerOffered = TakesOrders(PlayerType.Girl) && girlHasEnergy;
        UIGameplayManager.SetButtonContainerInteractable(hud.girlActionButtonContainer, isPowerOffered);
        girlButton.SetInteractable(isPowerOffered && isSteady);

        bool isMeowOffered = TakesOrders(PlayerType.Cat) && (!isCatInsideChannel || isCatOnCooldown);
        UIGameplayManager.SetButtonContainerInteractable(hud.catActionButtonContainer, isMeowOffered);
        catButton.SetInteractable(isMeowOffered && !isCatOnCooldown && isSteady);
    }

    private bool TakesOrders(PlayerType type) =>
        players.SelectedPlayer?.config.playerType == type && players.SelectedPlayerInput?.IsInputAllowed() == true;
}
