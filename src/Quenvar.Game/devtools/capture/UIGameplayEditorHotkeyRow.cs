using System.Globalization;

/// <summary>A row of the capture editor: a key, the numbers that it acts on, and a button that removes it.</summary>
public abstract class UIGameplayEditorHotkeyRow : Behaviour
{
    public required Label keyText;
    public required Button removeButton;
    public Key keycode;

    public void SetKey(Key key) => (keycode, keyText.Text) = (key, key.ToString());

    /// <summary>None unless the field holds a finite number that is not negative.</summary>
    protected static float? NumberIn(TextField field) =>
        float.TryParse(field.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
        && number >= 0
            ? number
            : null;
}
