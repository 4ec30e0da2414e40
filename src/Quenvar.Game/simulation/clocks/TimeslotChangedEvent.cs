/// <summary>Carries the timeslot that a clock now shows.</summary>
public sealed class TimeslotChangedEvent : EventList<float>;
