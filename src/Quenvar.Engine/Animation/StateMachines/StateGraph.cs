namespace Quenvar.Engine;

/// <summary>The states and transitions that a machine runs. The graph is its own first layer; further layers run beside it.</summary>
public sealed class StateGraph : Asset, IContentCheck
{
    private readonly StateLayer first = new();

    public Dictionary<string, Parameter> Parameters { get; set; } = [];

    public OrderedDictionary<string, State> States
    {
        get => first.States;
        set => first.States = value;
    }

    public List<TransitionRule> Transitions
    {
        get => first.Transitions;
        set => first.Transitions = value;
    }

    public List<StateLayer> Layers { get; set; } = [];

    internal IEnumerable<StateLayer> AllLayers => Layers.Prepend(first).Where(layer => layer.States.Count > 0);

    public void Check(ContentCheck check)
    {
        foreach (var layer in Layers.Prepend(first))
        foreach (var rule in layer.Transitions)
        foreach (var transition in rule.Transitions)
        {
            if (
                new[] { transition.From, transition.To }.FirstOrDefault(name =>
                    name is not null && !layer.States.ContainsKey(name)
                ) is
                { } state
            )
                throw rule.Source.Fault($"there is no state '{state}' in this layer");
            foreach (
                var condition in transition.Conditions.Where(condition => !Parameters.ContainsKey(condition.Parameter))
            )
                throw rule.Source.Fault($"there is no parameter '{condition.Parameter}'");
        }
    }
}

/// <summary>States of which one is current, the first at the start. The first transition that holds is taken.</summary>
public sealed class StateLayer
{
    /// <summary>A state written as a bare name is an empty one.</summary>
    public OrderedDictionary<string, State> States
    {
        get;
        set => field = new(value.Select(state => KeyValuePair.Create(state.Key, state.Value ?? new State())));
    } = [];

    public List<TransitionRule> Transitions { get; set; } = [];
}
