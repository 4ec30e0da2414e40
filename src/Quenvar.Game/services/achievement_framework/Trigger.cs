namespace Dravenkolis.Achievements;

/// <summary>Fires while the sum of its statistics is at least its value.</summary>
public sealed class Trigger() : Definition("name")
{
    /// <summary>Holds a place in an achievement's list of triggers, and waits for nothing.</summary>
    public const string DefaultName = "_none_";

    private Triggers triggerType;

    public float TriggerValue { get; set; } = 1;

    public List<string>? Statistics { get; set; } = [];

    public Triggers TriggerType =>
        Resolve(ref triggerType, Name, "TriggerDatabase::TrigType - Could not parse Name ({0}) as TriggerType.");

    public bool Triggered
    {
        get => WorkingData?.GetTrigger(TriggerType) ?? false;
        set => WorkingData?.SetTrigger(TriggerType, value);
    }
}
