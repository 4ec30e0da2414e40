/// <summary>Marks a character that can press switches.</summary>
public sealed class InteractableActorView : Behaviour;
