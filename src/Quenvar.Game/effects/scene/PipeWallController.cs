/// <summary>Fades a wall while it is in line with the camera and a <see cref="PipeWalker"/>.</summary>
public sealed class PipeWallController : Behaviour
{
    public float fadeDuration = 0.3f;
    public float minAlpha = 0.3f;

    private readonly List<RayHit> hits = [];
    private PipeWalker[] pipeWalkers = [];
    private MaterialFader fader = null!;

    protected override void OnStart()
    {
        pipeWalkers = [.. Scenes.FindAll<PipeWalker>()];
        fader = Require<MaterialFader>();
    }

    protected override void OnFixedStep()
    {
        float step = Time.FixedDelta / fadeDuration;
        fader.alpha = IsInTheWay() ? MathF.Max(fader.alpha - step, minAlpha) : MathF.Min(fader.alpha + step, 1);
    }

    private bool IsInTheWay()
    {
        if (Camera.Main is not { } camera)
            return false;
        var eye = camera.Entity.Position;
        foreach (var walker in pipeWalkers)
        {
            // Each character stands in both worlds, and only the one on the camera's layers can be hidden.
            if (!walker.Exists() || (camera.CullingMask & walker.Entity.Layer) == 0)
                continue;
            Physics.RaycastAll(new Ray(eye, Vector3.Normalize(walker.Entity.Position - eye)), hits);
            foreach (var hit in hits)
            {
                if (hit.Entity == Entity)
                    return true;
            }
        }
        return false;
    }
}

/// <summary>Marks a character that walls must not hide.</summary>
public sealed class PipeWalker : Behaviour;
