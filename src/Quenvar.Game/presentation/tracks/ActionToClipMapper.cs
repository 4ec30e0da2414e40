/// <summary>Which clip a model plays for each action.</summary>
public sealed class ActionToClipMapper : Asset
{
    public List<ActionToClipMap> mappers = [];

    public bool HasClip(ActionType actionType) => Find(actionType) is not null;

    /// <summary>An action without an entry is reported, and plays the first entry's clip.</summary>
    public ActionToClipMap GetClip(ActionType actionType)
    {
        if (Find(actionType) is { } entry)
            return entry;
        if (mappers.Count == 0)
        {
            Log.Error("[ActionToClipMapper::GetClip] clips length = 0");
            return new ActionToClipMap();
        }
        Log.Error($"[ActionToClipMapper::GetClip] Could not find clip for action: {actionType}");
        return mappers[0];
    }

    private ActionToClipMap? Find(ActionType actionType)
    {
        foreach (var entry in mappers)
        {
            if (entry.actionType == actionType)
                return entry;
        }
        return null;
    }
}

public sealed class ActionToClipMap
{
    public ActionType actionType;
    public AnimationClip? clip;
    public float speedMultiplier = 1;
}
