/// <summary>The girl or the cat in a stage.</summary>
public class PlayerView : ModelledView
{
    public required PlayerConfig config;

    /// <summary>0 for the girl, 1 for the cat.</summary>
    public int playerIndex;

    public Entity? lureEffect;

    /// <summary>Where the character starts, when that is not where its model stands.</summary>
    public Entity? spawnPosition;

    public required Entity planTransform;
    public bool hasKillPower;
    public bool hasTimeParadox;
    public Entity? timeParadoxConeview;
    public bool addIdleOnExit;
    public bool isPenaltyBlock;
    public PlayerViewInput? playerViewInput;

    /// <summary>
    /// MoveComponent is handed this method as a delegate, so an override in a derived view also
    /// sets the pace in the simulation.
    /// </summary>
    public virtual int GetMoveDuration(FloorPosition from, FloorPosition to) => config.GetMoveDuration(from, to);

    /// <summary>
    /// Answers false for a character without a PlayerViewInput, and also before OnWake has looked
    /// for one.
    /// </summary>
    public bool IsPlayerStartDie() => playerViewInput?.IsPlayerStartDie() ?? false;

    // Components register themselves as they are made, so this order is the order in which the simulation visits them.
    public override void CreateLogic()
    {
        logic.AddComponent(new PlayerComponent { playerType = config.playerType, isAI = Get<PlayerAI>() is not null });
        logic.AddComponent(new CellObjectComponent());
        logic.AddComponent(new PlayerCommandComponent());
        logic.AddComponent(new RotationComponent());
        logic.AddComponent(new ProcessableComponent());
        // Kept in a local because its UpdateExitState is registered as a state check further down,
        // after the MoveComponent.
        var exit = logic.AddComponent(new PlayerExitComponent { addIdleOnExit = addIdleOnExit });
        var life = logic.AddComponent(new LifeComponent { dieDuration = config.dieDuration });

        // Has to come before the lure effect is attached below, which looks up the
        // LureEnemyComponent made here. It also puts the abilities ahead of movement in the
        // visiting order.
        AddAbilities();

        logic.AddComponent(
            new MoveComponent
            {
                GetMoveDuration = GetMoveDuration,
                canMoveThroughChannel = config.canMoveThroughChannel,
                isPenaltyBlock = isPenaltyBlock,
            }
        );
        logic.AddStateUpdator(exit.UpdateExitState);
        // Reads the life each time it is asked, not once at creation, so a character that dies
        // during the simulation stops setting off triggers from then on.
        logic.AddComponent(new ActionTriggerComponent { shouldCheckTrigger = _ => life.isAlive });

        BindRenderers();
        // The effect gets display logic only if the character can lure. Without canLureEnemy there
        // is no component to hold it, and the entity is left alone.
        if (lureEffect is not null && logic.GetComponent<LureEnemyComponent>() is { } lure)
            lure.lureEffect = CreateDisplayLogic(lureEffect);

        // Entering mist kills the character through the same path as a hit, with null as the last
        // argument.
        logic.AddComponent(
            new MistReceiverComponent { onMistEntered = state => DieSystem.DieByHit(state, logic, null) }
        );
    }

    public override void ApplyRenderToLogic()
    {
        // The chosen entity gives both the starting square and the facing, so a spawn position
        // must be turned the right way as well as placed.
        PlaceActorAt(spawnPosition ?? ShownModel);
        Get<PlayerAI>()?.AddPlayerInputs(logic);
    }

    protected override void OnWake() => playerViewInput = Get<PlayerViewInput>();

    protected override void OnStart()
    {
        if (playerIndex == 1)
            StartCoroutine(RegisterLureLocator());
    }

    private void AddAbilities()
    {
        if (hasTimeParadox)
        {
            // The range and size are passed as functions, so they are read from the config
            // whenever the cone asks for them.
            logic.AddComponent(
                new ConeviewComponent
                {
                    GetConeviewRange = () => config.coneviewRange,
                    GetConeviewSize = () => config.coneviewSize,
                    ignorePlayerAI = true,
                }
            );
            logic.AddComponent(
                new PlayerTimeParadoxComponent { lureOnSeePlayer = config.playerType == PlayerType.Cat }
            );
        }
        // Stands outside the condition so that the cone's display is also switched off for a
        // character without the ability.
        timeParadoxConeview?.SetActive(hasTimeParadox);

        // The abilities from here on are independent of each other: luring follows the config,
        // while the other two follow marker components on this entity.
        if (config.canLureEnemy)
            logic.AddComponent(
                new LureEnemyComponent
                {
                    radius = config.lureRadius,
                    duration = config.lureDuration,
                    totalCooldown = config.lureCooldown,
                    lureEffectConfig = config.lureEffectConfig,
                }
            );
        if (Get<InteractableActorView>() is not null)
            logic.AddComponent(new InteractableActorComponent());
        if (Get<TimeEnergyHolderView>() is not null)
            logic.AddComponent(new TimeEnergyHolderComponent { powerRadius = config.powerRadius });
    }

    private IEnumerator<Wait> RegisterLureLocator()
    {
        // The instruction manager may not exist yet when this view starts, so registration is
        // tried again each frame until it does.
        while (UIConsoleInstructionManager.Instance is null)
            yield return Wait.Frame;
        UIConsoleInstructionManager.Instance.RegisterCatLureLocator(this);
    }
}
