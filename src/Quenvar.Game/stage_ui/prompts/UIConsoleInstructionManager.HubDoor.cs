public sealed partial class UIConsoleInstructionManager
{
    public ConsoleInstructionConfig? hubDoorEnterConfig;

    /// <summary>How high the prompt stands above each chapter's door.</summary>
    public float[] hubDoorEnterPositionYOffsetList = [];

    private UIConsoleInstructionLocator? hubDoorEnterInstructionLocator;
    private HubSceneConsoleCursorController? hubSceneConsoleCursorController;

    public void CreateHubDoorEnterLocator(HubSceneConsoleCursorController controller)
    {
        // Each call replaces the controller, while the locator is made once and kept. Without a
        // config there is no locator, and RunHubDoorPrompt returns at its first check.
        hubSceneConsoleCursorController = controller;
        if (hubDoorEnterConfig is not null)
            hubDoorEnterInstructionLocator ??= CreateStandaloneInstruction(hubDoorEnterConfig);
    }

    private void RunHubDoorPrompt()
    {
        if (hubDoorEnterInstructionLocator is not { } anchor || hubSceneConsoleCursorController is not { } doors)
            return;
        // Chapter 1 reads entry 0 of the list. A chapter with no entry gets an offset of 0, which
        // puts the anchor at the door's own position instead of throwing.
        if (doors.CurrentDoor is { } door)
            anchor.Entity.Position =
                door.Entity.Position
                + Vector3.UnitY * hubDoorEnterPositionYOffsetList.ElementAtOrDefault(door.chapter - 1);
        // A moving cursor hides the prompt only while controlTimeAxis is 0. With no current door
        // the prompt is hidden and the anchor stays where it last stood.
        anchor.instructionUI?.SetVisible(
            doors is { IsHubBusy: false, CurrentDoor: not null }
                && !InputChecker.IsMousePresent
                && !(InputChecker.IsMovingCursor && InputChecker.controlTimeAxis == 0)
                && InputChecker.ConsoleCursor is { isConsoleCursorActive: true }
        );
    }
}
