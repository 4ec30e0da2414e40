/// <summary>A halt in the ending, which lasts until the player has armed the power and used it on the clock.</summary>
public sealed class HubPowerStop(HubTimelineController timeline)
{
    private readonly UIActionButton button = timeline.uiHub.useEnergyButton;
    private readonly HubObjectSelector clock = timeline.clockSelector;
    private bool isUsed;

    public IEnumerator<Wait> AwaitUse()
    {
        button.onUseAction.Add(Arm);
        button.onCancelAction.Add(Disarm);
        timeline.SetUseEnergyButtonVisibility(true);
        var dots = button.Require<UIActionMovement>();
        dots.SetDots(1);
        while (!isUsed)
        {
            yield return Wait.Frame;
            if (App.Platform == Platform.Desktop && !UIMenu.isShowing)
                ReadPad();
        }

        button.ConfirmUseAction();
        dots.RemoveDot();
        Disarm();
        clock.HideHoverEffect();
        button.onUseAction.Remove(Arm);
        button.onCancelAction.Remove(Disarm);
        timeline.SetUseEnergyButtonVisibility(false);
    }

    /// <summary>
    /// On the desktop the power is armed here as in a stage: by the pad's left trigger held, or by Space, which works
    /// the button as a click on it does and so also lets the power go again.
    /// </summary>
    private void ReadPad()
    {
        if (InputChecker.useSkillButtonDown)
            button.HandleOnClick();
        else if (!button.isUsingAction)
        {
            if (InputChecker.prepareUseSkillHold)
                button.UseAction();
        }
        else if (InputChecker.confirmUseSkillDown)
            Use();
        else if (InputChecker.prepareUseSkillUp)
            button.CancelAction();
    }

    private void Arm()
    {
        clock.clickable = true;
        clock.onClick.Add(Use);
        timeline.SetUsePowerPostProcess(true);
    }

    private void Disarm()
    {
        clock.clickable = false;
        clock.onClick.Remove(Use);
        timeline.SetUsePowerPostProcess(false);
    }

    private void Use() => isUsed = true;
}
