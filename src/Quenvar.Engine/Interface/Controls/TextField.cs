/*
 * Keeps a string that grows and shrinks only at its end. Selection, together with enabling and
 * disabling, switches the keyboard's text input on and off, while OnFrame applies the typed
 * characters and then rewrites the caption and placeholder from the result.
 */
using System.Globalization;

namespace Quenvar.Engine;

/// <summary>One line of text that the player types at its end while the field is selected.</summary>
public sealed class TextField : Control
{
    public required Label Caption { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Entity? Placeholder { get; set; }

    public string Text { get; set; } = "";

    public override void Selected()
    {
        base.Selected();
        Input.Keyboard.WantsText = true;
    }

    public override void Deselected() => Input.Keyboard.WantsText = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsSelected)
            Input.Keyboard.WantsText = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsSelected)
            Deselected();
    }

    protected override void OnFrame()
    {
        var isEditing = IsSelected && IsInteractable;
        if (isEditing)
        {
            Text += Input.Keyboard.Text;
            // ParseCombiningCharacters gives where each text element starts, so cutting at the
            // last start removes a letter with its combining accent in one press. The length check
            // keeps [^1] off an empty array.
            if (Input.Keyboard.WasTyped(Key.Backspace) && Text.Length > 0)
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        }

        Caption.ReadsTags = false;
        Caption.Text = isEditing && Time.UnscaledNow % 1 < 0.5f ? Text + "|" : Text;
        Placeholder?.SetActive(Text.Length == 0 && !isEditing);
    }
}
