/// <summary>The bridge to the platform's game services. Every request signs in first, and is dropped if that fails.</summary>
public sealed class MobileAchievementManager : Behaviour
{
    /// <summary>
    /// Raised by TryAuthenticate and lowered by OnAuthStatusChange. Coroutines in AfterSignIn wait
    /// on it, so every Authenticate call must be answered by a status event or they never go on.
    /// </summary>
    private static readonly RunLocal<bool> isAuthenticating = new();

    public static MobileAchievementManager? Instance => Current<MobileAchievementManager>.Instance;

    public static bool IsAuthenticating => isAuthenticating.Value;

    public static bool isReady => Services.IsAuthenticated;

    private static GameServices Services => GameServices.Instance;

    /// <param name="isIgnoreCancelled">The player asked for it, so an earlier failed sign-in does not stop this one.</param>
    public static void TryAuthenticate(bool isIgnoreCancelled)
    {
        if (IsAuthenticating)
            return;
        // The saved flag is set by any sign-in error, not only by a cancel, and nothing in this
        // class clears it. After one failure, only a call with isIgnoreCancelled set to true gets
        // past this point.
        if (!isIgnoreCancelled && SaveSystem.HasGameServiceCancelled())
        {
            Log.Info("[MobileAchievement] User has already cancelled login");
            return;
        }
        Log.Info($"[MobileGameServices] Is Service Available : {Services.IsAvailable}");
        // Returning here leaves the waiting flag down, so AfterSignIn goes straight on to its
        // isReady test: it acts if the player is signed in and drops the request if the service is
        // unavailable.
        if (!Services.IsAvailable || isReady)
            return;
        Log.Info("[MobileGameServices] Authenticating...");
        Services.Authenticate();
        isAuthenticating.Value = true;
    }

    /// <summary>
    /// Pass true for an ordinary achievement, so that its success leads to a look at whether the
    /// last one is due, and false for the last one itself, which would otherwise set off the same
    /// look again.
    /// </summary>
    public static void Unlock(string? defaultId, bool checkAllAchievementsUnlocked) =>
        Report(
            defaultId,
            GameServices.Completed,
            error =>
            {
                if (error is not null)
                {
                    Log.Info($"[MobileAchievement] Request to submit progress failed with error. Error: {error}");
                    return;
                }
                Log.Info("[MobileAchievement] Request to submit progress finished successfully.");
                if (checkAllAchievementsUnlocked)
                    CheckAllAchievementsUnlocked();
            }
        );

    /// <summary>
    /// Locking is a report of zero progress, sent along the same path as an unlock.
    /// </summary>
    public static void Lock(string? defaultId) =>
        Report(
            defaultId,
            0,
            error =>
                Log.Info(
                    error is null
                        ? "[MobileAchievement] Request to lock achievement finished successfully."
                        : $"[MobileAchievement] Request to lock achievement failed with error. Error: {error}"
                )
        );

    public static void ShowCloudAchievements()
    {
        // The methods are static, but a coroutine needs a live behaviour to run on, so without an
        // instance the request is dropped.
        if (Instance is not { } bridge)
            return;
        if (!isReady)
            TryAuthenticate(isIgnoreCancelled: true);
        bridge.StartCoroutine(AfterSignIn(() => Services.ShowAchievements(OnViewClosed)));
    }

    public static void CheckAllAchievementsUnlocked()
    {
        // Does not start a sign-in of its own: without one, or without a manager, the check is
        // simply skipped.
        if (AchievementManager.Instance is not { } manager || !isReady)
            return;
        Services.LoadAchievements(
            (achievements, error) =>
            {
                // The count test comes before the completion test. With 22 entries in the table,
                // 21 listed and completed achievements make the last one due; 20 do not, and
                // neither do 22, since the last is then listed already.
                if (error is not null)
                    Log.Info($"[MobileAchievement] Request to load achievements failed with error. Error: {error}");
                else if (IsAllAchievementExceptLastIsCompleted(achievements))
                    manager.ValidateAllAchievementsUnlockedOnCloud();
            }
        );
    }

    /// <summary>The services list only what has progress, so one fewer than the table means that the last is still due.</summary>
    public static bool IsAllAchievementExceptLastIsCompleted(AchievementProgress[] achievements) =>
        AchievementManager.Instance is { } manager
        && manager.GetUnlockAllAchievement(out var last)
        && achievements.Length == manager.TotalCount - 1
        && achievements.All(achievement => achievement.Id == last.defaultId || achievement.IsCompleted);

    /// <summary>Waits out a sign-in that is under way, then acts if the player is signed in.</summary>
    internal static IEnumerator<Wait> AfterSignIn(Action act)
    {
        while (IsAuthenticating)
            yield return Wait.Frame;
        // Tested after the wait, since a sign-in can end in failure. The action is then dropped,
        // so a callback inside it, such as onDone, is not called either.
        if (isReady)
            act();
    }

    protected override void OnWake() => Current<MobileAchievementManager>.KeepFirst(this);

    /// <summary>
    /// Paired with OnDisable, so a disabled bridge hears no status events and cannot lower the
    /// waiting flag.
    /// </summary>
    protected override void OnEnable() => Services.AuthStatusChanged.Add(OnAuthStatusChange);

    protected override void OnDisable() => Services.AuthStatusChanged.Remove(OnAuthStatusChange);

    private static void Report(string? defaultId, double percentage, Action<string?> onDone)
    {
        if (Instance is not { } bridge || defaultId is null)
            return;
        // Must come before the coroutine starts: it raises the waiting flag, without which
        // AfterSignIn could find the player not yet signed in and drop the report.
        TryAuthenticate(isIgnoreCancelled: false);
        bridge.StartCoroutine(AfterSignIn(() => Services.ReportProgress(defaultId, percentage, onDone)));
    }

    private static void OnViewClosed(string? error)
    {
        if (error is not null)
            Log.Error($"[MobileAchievement] Show Cloud Achievement Error : {error}");
        Log.Info(error is null ? "Shown" : "Not shown");
        Log.Info("[MobileAchievement] Achievements view closed");
    }

    private void OnAuthStatusChange(AuthStatus status, string? error)
    {
        // Lowered before the error is looked at, so that waiting requests are released on failure
        // as well as on success.
        isAuthenticating.Value = false;
        if (error is not null)
        {
            Log.Error($"[MobileAchievement] Failed login with error : {error}");
            // Remembered in the save, so that automatic sign-ins stop until the player asks for
            // the achievements view.
            SaveSystem.SaveGameServiceCancelled(true);
            return;
        }
        Log.Info("[MobileAchievement] Received auth status change event");
        Log.Info($"[MobileAchievement] Auth status: {status}");
        if (status == AuthStatus.Authenticated)
            Log.Info($"[MobileAchievement] Local player: {Services.LocalPlayer}");
    }
}
