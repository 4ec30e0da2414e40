/// <summary>
/// On the desktop, the slider is marked where it may rest inside the selected character's walks, one notch a square,
/// so that a step of the time keys, which goes from one to the next there and one timeslot elsewhere, is seen before it
/// is taken.
/// </summary>
public sealed class UITimelineNotches : Behaviour
{
    public required UITimelineController timeline;

    /// <summary>The notches are made under it, across the track.</summary>
    public required Box track;

    public Color color = Color.Black;
    public Vector2 size = new(1.5f, 10);

    private readonly List<Box> notches = [];
    private readonly List<int> drawn = [];
    private readonly List<int> points = [];
    private float drawnFor;

    public IReadOnlyList<int> Points => drawn;

    protected override void OnLateFrame()
    {
        points.Clear();
        foreach (var action in timeline.actionRenderer.actions)
            if (action.actionType == ActionType.Move)
                foreach (var point in action.snapTimeslots)
                    if (points.Count == 0 || points[^1] != point)
                        points.Add(point);
        if (points.SequenceEqual(drawn) && drawnFor == timeline.MaxTimeslot)
            return;

        drawn.Clear();
        drawn.AddRange(points);
        drawnFor = timeline.MaxTimeslot;
        while (notches.Count < points.Count)
            notches.Add(CreateNotch());
        for (int i = 0; i < notches.Count; i++)
        {
            bool isUsed = i < points.Count;
            notches[i].Entity.SetActive(isUsed);
            if (isUsed)
                notches[i].AnchorMin = notches[i].AnchorMax = new(timeline.view.FractionOf(points[i]), 0.5f);
        }
    }

    private Box CreateNotch()
    {
        var notch = Entity.Create("Notch", track.Entity);
        notch.Add(new Image { Color = color, Radius = size.X / 2 });
        return notch.Add(new Box { Size = size });
    }
}
