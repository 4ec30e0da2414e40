/// <summary>What everything that follows the shown time needs to know about it.</summary>
public static class ShownTime
{
    /// <summary>Whether the entity lies under a reversed-time marker.</summary>
    public static bool IsReversed(Entity entity)
    {
        for (var ancestor = entity; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.Get<TenetComponent>() is not null)
                return true;
        }
        return false;
    }

    /// <summary>The timeslot of its logs that a reversed object shows at the given shown timeslot.</summary>
    public static float Mirror(float timeslot) =>
        MathF.Max((RenderManager.Instance?.GetMaxReverseTimeslot() ?? 0) - timeslot, 0);

    /// <summary>Whether the clock counts for the Plan world, and that world is the one on screen.</summary>
    public static bool IsShownPlanClock(LocalClock? clock) =>
        clock is { clockType: GameMode.Plan } && RenderManager.Instance is { currentMode: GameMode.Plan };
}
