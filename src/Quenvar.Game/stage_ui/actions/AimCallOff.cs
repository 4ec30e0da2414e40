/// <summary>
/// On the desktop, the menu key and the pad's cancel button call off an aim before they do anything else, and a
/// trigger still held after that takes the aim up again only once it has been let go. Each way of aiming keeps one.
/// </summary>
public sealed class AimCallOff
{
    /// <summary>The trigger has been held since it last held an aim that was called off.</summary>
    private bool isTriggerSpent;

    /// <summary>The aim's trigger is held, and not since an aim that it held was called off.</summary>
    public bool IsTriggerHeld => InputChecker.prepareUseSkillHold && !isTriggerSpent;

    /// <summary>Once a frame, before the aim's own keys: true when an aim that is up is called off in this frame.</summary>
    public bool Check(bool isAiming)
    {
        if (!InputChecker.prepareUseSkillHold)
            isTriggerSpent = false;
        if (!isAiming || !UIUseActionKeyboardBinding.IsCallOffDown)
            return false;
        isTriggerSpent = InputChecker.prepareUseSkillHold;
        return true;
    }
}
