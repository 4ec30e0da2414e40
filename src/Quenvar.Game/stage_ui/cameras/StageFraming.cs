/// <summary>
/// Sets the strategy camera's distances so that at the middle zoom level the whole stage is in view and clear of the
/// controls, whatever its size and the shape of the window, and keeps the stage in sight wherever the camera is panned.
/// </summary>
[RunOrder(10)]
public sealed class StageFraming : Behaviour
{
    private const float WholeStageZoom = 0.5f;
    private const float CloseZoom = 0.85f;

    public required StrategyCameraSystem camera;

    /// <summary>The box that the camera's look point is kept in; it is fitted to the squares.</summary>
    public BoundingBox? panBox;

    /// <summary>A steeper view of the same place, kept as far off as the zoom says.</summary>
    public VirtualCamera? aimingCamera;

    /// <summary>Room to keep free for the controls, in the interface's units: at the sides, below and above.</summary>
    public float sideMargin = 40;
    public float bottomMargin = 120;
    public float topMargin = 48;

    /// <summary>How high whatever stands on a square may reach.</summary>
    public float headroom = 1.3f;

    /// <summary>A small stage is seen from no nearer than this.</summary>
    public float leastDistance = 13;

    /// <summary>The player can always zoom in to this distance.</summary>
    public float closeDistance = 13;

    private readonly List<Vector3> corners = [];
    private List<Vector3> squares = [];
    private Vector3 leastSquare;
    private Vector3 greatestSquare;
    private Vector2 fittedScreen;
    private Vector3 lookPoint;

    /// <summary>
    /// Follows a place only as far as the zoom calls for. On the desktop the middle zoom keeps the whole stage in view,
    /// so a change of character does not move it; only nearer zooms go towards the character.
    /// </summary>
    public Vector3 LookPointFor(Vector3 place) =>
        Vector3.Lerp(lookPoint, place, Maths.InverseLerp(WholeStageZoom, CloseZoom, camera.zoomLevel));

    protected override void OnStart()
    {
        List<Vector3> places = [.. Scenes.FindAll<CellObjectView>().Select(square => square.Entity.Position)];
        foreach (Vector3 square in places)
            for (int i = 0; i < 8; i++)
                corners.Add(square + new Vector3((i & 1) - 0.5f, (i >> 2) * headroom, (i >> 1 & 1) - 0.5f));
        squares = [.. places.Select(square => square with { Y = 0 })];
        if (squares.Count > 0)
            (leastSquare, greatestSquare) = (squares.Aggregate(Vector3.Min), squares.Aggregate(Vector3.Max));
        Enabled = corners.Count > 0;
        if (Enabled)
            Fit();
    }

    /// <summary>
    /// On the desktop, the box alone cannot keep a stage in sight when zoomed in: it is a rectangle, and a stage with
    /// a bay or a hole leaves parts of it squares away from any square, which a near view then leaves wholly behind.
    /// So the look point is also drawn towards the nearest square until, at the zoom asked for, that square would be
    /// shown within <see cref="SightRadius"/> of the middle of the screen, well clear of the controls and the hints.
    /// Every square can still be brought to the middle; only empty ground is out of reach.
    /// </summary>
    public Vector3 KeepInSight(Vector3 holder)
    {
        if (squares.Count == 0)
            return holder;
        Vector3 ground = holder with { Y = 0 };
        Vector3 square = squares[0];
        foreach (Vector3 place in squares)
            if (Vector3.DistanceSquared(place, ground) < Vector3.DistanceSquared(square, ground))
                square = place;
        Entity view = camera.vmCamera.Entity;
        Vector3 offset = square - ground;
        float across = new Vector2(Vector3.Dot(offset, view.Right), Vector3.Dot(offset, view.Up)).Length();
        float depth = Vector3.Dot(offset, view.Forward);
        float reach =
            SightRadius / (Screen.Height / 2f) * MathF.Tan(float.DegreesToRadians(camera.vmCamera.FieldOfView / 2));

        // Drawn nearer by k, the square lies k × across to the side at a depth of k × depth + the zoom's distance.
        float share = reach * camera.ZoomDistance / (across - reach * depth);
        return share is > 0 and < 1 ? (square - offset * share) with { Y = holder.Y } : holder;
    }

    /// <summary>
    /// How far from the middle of the screen, in pixels, the square nearest the look point may be drawn: a quarter of
    /// the height that the controls leave free.
    /// </summary>
    public float SightRadius =>
        (Screen.Height - (bottomMargin + topMargin) * Math.Min(Screen.Width / 1280f, Screen.Height / 720f)) / 4;

    protected override void OnLateFrame()
    {
        if (Screen.Size != fittedScreen)
            Fit();
        aimingCamera?.Distance = camera.ZoomDistance * 1.06f;
    }

    private void Fit()
    {
        fittedScreen = Screen.Size;
        Entity view = camera.vmCamera.Entity;
        float unit = Math.Min(Screen.Width / 1280f, Screen.Height / 720f);
        float slopePerPixel = MathF.Tan(float.DegreesToRadians(camera.vmCamera.FieldOfView / 2)) / (Screen.Height / 2f);
        float side = (Screen.Width / 2f - sideMargin * unit) * slopePerPixel;
        Wedge across = Measure(view.Right, -side, side);
        Wedge upright = Measure(
            view.Up,
            (bottomMargin * unit - Screen.Height / 2f) * slopePerPixel,
            (Screen.Height / 2f - topMargin * unit) * slopePerPixel
        );

        float depth = Math.Min(across.Apex, upright.Apex);
        depth -= Math.Max(0, leastDistance - DistanceToGround(PlaceAt(depth)));
        Vector3 place = PlaceAt(depth);
        float distance = DistanceToGround(place);

        lookPoint = place + view.Forward * distance;
        camera.maxZoomDistance = Math.Min(closeDistance, distance * 0.65f);
        camera.minZoomDistance = distance + (distance - camera.maxZoomDistance) * WholeStageZoom / (1 - WholeStageZoom);
        camera.cameraHolder.Position = lookPoint;
        camera.SnapToHolder();
        FitPanBox();

        Vector3 PlaceAt(float z) => view.Right * across.MiddleAt(z) + view.Up * upright.MiddleAt(z) + view.Forward * z;
        float DistanceToGround(Vector3 from) => from.Y / -view.Forward.Y;
    }

    /// <summary>
    /// The look point, the middle of the screen, goes no further out than the outermost squares, past which there is
    /// nothing to see, so that no pan can take the stage under the timeline or off the screen. The opening view is in
    /// the box too, so that the camera does not move when the player is given it.
    /// </summary>
    private void FitPanBox()
    {
        if (panBox is null)
            return;
        panBox.Entity.Position = Vector3.Min(leastSquare, lookPoint) with { Y = 0 };
        panBox.endPoint.Position = Vector3.Max(greatestSquare, lookPoint) with { Y = 0 };
    }

    private Wedge Measure(Vector3 axis, float lowSlope, float highSlope)
    {
        Vector3 forward = camera.vmCamera.Entity.Forward;
        return new(
            lowSlope,
            corners.Min(corner => Vector3.Dot(corner, axis - forward * lowSlope)),
            highSlope,
            corners.Max(corner => Vector3.Dot(corner, axis - forward * highSlope))
        );
    }

    /// <summary>
    /// Two opposite edges of the free part of the view, each pushed in until it touches the stage. An edge is the line
    /// offset + slope × depth, and they cross at the nearest depth from which the stage fits between them.
    /// </summary>
    private readonly record struct Wedge(float LowSlope, float LowOffset, float HighSlope, float HighOffset)
    {
        public float Apex => (LowOffset - HighOffset) / (HighSlope - LowSlope);

        public float MiddleAt(float depth) => (LowOffset + HighOffset + (LowSlope + HighSlope) * depth) / 2;
    }
}
