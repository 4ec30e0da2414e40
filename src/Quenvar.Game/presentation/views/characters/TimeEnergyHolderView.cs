/// <summary>Marks a character that picks up time energy and spends it on her power.</summary>
public sealed class TimeEnergyHolderView : Behaviour;
