namespace Quenvar.Engine;

/// <summary>A viewpoint that the <see cref="CameraRig"/> takes while it runs and has the highest priority.</summary>
public sealed class VirtualCamera : Behaviour, IShot
{
    private bool isPlaced;

    /// <summary>Of equal priorities, the one that was switched on last wins.</summary>
    public int Priority { get; set; } = 10;

    public float FieldOfView { get; set; } = 30;

    /// <summary>Seconds that the rig takes to come here from another virtual camera.</summary>
    public float BlendTime { get; set; } = 1;

    /// <summary>
    /// Keeps this entity in the middle of the view, <see cref="Distance"/> ahead. If it is a
    /// <see cref="TargetGroup"/>, the camera backs off further where that is needed to see all of it.
    /// </summary>
    public Entity? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    public float Distance { get; set; }

    /// <summary>Roughly the seconds by which it lags behind what it follows.</summary>
    public float Damping { get; set; }

    /// <summary>On going live it starts from wherever the camera stands.</summary>
    public bool InheritPosition { get; set; }

    public Viewpoint Viewpoint => new(Entity.Position, Entity.Rotation, FieldOfView);

    /// <summary>Lays this viewpoint over the rig's for as long as a timeline gives it weight, even while it is off.</summary>
    public void Direct(TimelinePlayer director, float weight) =>
        App.System<VirtualCameras>().Direct(director, this, weight);

    protected override void OnEnable()
    {
        isPlaced = false;
        App.System<VirtualCameras>().Running.Add(this);
    }

    protected override void OnDisable() => App.System<VirtualCameras>().Running.Remove(this);

    internal void Aim()
    {
        if (Follow.OrNull() is { } target)
        {
            float share = isPlaced && Damping > 0 ? 1 - MathF.Exp(-Time.Delta / Damping) : 1;
            Entity.Position = Vector3.Lerp(Entity.Position, PlaceBehind(target), share);
            isPlaced = true;
        }
    }

    private Vector3 PlaceBehind(Entity target)
    {
        var (centre, radius) = target.Get<TargetGroup>()?.Measure() ?? (target.Position, 0);
        float halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        float narrowest = halfHeight * Math.Min(1, (float)Screen.Width / Screen.Height);
        return centre + FollowOffset - Entity.Forward * Math.Max(Distance, radius / narrowest);
    }
}
