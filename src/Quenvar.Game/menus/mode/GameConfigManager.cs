/// <summary>Holds the game's configuration for the whole run.</summary>
public sealed class GameConfigManager : Behaviour
{
    public required GameConfigContainer configContainer;

    public static GameConfigManager? Instance
    {
        get => Current<GameConfigManager>.Instance;
        private set => Current<GameConfigManager>.Instance = value;
    }

    public GameConfig config => configContainer.config;

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Entity.DestroyNow();
            return;
        }

        Instance = this;
        Entity.KeepAcrossScenes();
    }
}
