/*
 * Shows one achievement's name and icon, and reports to its panel when it is selected. The panel
 * must call Init right after creating the row, because Selected and HandleName use the achievement
 * and panel stored there.
 */
using Dravenkolis.Achievements;
using Vardelm.Localization;

/// <summary>One row of <see cref="UIAchievements"/>.</summary>
public sealed class UIAchievementListElement : Behaviour, ISelectionListener
{
    private const string SelectedParameter = "selected";

    private static readonly Color LockedGrey = new(0.5f, 0.5f, 0.5f);

    public required LocalizeZib localize;
    public required Label achievementName;
    public Image? selectIcon;
    public Image? icon;

    private StateMachine animator = null!;
    private Achievement achievement = null!;
    private UIAchievements parentPanel = null!;

    public void Init(UIAchievements parentPanel, Achievement achievement)
    {
        this.parentPanel = parentPanel;
        this.achievement = achievement;
        // Must come first: it sets the font and text that the height below is measured from, and
        // the colour that the icon copies, white if achieved and grey if not.
        HandleName();
        icon?.Sprite = achievement.GetSprite();
        icon?.Color = achievementName.Color;

        var height = achievementName.PreferredHeight;
        // The layout and the label's box get the same height, so a name that needs more room makes
        // its row taller instead of spilling over.
        Require<LayoutSize>().PreferredHeight = height;
        achievementName.Box.Size = achievementName.Box.Size with { Y = height };
    }

    public void HandleName()
    {
        // The row is measured before its text starts, and lines are taller in some fonts.
        localize.SetupFontAsset();
        localize.SetTextKey(achievement.Name);
        achievementName.Color = achievement.Achieved ? Color.White : LockedGrey;
    }

    public void Selected()
    {
        animator.SetBool(SelectedParameter, true);
        parentPanel.UpdateDescription(achievement);
        parentPanel.UpdateIcon(achievement);
    }

    public void Deselected() => animator.SetBool(SelectedParameter, false);

    protected override void OnWake() => animator = Require<StateMachine>();
}
