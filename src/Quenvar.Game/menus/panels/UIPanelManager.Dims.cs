public sealed partial class UIPanelManager
{
    /// <summary>A canvas whose state machine fades it out on the trigger "Hide".</summary>
    public required Template dimBackgroundTemplate;
    /// <summary>
    /// Seconds between the trigger "Hide" and the dim's destruction; a fade that runs longer than
    /// this is cut off.
    /// </summary>
    public float dimBackgroundDelayBeforeDestroy = 0.25f;

    /// <summary>For each panel, the dim that lies directly above it.</summary>
    private readonly Dictionary<UIBasePanel, Canvas> dimBackgroundOwnerMap = [];

    public void DestroyAllDimBackgrounds()
    {
        foreach (var dim in dimBackgroundOwnerMap.Values)
            dim.OrNull()?.Entity.Destroy();
        dimBackgroundOwnerMap.Clear();
    }

    private void CreateDim(UIBasePanel lower, UIBasePanel upper)
    {
        if (upper.isHasNoDimmer)
            return;

        var template = upper.overrideDimBackgroundTemplate ?? lower.dimBackgroundTemplate ?? dimBackgroundTemplate;
        // The dim sorts just under the new panel: with the lower one at 10, Add gives the upper
        // one 20 and the dim gets 10 + 10 - 1 = 19. The key is the lower panel, because Remove
        // looks the dim up by the panel that comes back on top.
        upper.dimBackground = dimBackgroundOwnerMap[lower] = CreateOverlay(
            template,
            lower.SortingOrder + SORTING_ORDER_OFFSET - 1
        );
    }

    private void RemoveDim(UIBasePanel owner)
    {
        // The entry goes before the fade ends, so Add can give this owner a new dim meanwhile.
        if (!dimBackgroundOwnerMap.Remove(owner, out var dim) || !dim.Exists())
            return;

        dim.Get<StateMachine>()?.SetTrigger("Hide");
        dim.StartCoroutine(DestroyAfterFade(dim.Entity));
    }

    private IEnumerator<Wait> DestroyAfterFade(Entity dim)
    {
        yield return Wait.Seconds(dimBackgroundDelayBeforeDestroy);
        dim.Destroy();
    }
}
