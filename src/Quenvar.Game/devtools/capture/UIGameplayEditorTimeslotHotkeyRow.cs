/*
 * Reads a timeslot and a speed from two text fields and, if both are usable, sets the time scale
 * and has the render manager move to that timeslot.
 */
using System.Globalization;

public sealed class UIGameplayEditorTimeslotHotkeyRow : UIGameplayEditorHotkeyRow
{
    public required TextField timeslotField;

    /// <summary>Becomes the game's time scale, and stays so.</summary>
    public required TextField lerpSpeedField;

    public void Glide()
    {
        // Both fields are checked before anything changes, so one bad entry leaves the time scale
        // alone; 0 passes in either.
        if (
            !int.TryParse(timeslotField.Text, CultureInfo.InvariantCulture, out int timeslot)
            || timeslot < 0
            || NumberIn(lerpSpeedField) is not { } speed
        )
            return;

        Time.Scale = speed;
        RenderManager.Instance?.LerpToTimeslot(timeslot, -1);
    }
}
