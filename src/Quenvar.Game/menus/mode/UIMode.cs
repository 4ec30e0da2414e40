/// <summary>How the player drives the interface. The number is saved.</summary>
public enum UIMode
{
    Desktop = 0,
    Mobile = 1,
    Controller = 2,
}
