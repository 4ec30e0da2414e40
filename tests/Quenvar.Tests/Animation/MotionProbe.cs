namespace Quenvar.Tests;

/// <summary>Something to animate and to call, which remembers what happened to it.</summary>
public sealed class MotionProbe : Behaviour, IShot
{
    public float level;
    public readonly List<string> heard = [];

    public Color Tint { get; set; } = Color.White;
    public float ShotWeight { get; private set; }

    public void Note(string word) => heard.Add(word);

    public void Direct(TimelinePlayer director, float weight) => ShotWeight = weight;
}

public sealed class NoteState : StateBehaviour
{
    public string word = "";

    public override void OnStateEnter(StateMachine machine) => machine.Require<MotionProbe>().Note("enter " + word);

    public override void OnStateExit(StateMachine machine) => machine.Require<MotionProbe>().Note("exit " + word);
}

/// <summary>Fields of every kind that a clip can animate, between fields that none does.</summary>
public class FieldProbe : Behaviour
{
    public byte guard = 7;
    public bool lit;
    public int count;
    public double weight;
    public Vector3 offset;
    public Color hue = Color.White;
    public byte rear = 9;
}

public sealed class LaterFieldProbe : FieldProbe
{
    public Vector2 drift;
    public float level;
}
