public sealed partial class UIConsoleInstructionManager
{
    public required ConsoleInstructionConfig confirmPathConfig;

    /// <summary>A scripted chapter shows and hides the prompt itself.</summary>
    public bool isOverridingConfirmPathControl;

    /// <summary>How far above the console cursor the prompt rides.</summary>
    public float confirmPathPositionYOffset = 80;

    private UIConsoleInstructionLocator? confirmPathInstructionLocator;
    private bool confirmedPath;

    public bool IsConfirmPathVisible => confirmPathInstructionLocator?.instructionUI is { IsVisible: true };

    private static bool ShouldShowConfirmPath =>
        !UIMenu.isShowing
        && InputChecker.IsConsoleCursorPresent
        && !InputChecker.IsMousePresent
        && !InputChecker.IsMovingCursor
        && InputChecker.ConsoleCursor is { isSnappedOnTimeline: false }
        && PlayerSkillManager.Instance is not { IsUsingEnergy: true }
        && GameplayInputManager.Instance is { focusedCell: not null } pointer
        && !pointer.IsPlayerStandOnFocusedCell();

    private UIConsoleInstruction ConfirmPathPrompt
    {
        get
        {
            if (confirmPathInstructionLocator is null)
            {
                confirmPathInstructionLocator = CreateStandaloneInstruction(confirmPathConfig);
                confirmPathInstructionLocator.instructionUI!.SetFollowTransform(null);
            }
            return confirmPathInstructionLocator.instructionUI!;
        }
    }

    public void SetConfirmPathUIVisible(bool on)
    {
        if (PlayerManager.Instance is not null)
            ConfirmPathPrompt.SetVisible(on);
    }

    private void RunConfirmPathPrompt()
    {
        UIConsoleInstruction prompt = ConfirmPathPrompt;
        UIConsoleCursor? cursor = InputChecker.ConsoleCursor;
        if (cursor is not null && (cursor.FocusedCell is not null || isOverridingConfirmPathControl))
            PlaceConfirmPath(prompt.rectTransform, cursor.cursorImage.Box.At);

        if (cursor is { isCursorLerping: true })
        {
            prompt.ForceHide();
            return;
        }
        if (isOverridingConfirmPathControl)
            return;

        bool isDue = ShouldShowConfirmPath && !confirmedPath;
        if (isDue && !prompt.IsVisible)
            tutorialTexts = null;
        bool isConfirmed = isDue && InputChecker.leftClickDown;
        if (isConfirmed || InputChecker.IsMovingCursor || InputChecker.trimButtonDown)
            confirmedPath = isConfirmed;
        prompt.SetVisible(isDue && !isConfirmed);
    }

    /// <summary>The tutorial texts of the scene, looked up again each time the prompt comes back.</summary>
    private (List<UITutorialBoxController> Boxes, List<UITutorialTextPanel> Panels)? tutorialTexts;

    /// <summary>
    /// On the desktop, the prompt rides below the cursor where above it a tutorial's text would cover it, as the
    /// tutorial arrows stand clear of the prompts.
    /// </summary>
    private void PlaceConfirmPath(Box prompt, Vector2 cursor)
    {
        prompt.At = cursor + new Vector2(0, confirmPathPositionYOffset);
        if (App.Platform == Platform.Desktop && IsUnderTutorialText(prompt.ScreenRect))
            prompt.At = cursor - new Vector2(0, confirmPathPositionYOffset);
    }

    private bool IsUnderTutorialText(Rect area)
    {
        var (boxes, panels) = tutorialTexts ??= (
            Scenes.FindAll<UITutorialBoxController>(),
            Scenes.FindAll<UITutorialTextPanel>()
        );
        foreach (UITutorialBoxController controller in boxes)
            if (controller.Exists())
                foreach (UITutorialBox box in controller.Boxes)
                    if (box.Exists() && box.IsShowing && area.Overlaps(Box.Of(box.Entity).ScreenRect))
                        return true;
        foreach (UITutorialTextPanel panel in panels)
            if (panel.Exists() && panel.Showing && area.Overlaps(panel.content.ScreenRect))
                return true;
        return false;
    }
}
