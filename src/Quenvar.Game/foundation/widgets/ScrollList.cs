/*
 * Scrolls a list towards the selected entry when the last input came from a pad, and sets the
 * arrows for every device. Positions run from 1 at the top to 0 at the bottom. FollowSelection
 * works out a goal only when the selection changes, then moves part of the way to it each frame.
 */
namespace Dravenkolis.Utils;

/// <summary>Eases a vertical list after a pad's selection, and shows arrows where the list goes on.</summary>
public sealed class ScrollList : Behaviour
{
    private const float Tolerance = 0.005f;

    public required ScrollView m_scrollRect;
    public required Box m_contentsRect;
    public float m_scrollSpeed = 10;
    public float m_offsetA;
    public float m_offsetB = 100;
    public Image? upArrow;
    public Image? downArrow;

    private Entity? m_currentSelection;
    private float goal_vertical_norm;

    public void ResetPosition() => m_scrollRect.VerticalPosition = 1;

    protected override void OnFrame()
    {
        // Leaves before the arrows are touched, so they keep their last state in a list this
        // short.
        if (m_contentsRect.Entity.Children.Count < 2)
            return;
        if (Input.LastDevice == DeviceKind.Pad)
            FollowSelection();
        var position = m_scrollRect.VerticalPosition;
        // The first test hides the arrow when the list is pulled past its end: 1.02 is far from 1,
        // but not below it.
        upArrow?.Entity.SetActive(position < 1 && DKUtils.IsValueFar(position, 1, Tolerance));
        downArrow?.Entity.SetActive(position > 0 && DKUtils.IsValueFar(position, 0, Tolerance));
    }

    private void FollowSelection()
    {
        if (Selection.Current != m_currentSelection)
        {
            m_currentSelection = Selection.Current;
            // Losing the selection keeps the old goal, so a movement under way still finishes.
            if (m_currentSelection is not null)
                goal_vertical_norm = GoalFor(Box.Of(m_currentSelection));
        }
        var position = m_scrollRect.VerticalPosition;
        // Covers a share of the remaining gap: at speed 10, a frame of 0.02 seconds closes a fifth
        // of it. Unscaled time keeps the list moving while game time is slowed.
        if (DKUtils.IsValueFar(goal_vertical_norm, position, Tolerance))
            m_scrollRect.VerticalPosition += (goal_vertical_norm - position) * Time.UnscaledDelta * m_scrollSpeed;
    }

    private float GoalFor(Box selection)
    {
        // At least 1, so that the division below never meets zero.
        var childCount = Math.Max(m_scrollRect.Content.Entity.Children.Count - 1, 1);
        var itemHeight = m_contentsRect.Height / childCount;
        // A pivot at the top, 1, takes nothing off, and one at the bottom, 0, takes off a whole
        // item height.
        var y_pos = -m_contentsRect.ToLocal(selection.ScreenPoint).Y - itemHeight * (1 - selection.Pivot.Y);
        var content_cutoff_point = m_offsetA - m_contentsRect.Height;
        var offset_value = y_pos - content_cutoff_point;
        var range = m_contentsRect.Size.Y - m_offsetA + m_offsetB;
        // With a height of 1000 and the default offsets the range is 1100. A y_pos of -1000 then
        // gives 1, and -450 gives 1 - 550 / 1100 = 0.5.
        return range == 0 ? 1 : Maths.Clamp01(1 - offset_value / range);
    }
}
