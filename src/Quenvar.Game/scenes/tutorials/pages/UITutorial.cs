/*
 * Builds a list of menu lines, one for each page, and shows the title, text and video or picture
 * of the selected one. Init rebuilds the list and selects its first line; clicks, arrow keys and
 * the stick then reach HandleSelectItem, which moves selectedItem and fills the detail panel.
 * UpdateOnActivated polls for cancel, for a change between pad and mouse, and for navigation.
 * Clear must run before a rebuild, since menuItems, selectedItem and the lines on screen have to
 * agree.
 */
using Vardelm.Localization;

/// <summary>The panel in which the player reads again the pages of every tutorial seen so far.</summary>
public sealed class UITutorial : UIBasePanel
{
    public required Button closeButton;
    public required Template menuItemTemplate;
    public required ScrollView menuItemScrollRect;
    public required Box detailPanel;
    public required Label titleText;
    public required Label descriptionText;
    public required VideoPlayer videoPlayer;
    public required Box staticImageContainer;
    public required Image staticImage;
    public List<TutorialInfoPage> tutorialPages = [];
    public float moveDelayDuration = 0.3f;

    private readonly List<UITutorialMenuItem> menuItems = [];
    private UITutorialMenuItem? selectedItem;
    private bool hasSelectionMovedByLeftStick;
    private bool showingControllerVersion;
    private float moveDelay;

    protected override void OnStart()
    {
        base.OnStart();
        closeButton.OnClick.Add(Hide);
        Init();
        onDeactivated.Add(HandleOnDeactivated);
    }

    protected override void UpdateOnActivated()
    {
        if (InputChecker.cancelButtonDown)
            Hide();
        ValidateController();
        UpdateKeyboardNavigation();
    }

    public void InitTutorialPages(IEnumerable<TutorialInfoPage> pages)
    {
        tutorialPages = [.. pages];
        Init();
    }

    public void Init()
    {
        Clear();
        // Pages already in the list are kept; the manager is asked only when it is empty, and a
        // missing manager gives an empty menu.
        if (tutorialPages.Count == 0)
            tutorialPages.AddRange(TutorialManager.Instance?.GetAvailableTutorialInfoPages() ?? []);
        foreach (var page in tutorialPages)
        {
            var item = menuItemTemplate.Instantiate<UITutorialMenuItem>(menuItemScrollRect.Content.Entity);
            item.SetTopLine(menuItems.Count > 0);
            item.SetData(page);
            item.Entity.SetActive(true);
            item.onSelect.Add(() => HandleSelectItem(item));
            menuItems.Add(item);
            // Clear left selectedItem null, so the first page is selected here and later ones are
            // not.
            if (selectedItem is null)
                HandleSelectItem(item);
        }
    }

    public void Clear()
    {
        // ToArray takes a snapshot, because destroying a line can change the children while the
        // loop runs.
        foreach (var line in menuItemScrollRect.Content.Entity.Children.ToArray())
            line.DestroyNow();
        menuItems.Clear();
        selectedItem = null;
    }

    public void SelectPreviousTutorial() => MoveSelection(-1);

    public void SelectNextTutorial() => MoveSelection(1);

    public void HandleSelectItem(UITutorialMenuItem item)
    {
        // Choosing the same line again must not replay the fade or restart the video.
        if (item == selectedItem)
            return;
        // Silent for the selection that Init makes itself.
        if (selectedItem is not null)
            SoundPlayer.PlaySound("ui_button_click", 0);
        selectedItem = item;
        UpdateSelectAnimation();
        SetDetailPanel(item.data);
        menuItemScrollRect.EnsureItemInViewport(item.Require<Box>());
    }

    public void UpdateSelectAnimation()
    {
        foreach (var item in menuItems)
            item.Require<UIMenuItem>().SetSelectAnimation(item == selectedItem);
    }

    public void SetDetailPanel(TutorialInfoPage? page)
    {
        if (page is null)
            return;
        var (video, picture) = (page.videoClip, page.image);
        // Pad wording needs a connected pad and either a console or no mouse; a desktop with both
        // keeps the normal text.
        var forPad = InputChecker.hasAnyJoysticks && (App.Platform == Platform.Console || !InputChecker.IsMousePresent);
        var description = page.DescriptionForDevice(forPad);
        // A variant replaces both media, so one with only a picture also removes the page's video.
        if (forPad && page.GetVariantForCurrentController() is { } variant)
            (video, picture) = (variant.videoClip, variant.image);

        detailPanel.Require<StateMachine>().SetTrigger("FadeIn");
        titleText.ApplyLocalize(page.title, false);
        descriptionText.ApplyLocalize(description, forPad);
        videoPlayer.Entity.SetActive(video is not null);
        staticImageContainer.Entity.SetActive(video is null && picture is not null);
        if (video is null)
        {
            staticImage.Sprite = picture;
            return;
        }
        videoPlayer.Stop();
        videoPlayer.Clip = video;
        videoPlayer.Play();
    }

    public void ValidateController()
    {
        // Redraws only on a change: without a mouse or on a console, once a pad appears;
        // otherwise, if the pad version was showing. Until a line is selected the flag is left
        // alone, so the change is picked up later.
        var padOnly = !InputChecker.IsMousePresent || InputChecker.IsConsole();
        var changed = padOnly
            ? InputChecker.hasAnyJoysticks && !showingControllerVersion
            : App.Platform != Platform.Phone && showingControllerVersion;
        if (!changed || selectedItem is null)
            return;
        SetDetailPanel(selectedItem.data);
        showingControllerVersion = padOnly;
    }

    public void UpdateKeyboardNavigation()
    {
        var axis = InputChecker.verticalAxis;
        var up = InputChecker.upArrowHold || axis > 0;
        var down = InputChecker.downArrowHold || axis < 0;
        if (axis == 0)
            hasSelectionMovedByLeftStick = false;
        var isNewPush =
            InputChecker.upArrowDown || InputChecker.downArrowDown || (axis != 0 && !hasSelectionMovedByLeftStick);
        // A new push clears the delay and moves at once; holding counts it down, so with 0.3 the
        // selection moves again when 0.3 has passed. Letting the stick return to zero makes the
        // next tilt a new push.
        moveDelay = isNewPush || !(up || down) ? 0 : moveDelay - Time.Delta;
        if (moveDelay > 0 || !(up || down))
            return;

        if (up)
            SelectPreviousTutorial();
        if (down)
            SelectNextTutorial();
        hasSelectionMovedByLeftStick = true;
        moveDelay = moveDelayDuration;
    }

    public void HandleOnDeactivated()
    {
        if (videoPlayer.IsPlaying)
            videoPlayer.Stop();
    }

    private void MoveSelection(int step)
    {
        // Past either end ElementAtOrDefault gives null, index -1 included, so the selection stops
        // there and does not wrap.
        if (
            selectedItem is not null
            && menuItems.ElementAtOrDefault(menuItems.IndexOf(selectedItem) + step) is { } item
        )
            HandleSelectItem(item);
    }
}
