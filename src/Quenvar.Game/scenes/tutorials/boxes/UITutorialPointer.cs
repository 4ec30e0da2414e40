/// <summary>A tutorial's arrow. Unturned, it points down.</summary>
public sealed class UITutorialPointer : Behaviour
{
    /// <summary>Canvas units between the arrow and a button prompt that it stands beyond.</summary>
    private const float PromptGap = 4;

    public bool dontDestroyOnHide;
    public bool showOnStart;

    private Vector2 side;
    private float offset;

    // The target's pad prompt, which may show on the arrow's side of it.
    private UIConsoleInstruction? prompt;

    private StateMachine animator => Require<StateMachine>();

    protected override void OnStart()
    {
        if (showOnStart)
            Show();
    }

    public bool IsShowing => Entity.IsActive && animator.GetBool("Showing");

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
        (side, offset) = (GetPointerAnchorPosition(config.position), config.offset);
        prompt = parent.GetInChildren<UIConsoleInstruction>(includeInactive: true);
        Require<Box>().At = side * offset;
        Entity.LocalEuler = Entity.LocalEuler with { Z = GetPointerZAngle(config.position) };
    }

    // A prompt on the arrow's side of the target would lie under the arrow, so the arrow stands beyond it while it shows.
    protected override void OnLateFrame()
    {
        if (prompt.OrNull() is not { } shown || Entity.Parent is not { } target)
            return;
        float clear = offset;
        if (shown.IsVisible)
        {
            var area = shown.rectTransform.ScreenRect;
            var box = Box.Of(target);
            var farEdge = box.ToLocal(area.Center + side * area.Size / 2) - box.Rect.Center;
            clear = Math.Max(offset, Vector2.Dot(farEdge, side) + Require<Box>().Size.Y / 2 + PromptGap);
        }
        Require<Box>().At = side * clear;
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
