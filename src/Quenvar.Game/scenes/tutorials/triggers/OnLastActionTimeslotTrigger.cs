/// <summary>Shows its tutorial while the player looks at a timeslot before the selected character's last action.</summary>
public sealed class OnLastActionTimeslotTrigger : TutorialTrigger
{
    /// <summary>
    /// Starts true, so nothing is asked for until the clock goes before the last action.
    /// </summary>
    public bool isHiding = true;

    /// <summary>
    /// Null when no character is selected, and then neither handler acts.
    /// </summary>
    private static int? LastActionTimeslot =>
        PlayerManager.Instance?.SelectedPlayer?.logic.Require<ProcessableComponent>().nextFreeTimeslot;

    protected override void OnStart()
    {
        Require<LocalClock>().onTimeslotChanged.Add(FollowClock);
        RenderManager.Instance?.onUpdateRender.Add(FollowReplanning);
    }

    private void FollowClock(float timeslot)
    {
        // With the last action at 5, timeslot 3 shows and 5 hides; a lerping render hides too.
        if (LastActionTimeslot is { } last && RenderManager.Instance is { } render)
            SetHiding(timeslot >= last || render.isLerping);
    }

    private void FollowReplanning(float timeslot)
    {
        if (!isHiding && timeslot >= LastActionTimeslot)
            SetHiding(true);
    }

    private void SetHiding(bool hide)
    {
        // Both flags are set before Trigger, which would otherwise ignore a second request.
        isHideTrigger = hide;
        isAlreadyTrigger = false;
        if (hide == isHiding)
            return;
        Trigger();
        isHiding = hide;
    }
}
