/// <summary>Rolls the credits over a set time. Whoever opens it calls <see cref="UIBasePanel.Show"/>.</summary>
public sealed class UICreditPanel : UIBasePanel
{
    private const int MAX_TIMESLOT = 100;

    /// <summary>
    /// In seconds. Zero or less makes the roll count as finished at once.
    /// </summary>
    public float scrollDuration;
    public float topPaddingOffset;
    public bool showTotalRelics;
    public bool showTimeline;
    public bool preventHidingFromInput;

    /// <summary>Counts only without a post display.</summary>
    public bool autoHideOnFinish;
    public float postDisplayDelayBeforeFadeOutTime;
    public float postDisplayFadeOutTime;
    public required ScrollView scrollRect;
    public required ColumnLayout contentLayoutGroup;
    public UITimelineController? timeline;

    /// <summary>The roll ends on a closing group, which stays for a while and fades before the end is reported.</summary>
    public bool showPostDiaplay;
    public StateMachine? postDisplayGroupAnimator;
    public Label? collectedRelicText;
    /// <summary>
    /// Raised once at most, because didFinish is never cleared. Hiding the panel with the cancel
    /// button does not raise it here.
    /// </summary>
    public readonly EventList onFinish = new();

    /// <summary>
    /// True while the panel itself moves the timeline, so that Scrub can tell this from a change
    /// made by the player.
    /// </summary>
    private bool isUpdatingTimeline;
    private bool isDraggingTimeline;
    /// <summary>
    /// Seconds of the roll played so far. The scroll position is derived from it each frame, so
    /// moving the view alone has no lasting effect.
    /// </summary>
    private float elapsedTime;
    private bool didFinish;
    /// <summary>
    /// Recorded by SetUp one frame after the start, and zero until then.
    /// </summary>
    private float initialScrollDuration;

    /// <summary>1 at the start of the roll and 0 at its end, even for credits that fit their view.</summary>
    public float ScrollPosition => elapsedTime >= scrollDuration ? 0 : scrollRect.VerticalPosition;

    private bool HasPostDisplay => showTotalRelics || showPostDiaplay;
    /// <summary>
    /// Can pass 1 slightly, as the last frame may overshoot the duration.
    /// </summary>
    private float Progress => scrollDuration > 0 ? elapsedTime / scrollDuration : 1;

    /// <summary>The roll keeps its place and goes on at the new speed.</summary>
    public void ChangeScrollDuration(float newDuration) =>
        (elapsedTime, scrollDuration) = (Progress * newDuration, newDuration);

    /// <summary>
    /// Progress is kept: 30 of 60 seconds becomes 60 of 120 if the roll began with 120.
    /// </summary>
    public void ResetScrollDuration() => ChangeScrollDuration(initialScrollDuration);

    protected override void OnStart() => StartCoroutine(SetUp());

    protected override void UpdateOnActivated()
    {
        // Comes before the drag check, so dragging the timeline to its end finishes the credits
        // too. It also comes before the scrolling, so the end is reported a frame after the roll
        // arrives there.
        CheckIfCreditEnded();
        // During a drag the roll stands still and the cancel button is not read.
        if (isDraggingTimeline)
            return;

        UpdateScrolling();
        UpdateTimeline();
        if (!preventHidingFromInput)
            UpdateHideInput();
    }

    private IEnumerator<Wait> SetUp()
    {
        // The viewport has its size once the canvas has been laid out.
        yield return Wait.Frame;
        AddTopPadding();
        initialScrollDuration = scrollDuration;
        if (showTimeline)
            SetupTimeline();
        else
            timeline?.Entity.SetActive(false);

        if (showTotalRelics)
            SetupCollectedRelicText();
        SetupPostDisplay();
        AddBottomPadding(half: HasPostDisplay);
        // Needed after both paddings are set and before the first scroll position, which depends
        // on the content's height.
        contentLayoutGroup.Apply();
        UpdateScrolling();
        UpdateTimeline();
    }

    /// <summary>
    /// A viewport's height of empty space on top lets the view start blank, with the first line
    /// rolling in from below.
    /// </summary>
    private void AddTopPadding() =>
        contentLayoutGroup.Padding = contentLayoutGroup.Padding with
        {
            Top = (int)(scrollRect.Viewport.Height + topPaddingOffset),
        };

    /// <summary>
    /// A full viewport lets the last line roll out of sight. Half of one, used with a closing
    /// group, stops the end of the content at mid-height: 540 in a view of 1080.
    /// </summary>
    private void AddBottomPadding(bool half) =>
        contentLayoutGroup.Padding = contentLayoutGroup.Padding with
        {
            Bottom = (int)(scrollRect.Viewport.Height / (half ? 2 : 1)),
        };

    private void SetupTimeline()
    {
        if (timeline is null)
            return;

        timeline.Entity.SetActive(true);
        timeline.MaxTimeslot = MAX_TIMESLOT;
        // The handlers are never removed, so this method must run only once for a panel.
        timeline.onTimeslotChanged.Add(Scrub);
        timeline.view.onInputReceived.Add(() => isDraggingTimeline = true);
        timeline.view.onPointerUp.Add(() => isDraggingTimeline = false);
    }

    private void Scrub(float timeslot)
    {
        if (isUpdatingTimeline)
            return;

        // Position and time have to change together, or the next UpdateScrolling would jump back.
        // Timeslot 25 gives position 0.75 and, in a roll of 60 seconds, 15 seconds elapsed.
        scrollRect.VerticalPosition = 1 - timeslot / MAX_TIMESLOT;
        elapsedTime = timeslot / MAX_TIMESLOT * scrollDuration;
    }

    private void SetupPostDisplay() => postDisplayGroupAnimator?.Entity.SetActive(HasPostDisplay);

    private void SetupCollectedRelicText()
    {
        if (RelicManager.Instance is { } relics)
            collectedRelicText?.Text = $"{relics.CollectedCount}/{relics.TotalCount}";
    }

    private void CheckIfCreditEnded()
    {
        if (didFinish || ScrollPosition > 0)
            return;

        // Set before anything is raised or started, so later frames cannot end the credits again,
        // even if the player drags the timeline back.
        didFinish = true;
        if (HasPostDisplay)
        {
            StartCoroutine(FadeOutPostDisplay());
            return;
        }

        onFinish.Raise();
        if (autoHideOnFinish)
            Hide();
    }

    private void UpdateScrolling()
    {
        // Time stops counting at the end of the roll, and counts again if the timeline is dragged
        // back.
        if (ScrollPosition > 0)
            elapsedTime += Time.Delta;
        scrollRect.VerticalPosition = 1 - Progress;
    }

    private void UpdateTimeline()
    {
        if (!showTimeline)
            return;

        isUpdatingTimeline = true;
        timeline?.CurrentTimeslot = (1 - ScrollPosition) * MAX_TIMESLOT;
        isUpdatingTimeline = false;
    }

    private void UpdateHideInput()
    {
        if (InputChecker.cancelButtonDown)
            Hide();
    }

    /// <summary>
    /// Runs beside the normal updates, so the cancel button can still hide the panel during the
    /// waits. The second wait does not measure the animation, so postDisplayFadeOutTime has to be
    /// at least its length for onFinish to come after the fade. With no animator, the waits and the
    /// event still take place.
    /// </summary>
    private IEnumerator<Wait> FadeOutPostDisplay()
    {
        yield return Wait.Seconds(postDisplayDelayBeforeFadeOutTime);
        postDisplayGroupAnimator?.SetTrigger("FadeOut");
        yield return Wait.Seconds(postDisplayFadeOutTime);
        onFinish.Raise();
    }
}
