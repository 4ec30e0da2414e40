/// <summary>Marks the selected character with an outline and a looping effect. It sits two levels below the character's view.</summary>
[RunOrder(StageOrder.BeforeGameManager)]
public sealed class PlayerSelectionController : Behaviour
{
    public float outlineWidth = 1.5f;

    private PlayerColorController? playerColorController;
    private ParticleEmitter? selectionParticle;
    private PlayerView? playerView;

    protected override void OnWake()
    {
        playerColorController = Entity.Parent?.GetInChildren<PlayerColorController>(includeInactive: true);
        selectionParticle = Get<ParticleEmitter>();
        playerView = Entity.Parent?.Parent?.Get<PlayerView>();
    }

    /// <summary>
    /// Each character's controller hears every change and compares the selection with its own view,
    /// so the newly selected one lights up and the former one goes out.
    /// </summary>
    protected override void OnStart() =>
        PlayerManager.Instance?.onSelectedPlayerChange.Add(selected => Mark(selected == playerView));

    public void Show() => Mark(true);

    public void Hide() => Mark(false);

    private void Mark(bool selected)
    {
        // Without a colour controller, or with a realtime one, nothing happens at all: the effect
        // is neither started nor stopped.
        if (playerColorController is not { isRealtime: false } colours)
            return;
        // A width of 0 removes the outline.
        colours.outlineWidth = selected ? outlineWidth : 0;
        if (selected)
            selectionParticle?.Play();
        else
            selectionParticle?.Stop();
    }
}
