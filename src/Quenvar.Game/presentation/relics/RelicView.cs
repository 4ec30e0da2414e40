/// <summary>The stage's relic, and the condition under which finishing the stage collects it.</summary>
public class RelicView : ModelledView
{
    [RelicId]
    public string id = "";

    /// <summary>Whether the condition holds at the start.</summary>
    public bool isRelicOn;

    public RelicConditionType conditionType;

    /// <summary>Collected on an earlier visit; such a relic has no logic.</summary>
    public bool collected;

    public bool AlreadySuccess => collected;

    public override void CreateLogic()
    {
        collected = RelicManager.Instance?.IsRelicCollected(id) ?? false;
        Log.Info($"[RelicView::Start] Relic Collected: {collected}");
        if (collected)
        {
            AchievementManager.Instance?.Trigger(AchievementTrigger.CollectRelic, id);
            Entity.SetActive(false);
            return;
        }

        logic.AddComponent(new RelicComponent { isRelicOn = isRelicOn, conditionType = conditionType });
        logic.AddComponent(new EnvironmentComponent { name = "Relic" });
        BindRenderers();
        SaveInitialState(isRelicOn ? 1 : 0);
    }

    public override void ApplyRenderToLogic() { }
}
