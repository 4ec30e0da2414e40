/// <summary>An object that the rules find by name, where others are found by cell.</summary>
public sealed class EnvironmentComponent : LogicComponent
{
    public const string Global = "Global";
    public const string Relic = "Relic";
    public const string DieFilter = "DieFilter";
    public const string ParadoxFilter = "ParadoxFilter";

    public string? name;
}
