/// <summary>Lists which state of a model's state machine plays each action.</summary>
public sealed class AnimController : Behaviour
{
    public StateMachine? animator;
    public AnimConfig[] configs = [];

    public AnimConfig? GetAnimationConfig(ActionType type) => Array.Find(configs, config => config.type == type);

    protected override void OnWake() => animator ??= Get<StateMachine>();
}

public sealed class AnimConfig
{
    public ActionType type;
    public string stateName = "";

    /// <summary>Seconds.</summary>
    public float animationLength;
}
