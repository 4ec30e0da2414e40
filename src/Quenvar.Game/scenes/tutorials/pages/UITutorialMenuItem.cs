/*
 * Shows the title of one page and passes a press of its button on through onSelect, to which
 * UITutorial subscribes when it creates the line.
 */
using Vardelm.Localization;

/// <summary>One line in the list of tutorial pages.</summary>
public sealed class UITutorialMenuItem : Behaviour
{
    public required Entity topLine;
    public required Label titleText;
    public required Button selectButton;
    public readonly EventList onSelect = new();
    public TutorialInfoPage? data;

    protected override void OnStart() => selectButton.OnClick.Add(HandleSelect);

    public void HandleSelect() => onSelect.Raise();

    public void SetData(TutorialInfoPage page)
    {
        // Kept because UITutorial reads it back on selection to fill the detail panel.
        data = page;
        titleText.ApplyLocalize(page.title, false);
    }

    public void SetTopLine(bool visible) => topLine.SetActive(visible);
}
