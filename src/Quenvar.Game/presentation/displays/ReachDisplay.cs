public enum Reach
{
    Sight,

    /// <summary>A ghost's sight turned all around, as it is when the ghost looks around.</summary>
    Scan,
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
            (EnemyView { config: var config }, Reach.Scan) => (config.coneviewRange, 360),
            (EnemyView { config: var config }, _) => (config.coneviewRange, config.coneviewSize),
            (PlayerView { config: var config }, Reach.Sight) => (config.coneviewRange, config.coneviewSize),
            (PlayerView { config: var config }, Reach.Power) => (config.powerRadius, 360),
            (PlayerView { config: var config }, Reach.Meow) => (config.lureRadius, 360),
            _ => throw new InvalidOperationException($"'{Entity}' is not under a character or a ghost."),
        };

        if (Get<ConeView>() is { } cone)
            (cone.viewRadius, cone.viewAngle) = (BetweenSquares(radius), angle);
        else
            Entity.LocalScale = new Vector3(radius, 1, radius);
    }

    /// <summary>
    /// A cone's rim runs halfway between the farthest squares that are seen and the nearest that are
    /// not. Sight is decided between the middles of squares, so this draws exactly the same squares inside as a rim at
    /// the range itself, but one at the range may pass right through the middle of a square that is seen, where the
    /// fan has faded away, and a character standing there looks as if she were outside.
    /// </summary>
    public static float BetweenSquares(float range)
    {
        float seen = 0;
        float unseen = float.PositiveInfinity;
        int reach = (int)MathF.Ceiling(range) + 1;
        for (int x = 0; x <= reach; x++)
        for (int y = 0; y <= reach; y++)
        {
            float distance = MathF.Sqrt(x * x + y * y);
            if (x * x + y * y <= range * range)
                seen = Math.Max(seen, distance);
            else
                unseen = Math.Min(unseen, distance);
        }
        return (seen + unseen) / 2;
    }
}
