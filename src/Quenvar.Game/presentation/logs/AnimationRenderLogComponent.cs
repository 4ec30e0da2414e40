/// <summary>
/// Turns the saved actions of an object into the sequence that is shown. BuildShownLogs opens with
/// an idle, passes each later action through Append, which compares it with the last one shown, and
/// then closes the line up to maxTimeslot. The saved records stay as they are, since changes go
/// into copies.
/// </summary>
public sealed class AnimationRenderLogConfig
{
    /// <summary>Idle whenever nothing else is logged.</summary>
    public bool fillIdle = true;
    public bool blend = true;

    /// <summary>Seconds.</summary>
    public float easeInDuration = 0.2f;
}

/// <summary>Shows its actions as an unbroken line up to the horizon: steps joined, and idling in between.</summary>
public sealed class AnimationRenderLogComponent : RenderLogComponentAbstract<AnimationLog>
{
    public AnimationRenderLogConfig config = new();

    protected override IReadOnlyList<AnimationLog> BuildShownLogs()
    {
        if (!config.fillIdle)
            return logs;

        int horizon = Current<ProcessManager>.Required.maxTimeslot;
        if (logs is not [var first, ..])
            return [Idle(0, horizon)];

        // An action at timeslot 0 leaves no gap to fill, so the idle overlaps it and gives it
        // something to blend out of.
        int firstIdleEnd =
            first.startTimeslot == 0 ? RenderConfig.OfShownWorld.initialIdleTimeslot : first.startTimeslot;
        List<AnimationLog> shown = [Idle(0, firstIdleEnd), first];
        for (int i = 1; i < logs.Count; i++)
            Append(shown, logs[i]);

        var last = shown[^1];
        // A death gets no idle after it, or the body would seem to stand up again.
        if (last.actionType == ActionType.Idle)
            shown[^1] = last with { endTimeslot = horizon };
        else if (last.actionType is not (ActionType.Die or ActionType.DieByMist))
            shown.Add(Idle(last.endTimeslot, horizon));
        return shown;
    }

    private static void Append(List<AnimationLog> shown, AnimationLog log)
    {
        var previous = shown[^1];
        if (previous.endTimeslot < log.startTimeslot)
        {
            shown.Add(Idle(previous.endTimeslot, log.startTimeslot));
        }
        else if (previous.endTimeslot > log.startTimeslot)
        {
            // A move from 10 to 20 followed by an attack at 14 is marked as interrupted at 14 and
            // plays for 4 timeslots. An entry that ends before it starts is dropped instead.
            if (previous.duration < 0)
                shown.RemoveAt(shown.Count - 1);
            else
                shown[^1] = previous with { interruptedTimeslot = log.startTimeslot };
        }
        else if (previous.continuous && previous.actionType == log.actionType)
        {
            // Steps from 0 to 4 and 4 to 8 become one from 0 to 8.
            shown[^1] = previous with { endTimeslot = log.endTimeslot };
            return;
        }
        shown.Add(log);
    }

    private static AnimationLog Idle(int start, int end) => new(ActionType.Idle, start, end, continuous: true);
}
