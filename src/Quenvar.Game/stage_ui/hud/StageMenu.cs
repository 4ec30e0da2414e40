/// <summary>The in-game menu as it opens over a stage.</summary>
public static class StageMenu
{
    /// <summary>Shows the menu with resuming wired. What restarting and leaving mean is for the caller to join.</summary>
    public static UIMenu? Open()
    {
        if (UIPanelManager.Instance?.Create("UIMenu", active: true) is not UIMenu menu)
            return null;
        var scene = GameSceneManager.Instance?.currentScene;
        menu.showResumeButton = menu.showRestartButton = menu.showTutorialButton = menu.showControlButton = true;
        menu.showAchievementsButton = menu.showExitButton = menu.showDiscordButton = true;
        menu.showBackToHubButton = scene is { chapter: not 0 };
        menu.UpdateButtons();
        menu.Show();
        if (scene is { chapter: > 0 })
            menu.SetChapterInfo(scene.chapter, scene.stage, scene.stageType == GameStageType.DLCPuzzlePack);
        menu.onResume.Add(menu.Hide);
        return menu;
    }
}
