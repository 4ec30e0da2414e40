/// <summary>
/// Saves "on" or "off", the words PreGameStartCollapsedPathModule looks for; without a view, it
/// only logs an error.
/// </summary>
public sealed class CollapsedPathMemorizer : Memorizer
{
    public override void SaveData()
    {
        if (Get<CollapsedPathView>() is { } view)
            Save(view.logic.Require<CollapsedPathComponent>().isCollapsed ? "on" : "off");
        else
            Log.Error("[CollapsedPathMemorizer::SaveData] no CollapsedPathView attache");
    }
}
