namespace Quenvar.Engine;

/// <summary>A stand-in for one of a platform's online services. Nothing leaves the machine.</summary>
public abstract class PlatformService : EngineSystem
{
    public ServiceCondition Condition { get; set; }

    public bool IsAvailable => Condition != ServiceCondition.Unavailable;

    /// <summary>Answers a request in the next frame, with an error text or with null if it can be served.</summary>
    protected void AnswerLater(Action<string?> answer)
    {
        if (Condition == ServiceCondition.Hanging)
            return;
        var error = Condition == ServiceCondition.Working ? null : $"{GetType().Name} cannot be reached";
        App.NextFrame(() => answer(error));
    }
}
