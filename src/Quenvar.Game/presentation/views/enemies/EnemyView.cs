/// <summary>What every enemy has: a body that walks, turns, attacks, and dies of the power or the mist.</summary>
public class EnemyView : ModelledView
{
    public required EnemyConfig config;

    public virtual Vector3 GetCenterPosition() => ShownModel.Position;

    /// <summary>
    /// A turn on the spot takes config.rotateDuration and any other turn takes
    /// config.rotateBeforeMoveDuration, so the two can be tuned apart.
    /// </summary>
    public virtual int GetRotateDuration(bool isStandstill) =>
        isStandstill ? config.rotateDuration : config.rotateBeforeMoveDuration;

    public virtual int GetMoveDuration(FloorPosition from, FloorPosition to) => config.GetMoveDuration(from, to);

    public override void CreateLogic()
    {
        logic.AddComponent(new CellObjectComponent());
        // The component gets the method itself, not a number, so the duration is worked out at
        // each call and a subclass that overrides GetRotateDuration is obeyed without touching
        // this setup. GetMoveDuration and GetCenterPosition are handed over in the same way below.
        logic.AddComponent(new RotationComponent { GetRotationDuration = GetRotateDuration });
        logic.AddComponent(new LifeComponent { dieDuration = config.dieDuration });
        logic.AddComponent(new ProcessableComponent());
        logic.AddComponent(new AttackComponent { attackDuration = config.attackDuration });
        logic.AddComponent(
            new MoveComponent
            {
                isRotateBeforeMove = true,
                isFindNewPathWhenCantMove = true,
                GetMoveDuration = GetMoveDuration,
            }
        );
        BindRenderers();
        logic.AddComponent(
            new PowerReceiverComponent { receiverType = PowerReceiverType.Enemy, GetCenterPosition = GetCenterPosition }
        );
        // Mist kills by a direct call to DieSystem with its own reason, while the power receiver
        // above only declares the enemy's type and centre and carries no death handler here.
        logic.AddComponent(
            new MistReceiverComponent
            {
                onMistEntered = state => DieSystem.EnemyDie(state, logic, DieSystem.DieReason.Mist),
            }
        );
    }

    public override void ApplyRenderToLogic()
    {
        Log.Info("[EnemyView::ApplyRenderToLogic] ");
        PlaceActorAt(ShownModel);
    }
}
