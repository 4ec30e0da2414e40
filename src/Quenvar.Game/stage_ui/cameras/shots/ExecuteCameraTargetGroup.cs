/// <summary>While it runs, the target group on its entity holds everything that the execution shot must frame.</summary>
public sealed class ExecuteCameraTargetGroup : Behaviour
{
    protected override void OnEnable() =>
        Require<TargetGroup>().Targets = [
            .. Scenes
                .FindAll<ExecuteCameraTargetGroupObject>()
                .Select(marker => new TargetGroup.Member { Target = marker.Entity }),
        ];

    protected override void OnDisable() => Get<TargetGroup>()?.Targets.Clear();
}

/// <summary>Marks something that the execution shot must frame.</summary>
public sealed class ExecuteCameraTargetGroupObject : Behaviour;
