/// <summary>Says how to skip, and fills a ring while the key is held.</summary>
public sealed class UISkipExecute : Behaviour
{
    public required StateMachine animator;
    public required Image fillImage;
    public required Label instructionText;
    public Entity? consoleInstructionObj;

    private SkipExecuteController? controller;
    private bool showingInstructionText;

    protected override void OnStart()
    {
        controller = Scenes.Find<SkipExecuteController>();
        fillImage.Fill = 0;
        instructionText.Entity.SetActive(false);
        consoleInstructionObj?.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Without a controller in the scene, the ring stays empty and the text hidden, as OnStart
        // left them.
        if (controller.OrNull() is not { } skip)
            return;
        // A key held for 0.5 of a required 2 seconds fills a quarter; the clamp keeps longer holds
        // at a full ring.
        fillImage.Fill = Maths.Clamp01(skip.pressSkipElapsedTime / skip.requirePressDuration);
        // The trigger is set only when the controller's flag changes, not again in each frame.
        if (skip.showingInstructionText == showingInstructionText)
            return;
        showingInstructionText = skip.showingInstructionText;
        animator.SetTrigger(showingInstructionText ? "ShowText" : "HideText");
    }
}
