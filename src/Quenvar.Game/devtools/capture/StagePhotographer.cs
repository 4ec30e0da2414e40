/// <summary>Visits every stage that has a card in the stage selection, saves a picture of it in the data folder and quits.</summary>
public sealed class StagePhotographer : Behaviour
{
    private const float Pitch = 34;
    private const float NearestDistance = 10;
    private const float FarthestDistance = 26;

    /// <summary>For a scripted stage, which is taken through its own camera: the seconds to wait, by its id.</summary>
    public Dictionary<string, float> moments = [];

    protected override void OnStart()
    {
        // The tour's coroutine runs on this behaviour, so its entity must outlive each scene that
        // is loaded.
        Entity.KeepAcrossScenes();
        StartCoroutine(Tour(Current<GameSceneManager>.Required));
    }

    private IEnumerator<Wait> Tour(GameSceneManager scenes)
    {
        foreach (var stage in scenes.Config.GetAllScenes().Where(scene => scene.chapter > 0).ToList())
        {
            UIPanelManager.Instance?.HideAll();
            yield return Wait.For(scenes.LoadSceneAsync(stage));
            if (moments.TryGetValue(stage.id, out float seconds))
                yield return Wait.Seconds(seconds);
            else
                yield return Wait.For(FrameAfterWalkIn());

            foreach (var canvas in Scenes.FindAll<Canvas>())
                canvas.Enabled = false;
            Screen.Capture(App.Data.PathOf($"{stage.id}.png"));
            // The capture gets a frame to itself before the next scene loads or the game quits.
            yield return Wait.Frame;
        }
        App.Quit();
    }

    private static IEnumerator<Wait> FrameAfterWalkIn()
    {
        bool hasEnded = false;
        // Turns the event into something a coroutine can wait for. A stage that does not raise it
        // would hold the tour here, so it needs an entry in moments.
        Current<GameManager>.Required.onStartPlanningStart.Add(() => hasEnded = true);
        yield return Wait.Until(() => hasEnded);

        var camera = Camera.Main!;
        var squares = Scenes.FindAll<CellObjectView>().Select(square => square.Entity.Position).ToList();
        // The centre of the box around the squares: corners (0, 0, 0) and (8, 0, 6) give (4, 0,
        // 3). At least one square is needed, as Aggregate throws on an empty list.
        var middle = (squares.Aggregate(Vector3.Min) + squares.Aggregate(Vector3.Max)) / 2;
        camera.Require<CameraRig>().Enabled = false;
        camera.Entity.Euler = new(Pitch, Current<StrategyCameraSystem>.Required.vmCamera.Entity.Yaw, 0);
        // Backs away by half a unit at a time and stops at the first distance that shows every
        // square. If none does, the camera stays at the farthest.
        for (float distance = NearestDistance; distance <= FarthestDistance; distance += 0.5f)
        {
            camera.Entity.Position = middle - camera.Entity.Forward * distance;
            if (squares.TrueForAll(IsWellInView))
                break;
        }

        // Being on screen is not enough: a square at X 0.5 and Y 0.85 fails, because the upper
        // limit for Y is tighter than that for X.
        bool IsWellInView(Vector3 place) =>
            camera.WorldToViewportPoint(place) is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.82f };
    }
}
