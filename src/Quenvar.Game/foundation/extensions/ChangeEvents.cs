/// <summary>
/// Gives the generic event list plain named types for bool, float and int.
/// </summary>
public sealed class BoolChangeEvent : EventList<bool>;

public sealed class FloatChangeEvent : EventList<float>;

public sealed class IntChangeEvent : EventList<int>;
