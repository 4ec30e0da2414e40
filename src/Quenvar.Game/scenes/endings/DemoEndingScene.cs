/// <summary>Closes the demo with a film of what lies ahead and a word of thanks, and returns to the title.</summary>
public sealed class DemoEndingScene : Behaviour
{
    private const int UnawaitedFrames = 10;

    /// <summary>Starts when its entity is activated.</summary>
    public VideoPlayer? videoPlayer;
    public required TimelinePlayer postVideoEndDirector;

    /// <summary>Waits for neither the film nor the closing sequence.</summary>
    public bool skip;

    protected override void OnStart() => StartCoroutine(Play());

    // A film that could not be played has stopped without reaching any frame.
    private static bool HasEnded(VideoPlayer video) =>
        !video.IsPlaying || video.Frame >= video.FrameCount - UnawaitedFrames;

    private IEnumerator<Wait> Play()
    {
        SaveSystem.SaveCompleteEndingDemo();
        SoundManager.Instance?.FadeOutBGM();
        yield return Wait.For(UIScreenFader.Hide());
        UIConsoleCursor.SetMouseVisibility(false);
        if (videoPlayer is { } video)
        {
            video.Entity.SetActive(true);
            yield return Wait.Until(() => skip || HasEnded(video));
        }

        postVideoEndDirector.Play();
        yield return Wait.Until(() => skip || !postVideoEndDirector.IsPlayingToEnd);
        yield return Wait.For(UIScreenFader.Show());
        yield return Wait.For(Current<GameSceneManager>.Required.LoadSceneAsync(GameSceneId.Title));
    }
}
