namespace Quenvar.Engine;

public enum ReviewAnswer
{
    RemindLater,
    Cancel,
    Ok,
}

/// <summary>Gives a service the texts of its own dialogs in the player's language.</summary>
public interface ILocalisedTextProvider
{
    string? GetLocalisedString(string key, string defaultValue);
}

/// <summary>Asks whether the player would review the game, and opens its store page if so.</summary>
public sealed class StoreReview : EngineSystem
{
    private bool isAsking;

    public static StoreReview Instance => App.System<StoreReview>();

    public string StoreAddress { get; set; } = "";

    /// <summary>Shows the question, which the game draws, and leads to <see cref="Answer"/>.</summary>
    public Action? Prompt { get; set; }

    public ILocalisedTextProvider? LocalisationProvider { get; set; }

    /// <summary>Raised exactly once for each question.</summary>
    public EventList<ReviewAnswer> Answered { get; } = new();

    public bool IsAvailable => App.IsWebLink(StoreAddress) && Prompt is not null;

    public string GetText(string key) => LocalisationProvider?.GetLocalisedString(key, key) ?? key;

    public void AskForReviewNow()
    {
        if (!IsAvailable || isAsking)
            return;
        isAsking = true;
        App.NextFrame(Prompt!);
    }

    public void Answer(ReviewAnswer answer)
    {
        if (!isAsking)
            return;
        isAsking = false;
        if (answer == ReviewAnswer.Ok)
            App.OpenLink(StoreAddress);
        Answered.Raise(answer);
    }
}
