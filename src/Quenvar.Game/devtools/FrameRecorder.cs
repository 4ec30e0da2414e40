/// <summary>Saves a run of its scene's frames in the data folder and quits: the source of the demo's closing film.</summary>
public sealed class FrameRecorder : Behaviour
{
    public float startSeconds;

    /// <summary>One frame in this many is saved.</summary>
    public int every = 3;
    public int count = 45;
    public bool showInterface;

    protected override void OnStart() => StartCoroutine(Record());

    private IEnumerator<Wait> Record()
    {
        yield return Wait.Seconds(startSeconds);
        foreach (var canvas in Scenes.FindAll<Canvas>())
            canvas.Enabled &= showInterface;
        for (var frame = 0; frame < count * every; frame++)
        {
            if (frame % every == 0)
                Screen.Capture(App.Data.PathOf($"frame-{frame / every:000}.png"));
            yield return Wait.Frame;
        }
        App.Quit();
    }
}
