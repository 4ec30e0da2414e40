/// <summary>Takes a group's outline away while the power is aimed, when an outline would mean a target.</summary>
public sealed class RedBridgeColorController : Behaviour
{
    private MaterialGroupColorController? colorController;
    private bool isHiding;
    private float initialOutlineWidth;

    public void HideOutline()
    {
        // A second call while hiding must do nothing. With a width of 2, the first call saves 2
        // and sets 0; another would save that 0, and the outline would never come back.
        if (isHiding || colorController is null)
            return;
        (initialOutlineWidth, colorController.outlineWidth) = (colorController.outlineWidth, 0);
        isHiding = true;
    }

    public void RestoreOutline()
    {
        // Does nothing unless an outline was hidden, so a confirm or cancel without a prepare
        // can't overwrite the width with the initial 0.
        if (isHiding)
            colorController?.outlineWidth = initialOutlineWidth;
        isHiding = false;
    }

    protected override void OnWake() => colorController = Get<MaterialGroupColorController>();

    protected override void OnStart()
    {
        if (PlayerSkillManager.Instance is not { } skills || colorController is null)
            return;
        // Confirming and cancelling both end the aiming, so both restore. Nothing is subscribed
        // when there is no group controller or no skill manager at the start.
        skills.onPrepareUseEnergy.Add(HideOutline);
        skills.onConfirmUseEnergy.Add(RestoreOutline);
        skills.onCancelUseEnergy.Add(RestoreOutline);
    }
}
