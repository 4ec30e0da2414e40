/// <summary>Works the two action buttons from keys and pads, and keeps their prompts up while the action can be used.</summary>
public sealed class UIUseActionKeyboardBinding : KeyboardInputReceiverObject
{
    private const float PowerLockSeconds = 1;

    public required UIActionButton girlButton;
    public required UIActionButton catButton;
    public UIConsoleInstruction? lureInstructionUI;
    public UIConsoleInstruction? usePowerInstructionUI;
    public bool forcedDisablePowerInput;

    private readonly AimCallOff callOff = new();

    /// <summary>
    /// On the desktop, the menu key and the pad's cancel button call off an aim before they do anything else; the menu
    /// waits for the next press, and the cancel button cuts no plan. On a console or a phone the menu stays shut while
    /// aiming and the cancel button cuts the plan, as ever.
    /// </summary>
    public static bool IsCallOffDown =>
        App.Platform == Platform.Desktop
        && (InputChecker.escapeDown || InputChecker.cancelButtonDown || InputChecker.cancelPathDown);

    private static bool IsMeowKeyDown =>
        InputChecker.useSkillButtonDown
        || (InputChecker.prepareUseSkillHold && InputChecker.leftClickDown)
        || InputChecker.IsTriggerUsePower;

    private static bool IsConfirmingTarget =>
        PlayerSkillManager.IsPowerTargetFound
        && (
            GameplayInputManager.Instance?.IsClickingOnCollapsedPath() == true
            || InputChecker.useSkillButtonDown
            || (InputChecker.IsTriggerUsePower && InputChecker.IsConsoleCursorPresent)
            || InputChecker.IsTriggerUsePowerOnSwitch
        );

    protected override void CheckKey()
    {
        if (
            PlayerManager.Instance is not { } players
            || GameManager.Instance is not { } stage
            || PlayerSkillManager.Instance is not { } skills
        )
            return;
        if (callOff.Check(skills.IsUsingEnergy))
        {
            CallOffAim(skills, players);
            return;
        }
        var isAlive = PlayerManager.IsSelectedPlayerAlive && !stage.MissionComplete;
        switch (players.SelectedPlayer?.playerIndex)
        {
            case UISwitchPlayer.GIRL_INDEX:
                CheckPowerKeys(skills, isAlive);
                break;
            case UISwitchPlayer.CAT_INDEX:
                CheckMeowKeys(skills, isAlive);
                break;
        }
    }

    private void CheckMeowKeys(PlayerSkillManager skills, bool isAlive)
    {
        var canMeow =
            GameplayInputManager.Instance is { IsTimeStopped: true }
            && isAlive
            && catButton.cooldownGaugeFill == 0
            && catButton.button.Interactable;
        if (canMeow && IsMeowKeyDown)
            catButton.HandleOnClick();
        else if (canMeow && InputChecker.prepareUseSkillHold)
        {
            if (callOff.IsTriggerHeld)
                skills.PrepareUseLure();
        }
        else if (
            IsMeowKeyDown
            || InputChecker.prepareUseSkillHold
            || InputChecker.prepareUseSkillUp
            || (!canMeow && skills.IsUsingEnergy)
        )
            skills.CancelUseLure();
        lureInstructionUI.Offer(canMeow);
    }

    private void CheckPowerKeys(PlayerSkillManager skills, bool isAlive)
    {
        if (forcedDisablePowerInput)
        {
            skills.CancelUseEnergy();
            return;
        }
        var wasAiming = skills.IsUsingEnergy;
        var toggles =
            girlButton.button.Interactable
            && (InputChecker.useSkillButtonDown || (callOff.IsTriggerHeld && !wasAiming));
        if (
            isAlive
            && !girlButton.button.Interactable
            && (InputChecker.useSkillButtonDown || InputChecker.prepareUseSkillDown)
            && HoldsNoPower(skills)
        )
            GameplayInputManager.Say(GameplayInputManager.NoPower, GameplayInputManager.NoPowerReason);
        var confirms = girlButton.isUsingAction && IsConfirmingTarget;
        var letsGo = girlButton.isUsingAction && InputChecker.prepareUseSkillUp;

        if (
            isAlive
            && confirms
            && GameplayInputManager.Instance is { } pointer
            && pointer.GetTimelineView() is { dontUseTimeline: true }
        )
            StartCoroutine(CancelPathAndClick(pointer));
        else if (isAlive && (toggles || confirms || letsGo))
            girlButton.HandleOnClick();

        if (wasAiming && !girlButton.button.Interactable)
            skills.CancelUseEnergy();
        if (wasAiming && !isAlive && girlButton.isUsingAction)
            girlButton.HandleOnClick();
        usePowerInstructionUI.Offer(isAlive && girlButton.button.Interactable);
    }

    /// <summary>In a stage with crystals, the girl holds none of their power at the shown moment.</summary>
    private static bool HoldsNoPower(PlayerSkillManager skills) =>
        Scenes.FindAll<TimeEnergyView>().Count > 0
        && RenderManager.Instance is { } shown
        && skills.SelectedPlayerViewInput?.Get<PlayerView>()?.logic.GetComponent<TimeEnergyHolderComponent>()
            is { } holder
        && (holder.GetSnapshotAt(shown.RoundedCurrentTimeslot)?.energyAmount ?? holder.energyAmount) == 0;

    private void CallOffAim(PlayerSkillManager skills, PlayerManager players)
    {
        if (players.SelectedPlayer?.playerIndex == UISwitchPlayer.CAT_INDEX)
            skills.CancelUseLure();
        else
            skills.CancelUseEnergy();
    }

    private IEnumerator<Wait> CancelPathAndClick(GameplayInputManager pointer)
    {
        forcedDisablePowerInput = true;
        pointer.ForceTrimWithoutTimeline(pullCursorBack: true);
        yield return Wait.EndOfFrame;
        girlButton.HandleOnClick();
        yield return Wait.Seconds(PowerLockSeconds);
        forcedDisablePowerInput = false;
    }
}
