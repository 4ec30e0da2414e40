/// <summary>The rules report everything that any relic could care about; the stage's own heeds only its condition.</summary>
public static class RelicSystem
{
    public static void UpdateRelicCondition(WorldState state, RelicConditionType conditionType, bool status)
    {
        var relic = state.GetEnvironment(EnvironmentComponent.Relic)?.owner.GetComponent<RelicComponent>();
        if (relic?.conditionType == conditionType)
            relic.SetStatus(state, status);
    }

    /// <summary>A ghost has noticed a character and is about to give chase.</summary>
    public static void ReportSighting(WorldState state, PlayerType seen)
    {
        bool isGirl = seen == PlayerType.Girl;
        UpdateRelicCondition(state, RelicConditionType.NO_SEEN_BOTH, false);
        UpdateRelicCondition(state, RelicConditionType.SEEN_BOTH, true);
        UpdateRelicCondition(state, isGirl ? RelicConditionType.NO_SEEN_GIRL : RelicConditionType.NO_SEEN_CAT, false);
        UpdateRelicCondition(state, isGirl ? RelicConditionType.SEEN_GIRL : RelicConditionType.SEEN_CAT, true);
    }
}
