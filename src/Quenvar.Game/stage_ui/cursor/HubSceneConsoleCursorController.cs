/// <summary>Keeps the console cursor on a door of the hub until the player takes it away.</summary>
public sealed class HubSceneConsoleCursorController : Behaviour
{
    private const float GlideSeconds = 0.25f;

    public required UIConsoleCursor consoleCursor;

    private HubDoorSelector[] doorList = [];
    /// <summary>
    /// Set once a door has been taken and cleared in LetGo. While it is set, a null CurrentDoor is
    /// not replaced by the nearest hovered door.
    /// </summary>
    private bool isFetchedDoor;

    public HubDoorSelector? CurrentDoor { get; private set; }
    public bool IsHubBusy => !hubSceneComp.AllowInput || hubSceneComp.IsSelectingStage;

    private HubScene hubSceneComp => field ??= Scenes.Find<HubScene>()!;
    private HubTimelineController timelineController => field ??= Scenes.Find<HubTimelineController>()!;
    private Camera camera => field ??= Camera.Main!;

    // Read anew each time: the view goes on turning after a door has been chosen.
    private Vector2? currentDoorScreenPoint =>
        CurrentDoor is null ? null : ScreenPointOf(CurrentDoor.consoleFocusTargetTransform);

    public void FetchHubDoorList() => doorList = [.. Scenes.FindAll<HubDoorSelector>()];

    public void GoToChapterDoor(int chapter)
    {
        foreach (var door in doorList)
        {
            // The chapter is clamped, so 0 leads to the door of chapter 1. Where no door matches,
            // the current one stays.
            if (door.chapter == Math.Clamp(chapter, 1, HubStoryStates.LastChapter))
                SetCurrentDoor(door);
        }
    }

    public void SetCurrentDoor(HubDoorSelector? door)
    {
        // A door whose chapter time is not visible counts as none, so asking for it drops the door
        // held before.
        CurrentDoor = door is not null && timelineController.IsChapterTimeVisible(door.chapter) ? door : null;
        isFetchedDoor |= CurrentDoor is not null;
        LerpCursorToCurrentDoor();
    }

    public void LerpCursorToCurrentDoor()
    {
        // Nothing moves without a door or while it is out of view. OnFrame may ask in every frame,
        // since a request is dropped while a glide runs; the next glide aims at the point the door
        // has by then.
        if (currentDoorScreenPoint is { } point)
            consoleCursor.LerpConsoleCursorPosition(point, GlideSeconds, hideAfterFinished: false);
    }

    public void SetCursorToCurrentDoorImmediate()
    {
        if (currentDoorScreenPoint is not { } point)
            return;
        consoleCursor.CancelLerp();
        consoleCursor.SetConsoleCursorPosition(point);
    }

    protected override void OnStart()
    {
        FetchHubDoorList();
        UIConsoleInstructionManager.Instance?.CreateHubDoorEnterLocator(this);
    }

    protected override void OnFrame()
    {
        if (UIMenu.isShowing)
            return;
        if (IsHubBusy)
            consoleCursor.SetConsoleCursorVisibility(false, centerCursorOnHide: false);
        if (IsHubBusy || consoleCursor.isSnappedOnTimeline)
        {
            // CurrentDoor is left as it was, so its hold on the cursor resumes once the hub is
            // free again.
            timelineController.HideFocusedChapterNotification(null);
            return;
        }

        var isScrubbing = InputChecker.controlTimeAxis != 0;
        if (isScrubbing)
            consoleCursor.SetConsoleCursorVisibility(false, centerCursorOnHide: false);
        timelineController.HideFocusedChapterNotification(CurrentDoor);
        if (isScrubbing && !InputChecker.IsConsoleCursorPresent)
        {
            // GoToChapterDoor starts a glide, which the immediate placing then cancels, so the
            // cursor keeps up with the scrubbed time.
            GoToChapterDoor(timelineController.NearestChapter);
            SetCursorToCurrentDoorImmediate();
        }

        var isSteered = (InputChecker.IsMovingCursor && !isScrubbing) || consoleCursor.isControllingTimeline;
        // Steering frees only an active cursor, while the presence of the mouse frees it in either
        // case.
        if ((consoleCursor.isConsoleCursorActive && isSteered) || InputChecker.IsMousePresent)
            LetGo();
        else if (CurrentDoor is not null)
        {
            // The override makes MoveCursorByController return early, so the stick and the door do
            // not both place the cursor.
            consoleCursor.isOverridingControl = true;
            LerpCursorToCurrentDoor();
        }
        else if (consoleCursor.isConsoleCursorActive && !isFetchedDoor && FindNearestDoor() is { hover: true } door)
            SetCurrentDoor(door);
    }

    private void LetGo()
    {
        // Cleared before SetCurrentDoor(null), which can set isFetchedDoor but not clear it; a
        // hovered door can then be taken again.
        consoleCursor.isOverridingControl = isFetchedDoor = false;
        if (!InputChecker.IsMousePresent)
            consoleCursor.SetConsoleCursorVisibility(true, centerCursorOnHide: false);
        SetCurrentDoor(null);
    }

    private HubDoorSelector? FindNearestDoor()
    {
        HubDoorSelector? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var door in doorList)
        {
            // A door out of view has no point and is skipped, so the result is null when none is
            // in view. Squared distances are enough for comparing, and of two equal ones the
            // earlier in the list wins.
            if (ScreenPointOf(door.Entity) is not { } point)
                continue;
            var distance = Vector2.DistanceSquared(point, InputChecker.mousePosition);
            if (distance < least)
                (nearest, least) = (door, distance);
        }
        return nearest;
    }

    /// <summary>None for what is out of view: the room is round, and some doors are always behind the camera.</summary>
    private Vector2? ScreenPointOf(Entity target) =>
        camera.WorldToScreenPoint(target.Position) is { Z: > 0, X: >= 0 } point && point.X <= Screen.Width
            ? point.AsVector2()
            : null;
}
