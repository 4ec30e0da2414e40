/// <summary>The units of time energy that a character carries, and how far she can send one.</summary>
public sealed class TimeEnergyHolderComponent : SnapshotComponent<TimeEnergyHolderComponentSnapshot>
{
    public float powerRadius;
    public int energyAmount;

    protected override TimeEnergyHolderComponentSnapshot CreateSnapshot() => new(energyAmount);

    protected override void ApplySnapshot(TimeEnergyHolderComponentSnapshot snapshot) =>
        energyAmount = snapshot.energyAmount;
}

public readonly record struct TimeEnergyHolderComponentSnapshot(int energyAmount) : IComponentSnapshot;
