/// <summary>The player aims the power and turns the bridge's time back. A signal of the take that follows ends the step.</summary>
public sealed class ZizIverudState_UsePower : EscapeStep
{
    /// <summary>In square pixels.</summary>
    private const float SnapDistanceSquared = 500000;

    private bool isUsingPower;

    private readonly AimCallOff callOff = new();
    private CutSceneCollapsedPath path = null!;
    private UITutorialTextPanel? hint;

    /// <summary>The power is being aimed.</summary>
    public bool IsUsingPower => isUsingPower;

    private static UIActionButton PowerButton => Chapter.usePowerButton;

    public override void OnStateUpdate(StateMachine machine)
    {
        // Once the power is spent its keys are dead, though the step lasts until the girl is across. So is the
        // picture over the stones: the scene plays on by itself, and a show still pending from the step's start
        // must not bring it back under the bars.
        if (!PowerButton.button.Interactable)
        {
            if (hint is { Showing: true })
                hint.Hide();
            return;
        }

        // On the desktop, the menu key and the cancel button call the aim off here as in a stage.
        if (callOff.Check(isUsingPower && !UIMenu.isShowing))
        {
            CancelUsePower();
            return;
        }

        if (InputChecker.spaceDown && !UIMenu.isShowing)
        {
            if (isUsingPower)
                CancelUsePower();
            else
                PrepareUsePower();
        }

        SnapCursor();
        if (callOff.IsTriggerHeld && !UIMenu.isShowing)
        {
            // A player who has only just picked up the pad has no cursor yet to aim with.
            InputChecker.ConsoleCursor?.SetConsoleCursorVisibility(true, centerCursorOnHide: true);
            PrepareUsePower();
            if (InputChecker.confirmUseSkillDown && InputChecker.ConsoleCursor is { IsOverridingControl: true })
                UsePower();
        }
        else if (InputChecker.prepareUseSkillUp)
            CancelUsePower();
    }

    public void PrepareUsePower()
    {
        if (isUsingPower)
            return;

        SetAiming(true);
        if (!PowerButton.isUsingAction)
            PowerButton.UseAction();
        // On the desktop, a pad's cursor starts the aim on the stones that the prompt asks to mend, the escape's one
        // target, rather than wherever it was left.
        if (App.Platform == Platform.Desktop && InputChecker.IsConsoleCursorPresent && !InputChecker.IsMovingCursor)
            InputChecker.ConsoleCursor!.SetConsoleCursorPosition(
                StrategyCameraSystem.WorldToScreenPoint(Chapter.rewindInstructionLocator.Entity.Position)
            );
    }

    public void CancelUsePower()
    {
        if (!isUsingPower)
            return;

        SetAiming(false);
        PowerButton.CancelAction();
    }

    public void UsePower()
    {
        if (!isUsingPower)
            return;

        SetAiming(false);
        GameManager.Instance?.isGameStarted = false;
        InputChecker.ConsoleCursor?.SetConsoleCursorActive(false);
        Chapter.HideTutorialText();
        hint?.Hide();
        PowerButton.ConfirmUseAction();
        OfferPower(false);
        Chapter.UnmuteGroupTrack(GirlTakes, "C");
        Chapter.UnmuteGroupTrack(TurretTakes, "B");
        Chapter.SetLetterBoxVisibility(true);
        Chapter.SetUIVisibility(false);
        Chapter.RebuildTimeline();
        Chapter.ResumeTimeline();
        PowerButton.onUseAction.Remove(PrepareUsePower);
        PowerButton.onCancelAction.Remove(CancelUsePower);
        path.onClick.Remove(UsePower);
    }

    protected override void Begin()
    {
        path = Scenes.Find<CutSceneCollapsedPath>()!;
        path.usePowerStateMachine = this;
        hint = Scenes.Find<UITutorialTextPanel>();
        Chapter.DisableInput();
        Chapter.timeline.view.disableConsoleCursorSnapping = true;
        OfferPower(true);
        PowerButton.onUseAction.Add(PrepareUsePower);
        PowerButton.onCancelAction.Add(CancelUsePower);
        path.onClick.Add(UsePower);
        Chapter.ShowTutorial("escape_use_power", TutorialDelay);
    }

    private static void OfferPower(bool on)
    {
        Chapter.SetButtonContainerInteractable(Chapter.usePowerButtonContainer, on);
        PowerButton.SetInteractable(on);
    }

    private static void HoldCursor(bool on)
    {
        InputChecker.ConsoleCursor?.SetOverrideControl(on);
        Chapter.rewindInstructionLocator.instructionUI?.SetVisible(on);
    }

    private void SetAiming(bool on)
    {
        isUsingPower = Chapter.isUsingEnergy = path.clickable = on;
        StrategyCameraSystem.Instance?.Pitch(on);
        path.SetPowerAreaVisibility(on);
        foreach (var area in Scenes.FindAll<PowerArea>())
        {
            if (on)
                area.ShowAreaOnly();
            else
                area.HideAreaOnly();
        }
        if (on)
            return;

        path.CheckHoverExit();
        HoldCursor(false);
    }

    private void SnapCursor()
    {
        if (!isUsingPower || !InputChecker.IsConsoleCursorPresent || InputChecker.IsMovingCursor)
            HoldCursor(false);
        else if (InputChecker.ConsoleCursor is { IsOverridingControl: false } cursor)
        {
            var stones = StrategyCameraSystem.WorldToScreenPoint(Chapter.rewindInstructionLocator.Entity.Position);
            var isNear = Vector2.DistanceSquared(cursor.CursorPosition, stones) < SnapDistanceSquared;
            HoldCursor(isNear);
            if (isNear)
                cursor.SetConsoleCursorPosition(stones);
        }
    }
}
