/*
 * The arrows, AddOptions and outside callers change the value through SetValue, which redraws the
 * text and raises onValueChanged. SetValueWithoutNotify redraws without the event.
 */
using Vardelm.Localization;

/// <summary>A value picker whose two arrows cycle through a list of text keys.</summary>
public sealed class UISelectList : Behaviour
{
    public Button? prevButton;
    public Button? nextButton;
    public required Label text;
    public readonly EventList<int> onValueChanged = new();

    private List<string> options = [];

    public int value { get; private set; }

    /// <summary>Keeps the list itself, and brings the value into its range.</summary>
    public void AddOptions(List<string>? keys)
    {
        if (keys is null)
            return;

        options = keys;
        // With value 4, a list of 3 keys brings it to 2 and raises the event; an empty list gives
        // -1, which UpdateText shows as blank.
        SetValue(value < 0 ? 0 : Math.Min(value, options.Count - 1));
    }

    public void SetValue(int index)
    {
        if (index == value)
            return;

        value = index;
        UpdateText();
        onValueChanged.Raise(index);
    }

    public void SetValueWithoutNotify(int index)
    {
        // Unlike SetValue, ignores an index outside the list, and redraws even when the index is
        // unchanged.
        if (!IsOption(index))
            return;

        value = index;
        UpdateText();
    }

    /// <summary>
    /// Wraps around: with 3 options, 0 goes back to 2, and Next takes 2 to 0.
    /// </summary>
    public void Previous() => SetValue(value > 0 ? value - 1 : options.Count - 1);

    public void Next() => SetValue(value + 1 < options.Count ? value + 1 : 0);

    protected override void OnWake()
    {
        prevButton?.OnClick.Add(Previous);
        nextButton?.OnClick.Add(Next);
    }

    private bool IsOption(int index) => index >= 0 && index < options.Count;

    private void UpdateText()
    {
        if (IsOption(value))
            text.ApplyLocalize(options[value]);
        else
            text.Text = "";
    }
}
