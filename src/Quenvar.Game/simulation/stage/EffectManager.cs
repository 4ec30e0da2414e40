/// <summary>Marks the entity that holds a scene's effects.</summary>
public sealed class EffectManager : Behaviour
{
    public static EffectManager? Instance
    {
        get => Current<EffectManager>.Instance;
        private set => Current<EffectManager>.Instance = value;
    }

    protected override void OnWake() => Instance = this;
}
