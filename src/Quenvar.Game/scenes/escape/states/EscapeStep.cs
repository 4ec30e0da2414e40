/// <summary>One step of the escape's lesson. Entering it is logged under its name.</summary>
public abstract class EscapeStep : StateBehaviour
{
    protected const string GirlTakes = "Girl Group";
    protected const string TurretTakes = "Environment/Rook Zone";
    protected const string StormTakes = "Environment/Storm";
    protected const string SoundTakes = "CutScene Sounds";

    /// <summary>Lets the last box leave before the next one comes.</summary>
    protected const float TutorialDelay = 0.5f;

    protected static ZizIverudGameManager Chapter => Current<ZizIverudGameManager>.Required;

    public override void OnStateEnter(StateMachine machine)
    {
        Log.Info(GetType().Name);
        Begin();
    }

    protected abstract void Begin();
}
