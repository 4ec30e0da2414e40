/// <summary>A kind of ghost. Durations are in timeslots, the cone's range in squares and its size in degrees.</summary>
public sealed class EnemyConfig : CharacterConfig, IContentCheck
{
    public int rotateBeforeMoveDuration = 2;
    public int quickRotateDuration = 2;

    /// <summary>How many times faster it moves in a chase.</summary>
    public int dashDurationDivider = 2;
    public int alertDuration = 5;
    public float coneviewRange = 5.1f;
    public float coneviewSize = 40;
    public int attackDuration = 5;
    public int lookAroundScanDuration = 15;
    public int lookAroundScanTriggerDuration = 15;
    public int pressSwitchDuration = 5;
    public int pressSwitchTrigger = 3;
    public EnemyStateMachineConfig stateMachineConfig = new();

    public void Check(ContentCheck check)
    {
        if (dashDurationDivider <= 0)
            check.Fail(nameof(dashDurationDivider), "a step's duration is divided by this, so it must be above 0");
    }
}

public sealed class EnemyStateMachineConfig
{
    public int coneviewNormalTransitionDuration = 3;
    public int coneviewCuriousTransitionDuration = 3;
    public int coneviewChasingTransitionDuration = 3;
    public int delayBeforeChasing = 8;
    public int delayBeforeLured = 5;
    public int searchLookAroundDuration = 8;
    public int searchLookAroundTriggerDuration = 8;
}
