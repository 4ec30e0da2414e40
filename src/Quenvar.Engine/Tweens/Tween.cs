namespace Quenvar.Engine;

/// <summary>A value on its way. It takes its first step in the frame's animation phase and ends silently if its owner is destroyed.</summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Action<float> step;
    private Ease ease = Ease.Linear;
    private Action? done;
    private bool isUnscaled;
    private float elapsed;

    internal Tween(Entity owner, float seconds, Action<float> step)
    {
        Owner = owner;
        this.seconds = seconds;
        this.step = step;
    }

    public bool IsRunning
    {
        get => field && Owner.Exists();
        private set;
    } = true;

    internal Entity Owner { get; }

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    /// <summary>A waiting tween counts as running and leaves the value alone.</summary>
    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Runs after the last step, unless the tween is cancelled.</summary>
    public Tween Then(Action action)
    {
        done += action;
        return this;
    }

    public void Cancel() => IsRunning = false;

    internal void Advance()
    {
        elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (elapsed < 0)
            return;
        if (elapsed < seconds)
        {
            step(ease.Apply(elapsed / seconds));
            return;
        }
        IsRunning = false;
        step(1);
        done?.Invoke();
    }
}
