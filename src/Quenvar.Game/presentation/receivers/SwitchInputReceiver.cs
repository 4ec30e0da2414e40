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

    public override void OnClick(RayHit hit) => Trigger();

    /// <summary>False when the press could not be planned.</summary>
    public virtual bool Trigger()
    {
        var view = Entity.Require<SceneObjectView>();
        if (GetCell() is not { } cell || SelectedInput is not { } input)
            return false;
        bool isAgain = PlayerManager.GetPlayerCurrentCell() == cell && input.HasJustPressed(view);
        if (!input.PressSwitch(view, cell))
            return false;
        if (isAgain)
            GameplayInputManager.Say(GameplayInputManager.PressedAgain, GameplayInputManager.PressedAgainReason);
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
