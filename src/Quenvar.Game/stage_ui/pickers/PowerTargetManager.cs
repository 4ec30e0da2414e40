/// <summary>While the power is aimed, picks the valid target nearest to the pointer each time the stick comes to rest.</summary>
public abstract class PowerTargetManager : InputReceiverManager
{
    private bool hasCursorMoved;

    public override bool IsInputReceiverValid(InputReceiverObject receiver) =>
        receiver is PowerTargetInputReceiver target && target.IsPowerTargetValid();

    protected abstract bool CanAim(PlayerView character);

    protected override void OnFrame()
    {
        if (
            PlayerSkillManager.Instance is not { IsUsingEnergy: true }
            || PlayerManager.Instance?.SelectedPlayer is not { } character
            || !CanAim(character)
        )
        {
            // The prompt is reached through currentReceiver, so it must be hidden before that
            // field is cleared.
            HidePrompt();
            currentReceiver = null;
            return;
        }

        // The old target stays while the cursor moves. Movement in frames 1 to 3 and rest in frame
        // 4 gives one search, in frame 4; if it finds nothing, it is repeated in each resting
        // frame until a target turns up.
        if (InputChecker.IsMovingCursor)
            hasCursorMoved = true;
        else if (hasCursorMoved || GetCurrentReceiver() is null)
        {
            FetchNearestReceiver();
            hasCursorMoved = false;
        }

        if (
            GetCurrentReceiver() is { } target
            && !(GameplayInputManager.IsFocusedOnPowerTarget(target) && IsShouldDisplayInstruction())
        )
            HidePrompt();
    }
}
