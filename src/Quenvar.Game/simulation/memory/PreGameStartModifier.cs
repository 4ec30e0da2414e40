/// <summary>Applies a remembered outcome to its object on waking, before the stage's logic is built from it.</summary>
public sealed class PreGameStartModifier : Behaviour
{
    protected override void OnWake() => TryModifyFromSave();

    /// <summary>
    /// Returns false, and calls no module, when there is no MemoryLoader or its key was never
    /// saved. True means only that a text was found, even if no module acted on it.
    /// </summary>
    public bool TryModifyFromSave()
    {
        if (Get<MemoryLoader>()?.TryLoadStringData() is not (var text, true))
            return false;
        foreach (var module in GetAll<PreGameStartModifierModule>())
            module.Modify(text);
        return true;
    }
}

public abstract class PreGameStartModifierModule : Behaviour
{
    public abstract void Modify(string text);
}

public sealed class PreGameStartCollapsedPathModule : PreGameStartModifierModule
{
    /// <summary>
    /// Neither word contains the other, so at most one test matches "on" or "off"; a text with
    /// neither leaves the view as the stage set it.
    /// </summary>
    public override void Modify(string text)
    {
        if (text.Contains("on", StringComparison.Ordinal))
            Require<CollapsedPathView>().isCollapsed = true;
        if (text.Contains("off", StringComparison.Ordinal))
            Require<CollapsedPathView>().isCollapsed = false;
    }
}

public sealed class PreGameStartEnableModifierModule : PreGameStartModifierModule
{
    /// <summary>
    /// Only "disable" acts. "enable" does not contain it and changes nothing, so an inactive object
    /// is not switched on here.
    /// </summary>
    public override void Modify(string text)
    {
        if (text.Contains("disable", StringComparison.Ordinal))
            Entity.SetActive(false);
    }
}
