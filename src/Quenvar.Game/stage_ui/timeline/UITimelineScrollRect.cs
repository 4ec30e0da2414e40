/// <summary>A strip that is flung sideways. It tells when its momentum is nearly spent, and can be thrown to a place.</summary>
public sealed class UITimelineScrollRect : ScrollView, IPressable
{
    /// <summary>The speed, in canvas units a second, below which the strip counts as stopping.</summary>
    public const float SNAP_THRESHOLD = 400;

    /// <summary>How far the momentum carries the strip, in seconds of its present speed.</summary>
    public const float STOP_MAGIC_NUMBER = 0.3731018f;
    private const float SpeedKeptPerStep = 0.95f;

    public readonly EventList onBeginDrag = new();
    public readonly EventList onEndDrag = new();
    public readonly EventList onStopping = new();
    public readonly EventList onPointerDown = new();

    // The braking is all done here; the plain view's own would stop the strip short of its stop position.
    public UITimelineScrollRect() => (Horizontal, Vertical, Inertia) = (true, false, 1);

    public bool isStopping { get; private set; }
    public bool isDragging { get; private set; }
    public bool isClicked { get; private set; }

    public bool IsMovingByInput => isDragging || isStopping || IsFast;
    public Vector2 StopPosition => Content.At + Velocity * STOP_MAGIC_NUMBER;

    private bool IsFast => Math.Abs(Velocity.X) >= SNAP_THRESHOLD;

    public void ScrollToPosition(Vector2 position) => Velocity = (position - Content.At) / STOP_MAGIC_NUMBER;

    public override void DragStarted(Pointer pointer)
    {
        base.DragStarted(pointer);
        isDragging = true;
        onBeginDrag.Raise();
    }

    public override void DragEnded(Pointer pointer)
    {
        base.DragEnded(pointer);
        isDragging = false;
        onEndDrag.Raise();
    }

    public void PointerPressed(Pointer pointer)
    {
        (isClicked, isStopping) = (true, false);
        onPointerDown.Raise();
    }

    public void PointerReleased(Pointer pointer) => (isClicked, isStopping) = (false, true);

    protected override void OnLateFrame()
    {
        if (isStopping && !IsFast)
        {
            onStopping.Raise();
            isStopping = false;
        }
        Velocity *= MathF.Pow(SpeedKeptPerStep, Time.Delta / Time.FixedDelta);
        base.OnLateFrame();
    }
}
