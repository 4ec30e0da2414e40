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
            prompt.rectTransform.At = cursor.cursorImage.Box.At + new Vector2(0, confirmPathPositionYOffset);

        if (cursor is { isCursorLerping: true })
        {
            prompt.ForceHide();
            return;
        }
        if (isOverridingConfirmPathControl)
            return;

        bool isDue = ShouldShowConfirmPath && !confirmedPath;
        bool isConfirmed = isDue && InputChecker.leftClickDown;
        if (isConfirmed || InputChecker.IsMovingCursor || InputChecker.trimButtonDown)
            confirmedPath = isConfirmed;
        prompt.SetVisible(isDue && !isConfirmed);
    }
}
