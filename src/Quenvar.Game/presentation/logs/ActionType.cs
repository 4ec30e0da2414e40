public enum ActionType
{
    Move,
    Idle,
    Attack,
    Die,
    Open,
    Close,
    UsePower,
    LookAround,
    Lure,
    PressSwitch,
    Curious,
    DieByMist,

    /// <summary>Never logged: it names the clip that plays under all the others.</summary>
    Default = 999,
}
