namespace Dravenkolis.Platforms;

/// <summary>What to do once the game has paused.</summary>
public delegate void SaveCallBack();

/// <summary>Lets a platform pause the game, as when a pad is unplugged.</summary>
public static class PauseManager
{
    private static readonly RunLocal<State> Run = new(() => new State());

    public static event Action<SaveCallBack?, int> OnPause
    {
        add => Run.Value.OnPause += value;
        remove => Run.Value.OnPause -= value;
    }

    public static event Action OnResume
    {
        add => Run.Value.OnResume += value;
        remove => Run.Value.OnResume -= value;
    }

    public static bool isPaused => Run.Value.IsPaused;

    /// <summary>Whoever listens takes over the callback; with nobody listening it is called at once.</summary>
    public static void ForcePause(SaveCallBack? callBack, int playerIndex)
    {
        DK.Log("Force Pause.", Tag.UI);
        Run.Value.IsPaused = true;
        if (Run.Value.OnPause is { } listeners)
        {
            DK.Log("[PauseManager] Calling callback.", Tag.UI);
            listeners(callBack, playerIndex);
        }
        else if (callBack is not null)
        {
            DK.Log("[PauseManager] No callback.", Tag.UI);
            callBack();
        }
    }

    public static void ForceResume()
    {
        Resume();
        Run.Value.OnResume?.Invoke();
    }

    public static void Resume() => Run.Value.IsPaused = false;

    private sealed class State
    {
        public Action<SaveCallBack?, int>? OnPause;
        public Action? OnResume;
        public bool IsPaused;
    }
}
