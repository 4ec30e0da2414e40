/// <summary>Three presses in quick succession skip to the next scene.</summary>
public sealed class LevelSkipper : Behaviour
{
    private const int PressesToSkip = 3;

    /// <summary>The pause after which the count starts again.</summary>
    public float targetResetDelay = 2;

    private int pressCount;
    private float currentDelayLeft;

    public void Press()
    {
        currentDelayLeft = targetResetDelay;
        if (++pressCount < PressesToSkip)
            return;

        pressCount = 0;
        if (GameManager.Instance is { } stage)
            stage.LoadNextScene();
        else
            ZizIverudGameManager.Instance?.LoadNextScene();
    }

    protected override void OnFrame()
    {
        if (currentDelayLeft > 0)
            currentDelayLeft -= Time.Delta;
        if (currentDelayLeft <= 0)
            pressCount = 0;
    }
}
