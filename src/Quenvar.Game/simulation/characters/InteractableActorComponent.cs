/// <summary>Marks a character who can press switches.</summary>
public sealed class InteractableActorComponent : LogicComponent;
