/// <summary>How a model shows that it can be clicked: a blend towards its highlight colour, and an outline.</summary>
public static class TargetGlow
{
    public const float InReach = 0.3f;
    public const float Hovered = 0.8f;

    private const float ReachOutline = 1.5f;

    public static void ShowReach(Entity model, bool isInReach) =>
        Set(model, isInReach ? InReach : 0, isInReach ? ReachOutline : 0);

    public static void Set(Entity model, float blend, float? outline = null)
    {
        model.GetInChildren<MaterialColorLerp>()?.lerpValue = blend;
        if (outline is { } width)
            model.GetInChildren<MaterialGroupColorController>()?.outlineWidth = width;
    }
}
