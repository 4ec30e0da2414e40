/// <summary>A tutorial's arrow. Unturned, it points down.</summary>
public sealed class UITutorialPointer : Behaviour
{
    public bool dontDestroyOnHide;
    public bool showOnStart;

    private StateMachine animator => Require<StateMachine>();

    protected override void OnStart()
    {
        if (showOnStart)
            Show();
    }

    public void Show() => animator.SetBool("Showing", true);

    public void Hide() => animator.SetBool("Showing", false);

    /// <summary>Called at the end of the hide animation.</summary>
    public void Dismiss()
    {
        if (!dontDestroyOnHide)
            Entity.Destroy();
    }

    public void SetParentAndConfig(Entity parent, TutorialPointerConfig config)
    {
        Entity.SetParent(parent);
        Require<Box>().At = GetPointerAnchorPosition(config.position) * config.offset;
        Entity.LocalEuler = Entity.LocalEuler with { Z = GetPointerZAngle(config.position) };
    }

    public static Vector2 GetPointerAnchorPosition(TutorialPointerPosition position) =>
        position switch
        {
            TutorialPointerPosition.Left => -Vector2.UnitX,
            TutorialPointerPosition.Right => Vector2.UnitX,
            TutorialPointerPosition.Top => Vector2.UnitY,
            TutorialPointerPosition.Bottom => -Vector2.UnitY,
            _ => Vector2.Zero,
        };

    public static float GetPointerZAngle(TutorialPointerPosition position) =>
        position switch
        {
            TutorialPointerPosition.Left => 90,
            TutorialPointerPosition.Right => -90,
            TutorialPointerPosition.Bottom => 180,
            _ => 0,
        };
}
