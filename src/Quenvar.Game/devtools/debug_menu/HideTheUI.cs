namespace Dravenkolis;

/// <summary>Marks a canvas that the debug menu can hide and show.</summary>
public sealed class HideTheUI : Behaviour
{
    private ControlGroup m_canvas => field ??= Require<ControlGroup>();

    public void ToggleUI() => m_canvas.Opacity = m_canvas.Opacity > 0.5f ? 0 : 1;
}
