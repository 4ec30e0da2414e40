/// <summary>Knows the characters of a stage and which of them the player controls.</summary>
[RunOrder(StageOrder.BeforeGameManager)]
public sealed partial class PlayerManager : Behaviour, IContentCheck
{
    private static readonly RunLocal<bool> SwapBlocked = new(() => false);

    public required PlayerManagerConfig config;
    public PlayerView? initialSelectedPlayer;
    public readonly SelectedPlayerChangeEvent onBeforeSelectedPlayerChange = new();
    public readonly SelectedPlayerChangeEvent onSelectedPlayerChange = new();

    /// <summary>While set, trimming snapshots leaves every plan whole.</summary>
    public bool isIgnoreTrimInput;

    /// <summary>While set, trimming snapshots cuts every character's plan, not only the selected one's.</summary>
    public bool shouldIgnoreTrimOnlySelectedPlayer;

    /// <summary>Every character, scripted ones included.</summary>
    public List<PlayerView> players = [];
    public List<PlayerView> selectablePlayers = [];
    public PlayerView? girlPlayer;
    public PlayerView? catPlayer;
    public bool shouldChangeTimeOnPlayerChange = true;
    public bool defaultShouldChangeTimeOnPlayerChange = true;

    private PlayerView? selectedPlayer;

    public static PlayerManager? Instance
    {
        get => Current<PlayerManager>.Instance;
        private set => Current<PlayerManager>.Instance = value;
    }

    public static bool IsSwapCharacterInputBlocked => SwapBlocked.Value;

    public static bool IsSelectedPlayerAlive => Instance?.SelectedPlayer is { } player && !player.IsPlayerStartDie();

    /// <summary>The first read selects the first character. Null only in a scene without characters.</summary>
    public PlayerView? SelectedPlayer
    {
        get
        {
            if (selectedPlayer is null && selectablePlayers.Count > 0)
                SelectedPlayer = selectablePlayers[0];
            return selectedPlayer;
        }
        set
        {
            if (value is null || value == selectedPlayer)
                return;
            onBeforeSelectedPlayerChange.Raise(value);
            if (selectedPlayer is not null)
                GameManager.Instance?.TriggerGameEvent("SWITCH_CHARACTER");
            selectedPlayer = value;
            onSelectedPlayerChange.Raise(value);
        }
    }

    public int SelectedPlayerIndex => SelectedPlayer is { } player ? selectablePlayers.IndexOf(player) : -1;

    public PlayerViewInput? SelectedPlayerInput => SelectedPlayer?.playerViewInput;

    protected override void OnWake()
    {
        Instance = this;
        selectedPlayer = initialSelectedPlayer;
    }

    protected override void OnStart()
    {
        players = [.. Scenes.FindAll<PlayerView>().OrderBy(player => player.playerIndex)];
        selectablePlayers = players.FindAll(player => player.Get<PlayerAI>() is null);
        girlPlayer = selectablePlayers.Find(player => player.playerIndex == 0);
        catPlayer = selectablePlayers.Find(player => player.playerIndex == 1);
        onSelectedPlayerChange.Add(FollowInTime);
        onSelectedPlayerChange.Add(ClearOtherPaths);
    }

    public void Check(ContentCheck check)
    {
        var isSimulated = check.FindAll<ProcessManager>().Count > 0;
        if (isSimulated && check.FindAll<PlayerView>().TrueForAll(player => player.Get<PlayerAI>() is not null))
            check.Fail("a simulated scene needs a character for the player to control");
    }

    public void SetSwapCharacterInputBlocked(bool blocked) => SwapBlocked.Value = blocked;

    public PlayerView? GetPlayer(PlayerType type)
    {
        foreach (var player in selectablePlayers)
            if (player.config.playerType == type)
                return player;
        return null;
    }

    public void ChangePlayer()
    {
        if (selectablePlayers.Count >= 2 && SelectedPlayerIndex is 0 or 1)
            SelectedPlayer = selectablePlayers[1 - SelectedPlayerIndex];
    }

    public void SwapCharacter()
    {
        if (selectablePlayers.Count < 2)
            return;
        var inverted = InputChecker.inverseSwapCharacterChangeTimeModeAxis > 0;
        shouldChangeTimeOnPlayerChange = inverted ^ defaultShouldChangeTimeOnPlayerChange;
        ChangePlayer();
        shouldChangeTimeOnPlayerChange = defaultShouldChangeTimeOnPlayerChange;
    }

    private void FollowInTime(PlayerView selected)
    {
        RenderManager.Instance?.StopLerp(true);
        if (shouldChangeTimeOnPlayerChange)
            LerpToLastActionTimeslot(normalSpeed: false, isForwardOnly: false);
    }

    private void ClearOtherPaths(PlayerView selected)
    {
        foreach (var player in selectablePlayers)
            if (player != selected)
                player.GetInChildren<PlayerPathRenderer>()?.ClearPath();
    }
}

public sealed class SelectedPlayerChangeEvent : EventList<PlayerView>;
