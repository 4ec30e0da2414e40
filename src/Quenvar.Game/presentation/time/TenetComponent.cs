/// <summary>Everything under this marker is shown running backwards from <see cref="RenderManager.GetMaxReverseTimeslot"/>.</summary>
public sealed class TenetComponent : Behaviour;
