/// <summary>Holds the game's configuration for the whole run.</summary>
public sealed class GameConfigManager : Behaviour
{
    public required GameConfigContainer configContainer;

    public static GameConfigManager? Instance => Current<GameConfigManager>.Instance;

    public GameConfig config => configContainer.config;

    protected override void OnWake() => Current<GameConfigManager>.KeepFirst(this);
}
