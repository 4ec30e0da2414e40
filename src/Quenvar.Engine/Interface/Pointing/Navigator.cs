/*
 * Turns held axes into single steps for the selected control and passes on submits. Route is meant
 * to run once a frame, because NextStep counts down by the frame's time. A new direction steps at
 * once, again after FirstRepeat, and then at every NextRepeats while it is held.
 */
namespace Quenvar.Engine;

/// <summary>Hands the navigation axes and the submit action to the selected control.</summary>
sealed class Navigator
{
    const float PushThreshold = 0.5f;
    const float FirstRepeat = 0.4f;
    const float NextRepeats = 0.11f;

    Vector2 held;
    float untilRepeat;

    public void Route()
    {
        Messages.Tell<ISelectionListener>(Selection.Current, static listener => listener.WhileSelected());

        // Runs before the early returns so that the held direction and the timer stay current even
        // when no control can take the step.
        var step = NextStep();
        if (Selection.Current?.Get<Control>() is not { IsRunning: true } control)
            return;
        if (!ControlGroup.Over(control.Entity).Interactable)
            return;

        // A press that comes with a step in one frame belongs to the control that was selected when it came.
        if (Input.Action("Submit").WentDown)
        {
            Messages.Tell<ISelectionListener>(control.Entity, static listener => listener.Submitted());
            if (control.Interactable)
                Messages.Tell<Control>(control.Entity, static target => target.Submit());
        }
        // Submitting may have moved the selection or stopped the control, so both are checked
        // again.
        if (step != Vector2.Zero && Selection.Current == control.Entity && control.IsRunning)
            control.Navigate(step);
    }

    Vector2 NextStep()
    {
        var (x, y) = (Input.Action("NavigateX").Value, Input.Action("NavigateY").Value);
        // Only one axis counts at a time, and a tie goes to the vertical one.
        var direction =
            MathF.Max(MathF.Abs(x), MathF.Abs(y)) < PushThreshold ? Vector2.Zero
            : MathF.Abs(x) > MathF.Abs(y) ? new Vector2(MathF.Sign(x), 0)
            : new Vector2(0, MathF.Sign(y));

        untilRepeat -= Time.UnscaledDelta;
        if (direction == held && untilRepeat > 0)
            return Vector2.Zero;
        untilRepeat = direction == held ? NextRepeats : FirstRepeat;
        return held = direction;
    }
}
