namespace Quenvar.Engine;

/// <summary>
/// Runs a state graph on its entity. Parameters may be set at any time and act at the machine's next update; a trigger stays
/// set until a transition uses it. A machine that is disabled keeps its parameters and starts again from its first state.
/// </summary>
public sealed class StateMachine : Behaviour, IContentCheck
{
    private readonly Pose pose = new();
    private readonly Dictionary<string, int> values = [];
    private readonly List<Transition> taken = [];
    private RunningLayer[]? layers;
    private bool hasNews;

    public StateGraph Graph
    {
        get;
        set => (field, layers) = (value, null);
    } = new();

    public bool Unscaled { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>The current state of the first layer.</summary>
    public string StateName => Layers is [var first, ..] ? first.StateName : "";

    private RunningLayer[] Layers => layers ??= [.. Graph.AllLayers.Select(layer => new RunningLayer(this, layer))];

    public bool HasParameter(string name) => Graph.Parameters.ContainsKey(name);

    public int GetInt(string name) =>
        values.TryGetValue(name, out var value) ? value : Graph.Parameters.GetValueOrDefault(name).Initial;

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value)
    {
        if (!HasParameter(name) && !values.ContainsKey(name))
            Log.Warning($"The state machine of {Entity.Name} has no parameter '{name}'");
        values[name] = value;
        hasNews = true;
    }

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetInt(name, 1);

    public void ResetTrigger(string name) => SetInt(name, 0);

    public void Check(ContentCheck check)
    {
        if (!check.Library.IsChecking)
            return;
        foreach (var state in Graph.AllLayers.SelectMany(layer => layer.States.Values))
            state.Clip.Check(Entity, check);
    }

    internal bool IsTrigger(string name) => Graph.Parameters.GetValueOrDefault(name).IsTrigger;

    protected override void OnAnimate()
    {
        // A scene may hold hundreds of machines, and nearly all of them have nothing to do.
        if (!hasNews && Array.TrueForAll(Layers, static layer => layer.IsIdle))
            return;
        var seconds = Speed * (Unscaled ? Time.UnscaledDelta : Time.Delta);
        foreach (var layer in Layers)
            if (IsRunning)
                layer.Advance(seconds);
        TakeTransitions();
        if (!IsRunning || Array.TrueForAll(Layers, static layer => layer.IsSettled))
            return;
        foreach (var layer in Layers)
            layer.Mix(pose);
        pose.Apply();
    }

    protected override void OnDisable()
    {
        foreach (var layer in Layers)
            layer.Restart();
    }

    protected override void OnDestroy() => pose.Abandon();

    /// <summary>All layers choose before any trigger is used up, so that one trigger can move several.</summary>
    private void TakeTransitions()
    {
        taken.Clear();
        hasNews = false;
        foreach (var layer in Layers)
            if (layer.Choose() is { } transition)
                taken.Add(transition);
        foreach (var transition in taken)
        foreach (var condition in transition.Conditions)
            if (IsTrigger(condition.Parameter))
                values[condition.Parameter] = 0;
        foreach (var layer in Layers)
            layer.TakeChosen();
    }
}
