/*
 * Places a box by the screen's width divided by its height. OnStart records the box's own layout;
 * OnFrame then works out the ratio and passes every restriction that holds to AssignRestriction,
 * in list order, or the recorded layout if none does. This happens each frame, so an anchor, pivot
 * or position set elsewhere lasts only until the next OnFrame.
 */
namespace Dravenkolis.UI;

/// <summary>Moves a box according to the screen's shape. Of the restrictions that hold, the last wins.</summary>
public class UIRestrictions : Behaviour
{
    public enum Condition
    {
        LessThan,
        LessThanEqualTo,
        GreaterThan,
        GreaterThanEqualTo,
        EqualTo,
        NotEqualTo,
    }

    public sealed class Restriction
    {
        public string name = "Unknown";
        public Condition condition;
        public float aspectRatio;
        public Vector2 position;
        public Vector2 anchorMin;
        public Vector2 anchorMax;
        public Vector2 pivot;

        /// <summary>
        /// The comparisons are exact: a limit of 1.7778 does not equal the ratio of a 1920 by 1080
        /// screen, 1.7777778. A condition that is not listed counts as NotEqualTo.
        /// </summary>
        public bool HoldsFor(float ratio) =>
            condition switch
            {
                Condition.LessThan => ratio < aspectRatio,
                Condition.LessThanEqualTo => ratio <= aspectRatio,
                Condition.GreaterThan => ratio > aspectRatio,
                Condition.GreaterThanEqualTo => ratio >= aspectRatio,
                Condition.EqualTo => ratio == aspectRatio,
                _ => ratio != aspectRatio,
            };
    }

    public List<Restriction> restrictions = [];

    private Restriction originalState = new();
    /// <summary>
    /// Cleared at the start of each frame's check and set by AssignRestriction; it tells OnFrame
    /// whether to fall back on the original layout.
    /// </summary>
    private bool restrictionAssigned;

    public float currentAspectRatio { get; private set; }

    public string currentRestriction { get; private set; } = "None";

    private Box rectTransform => Box.Of(Entity);

    public void AssignRestriction(Restriction restriction)
    {
        if (App.IsDevelopment)
            DK.Log($"Restriction applied: {restriction.name}", Tag.UI);
        restrictionAssigned = true;
        rectTransform.AnchorMax = restriction.anchorMax;
        rectTransform.AnchorMin = restriction.anchorMin;
        rectTransform.Pivot = restriction.pivot;
        rectTransform.At = restriction.position;
        currentRestriction = restriction.name;
    }

    /// <summary>
    /// Whatever layout the box has at this moment is the one restored later, so it must not have
    /// been moved before.
    /// </summary>
    protected override void OnStart() =>
        originalState = new Restriction
        {
            name = "Original State",
            position = rectTransform.At,
            anchorMin = rectTransform.AnchorMin,
            anchorMax = rectTransform.AnchorMax,
            pivot = rectTransform.Pivot,
        };

    protected override void OnFrame()
    {
        // The cast prevents an integer division, which would turn 1920 / 1080 into 1.
        currentAspectRatio = (float)Screen.Width / Screen.Height;
        restrictionAssigned = false;
        foreach (var restriction in restrictions)
        {
            // The loop goes on after a match, so wide conditions belong before narrow ones. At a
            // ratio of 1.33, "less than 2" followed by "less than 1.5" leaves the second in force.
            if (restriction.HoldsFor(currentAspectRatio))
                AssignRestriction(restriction);
        }
        if (!restrictionAssigned)
            AssignRestriction(originalState);
    }
}
