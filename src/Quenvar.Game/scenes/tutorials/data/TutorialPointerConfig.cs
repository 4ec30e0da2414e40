/// <summary>An arrow that points at an entity found by name.</summary>
public sealed class TutorialPointerConfig : Asset
{
    public required string targetName;
    public required Template pointer;

    /// <summary>The side of the target on which the arrow sits.</summary>
    public TutorialPointerPosition position;
    public float offset = 125;
}

public enum TutorialPointerPosition
{
    Left = 0,
    Right = 1,
    Top = 2,
    Bottom = 3,
}
