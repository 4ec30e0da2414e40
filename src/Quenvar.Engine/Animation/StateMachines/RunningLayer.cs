/*
 * Plays one layer's states in steps that the state machine takes in order: Advance moves time on,
 * Choose picks a transition, TakeChosen enters its state and Mix adds the clips to the pose.
 * Choosing is apart from entering because the machine sets used triggers back to 0 in between. The
 * steps share the current visit, the visits fading out and the time since the last entry. Restart
 * drops the visits, and the next Advance enters the first state.
 */
namespace Quenvar.Engine;

/// <summary>One layer of one machine: its current state, and the earlier ones that are still fading out.</summary>
internal sealed class RunningLayer
{
    /// <summary>
    /// Just below 0, so that the first range of calls after an entry takes in a call placed at time
    /// 0.
    /// </summary>
    private const float BeforeStart = -1e-6f;

    private readonly StateMachine machine;
    private readonly StateLayer layer;
    private readonly Transition[] transitions;
    private readonly Dictionary<string, StateBehaviour[]> behaviours;
    private readonly List<Visit> fading = [];
    /// <summary>
    /// Until a visit has lasted this long, time alone may let a transition hold, so the layer must
    /// not count as idle.
    /// </summary>
    private readonly float longestWait;
    private Visit? current;
    private Transition? arrival;
    private Transition? chosen;
    private float fadeElapsed;
    private float calledUntil;
    private bool isSettled;

    public RunningLayer(StateMachine machine, StateLayer layer)
    {
        this.machine = machine;
        this.layer = layer;
        // Flattened in written order, which decides in Choose when several transitions hold.
        transitions = [.. layer.Transitions.SelectMany(rule => rule.Transitions)];
        longestWait = transitions.Select(transition => transition.After).DefaultIfEmpty().Max();
        behaviours = layer.States.ToDictionary(
            state => state.Key,
            state => state.Value.Behaviours.Select(behaviour => behaviour.Copy()).ToArray()
        );
    }

    public string StateName => current?.Name ?? layer.States.GetAt(0).Key;

    /// <summary>Nothing has moved since the layer was last mixed.</summary>
    public bool IsSettled => isSettled;

    /// <summary>Only a parameter can make anything happen.</summary>
    public bool IsIdle =>
        isSettled && current is { } visit && visit.Elapsed >= longestWait && behaviours[visit.Name].Length == 0;

    /// <summary>
    /// With a fade of 0.2 and 0.05 seconds elapsed, the ease is given 0.25. Without a fade the
    /// state has arrived at once.
    /// </summary>
    private float Arrived =>
        arrival is { Fade: > 0 } ? arrival.Ease.Apply(Maths.Clamp01(fadeElapsed / arrival.Fade)) : 1;

    public void Restart()
    {
        current = null;
        chosen = null;
        fading.Clear();
    }

    public void Advance(float seconds)
    {
        if (current is not { } visit)
        {
            // The first update only enters the state; its time starts with the next one.
            Enter(StateName, null);
            return;
        }
        fadeElapsed += seconds;
        visit.Elapsed += seconds;
        foreach (var earlier in fading)
            earlier.Elapsed += seconds;

        var clip = visit.State.Clip;
        var from = calledUntil;
        calledUntil = visit.ClipTime;
        if (!clip.Calls.IsEmpty && (clip.Loop || from < clip.Length))
            foreach (var call in clip.CallsBetween(from, calledUntil))
                call.InvokeNear(machine.Entity);
        // A call or a behaviour may disable the machine, which restarts the layer; the remaining
        // behaviours are then skipped.
        foreach (var behaviour in behaviours[visit.Name])
            if (current == visit)
                behaviour.OnStateUpdate(machine);
    }

    public Transition? Choose()
    {
        foreach (var transition in transitions)
            if (Allows(transition))
                return chosen = transition;
        return chosen = null;
    }

    public void TakeChosen()
    {
        // Restart clears the choice, so a layer restarted since Choose enters nothing here.
        if (chosen is { } transition)
            Enter(transition.To, transition);
    }

    private void Enter(string name, Transition? transition)
    {
        var left = current;
        if (left is not null && transition is { Fade: > 0 })
        {
            // A fade that is cut short goes on from the picture as it stands.
            var arrived = Maths.Clamp01(Arrived);
            // Scaling the older shares by what is left keeps the sum at 1. If B is 0.25 into its
            // fade from A when C is taken, A gets 0.75 and B 0.25.
            foreach (var earlier in fading)
                earlier.Share *= 1 - arrived;
            left.Share = arrived;
            fading.Add(left);
            fading.RemoveAll(static earlier => earlier.Share == 0);
        }
        else
            fading.Clear();

        if (left is not null)
            foreach (var behaviour in behaviours[left.Name])
                behaviour.OnStateExit(machine);
        // A new visit even for the same state, so its clip can start over while the earlier visit
        // fades out at its own time.
        current = new Visit(name, layer.States[name]);
        (arrival, chosen, fadeElapsed, calledUntil, isSettled) = (transition, null, 0, BeforeStart, false);
        foreach (var behaviour in behaviours[name])
            behaviour.OnStateEnter(machine);
    }

    public void Mix(Pose pose)
    {
        if (current is null)
            return;
        if (arrival is null || fadeElapsed >= arrival.Fade)
            fading.Clear();
        // The fading visits split what the current one leaves: at 0.4 arrived, a share of 0.75
        // weighs 0.45.
        var arrived = fading.Count > 0 ? Arrived : 1;
        foreach (var earlier in fading)
            pose.Add(earlier.State.Clip, machine.Entity, earlier.ClipTime, earlier.Share * (1 - arrived));
        var clip = current.State.Clip;
        pose.Add(clip, machine.Entity, current.ClipTime, arrived);
        pose.EndLayer();
        // Tests calledUntil, not ClipTime: it is below 0 after an entry, so even a clip of length
        // 0 settles only after an Advance.
        isSettled = fading.Count == 0 && !clip.Loop && calledUntil >= clip.Length;
    }

    private bool Allows(Transition transition)
    {
        if (current is null || (transition.From ?? current.Name) != current.Name)
            return false;
        // After counts the machine's seconds, AtEnd the clip's. At speed 2 a clip of length 1 ends
        // after 0.5 seconds.
        if (current.Elapsed < transition.After || (transition.AtEnd && current.ClipTime < current.State.Clip.Length))
            return false;

        // Without a trigger to use up, a transition from any state would re-enter its own state for ever.
        var mayEnter = transition.From is not null || transition.To != current.Name;
        foreach (var condition in transition.Conditions)
        {
            if (!condition.HoldsFor(machine.GetInt(condition.Parameter)))
                return false;
            // A trigger is set back to 0 once the transition is taken, so re-entering the state
            // cannot repeat by itself.
            mayEnter |= machine.IsTrigger(condition.Parameter);
        }
        return mayEnter;
    }

    private sealed class Visit(string name, State state)
    {
        public string Name => name;
        public State State => state;
        public float Elapsed { get; set; }
        /// <summary>
        /// Part of the picture being faded out; it is set when the visit is left.
        /// </summary>
        public float Share { get; set; }
        public float ClipTime => Elapsed * state.Speed;
    }
}
