namespace Quenvar.Engine;

/// <summary>A clip and the behaviours that run while it is current. The clip is either named or written in place, not both.</summary>
public sealed class State
{
    public AnimationClip Clip { get; set; } = new();
    public float Speed { get; set; } = 1;
    public List<StateBehaviour> Behaviours { get; set; } = [];

    public ClipKeys Keys
    {
        set => Own.Keys = value;
    }

    public TimedCalls Calls
    {
        set => Own.Calls = value;
    }

    public KeyShape Ease
    {
        set => Own.Ease = value;
    }

    public float Length
    {
        set => Own.Length = value;
    }

    public bool Loop
    {
        set => Own.Loop = value;
    }

    private AnimationClip Own => Clip = field ??= new();
}
