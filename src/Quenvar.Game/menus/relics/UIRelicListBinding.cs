/// <summary>Scrolls the relic list with the wheel, wherever the pointer is.</summary>
public sealed class UIRelicListBinding : Behaviour
{
    public required ScrollView scrollRect;
    public required Scrollbar scrollbar;

    /// <summary>The share of the list that a turn of the wheel moves.</summary>
    public float scrollSpeed = 0.05f;

    /// <summary>A turn of the wheel, or its like from keys or a pad: up for a positive step.</summary>
    public void Scroll(float step) => scrollbar.Value += Math.Sign(step) * scrollSpeed;

    protected override void OnFrame()
    {
        if (InputChecker.mouseScrollWheelAxis is not 0 and var turn)
            Scroll(turn);
    }
}
