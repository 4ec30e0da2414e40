/// <summary>A component's values at one timeslot. Whatever it refers to must never change afterwards.</summary>
public interface IComponentSnapshot;
