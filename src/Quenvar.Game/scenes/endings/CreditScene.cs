/*
 * Waits until the scene has loaded, saves the finished game, then shows the credit panel and
 * starts the music for the current language. The panel's onFinish leads out: it picks the next
 * scene, fades to black and loads it. A skip does not jump there but speeds up the roll, and the
 * frame update restores the normal speed further down. The scroll position, which falls as the
 * credits advance, decides both when skipping ends and when the speed returns.
 */
using Vardelm.Localization;

/// <summary>Records that the game is finished, rolls the credits, and leads on to the secret ending or the hub.</summary>
public sealed class CreditScene : Behaviour
{
    private const string SecretEnding = "2ndEnding";

    public required UICreditPanel creditPanel;
    public required StageSoundManager stageSoundManager;
    public bool checkCollectedRelicsForSecretEnding;
    public SkipExecuteController? skipController;

    /// <summary>The scroll position, from 1 down to 0, from which no skip is offered.</summary>
    public float skipAllowTimeLimit;

    /// <summary>The scroll position at which a skip slows down again.</summary>
    public float skipToTime;

    /// <summary>The seconds that the whole roll would take at the speed of a skip.</summary>
    public float skipDuration;

    /// <summary>
    /// Keeps the reset to a single time, since the position stays below the target for the rest of
    /// the roll.
    /// </summary>
    private bool didResetScrollDuration;
    private bool skipped;

    private static GameSceneManager SceneManager => Current<GameSceneManager>.Required;

    public void EnableSkip() => skipController?.EnableSkip();

    public void DisableSkip() => skipController?.DisableSkip();

    public void HandleSkip()
    {
        if (!creditPanel.Exists())
            return;
        // The position falls, so lower means later: with a target of 0.2, a skip at 0.6 is taken
        // and one at 0.15 is ignored.
        if (creditPanel.ScrollPosition <= skipToTime)
        {
            Log.Info("Ignore skip because it's already passed the skip target time");
            return;
        }

        SoundManager.Instance?.FadeOutBGM();
        creditPanel.ChangeScrollDuration(skipDuration);
        DisableSkip();
        skipped = true;
    }

    public void HandleOnCreditFinish()
    {
        SoundManager.Instance?.FadeOutBGM();
        // Without a relic manager the pattern fails, and the credits lead to the hub.
        if (checkCollectedRelicsForSecretEnding && RelicManager.Instance is { IsCollectedAllRelics: true })
        {
            Log.Info("[CreditScene::HandleOnCreditFinish] Load secret ending");
            StartCoroutine(Load(SecretEnding));
        }
        else
        {
            Log.Info("[CreditScene::HandleOnCreditFinish] Load hub");
            StartCoroutine(Load(GameSceneId.Hub));
        }
    }

    protected override void OnStart() => StartCoroutine(Open());

    protected override void OnFrame()
    {
        if (skipController is null)
            return;

        if (skipController.allowSkip && creditPanel.ScrollPosition <= skipAllowTimeLimit)
            DisableSkip();
        if (skipped && !didResetScrollDuration && creditPanel.ScrollPosition <= skipToTime)
        {
            creditPanel.ResetScrollDuration();
            didResetScrollDuration = true;
        }
    }

    private static IEnumerator<Wait> Load(string sceneId)
    {
        UIScreenFader.SetColorBlack();
        yield return Wait.For(UIScreenFader.Show());
        // Started on the scene manager, so that the load does not depend on a coroutine of the
        // scene being left.
        SceneManager.StartCoroutine(SceneManager.LoadSceneAsync(sceneId));
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.While(() => SceneManager.IsLoading);
        // Saved before the roll begins, so a player who quits during the credits has still
        // finished the game.
        SaveSystem.SaveCompleteEndingGame();
        GlobalGameStates.didShowFirstTimeHubAfterEnding = false;

        creditPanel.Entity.SetActive(true);
        // Added before Show, so that the end of the roll cannot be missed.
        creditPanel.onFinish.Add(HandleOnCreditFinish);
        creditPanel.Show();
        yield return Wait.For(UIScreenFader.Hide(immediate: true));
        stageSoundManager.TriggerGameEvent(
            LocalizationManager.Instance?.CurrentLanguage == LocalizationManager.Language.TH ? "START_TH" : "START_EN"
        );
        skipController?.onSkipped.Add(HandleSkip);
        EnableSkip();
    }
}
