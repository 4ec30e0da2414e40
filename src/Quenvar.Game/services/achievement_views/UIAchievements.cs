/*
 * Builds one row per achievement when the panel starts, in database order, and hands itself to
 * each. A row that is selected calls back into UpdateDescription and UpdateIcon, so the panel
 * keeps no selection of its own.
 */
using Dravenkolis.Achievements;
using Vardelm.Localization;

/// <summary>Lists every achievement, and shows the icon and description of the one that is selected.</summary>
public sealed class UIAchievements : UIBasePanel
{
    public required Template listElement;
    public required Entity listContainer;
    public required Image achievementImage;
    public Label? achievementDescription;
    public required LocalizeZib descriptionLocalise;
    public LocalizeZib? titleLocalise;

    public void UpdateDescription(Achievement achievement)
    {
        titleLocalise?.SetTextKey(achievement.Name);
        descriptionLocalise.SetTextKey(achievement.GetDescription());
    }

    public void UpdateIcon(Achievement achievement) => achievementImage.Sprite = achievement.GetSprite();

    /// <summary>
    /// Runs from UpdateOnActivated, and hides the panel when cancel is pressed.
    /// </summary>
    public void CheckBackKeypress()
    {
        if (InputChecker.cancelButtonDown)
            Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Without a manager the list stays empty. Rows are built only here, so achievements added
        // later do not appear.
        foreach (var achievement in AchievementsManager.Instance?.achievementData.data ?? [])
            listElement.Instantiate<UIAchievementListElement>(listContainer).Init(this, achievement);
    }

    protected override void UpdateOnActivated() => CheckBackKeypress();
}
