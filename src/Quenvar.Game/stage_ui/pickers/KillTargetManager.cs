/// <summary>Picks the enemy to kill.</summary>
public sealed class KillTargetManager : PowerTargetManager
{
    public static KillTargetManager? Instance
    {
        get => Current<KillTargetManager>.Instance;
        private set => Current<KillTargetManager>.Instance = value;
    }

    public override void FetchAllReceiver() => Fetch<KillTargetInputReceiver>();

    protected override void OnWake() => Instance = this;

    protected override bool CanAim(PlayerView character) => character.hasKillPower;

    /// <summary>
    /// The cast holds because FetchAllReceiver puts only kill targets in the list, and the base
    /// search asks only about receivers from it. A wider fetch would make it throw.
    /// </summary>
    protected override Vector3 PlaceOf(InputReceiverObject receiver) =>
        ((KillTargetInputReceiver)receiver).GetHitPoint();
}
