/// <summary>The story state: one saved text that tells the hub what to play when it is next entered.</summary>
public static class GlobalGameStates
{
    private static readonly RunLocal<string?> State = new();
    private static readonly RunLocal<bool> DidShowHubAfterEnding = new();

    /// <summary>The value in memory, null until it is loaded or set. <see cref="SetState"/> also saves it.</summary>
    public static string? state
    {
        get => State.Value;
        set => State.Value = value;
    }

    /// <summary>Never saved: the hub's after-ending sequence plays once in every run.</summary>
    public static bool didShowFirstTimeHubAfterEnding
    {
        get => DidShowHubAfterEnding.Value;
        set => DidShowHubAfterEnding.Value = value;
    }

    public static void LoadState()
    {
        state = SaveSystem.GetGlobalState();
        didShowFirstTimeHubAfterEnding = false;
        Log.Info($"[GlobalGameState::LoadState] state = {state}");
    }

    public static void SetState(string newState)
    {
        state = newState;
        SaveSystem.SaveGlobalState(newState);
        Log.Info($"[GlobalGameState::SetState] state = {state}");
    }

    public static void ClearState()
    {
        state = "";
        SaveSystem.ClearGlobalState();
        Log.Info($"[GlobalGameState::ClearState] state = {state}");
    }
}
