/// <summary>The spans of the selected character's plan, and where the slider may come to rest among them.</summary>
public sealed class UITimelineActionRenderer : Behaviour
{
    public readonly List<UITimelineAction> actions = [];
    public readonly List<int> snapTimeslots = [];

    public void SetActions(IEnumerable<UITimelineAction> plan)
    {
        actions.Clear();
        snapTimeslots.Clear();
        foreach (var action in plan)
        {
            actions.Add(action);
            foreach (var point in action.snapTimeslots)
                if (snapTimeslots.Count == 0 || snapTimeslots[^1] != point)
                    snapTimeslots.Add(point);
        }
    }

    public UITimelineAction? GetActionAt(float timeslot)
    {
        foreach (var action in actions)
            if (action.timeslot <= timeslot && timeslot <= action.timeslot + action.duration)
                return action;
        return null;
    }

    /// <param name="direction">0 for the nearest point, above 0 for the next one forward, below 0 for the next one back.</param>
    public float GetSnapTimeslot(float timeslot, int direction)
    {
        var rounded = Maths.RoundToInt(timeslot);
        if (snapTimeslots.Count == 0 || GetActionAt(timeslot) is null)
            return direction switch
            {
                < 0 => MathF.Floor(timeslot),
                > 0 => MathF.Ceiling(timeslot),
                _ => rounded,
            };

        var index = LastExamined(rounded);
        var here = snapTimeslots[index];
        var before = snapTimeslots[Math.Max(index - 1, 0)];
        var after = snapTimeslots[Math.Min(index + 1, snapTimeslots.Count - 1)];
        if (direction < 0)
            return here < rounded ? here : before;
        if (direction > 0)
            return rounded < here ? here : after;
        if (here == rounded || (Distance(here) < Distance(before) && Distance(here) < Distance(after)))
            return here;
        return Distance(before) < Distance(after) ? before : after;

        int Distance(int point) => Math.Abs(rounded - point);
    }

    /// <summary>
    /// The first whole timeslot past this one, in that direction, at which the slider may rest: a trim point inside the
    /// plan, any timeslot outside it. Below 0 it gives -1, which the slider takes as 0.
    /// </summary>
    public float GetNextStop(float timeslot, int direction)
    {
        const float Near = 0.0005f;
        int step = Math.Sign(direction);
        var next = step > 0 ? (int)MathF.Floor(timeslot + Near) + 1 : Maths.CeilToInt(timeslot - Near) - 1;
        while (next >= 0 && !IsStop(next))
            next += step;
        return next;
    }

    public bool IsStop(int timeslot) => GetActionAt(timeslot) is null || snapTimeslots.BinarySearch(timeslot) >= 0;

    /// <summary>Where a binary search ends: on the timeslot, or on one of its neighbours.</summary>
    private int LastExamined(int timeslot)
    {
        var (low, high, middle) = (0, snapTimeslots.Count - 1, 0);
        while (low <= high)
        {
            middle = (low + high) / 2;
            if (snapTimeslots[middle] == timeslot)
                break;
            if (snapTimeslots[middle] < timeslot)
                low = middle + 1;
            else
                high = middle - 1;
        }
        return middle;
    }
}
