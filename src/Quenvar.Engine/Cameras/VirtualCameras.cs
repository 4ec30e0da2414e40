namespace Quenvar.Engine;

/// <summary>The virtual cameras that are running, and those that timelines are cutting between.</summary>
internal sealed class VirtualCameras : EngineSystem
{
    /// <summary>One director's shots stand together, and directors in the order in which they began.</summary>
    private readonly List<(Behaviour Director, VirtualCamera Camera, float Weight)> shots = [];

    public List<VirtualCamera> Running { get; } = [];

    public void Direct(Behaviour director, VirtualCamera camera, float weight)
    {
        int place = shots.Count;
        for (int i = 0; i < shots.Count; i++)
        {
            if (shots[i].Director != director)
                continue;
            place = i + 1;
            if (shots[i].Camera == camera)
            {
                shots[i] = (director, camera, weight);
                return;
            }
        }
        shots.Insert(place, (director, camera, weight));
    }

    public VirtualCamera? FindLive()
    {
        VirtualCamera? live = null;
        foreach (VirtualCamera camera in Running)
            if (live is null || camera.Priority >= live.Priority)
                live = camera;
        return live;
    }

    public void Aim()
    {
        shots.RemoveAll(static shot => shot.Weight <= 0 || !shot.Director.Exists() || !shot.Camera.Exists());
        foreach (VirtualCamera camera in Running)
            camera.Aim();
        foreach (var shot in shots)
            if (!shot.Camera.IsRunning)
                shot.Camera.Aim();
    }

    /// <summary>Each director mixes its own shots by weight, and covers as much of the view below as they add up to.</summary>
    public Viewpoint LayShotsOver(Viewpoint view)
    {
        for (int i = 0; i < shots.Count; )
        {
            Behaviour director = shots[i].Director;
            Viewpoint mix = default;
            float total = 0;
            for (; i < shots.Count && shots[i].Director == director; i++)
            {
                total += shots[i].Weight;
                mix = Viewpoint.Lerp(mix, shots[i].Camera.Viewpoint, shots[i].Weight / total);
            }
            view = Viewpoint.Lerp(view, mix, total);
        }
        return view;
    }
}
