/*
 * Fills a scroll view with a row for each relic and shows the selected one's picture and texts in
 * a detail panel. Init rebuilds the rows when the panel starts, keeping all of them in one list
 * and the collected ones, in the same order, in a second. Clicks, arrow keys and the stick all end
 * in HandleSelectItem, which moves the selection, while keys and stick step through the collected
 * rows alone. Input is read in UpdateOnActivated, so only while the panel is shown and activated.
 */
using System.Globalization;
using Vardelm.Localization;

/// <summary>Lists every relic of the game, and tells the story of the selected one.</summary>
public sealed class UIRelicList : UIBasePanel
{
    private const float StickRepeatSeconds = 0.2f;

    public required Label totalText;
    public required Button backButton;
    public Box? contentRectTransform;

    /// <summary>Shown once there is a relic to show.</summary>
    public required Entity relicObj;
    public required ScrollView relicScrollRect;
    public Scrollbar? scrollbar;
    public required Template itemTemplate;
    public required Box detailPanel;
    public required StateMachine detailPanelAnimator;
    public Image? detailImage;
    public required Label detailTitleText;
    public required Label detailDescriptionText;

    private readonly List<UIRelicListItem> items = [];
    private readonly List<UIRelicListItem> collectedItems = [];
    private UIRelicListItem? selectedItem;
    private UIMenuItem? hoveredItem;
    /// <summary>
    /// True while the stick rests after a step; UpdateOnActivated then reads the stick as 0.
    /// </summary>
    private bool hasMovedItemByStick;

    public void Init()
    {
        Clear();
        SetDetailPanel(null);
        var relics = Current<RelicManager>.Required;
        relicObj.SetActive(relics.CollectedCount > 0);
        totalText.SetParameter("collectedCount", relics.CollectedCount.ToString(CultureInfo.InvariantCulture));
        totalText.SetParameter("totalCount", relics.TotalCount.ToString(CultureInfo.InvariantCulture));
        foreach (var relic in relics.RelicList)
            AddRow(relic, relics);

        // The first collected relic may lie far down: the rows need their places before it is scrolled to.
        relicScrollRect.Content.Get<Layout>()?.Apply();
        if (collectedItems is [var first, ..])
            HandleSelectItem(first);
    }

    public void Clear()
    {
        // The loop walks a copy, since the content's children change as rows are destroyed.
        foreach (var child in relicScrollRect.Content.Entity.Children.ToList())
            child.DestroyNow();
        items.Clear();
        collectedItems.Clear();
        selectedItem = null;
    }

    public void HandleSelectItem(UIRelicListItem item)
    {
        if (item == selectedItem)
            return;

        // Silent for the selection that Init makes, because Clear has just set the old one to
        // null.
        if (selectedItem is not null)
            SoundPlayer.PlaySound("ui_button_click");
        selectedItem = item;
        UpdateSelectAnimation();
        SetDetailPanel(item.data);
        // Selecting a relic counts as having seen it, so its new mark is cleared in the manager
        // and on the row. The data is set by then: AddRow calls SetData before it listens to
        // onSelect.
        RelicManager.Instance?.ClearNewRelic(item.data!.id);
        item.SetNotification(false);
        relicScrollRect.EnsureItemInViewport(Box.Of(item.Entity));
    }

    public void SelectNextRelic() => SelectNeighbour(1);

    public void SelectPreviousRelic() => SelectNeighbour(-1);

    public void SetDetailPanel(RelicData? relic)
    {
        detailPanel.Entity.SetActive(relic is not null);
        if (relic is null)
            return;

        detailImage?.Sprite = relic.iconSprite;
        detailTitleText.ApplyLocalize(relic.title);
        detailDescriptionText.ApplyLocalize(relic.description);
        detailPanelAnimator.SetTrigger("Show");
    }

    public void UpdateSelectAnimation() => items.ForEach(row => row.uiMenuItem.SetSelectAnimation(row == selectedItem));

    public void SetHoveredItem(UIMenuItem? item) => hoveredItem = item;

    public override void Hide()
    {
        // A "Show" still pending from a selection is withdrawn, so that it cannot play after the
        // "Hide".
        detailPanelAnimator.ResetTrigger("Show");
        detailPanelAnimator.SetTrigger("Hide");
        base.Hide();
    }

    protected override void OnWake()
    {
        base.OnWake();
        backButton.OnClick.Add(Hide);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UIMenu.isShowing = true;
        Init();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIMenu.isShowing = false;
    }

    protected override void UpdateOnActivated()
    {
        if (InputChecker.cancelButtonDown || InputChecker.relicDown)
        {
            Hide();
            return;
        }

        // The base may have given Selection.Current back earlier in this frame. Without a mouse it
        // is cleared again, because this list keeps its own selection in selectedItem.
        if (!InputChecker.IsMousePresent)
        {
            Selection.Current = null;
            hoveredItem?.SetHoverAnimation(false);
            hoveredItem = null;
        }

        float stick = hasMovedItemByStick ? 0 : InputChecker.consoleCursorDeltaY;
        bool next = InputChecker.downArrowDown || stick < 0;
        bool previous = InputChecker.upArrowDown || stick > 0;
        // A step by stick starts the rest, so a stick held down moves about five rows a second. An
        // arrow key ends the rest early.
        if (stick != 0)
            StartCoroutine(RestStick());
        else if (next || previous)
            hasMovedItemByStick = false;

        var selected = selectedItem;
        if (next)
            SelectNextRelic();
        else if (previous)
            SelectPreviousRelic();

        // On the desktop, where no collected relic lies that way, keys and a pad scroll on through the locked rows
        // as the wheel does, so that the whole list can be seen before anything is collected.
        if ((next || previous) && selectedItem == selected)
            Get<UIRelicListBinding>()?.Scroll(next ? -1 : 1);
    }

    private void AddRow(RelicData relic, RelicManager relics)
    {
        var row = itemTemplate.Instantiate<UIRelicListItem>(relicScrollRect.Content.Entity);
        row.Entity.Name = relic.id;
        // The row is not in the list yet, so the count is 0 for the first row and that one goes
        // without a top line.
        row.SetTopLine(items.Count > 0);
        row.SetData(
            relic,
            relics.IsRelicCollected(relic.id),
            relics.IsRelicRevealed(relic.id),
            Current<GameSceneManager>.Required.IsCompletedChapter(relic.chapter, GameStageType.Main)
        );
        row.SetNotification(relics.IsRelicNew(relic.id));
        row.onSelect.Add(() => HandleSelectItem(row));
        row.uiMenuItem.onPointerEnter.Add(() => SetHoveredItem(row.uiMenuItem));
        // Leaving a row clears the hover only if it is still this row's. If the next row's enter
        // came first, the newer hover stays.
        row.uiMenuItem.onPointerExit.Add(() => SetHoveredItem(hoveredItem == row.uiMenuItem ? null : hoveredItem));
        items.Add(row);
        if (row.collected)
            collectedItems.Add(row);
    }

    private void SelectNeighbour(int direction)
    {
        // An index outside the list gives null, so the selection stops at either end instead of
        // wrapping: from the first row, 0 - 1 = -1 finds nothing. With no relic collected there is
        // no selected row and nothing moves.
        if (
            selectedItem is not null
            && collectedItems.ElementAtOrDefault(collectedItems.IndexOf(selectedItem) + direction) is { } row
        )
            HandleSelectItem(row);
    }

    private IEnumerator<Wait> RestStick()
    {
        hasMovedItemByStick = true;
        yield return Wait.Seconds(StickRepeatSeconds);
        hasMovedItemByStick = false;
    }
}
