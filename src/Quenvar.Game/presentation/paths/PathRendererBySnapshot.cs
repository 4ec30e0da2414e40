/// <summary>While planning, the way that a lured or chasing ghost has yet to walk, read from its snapshots.</summary>
public sealed class PathRendererBySnapshot : Behaviour
{
    public required SceneObjectView ownerView;
    public Color curiousColor;
    public Color alertColor;
    public float yOffSet = 0.1f;

    private bool? _isReverse;
    private LineRenderer lineRenderer = null!;
    private LocalClock clock = null!;

    public void UpdatePath(float timeslot)
    {
        if (_isReverse ??= ShownTime.IsReversed(Entity))
            timeslot = ShownTime.Mirror(timeslot);

        lineRenderer.Clear();
        if (RenderManager.Instance is { currentMode: GameMode.Plan })
            CollectPoints((int)MathF.Floor(timeslot));
    }

    protected override void OnWake()
    {
        lineRenderer = Require<LineRenderer>();
        clock = Require<LocalClock>();
    }

    protected override void OnStart()
    {
        clock.onTimeslotChanged.Add(UpdatePath);

        // A replan can change the way without moving the clock.
        RenderManager.Instance?.onUpdateRender.Add(UpdatePath);
    }

    private void CollectPoints(int timeslot)
    {
        if (
            ownerView.logic.GetComponent<MoveComponent>() is not { } walker
            || walker.GetSnapshotAt(timeslot) is not { } move
            || !MoveComponent.IsMoving(timeslot, move.currentMovingData)
            || !TrySetColor(timeslot)
        )
            return;

        var position = walker.GetCurrentPosition(timeslot, move.currentMovingData);
        lineRenderer.Points.Add(new Vector3(position.X, yOffSet, position.Y));
        for (var i = Math.Max(move.pathIndex - 1, 0); i < move.pathCells.Count; i++)
            lineRenderer.Points.Add(move.pathCells[i].worldPosition + Vector3.UnitY * yOffSet);
    }

    /// <summary>False when the ghost is neither lured nor chasing.</summary>
    private bool TrySetColor(int timeslot)
    {
        if (ownerView.logic.GetComponent<ChasingEnemyStateMachineComponent>() is not { } stateMachine)
            return true;

        var state = stateMachine.GetSnapshotAt(timeslot)?.currentState;
        if (state is not (ChasingEnemyState.CHASING or ChasingEnemyState.CHASINGLURED))
            return false;
        lineRenderer.StartColor = lineRenderer.EndColor =
            state is ChasingEnemyState.CHASING ? alertColor : curiousColor;
        return true;
    }
}
