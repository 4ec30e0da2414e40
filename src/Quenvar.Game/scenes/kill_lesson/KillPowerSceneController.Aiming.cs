public sealed partial class KillPowerSceneController
{
    /// <summary>The squared screen distance within which the target catches the console cursor.</summary>
    public float enemySnapDistanceTheshold = 35000;

    private UIConsoleInstructionLocator? killInstructionUILocator;

    public bool isUsingEnergy { get; private set; }

    private readonly AimCallOff callOff = new();

    /// <summary>
    /// On the desktop, as in a stage, the menu key and the pad's cancel button call the lesson's aim off before they
    /// do anything else, and the menu waits for the next press. On a console or a phone they open the menu as ever.
    /// </summary>
    public static bool IsCallingOff =>
        UIUseActionKeyboardBinding.IsCallOffDown && Scenes.Find<KillPowerSceneController>() is { isUsingEnergy: true };

    private void StartAiming() => SetAiming(true);

    private void CancelAiming()
    {
        ShowKillPrompt(false);
        SetAiming(false);
    }

    private void SetAiming(bool aims)
    {
        isUsingEnergy = targetEnemy.clickable = aims;
        targetEnemy.SetPowerAreaVisibility(aims);
        if (aims)
        {
            girlPowerArea.ShowAreaOnly();
            targetEnemy.onClick.Add(Strike);
        }
        else
        {
            girlPowerArea.HideAreaOnly();
            targetEnemy.onClick.Remove(Strike);
        }
    }

    private void Strike() => waitingForClickingOnEnemy = false;

    private void ShowKillPrompt(bool show) => killInstructionUILocator?.instructionUI?.SetVisible(show);

    private IEnumerator<Wait> FollowKeysAndPad(UIActionButton button)
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (callOff.Check(!UIMenu.isShowing && isUsingEnergy))
                button.CancelAction();
            else if (!UIMenu.isShowing)
                AimByKeys(button);
            ShowKillPrompt(!UIMenu.isShowing && TryCatchCursor() && InputChecker.IsConsoleCursorPresent);
        }
    }

    /// <summary>The keys work the button, so that it shows the aim and a click on it can end one that a key began.</summary>
    private void AimByKeys(UIActionButton button)
    {
        if (InputChecker.useSkillButtonDown)
            button.HandleOnClick();

        if (InputChecker.prepareUseSkillHold)
        {
            if (!isUsingEnergy && callOff.IsTriggerHeld)
                button.UseAction();
        }
        else if (InputChecker.prepareUseSkillUp && isUsingEnergy)
            button.CancelAction();
    }

    /// <summary>Draws a resting cursor onto the target when it is near; only then does the confirm action strike.</summary>
    private bool TryCatchCursor()
    {
        if (
            InputChecker.ConsoleCursor is not { } cursor
            || InputChecker.IsMovingCursor
            || !targetEnemy.clickable
            || killInstructionUILocator?.placeholderTransform is not { } placeholder
        )
            return false;

        var promptPoint = StrategyCameraSystem.WorldToScreenPoint(placeholder.Position);
        if (Vector2.DistanceSquared(cursor.CursorPosition, promptPoint) >= enemySnapDistanceTheshold)
            return false;

        if (InputChecker.confirmUseSkillDown)
            Strike();
        cursor.SetConsoleCursorPosition(StrategyCameraSystem.WorldToScreenPoint(targetEnemy.GetHitPoint()));
        return true;
    }
}
