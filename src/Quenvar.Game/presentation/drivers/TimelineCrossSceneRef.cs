/// <summary>Once loading has finished, binds tracks to the entities of the same names in any loaded scene.</summary>
public sealed class TimelineCrossSceneRef : Behaviour
{
    public List<string> refNames = [];
    public TimelinePlayer director = null!;

    protected override void OnStart() => StartCoroutine(Bind());

    private IEnumerator<Wait> Bind()
    {
        director = Require<TimelinePlayer>();
        while (GameSceneManager.Instance is { IsLoading: true })
            yield return Wait.Frame;

        foreach (var name in refNames)
        {
            if (Scenes.FindByName(name) is not { } target)
            {
                Log.Info($"Ref not found: {name}");
                continue;
            }
            foreach (var track in director.Timeline.Tracks.Where(track => track.Name == name))
                track.Binding = target;
        }
    }
}
