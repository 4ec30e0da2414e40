/// <summary>One block on a character's timeline.</summary>
/// <param name="isInterrupter">The record is no block: it ends the block before it at its own start.</param>
public readonly record struct UILog(
    ActionType actionType,
    int startTimeslot,
    int endTimeslot,
    bool continuous = false,
    bool isInterrupter = false
)
{
    /// <summary>The timeslots at which the slider may stop. Only the blocks that are shown have any.</summary>
    public IReadOnlyList<int> trimPoints
    {
        get => field ?? [];
        init;
    }

    public int duration => endTimeslot - startTimeslot;
}

/// <summary>Shows a character's actions as blocks without gaps, a walk being one block that can be cut at each cell.</summary>
public sealed class UIRenderLogComponent : RenderLogComponentAbstract<UILog>
{
    protected override IReadOnlyList<UILog> BuildShownLogs()
    {
        if (logs.Count == 0)
            return logs;

        List<UILog> shown = [];
        foreach (var log in logs)
        {
            if (log.isInterrupter && shown.Count > 0)
            {
                if (log.startTimeslot <= shown[^1].endTimeslot)
                    shown[^1] = EndAt(shown[^1], log.startTimeslot);
                continue;
            }

            int end = shown is [.., var last] ? last.endTimeslot : 0;
            if (log.startTimeslot != end)
            {
                shown.Add(Idle(end, log.startTimeslot));
            }
            else if (shown is [.., { continuous: true } walk] && walk.actionType == log.actionType)
            {
                shown[^1] = walk with
                {
                    endTimeslot = log.endTimeslot,
                    trimPoints = [.. walk.trimPoints, log.endTimeslot],
                };
                continue;
            }

            if (!log.isInterrupter)
                shown.Add(log with { trimPoints = [log.startTimeslot, log.endTimeslot] });
        }
        return shown;
    }

    /// <summary>Drops the stops from the end back to the first that lies before the cut, then stops at the cut.</summary>
    private static UILog EndAt(UILog block, int end)
    {
        var kept = block.trimPoints.Count;
        while (kept > 0 && block.trimPoints[kept - 1] >= end)
            kept--;
        return block with { endTimeslot = end, trimPoints = [.. block.trimPoints.Take(kept), end] };
    }

    private static UILog Idle(int start, int end) =>
        new(ActionType.Idle, start, end, continuous: true)
        {
            trimPoints = [.. Enumerable.Range(start, Math.Max(end - start + 1, 0))],
        };
}
