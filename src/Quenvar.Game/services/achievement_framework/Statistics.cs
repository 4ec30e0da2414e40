namespace Dravenkolis.Achievements;

/// <summary>A statistic's definition bears one of these names, and so does a trigger's (<c>Triggers</c>).</summary>
public enum Statistics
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
