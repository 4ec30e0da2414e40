public sealed partial class UIStageSelection
{
    /// <summary>How far up or down the stick must go to switch carousels.</summary>
    public float analogSwitchModeTheshold = 0.5f;

    /// <summary>How far sideways the stick must go to move a card on.</summary>
    public float analogSwitchStageTheshold = 0.5f;

    /// <summary>The way that the stick leaned a frame ago: -1, 0 or 1.</summary>
    private int lastLean;

    /// <summary>Brings the card to the right (1) or to the left (-1) into the middle.</summary>
    public void Browse(int direction)
    {
        if (IsBusy)
            return;

        if (direction > 0)
            currentScrollView.Next();
        else if (direction < 0)
            currentScrollView.Previous();
    }

    protected override void UpdateOnActivated()
    {
        int flick = ReadFlick();
        if (IsBusy)
            return;

        if (InputChecker.horizontalAxis == 0 || InputChecker.verticalAxis < analogSwitchModeTheshold)
            Browse(
                InputChecker.nextButtonDown || InputChecker.rightArrowDown ? 1
                : InputChecker.previousButtonDown || InputChecker.leftArrowDown ? -1
                : flick
            );
        if (isDLCAvailable && ReadWantedMode() is { } wanted && wanted != gameMode)
            SwitchGameMode();
        if (isPlayingAnimation)
            return;

        if (InputChecker.returnDown || InputChecker.numpadEnterDown)
        {
            if (currentScrollView.Moving)
                return;
            if (currentItems.ElementAtOrDefault(currentScrollView.CurrentIndex) is { } card)
                HandleSelectItem(card);
        }
        if (InputChecker.cancelButtonDown)
            Back();
    }

    private int ReadFlick()
    {
        float x = InputChecker.horizontalAxis;
        int lean = MathF.Abs(x) >= analogSwitchStageTheshold ? Math.Sign(x) : 0;
        int flick = lean == lastLean ? 0 : lean;
        lastLean = lean;
        return flick;
    }

    private GameMode? ReadWantedMode()
    {
        float y = InputChecker.horizontalAxis < analogSwitchStageTheshold ? InputChecker.verticalAxis : 0;
        return InputChecker.upArrowDown || y >= analogSwitchModeTheshold ? GameMode.Main
            : InputChecker.downArrowDown || y <= -analogSwitchModeTheshold ? GameMode.DLC
            : null;
    }
}
