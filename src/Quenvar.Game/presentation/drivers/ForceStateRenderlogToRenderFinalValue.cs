/// <summary>Shows the state-driven scenery under it in its final state, a frame after its logs have shown the first.</summary>
public sealed class ForceStateRenderlogToRenderFinalValue : Behaviour
{
    protected override void OnStart() => StartCoroutine(ShowFinalValues());

    private IEnumerator<Wait> ShowFinalValues()
    {
        yield return Wait.Frame;
        foreach (var player in GetAllInChildren<TimelinePlayer>())
            player.ShowNormalizedTime(1);
    }
}
