/// <summary>Holds the aiming mode, of the girl's power or of the cat's meow.</summary>
public sealed class PlayerSkillManager : Behaviour
{
    /// <summary>Whether either aiming mode is on.</summary>
    public bool IsUsingEnergy;

    /// <summary>As at the end of the previous frame, so that the key that cancels an aim does nothing else.</summary>
    public bool wasUsingEnergy;

    public readonly EventList onPrepareUseEnergy = new();
    public readonly EventList onCancelUseEnergy = new();
    public readonly EventList onConfirmUseEnergy = new();

    public static PlayerSkillManager? Instance
    {
        get => Current<PlayerSkillManager>.Instance;
        private set => Current<PlayerSkillManager>.Instance = value;
    }

    public static bool IsPowerTargetFound
    {
        get
        {
            if (
                InputChecker.IsConsoleCursorPresent
                && InputChecker.ConsoleCursor is { NearestReceiverTarget: not null, IsSnappedPowerTarget: false }
            )
                return false;
            return KillTargetManager.Instance?.GetCurrentReceiver() is not null
                || CollapsedPathManager.Instance?.GetCurrentReceiver() is not null;
        }
    }

    public PlayerViewInput? SelectedPlayerViewInput => PlayerManager.Instance?.SelectedPlayerInput;

    protected override void OnWake() => Instance = this;

    protected override void OnStart() =>
        PlayerManager.Instance?.onBeforeSelectedPlayerChange.Add(_ => CancelUseEnergy());

    protected override void OnLateFrame() => wasUsingEnergy = IsUsingEnergy;

    public void PrepareUseEnergy()
    {
        if (IsUsingEnergy)
            return;
        IsUsingEnergy = true;
        StrategyCameraSystem.Instance?.Pitch(true);
        foreach (var area in Scenes.FindAll<PowerArea>())
            area.Show();
        onPrepareUseEnergy.Raise();
    }

    /// <summary>Ends either aiming mode.</summary>
    public void CancelUseEnergy()
    {
        if (!IsUsingEnergy)
            return;
        StopAimingPower();
        HideLureTarget();
        RestoreConsoleCursor();
        onCancelUseEnergy.Raise();
    }

    public void ConfirmUseEnergyToKill(SceneObjectView target) => Confirm(target);

    public void ConfirmUseEnergyToRepair(SceneObjectView target) => Confirm(target);

    public void PrepareUseLure()
    {
        if (IsUsingEnergy)
            return;
        IsUsingEnergy = true;
        InputChecker.ConsoleCursor?.SetConsoleCursorVisibility(false, false);
        ShowLureTarget();
    }

    public void CancelUseLure()
    {
        IsUsingEnergy = false;
        HideLureTarget();
        RestoreConsoleCursor();
    }

    public void ShowLureTarget()
    {
        foreach (var area in Scenes.FindAll<MeowArea>())
            area.Show();
    }

    public void HideLureTarget()
    {
        foreach (var area in Scenes.FindAll<MeowArea>())
            area.Hide();
    }

    public void UseLure() => SelectedPlayerViewInput?.LureEnemy();

    public void ClearOnTimelineControlButtonsDown() => CancelUseEnergy();

    private void Confirm(SceneObjectView target)
    {
        if (IsUsingEnergy)
            StartCoroutine(UsePowerAfterClick(target));
    }

    // The aim stays on for the rest of the frame, or the confirming click would also be taken for a move.
    private IEnumerator<Wait> UsePowerAfterClick(SceneObjectView target)
    {
        yield return Wait.EndOfFrame;
        StopAimingPower();
        SelectedPlayerViewInput?.UsePower(target);
        onConfirmUseEnergy.Raise();
    }

    private void StopAimingPower()
    {
        IsUsingEnergy = false;
        StrategyCameraSystem.Instance?.Pitch(false);
        foreach (var area in Scenes.FindAll<PowerArea>())
            area.Hide();
    }

    private static void RestoreConsoleCursor()
    {
        if (InputChecker.ConsoleCursor is not { } cursor || GameplayInputManager.Instance?.focusedCell is null)
            return;
        if (cursor.FocusedCell is null)
        {
            cursor.SetConsoleCursorVisibility(false, true);
            return;
        }
        cursor.SnapCursorToFocusedCell();
        if (!InputChecker.IsMousePresent && !InputChecker.IsConsoleCursorPresent && cursor.FocusedCell is not null)
            cursor.SetConsoleCursorVisibility(true, true);
    }
}
