namespace Dravenkolis.Achievements;

/// <summary>A trigger's definition bears one of these names.</summary>
public enum Triggers
{
    None,
    Vert4,
    FiveRooms,
    RoomScan,
    ReleaseThePrisoners,
    March,
    Lortap,
    PatrolNyan,
    TwoB,
    CrossHelp,
    Deadlock,
    Vardelm,
    Nemo,
    SoloCat,
    TwoC,
    ProtectR,
    BirdCage,
    Lamp,
    LockAndKey,
    Feather,
    FirstEnding,
    SecondEnding,
}
