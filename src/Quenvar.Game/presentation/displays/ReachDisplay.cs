public enum Reach
{
    Sight,
    Power,
    Meow,
}

/// <summary>Sizes a cone or a circle by the config of the actor above it, so that what is drawn is what the rules use.</summary>
public sealed class ReachDisplay : Behaviour
{
    public Reach reach;

    protected override void OnWake()
    {
        var (radius, angle) = (GetInParents<SceneObjectView>(), reach) switch
        {
            (EnemyView { config: var config }, _) => (config.coneviewRange, config.coneviewSize),
            (PlayerView { config: var config }, Reach.Sight) => (config.coneviewRange, config.coneviewSize),
            (PlayerView { config: var config }, Reach.Power) => (config.powerRadius, 360),
            (PlayerView { config: var config }, Reach.Meow) => (config.lureRadius, 360),
            _ => throw new InvalidOperationException($"'{Entity}' is not under a character or a ghost."),
        };

        if (Get<ConeView>() is { } cone)
            (cone.viewRadius, cone.viewAngle) = (radius, angle);
        else
            Entity.LocalScale = new Vector3(radius, 1, radius);
    }
}
