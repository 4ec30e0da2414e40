/// <summary>The three pictures that make up the slider's handle.</summary>
public sealed class UITimelineHandleMask : Behaviour
{
    public required Image hole;
    public required Image borderMask;
    public required Image border;

    public void ToggleHandleVisibility(bool show) => hole.Enabled = borderMask.Enabled = border.Enabled = show;
}
