/// <summary>Marks the way out of a stage.</summary>
public sealed class ExitComponent : LogicComponent;
