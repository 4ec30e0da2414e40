/*
 * Keeps the started tweens in one list and advances them in Animate. The static methods reach that
 * list through the running system, so they need it to be registered with the app. Cancelling only
 * marks a tween; the list drops it at the end of the next Animate, together with those that
 * finished or lost their owner.
 */
namespace Quenvar.Engine;

/// <summary>Moves values over time. Each tween belongs to an entity, by which it can be found and cancelled.</summary>
public sealed class Tweens : EngineSystem
{
    private readonly List<Tween> running = [];

    private static List<Tween> Running => App.System<Tweens>().running;

    /// <summary>
    /// At t = 1 this gives from * 0 + to, so for finite values the last step lands on the target
    /// without a rounding error.
    /// </summary>
    public static Tween Value(Entity owner, float from, float to, float seconds, Action<float> step) =>
        Start(owner, seconds, t => step(from * (1 - t) + to * t));

    public static Tween Value(Entity owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> step) =>
        Start(owner, seconds, t => step(from * (1 - t) + to * t));

    public static Tween Value(Entity owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> step) =>
        Start(owner, seconds, t => step(from * (1 - t) + to * t));

    public static Tween Value(Entity owner, Color from, Color to, float seconds, Action<Color> step) =>
        Start(owner, seconds, t => step(t == 1 ? to : Color.Lerp(from, to, t)));

    /// <summary>
    /// The starting scale is read at this call, even if the tween is then delayed.
    /// </summary>
    public static Tween Scale(Entity entity, Vector3 to, float seconds) =>
        Value(entity, entity.LocalScale, to, seconds, scale => entity.LocalScale = scale);

    public static void Cancel(Entity owner)
    {
        // Nothing is removed here, so a step may cancel tweens while Animate is walking the list.
        foreach (var tween in Running)
            if (tween.Owner == owner)
                tween.Cancel();
    }

    public static bool IsRunning(Entity owner)
    {
        foreach (var tween in Running)
            if (tween.Owner == owner && tween.IsRunning)
                return true;
        return false;
    }

    protected internal override void Animate()
    {
        // The count is taken beforehand: a tween started by a step is appended and waits for the
        // next Animate. Walking by index allows the list to grow meanwhile, where foreach would
        // throw.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsRunning)
                App.Guard(running[i], static tween => tween.Advance());
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    private static Tween Start(Entity owner, float seconds, Action<float> step)
    {
        var tween = new Tween(owner, seconds, step);
        Running.Add(tween);
        return tween;
    }
}
