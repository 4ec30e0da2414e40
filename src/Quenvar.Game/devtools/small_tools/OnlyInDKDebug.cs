/// <summary>Marks an author's note or marker in a scene, which no run of the game shows.</summary>
public sealed class OnlyInDKDebug : Behaviour
{
    protected override void OnWake() => Entity.Destroy();
}
