public enum RelicConditionType
{
    KILL,
    NO_KILL,
    USE_POWER,
    NO_USE_POWER,
    TIMESLOT_NOT_EXCEED,
    NO_SEEN_GIRL,
    NO_SEEN_CAT,
    NO_SEEN_BOTH,
    SEEN_GIRL,
    SEEN_CAT,
    SEEN_BOTH,
    NO_MEOW,
    MEOW,
    NO_USE_POWER_EXCEPT_AI,
}
