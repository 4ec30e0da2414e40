/// <summary>Plays a stage's end cutscene. The timeline's last signal must call <see cref="GameManager.EndStage"/>.</summary>
public sealed class CutScenePlayer : Behaviour
{
    public required TimelinePlayer director;
    public float delayPlayCutScene = 1;

    private bool isPending;

    public void PlayCutscene()
    {
        // An exit trigger fires on every clock change, and a skip calls this as well.
        if (isPending || director.IsPlaying)
            return;
        isPending = true;
        Log.Info("PlayCutScene");
        var game = Current<GameManager>.Required;
        game.TriggerStartEndCutScene();
        game.DisableInput();
        game.NotifyStartPlayingEndCutScene();

        var render = Current<RenderManager>.Required;
        render.onLerpFinish.Remove(game.EndStage);
        PlayerManager.Instance?.SelectedPlayerInput?.Trim();
        render.isNormalTimeFlow = true;
        StartCoroutine(PlayAfterDelay(render));
    }

    private IEnumerator<Wait> PlayAfterDelay(RenderManager render)
    {
        yield return Wait.Seconds(delayPlayCutScene);
        render.StopLerp(false);
        render.isNormalTimeFlow = false;
        director.Play();
        isPending = false;
    }
}
