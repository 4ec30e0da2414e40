using Vardelm.Localization;

/// <summary>A relic's row: its name once it is collected, a hint of it once it is revealed, and a lock before that.</summary>
public sealed class UIRelicListItem : Behaviour
{
    public required UIMenuItem uiMenuItem;
    public StateMachine? animator;
    public required Entity topLine;
    public required Image iconImage;
    public required Label titleText;
    public required Entity notification;
    public required Entity lockPanel;
    public required Image lockIcon;
    public required Image lockRevealChapterIcon;

    /// <summary>Stands in for the relic's icon until its chapter is cleared.</summary>
    public required Sprite unknownChapterSprite;
    public required Button selectButton;
    public readonly EventList onSelect = new();

    public bool collected { get; private set; }
    public RelicData? data { get; private set; }

    public void SetData(RelicData data, bool collected, bool revealed, bool chapterCleared)
    {
        (this.data, this.collected) = (data, collected);
        titleText.ApplyLocalize(data.title);
        iconImage.Sprite = lockRevealChapterIcon.Sprite = chapterCleared ? data.iconSprite : unknownChapterSprite;
        titleText.Entity.SetActive(collected);
        iconImage.Entity.SetActive(collected);
        lockPanel.SetActive(!collected);
        lockIcon.Entity.SetActive(!revealed);
        lockRevealChapterIcon.Entity.SetActive(revealed);
        selectButton.Interactable = collected;
    }

    public void SetTopLine(bool shown) => topLine.SetActive(shown);

    public void SetNotification(bool shown) => notification.SetActive(shown);

    public void HandleSelect() => onSelect.Raise();

    protected override void OnStart() => selectButton.OnClick.Add(HandleSelect);
}
