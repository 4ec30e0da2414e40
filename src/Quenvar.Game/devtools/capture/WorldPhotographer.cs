using System.Globalization;

/// <summary>
/// Visits the listed stages once planning has begun and saves a picture of each in the Normal world, between the worlds
/// and in the Plan world, named by the stage and the quality level, in the data folder; then quits.
/// </summary>
public sealed class WorldPhotographer : Behaviour
{
    private const int Steps = 12;

    public List<string> stages = [];

    /// <summary>How far between the worlds each picture is taken: 0 is Normal, 1 is Plan.</summary>
    public List<float> ranges = [0, 0.5f, 1];

    protected override void OnStart()
    {
        Entity.KeepAcrossScenes();
        StartCoroutine(Tour(Current<GameSceneManager>.Required));
    }

    private IEnumerator<Wait> Tour(GameSceneManager scenes)
    {
        var quality = Quality.Current.Name.Replace("QUALITY_", "").ToLowerInvariant();
        foreach (var id in stages)
        {
            if (scenes.Config.GetSceneById(id) is not { } stage)
                continue;
            UIPanelManager.Instance?.HideAll();
            yield return Wait.For(scenes.LoadSceneAsync(stage));
            bool isPlanning = false;
            Current<GameManager>.Required.onStartPlanningEnd.Add(() => isPlanning = true);
            yield return Wait.Until(() => isPlanning);
            foreach (var canvas in Scenes.FindAll<Canvas>())
                canvas.Enabled = false;

            var worlds = StageMaterialController.Instance!;
            worlds.range = 0;
            yield return Wait.Frame;
            foreach (var range in ranges)
            {
                // As the stage's own change does: a step each frame, so that both worlds are drawn on the way.
                var from = worlds.range;
                for (var step = 1; step <= Steps; step++)
                {
                    worlds.range = float.Lerp(from, range, step / (float)Steps);
                    yield return Wait.Frame;
                }
                for (var frame = 0; frame < 4; frame++)
                    yield return Wait.Frame;
                var name = string.Create(CultureInfo.InvariantCulture, $"{id}-{quality}-{range:0.##}.png");
                Screen.Capture(App.Data.PathOf(name));
                yield return Wait.Frame;
            }
        }
        App.Quit();
    }
}
