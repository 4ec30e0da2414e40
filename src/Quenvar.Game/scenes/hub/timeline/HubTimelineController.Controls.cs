public sealed partial class HubTimelineController
{
    private const float PowerLookSeconds = 0.5f;

    public required HubObjectSelector clockSelector;

    /// <summary>The look of the room while the power is aimed.</summary>
    public required PostVolume usePowerPostProcess;

    public readonly EventList onExecute = new();

    private Coroutine? powerLookFade;
    private bool isVisible;

    /// <summary>The execute button is to come on when the panel is next shown.</summary>
    public bool didExecuteButtonInteractable { get; private set; }

    /// <summary>Keeps the panel up while there is nothing left to do but execute.</summary>
    public bool forceShowBeforeExecute { get; set; }

    public void SetUIVisibility(bool show)
    {
        isVisible = show || forceShowBeforeExecute;
        if (isVisible)
        {
            uiHub.Show();
            if (didExecuteButtonInteractable)
                EnableExecute();
            if (!chapterNotificationsInitialized)
                UpdateChapterNotifications();
        }
        else
        {
            uiHub.Hide();
            didExecuteButtonInteractable = uiHub.executeButton.executeButton.Interactable;
            DisableExecute();
        }
        ShowEndingSigns(isVisible);
        UpdateChapterNotificationsDisplay(isVisible);
    }

    public void EnableExecute() => uiHub.executeButton.EnableExecute();

    public void DisableExecute() => uiHub.executeButton.DisableExecute();

    /// <summary>Says whether the execute button comes on with the controls, be it the hub or a closing menu that brings them back.</summary>
    public void RememberExecute(bool isDue) =>
        didExecuteButtonInteractable = uiHub.didExecuteButtonInteractable = isDue;

    public void HandleOnExecute() => onExecute.Raise();

    public void SetUseEnergyButtonVisibility(bool show)
    {
        if (show)
            uiHub.useEnergyButtonContainer.Entity.SetActive(true);
        uiHub.SetButtonContainer(uiHub.useEnergyButtonContainer, show);
        uiHub.useEnergyButton.SetInteractable(show);
    }

    public void SetUsePowerPostProcess(bool show)
    {
        float target = show ? 1 : 0;
        var wayLeft = powerLookFade is { IsRunning: true } ? Math.Abs(target - usePowerPostProcess.Weight) : 1;
        powerLookFade?.Stop();
        powerLookFade = StartCoroutine(
            PostProcessUtils.LerpPostProcessWeightRoutine(usePowerPostProcess, target, PowerLookSeconds * wayLeft)
        );
    }

    /// <summary>The chapter prompts give way to a scrub, and wait until there is a second chapter to step to.</summary>
    public void RefreshConsoleInstructionUI()
    {
        var canStep = IsChapterTimeVisible(2) && InputChecker.controlTimeAxis == 0 && !IsCursorOnSlider;
        OfferPrompt(uiHub.prevChapterInstructionUI, canStep);
        OfferPrompt(uiHub.nextChapterInstructionUI, canStep);
    }

    private static void OfferPrompt(UIConsoleInstruction? prompt, bool isOffered)
    {
        if (!isOffered)
            prompt?.SetVisible(false);
        prompt?.alwaysShowIfHasController = isOffered;
    }
}
