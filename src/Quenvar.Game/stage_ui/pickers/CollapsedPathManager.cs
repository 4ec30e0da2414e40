/// <summary>Picks the collapsed path to repair.</summary>
public sealed class CollapsedPathManager : PowerTargetManager
{
    public static CollapsedPathManager? Instance
    {
        get => Current<CollapsedPathManager>.Instance;
        private set => Current<CollapsedPathManager>.Instance = value;
    }

    public override void FetchAllReceiver() => Fetch<CollapsedPathInputReceiver>();

    protected override void OnWake() => Instance = this;

    /// <summary>
    /// Only the character with index 0 can take aim here; with another one selected, the base class
    /// hides the prompt and drops the target each frame.
    /// </summary>
    protected override bool CanAim(PlayerView character) => character.playerIndex == 0;
}
