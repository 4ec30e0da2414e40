using Dravenkolis.Achievements;

namespace Dravenkolis;

/// <summary>What the debug menu's buttons do.</summary>
public sealed partial class DKDebugMenuMethods : Behaviour
{
    public required Label m_rawAngularVelocityMultiplier;

    public void Initalise()
    {
        Button_RawAngularVelocityMultiplier(0);
        Button_ChangeRumble(0);
    }

    public void Button_RawAngularVelocityMultiplier(float modifier) =>
        m_rawAngularVelocityMultiplier.Text = "Not on this platform";

    public void Button_LoadNextScene()
    {
        if (GameSceneManager.Instance is not { IsLoading: false } scenes)
            return;

        // The title and the hub are not stages: stored, they would make a game that nobody has played look begun.
        if (scenes.currentScene is { id: not (GameSceneId.Title or GameSceneId.Hub) } current)
            SaveSystem.SaveStageComplete(current.id);
        StartCoroutine(scenes.LoadSceneAsync(scenes.GetNextScene()));
    }

    public void Button_EarnAnAchievement()
    {
        if (AchievementsManager.Instance is not { } manager)
            return;

        if (manager.AchievementData.data.Find(achievement => !achievement.Achieved) is { } next)
            manager.UnlockAchievement(next.AchievementType);
        else
            DK.Log("All achievements unlocked, clear and try aagin!");
    }

    public void Button_EarnAllAchievements()
    {
        if (AchievementsManager.Instance is not { } manager)
            return;

        int count = manager.AchievementData.data.Count;
        DK.Log($"Total achievements: {count}", Tag.Debug);
        for (int type = 1; type <= count; type++)
            manager.UnlockAchievement((Achievements.Achievements)type);
    }

    public void Button_ClearAllAchievements() => AchievementsManager.Instance?.ResetAllStatistics(true);

    public void Button_ToggleUI()
    {
        foreach (var canvas in Scenes.FindAll<HideTheUI>())
            canvas.ToggleUI();
    }

    public void Button_RefillAmmo() => ReportNotOffered();

    public void Button_KillAllEnemies() => ReportNotOffered();

    public void Button_CompleteLevel() => ReportNotOffered();

    public void Button_UnlockAllLevels() => ReportNotOffered();

    /// <summary>The publisher's menu is the same in all its games, and has cheats that this one does not offer.</summary>
    private static void ReportNotOffered() => DK.Log("Method not implemented!", Tag.Debug, Severity.Important);
}
