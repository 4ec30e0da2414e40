/// <summary>Measures how long the skip input is held and reports a completed hold, once each time it is armed.</summary>
public sealed class SkipExecuteController : Behaviour
{
    public float requirePressDuration = 1;
    public bool ignoreInputBlocked;
    public bool allowSkip;
    public readonly EventList onSkipped = new();

    public float pressSkipStartTime = -1;
    public float pressSkipElapsedTime;
    public bool showingInstructionText;

    public bool IsInputBlocked =>
        UIMenu.isShowing || (!ignoreInputBlocked && UIPanelManager.Instance is { ActivePanelsCount: > 1 });

    private static bool IsMobile => UIModeManager.Instance is { CurrentMode: UIMode.Mobile };

    public void EnableSkip() => Arm(true);

    public void DisableSkip() => Arm(false);

    public void Reset() => pressSkipStartTime = pressSkipElapsedTime = -1;

    protected override void OnFrame()
    {
        if (!allowSkip)
            return;
        if (IsInputBlocked)
        {
            Reset();
            return;
        }

        if (InputChecker.isTouchDown || (IsMobile && InputChecker.leftClickDown) || InputChecker.skipExecuteButtonDown)
            pressSkipStartTime = Time.Now;
        if (InputChecker.isTouchUp || (IsMobile && InputChecker.leftClickUp) || InputChecker.skipExecuteButtonUp)
            (pressSkipStartTime, pressSkipElapsedTime) = (-1, 0);
        if (pressSkipStartTime < 0)
            return;

        showingInstructionText = true;
        pressSkipElapsedTime = Time.Now - pressSkipStartTime;
        Log.Info($"{pressSkipElapsedTime}");
        if (pressSkipElapsedTime < requirePressDuration)
            return;
        DisableSkip();
        onSkipped.Raise();
    }

    private void Arm(bool on)
    {
        allowSkip = showingInstructionText = on;
        Reset();
    }
}
