/// <summary>A carousel: a row of cards that always comes to rest with one of them in the middle.</summary>
public sealed partial class UISnapScrollView : ScrollView
{
    private const float SnapDistance = 1;

    public readonly EventList onStartMoving = new();

    /// <summary>Not raised for a movement that another one interrupts.</summary>
    public readonly EventList onStopMoving = new();
    public bool disableDrag;

    private bool moving;
    private bool dragging;
    private bool scrollingToIndex;
    private Coroutine? scrollRouting;

    public UISnapScrollView() => (Horizontal, Vertical, FollowsSelection) = (true, false, false);

    public int ItemCount => Content.Entity.Children.Count;

    /// <summary>A drag or a fling has speed. A snap and a scroll to a card have none.</summary>
    public bool Moving => Velocity.X != 0;

    /// <summary>The card nearest the middle; -1 without cards.</summary>
    public int CurrentIndex =>
        Maths.RoundToInt(GetItemIndexFromPosition(Content.At)) is >= 0 and var index
            ? Math.Min(index, ItemCount - 1)
            : 0;

    // A carousel is filled while it is still switched off, so nothing here may wait for its wake.
    private UISnapScrollViewConfig config => field ??= Require<UISnapScrollViewConfig>();
    private Layout? Row => Content.Get<Layout>();
    private Box? firstItem => ItemCount > 0 ? Box.Of(Content.Entity.Children[0]) : null;
    private float scrollViewWidth => Box.Of(Entity).Width;
    private float itemWidth => firstItem?.Size.X ?? 0;
    private float itemSpacing => Row?.Spacing ?? 0;
    private float Step => itemWidth + itemSpacing;

    public float GetItemIndexFromPosition(Vector2 position) => Maths.Approximately(Step, 0) ? 0 : -position.X / Step;

    public Vector2 GetPositionFromItemIndex(int index) => new(-index * Step, 0);

    public void SetScrollPositionFromIndex(int index)
    {
        // Until the row has its new width, the view would spring back from this position.
        UpdateLayoutPadding();
        Row?.Apply();
        Content.At = GetPositionFromItemIndex(index);
    }

    public void ScrollToIndex(int index)
    {
        StopScrolling();
        StopMovement();
        moving = scrollingToIndex = true;
        onStartMoving.Raise();
        scrollRouting = StartCoroutine(ScrollTo(GetPositionFromItemIndex(index)));
    }

    public void Next()
    {
        if (CurrentIndex < ItemCount - 1)
            ScrollToIndex(CurrentIndex + 1);
    }

    public void Previous()
    {
        if (CurrentIndex > 0)
            ScrollToIndex(CurrentIndex - 1);
    }

    public void StopScrolling()
    {
        scrollRouting?.Stop();
        scrollRouting = null;
    }

    public override void DragStarted(Pointer pointer)
    {
        if (disableDrag)
            return;

        base.DragStarted(pointer);
        StopScrolling();
        onStartMoving.Raise();
        moving = dragging = true;
        scrollingToIndex = false;
    }

    public override void DragEnded(Pointer pointer)
    {
        base.DragEnded(pointer);
        dragging = false;
    }

    /// <summary>A notch is a whole card.</summary>
    public override void WheelTurned(float notches)
    {
        if (disableDrag || dragging)
            return;

        if (notches < 0)
            Next();
        else
            Previous();
    }

    /// <summary>Leaves room for the first and the last card to reach the middle.</summary>
    public void UpdateLayoutPadding()
    {
        int side = Maths.RoundToInt((scrollViewWidth - itemWidth) / 2);
        Row?.Padding = Row.Padding with { Left = side, Right = side };
    }

    public void UpdateSnap()
    {
        if (dragging || scrollingToIndex || !moving || MathF.Abs(Velocity.X) >= config.snapSpeedThreshold)
            return;

        Velocity = Vector2.Zero;
        var target = GetPositionFromItemIndex(CurrentIndex);
        float x = Maths.Lerp(Content.At.X, target.X, config.snapSpeed);
        if (MathF.Abs(target.X - x) > SnapDistance)
        {
            Content.At = Content.At with { X = x };
            return;
        }

        Content.At = target;
        moving = false;
        onStopMoving.Raise();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopScrolling();
        dragging = scrollingToIndex = false;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        UpdateLayoutPadding();
        UpdateSnap();
        UpdateItemScale();
        UpdateTimelineDisplay();
    }

    private IEnumerator<Wait> ScrollTo(Vector2 target)
    {
        var start = Content.At;
        for (float t = 0; t < 1; )
        {
            t = config.snapDuration > 0 ? Maths.Clamp01(t + Time.Delta / config.snapDuration) : 1;
            Content.At = Vector2.Lerp(start, target, Maths.Clamp01(config.movementCurve.Evaluate(t)));
            yield return Wait.Frame;
        }

        moving = scrollingToIndex = false;
        onStopMoving.Raise();
    }
}
