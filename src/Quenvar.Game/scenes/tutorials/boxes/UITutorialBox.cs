using Vardelm.Localization;

/// <summary>One text of a tutorial. It follows the player from mouse to pad and back while it is shown.</summary>
public sealed class UITutorialBox : Behaviour
{
    public UITutorialBoxPosition position;
    public required Label tutorialText;

    /// <summary>Set on a box that takes its size from its text.</summary>
    public Box? contentFitterRectTransform;
    public UITutorialPointer? pointer;

    private TutorialBoxData? tutorialBoxData;
    private bool showingControllerVersion;

    public bool IsShowing => animator.GetBool("Showing");

    private StateMachine animator => Require<StateMachine>();
    private static bool IsPadInUse => InputChecker.hasAnyJoysticks && InputChecker.isControllerActive;

    protected override void OnWake() => LocalizationManager.Instance?.onLanguageChange.Add(ValidateRectTransform);

    protected override void OnDestroy() => LocalizationManager.Instance?.onLanguageChange.Remove(ValidateRectTransform);

    protected override void OnFrame() => ValidateController();

    public void Show() => animator.SetBool("Showing", true);

    public void Hide() => animator.SetBool("Showing", false);

    /// <summary>Called at the end of the hide animation.</summary>
    public void Dismiss() => Entity.Destroy();

    public void SetData(TutorialBoxData data)
    {
        tutorialBoxData = data;
        var swapSprites = IsPadInUse && UIModeManager.Instance is not { CurrentMode: UIMode.Mobile };
        tutorialText.ApplyLocalize(data.TextForDevice(IsPadInUse), swapSprites);
    }

    public void ValidateController()
    {
        if (tutorialBoxData is null)
            return;
        var changed = showingControllerVersion
            ? !InputChecker.isControllerActive && App.Platform != Platform.Phone
            : IsPadInUse;
        if (!changed)
            return;
        SetData(tutorialBoxData);
        showingControllerVersion = !showingControllerVersion;
    }

    public void ValidateRectTransform(LocalizationManager.Language language)
    {
        if (contentFitterRectTransform is not null)
            StartCoroutine(Refit());
    }

    // The layout follows the new text by itself.
    private IEnumerator<Wait> Refit()
    {
        yield return Wait.EndOfFrame;
        if (tutorialBoxData is not null)
            SetData(tutorialBoxData);
    }
}
