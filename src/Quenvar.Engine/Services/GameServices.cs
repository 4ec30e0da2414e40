namespace Quenvar.Engine;

public enum AuthStatus
{
    NotAvailable,
    Authenticating,
    Authenticated,
}

public sealed record AchievementProgress(string Id, double Percentage)
{
    public bool IsCompleted => Percentage >= GameServices.Completed;
}

/// <summary>Sign-in and achievement progress. Every callback gets an error text, or null for success.</summary>
public sealed class GameServices : PlatformService
{
    public const string FileName = "achievements.json";
    public const double Completed = 100;

    private readonly KeyValueFile progress = new(App.Data, FileName);

    public static GameServices Instance => App.System<GameServices>();

    /// <summary>The name of the player who is signed in, if any.</summary>
    public string? LocalPlayer { get; private set; }

    public bool IsAuthenticated => LocalPlayer is not null;

    /// <summary>Raised exactly once for each <see cref="Authenticate"/>.</summary>
    public EventList<AuthStatus, string?> AuthStatusChanged { get; } = new();

    /// <summary>Raised when a report changes an achievement, so once however often an unlock is repeated.</summary>
    public EventList<AchievementProgress> ProgressChanged { get; } = new();

    /// <summary>Opens the achievements view, which the game draws, and calls its argument when that closes.</summary>
    public Action<Action<string?>>? AchievementsView { get; set; }

    public void Authenticate() =>
        AnswerLater(error =>
        {
            LocalPlayer = error is null ? "Local player" : null;
            AuthStatusChanged.Raise(IsAuthenticated ? AuthStatus.Authenticated : AuthStatus.NotAvailable, error);
        });

    /// <summary>Sets an achievement's progress; 0 forgets the achievement.</summary>
    public void ReportProgress(string id, double percentage, Action<string?> onDone) =>
        AnswerLater(error =>
        {
            if (error is null)
                Store(new AchievementProgress(id, Math.Clamp(percentage, 0, Completed)));
            onDone(error);
        });

    /// <summary>Lists the achievements that have any progress.</summary>
    public void LoadAchievements(Action<AchievementProgress[], string?> onLoaded) =>
        AnswerLater(error =>
            onLoaded(
                error is null
                    ? [.. progress.Keys.Select(id => new AchievementProgress(id, progress.GetFloat(id)))]
                    : [],
                error
            )
        );

    public void ShowAchievements(Action<string?> onClosed) =>
        AnswerLater(error =>
        {
            if (error is null && AchievementsView is { } open)
                open(onClosed);
            else
                onClosed(error ?? "There is no achievements view");
        });

    protected internal override void Shutdown() => progress.Flush();

    private void Store(AchievementProgress achievement)
    {
        var percentage = (float)achievement.Percentage;
        if (progress.GetFloat(achievement.Id) == percentage)
            return;
        if (percentage > 0)
            progress.SetFloat(achievement.Id, percentage);
        else
            progress.DeleteKey(achievement.Id);
        progress.Flush();
        ProgressChanged.Raise(achievement);
    }
}
