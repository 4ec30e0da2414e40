/// <summary>Its entity is shown only on an object that runs backwards through time.</summary>
public sealed class ReversedMark : Behaviour
{
    protected override void OnStart() => Entity.SetActive(ShownTime.IsReversed(Entity));
}
