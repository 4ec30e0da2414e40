/// <summary>
/// What the player meets when an entry's content cannot be loaded: a word on what went wrong and where, and a way on.
/// The scenes that were loaded stay standing, and nothing is saved.
/// </summary>
public sealed partial class GameSceneManager
{
    public const string LoadFaultTitle = "NOTICE_LOAD_FAULT_TITLE";
    public const string LoadFaultMessage = "NOTICE_LOAD_FAULT_MESSAGE";
    public const string GoBackText = "NOTICE_GO_BACK";
    public const string QuitText = "NOTICE_QUIT";

    /// <summary>The entry that going back from a faulty <paramref name="failed"/> loads, or none if there is no way back.</summary>
    private GameSceneData? WayBackFrom(GameSceneData failed)
    {
        var cameFrom =
            currentScene is { } current && current.id != GameSceneId.LoaderRealSceneName
                ? current
                : GetSceneById(GameSceneId.Title);
        return cameFrom is null || cameFrom.id == failed.id ? null : cameFrom;
    }

    private void ShowLoadFault(GameSceneData failed, ContentException fault)
    {
        var wayBack = WayBackFrom(failed);
        var where = LoadFaultScreen.WhereOf(fault, failed.id);
        Log.Error(
            $"[GameSceneManager::LoadSceneAsync] {failed.id} cannot be loaded ({where}); "
                + (wayBack is null ? "the player may quit" : $"the player may go back to {wayBack.id} or quit")
        );
        if (UIDialogManager.Instance?.CreateDialog(LoadFaultTitle, LoadFaultMessage) is not { } dialog)
        {
            LoadFaultScreen.Show(where);
            return;
        }

        StartCoroutine(UIScreenFader.Hide());
        dialog.SetDetail(where);
        dialog.onYes.Add(App.Quit);
        if (wayBack is null)
        {
            dialog.SetDialogType(UIDialogType.OKOnly);
            dialog.SetOKButtonText(QuitText);
        }
        else
        {
            // Going back comes first, and is what the cancel button does, so that a hasty press never quits.
            dialog.SetYesNoButtonText(QuitText, GoBackText);
            dialog.onNo.Add(dialog.Hide);
            dialog.onNo.Add(() => StartCoroutine(GoBack(wayBack)));
        }
        dialog.Show();
    }

    private IEnumerator<Wait> GoBack(GameSceneData wayBack)
    {
        yield return Wait.For(UIScreenFader.Show());
        yield return Wait.For(LoadSceneAsync(wayBack));
    }
}
