/// <summary>The two portraits that choose between the girl and the cat.</summary>
public sealed class UISwitchPlayer : Behaviour
{
    public const int GIRL_INDEX = 0;
    public const int CAT_INDEX = 1;
    private const string IndexParameter = "CurrentPlayerIndex";

    public required StateMachine animator;
    public TouchRippleEffectConfig touchRippleEffectConfig = new();

    public readonly EventList<PlayerType> onSwitchPlayer = new();

    public PlayerType SelectedPlayerType
    {
        get;
        set
        {
            // An equal value ends here, so listeners hear only of real changes. The field is
            // stored before the event, so a listener that reads the property finds the new choice.
            if (field == value)
                return;
            field = value;
            AnimateCurrentPlayerSelection(value);
            onSwitchPlayer.Raise(value);
        }
    }

    public void AnimateCurrentPlayerSelection(PlayerType type)
    {
        var index = type == PlayerType.Girl ? GIRL_INDEX : CAT_INDEX;
        // The animator's own parameter is the guard: a repeated call for the portrait already
        // shown plays no second sound or ripple.
        if (animator.GetInt(IndexParameter) == index)
            return;
        animator.SetInt(IndexParameter, index);
        SoundPlayer.PlaySound("switch_char", 0);
        UITouchRipple.Instance?.SpawnEffectByExactPosition(Require<Box>().ScreenPoint, touchRippleEffectConfig);
    }

    public void HandleSelectPlayer1() => Select(PlayerType.Girl);

    public void HandleSelectPlayer2() => Select(PlayerType.Cat);

    public void HandleSwitchPlayer() =>
        Select(SelectedPlayerType == PlayerType.Girl ? PlayerType.Cat : PlayerType.Girl);

    private void Select(PlayerType type)
    {
        // The block holds for the three handlers, which come through here; an assignment to
        // SelectedPlayerType does not pass this test.
        if (PlayerManager.IsSwapCharacterInputBlocked)
            return;
        Log.Info($"[UISwitchPlayer] switch to player: {type}");
        SelectedPlayerType = type;
    }
}
