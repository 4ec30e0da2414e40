/// <summary>A switch: a click has the selected character walk there and press it.</summary>
public class SwitchInputReceiver : InputReceiverObject
{
    public readonly EventList onTrigger = new();
    public bool disableConsoleInstruction;
    public BoxCollider? collider;

    private float lastClickTime = -1;
    private StateMachine? animator;

    public Cell? GetCell() => CellUnder(Entity.Position);

    public override bool IsClickable(RayHit hit) =>
        IsStageReady
        && SelectedInput is not null
        && PlayerManager.Instance?.SelectedPlayer is { } character
        && character.logic.GetComponent<InteractableActorComponent>() is not null
        && Time.Now >= lastClickTime + character.config.doubleClickDisableTreshold;

    public override bool IsHoverable(RayHit hit) => IsClickable(hit);

    /// <summary>The selected character is one who cannot press this switch: the cat.</summary>
    public virtual bool IsBeyondSelected() =>
        IsStageReady
        && SelectedInput is not null
        && PlayerManager.Instance?.SelectedPlayer is { } character
        && character.logic.GetComponent<InteractableActorComponent>() is null;

    public override void OnClick(RayHit hit)
    {
        bool isAgain = IsPressAgain();
        if (Trigger() && isAgain)
            GameplayInputManager.Say(GameplayInputManager.PressedAgain, GameplayInputManager.PressedAgainReason);
    }

    /// <summary>She stands on it, and her plan's last order before the shown moment pressed it: one more turns it back.</summary>
    public bool IsPressAgain() =>
        GetCell() is { } cell
        && PlayerManager.GetPlayerCurrentCell() == cell
        && SelectedInput?.HasJustPressed(Entity.Require<SceneObjectView>()) == true;

    /// <summary>False when the press could not be planned.</summary>
    public virtual bool Trigger()
    {
        if (GetCell() is not { } cell || SelectedInput?.PressSwitch(Entity.Require<SceneObjectView>(), cell) != true)
            return false;
        ShowClick();
        onTrigger.Raise();
        return true;
    }

    public override void OnHoverEnter(RayHit hit) => animator?.SetBool("Hover", true);

    public override void OnHoverExit() => animator?.SetBool("Hover", false);

    protected override void OnWake()
    {
        animator = Get<StateMachine>();
        collider = GetInChildren<BoxCollider>();
    }

    protected void ShowClick()
    {
        lastClickTime = Time.Now;
        animator?.SetTrigger("Clicked");
        SoundPlayer.PlaySound("click_move", 0);
    }
}
