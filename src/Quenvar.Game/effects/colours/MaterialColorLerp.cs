/// <summary>Moves a group's tint along a list of colours.</summary>
public sealed class MaterialColorLerp : Behaviour
{
    public List<Color> colorList = [];
    public float lerpValue;

    private Gradient gradient = new();
    private MaterialGroupColorController materialGroupColorController = null!;

    protected override void OnEnable()
    {
        // Built from the list as it is on enabling; colours added later count only after the
        // behaviour is enabled again.
        gradient = new Gradient([.. colorList]);
        materialGroupColorController = Require<MaterialGroupColorController>();
    }

    /// <summary>
    /// Sets just the field. The group controller writes it to the blocks in its own OnLateFrame.
    /// </summary>
    protected override void OnFrame() => materialGroupColorController.color = gradient.Evaluate(lerpValue);
}
