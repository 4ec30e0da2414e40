/// <summary>Marks a decoration that the simulation knows nothing of.</summary>
public sealed class PropView : Behaviour;
