/// <summary>The worlds in which a stage is shown: as it is, as it is planned, and either of them running backwards.</summary>
public enum GameMode
{
    Normal,
    Plan,
    Both,
    NormalReverse,
    PlanReverse,
}
