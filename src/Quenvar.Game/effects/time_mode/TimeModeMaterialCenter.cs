/// <summary>Marks the point from which the Plan world spreads.</summary>
public sealed class TimeModeMaterialCenter : Behaviour;
