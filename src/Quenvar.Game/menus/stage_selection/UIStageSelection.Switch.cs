public sealed partial class UIStageSelection
{
    private static readonly Color LeavingTint = new(0.4f, 0.4f, 0.4f);

    /// <summary>Decoration that takes the colour of the mode, as the chapter's title does.</summary>
    public Graphic[] fadingSurroundings = [];
    public ControlGroup[] mainGroups = [];
    public ControlGroup[] DLCGroups = [];
    public Color mainSurroundingsColor;
    public Color DLCSurroundingsColor;
    public Color mainDimBackgroundColor;
    public Color DLCDimBackgroundColor;

    /// <summary>The seconds that the carousels take to change places. The fades before and after take half as long.</summary>
    public float animationSpeed = 0.5f;

    /// <summary>
    /// Where the carousel in use rests; the other one is moved a screen's height away from here.
    /// </summary>
    private Vector3 originalScrollViewPosition;
    /// <summary>
    /// True from SwitchGameMode until EndSwitch, and keeps the confirm and cancel buttons from
    /// acting in between.
    /// </summary>
    private bool isPlayingAnimation;
    private bool didShowDLCWarningDialog;

    public bool IsPlayingAnimation => isPlayingAnimation;

    private ControlGroup mainGameCanvasGroup => mainGameScrollView.Require<ControlGroup>();
    private ControlGroup DLCCanvasGroup => DLCScrollView.Require<ControlGroup>();
    /// <summary>
    /// Follows gameMode, so once a switch has set the new mode this is the carousel that leaves.
    /// </summary>
    private UISnapScrollView OtherScrollView => gameMode == GameMode.DLC ? mainGameScrollView : DLCScrollView;
    private float FadeSeconds => animationSpeed / 2;

    /// <summary>
    /// Starts a chain in which each step begins when the tween before it ends: FadeOut,
    /// MoveCarousels, FadeIn, EndSwitch. With animationSpeed at 0.5 that is 0.25 + 0.5 + 0.25, or
    /// one second in all.
    /// </summary>
    public void SwitchGameMode()
    {
        if (IsBusy || currentScrollView.Moving)
            return;

        // Comes first because the later steps read gameMode as the mode being entered.
        SetGameMode(gameMode == GameMode.Main ? GameMode.DLC : GameMode.Main);
        // Both must be active while they pass each other; EndSwitch turns the leaving one off
        // again.
        mainGameScrollView.Entity.SetActive(true);
        DLCScrollView.Entity.SetActive(true);
        HideItemSelection();
        mainGameCanvasGroup.BlocksPointer = DLCCanvasGroup.BlocksPointer = false;
        isPlayingAnimation = true;
        FadeOut();
        SoundPlayer.PlaySound("ui_button_click");
    }

    /// <summary>
    /// Without a switch, FadeIn alone brings up the mode's look, and it too finishes in EndSwitch.
    /// If the DLC is not available but its mode is set, a full switch leads back to the main game.
    /// </summary>
    private void TakeLookOfMode()
    {
        if (isDLCAvailable)
        {
            FadeDim();
            FadeIn();
        }
        else if (gameMode == GameMode.DLC)
            SwitchGameMode();
    }

    private void FadeOut()
    {
        ShrinkCarousels(true);
        // Groups of both modes go, and FadeIn brings back just those of the new mode.
        foreach (var group in mainGroups.Concat(DLCGroups))
            Fade(group, 0);
        FadeSurroundings(Color.Clear).Then(MoveCarousels);
    }

    private void MoveCarousels()
    {
        var (leaving, coming) = (OtherScrollView, currentScrollView);
        // Turns pixels into canvas units: a screen 1080 high at scale 1.5 gives 720. On entering
        // the DLC the main carousel leaves by +720 in Y; on the way back the DLC one leaves by
        // -720.
        float away = Screen.Height / Canvas.Scale * (gameMode == GameMode.DLC ? 1 : -1);
        Tweens.Value(leaving.Entity, leaving.Color, LeavingTint, FadeSeconds, color => leaving.Color = color);
        Move(leaving.Entity, originalScrollViewPosition + Vector3.UnitY * away);
        coming.Color = Color.White;
        // The arriving carousel's move carries the chain on, so FadeIn waits until it is in place.
        Move(coming.Entity, originalScrollViewPosition).Then(FadeIn);
        FadeDim();
    }

    private void FadeIn()
    {
        ShrinkCarousels(false);
        foreach (var group in gameMode == GameMode.DLC ? DLCGroups : mainGroups)
            Fade(group, 1);
        FadeSurroundings(gameMode == GameMode.DLC ? DLCSurroundingsColor : mainSurroundingsColor).Then(EndSwitch);
    }

    private void EndSwitch()
    {
        HideItemSelection();
        OtherScrollView.Entity.SetActive(false);
        mainGameCanvasGroup.BlocksPointer = DLCCanvasGroup.BlocksPointer = true;
        isPlayingAnimation = false;
        DisplayItemSelection(currentScrollView.CurrentIndex);
        // The field is tested before the save, and covers the rest of this panel's life once the
        // warning has been shown.
        if (gameMode == GameMode.DLC && !didShowDLCWarningDialog && !SaveSystem.AlreadySeenDLCWarningDialog())
            ShowPackWarning();
    }

    private void ShowPackWarning()
    {
        // If no dialog can be made, neither mark is set, so the warning is tried again at the end
        // of the next switch to the DLC.
        if (
            UIDialogManager.Instance?.CreateDialog("DLC_WARNING_DIALOG_TITLE", "DLC_WARNING_DIALOG_MESSAGE")
            is not { } dialog
        )
            return;

        dialog.SetDialogType(UIDialogType.OKOnly);
        dialog.onYes.Add(dialog.Hide);
        didShowDLCWarningDialog = true;
        SaveSystem.MarkAsSeenDLCWarningDialog();
    }

    private void ShrinkCarousels(bool shrunk)
    {
        foreach (var view in (UISnapScrollView[])[mainGameScrollView, DLCScrollView])
        {
            view.ShrinkItems = shrunk;
            if (view.TimelineCanvasGroup is { } line)
                Fade(line, shrunk ? 1 : 0);
        }
    }

    private void FadeDim()
    {
        if (dimBackground.OrNull()?.GetInChildren<Image>() is { } dim)
            Fade(dim, gameMode == GameMode.DLC ? DLCDimBackgroundColor : mainDimBackgroundColor);
    }

    private Tween FadeSurroundings(Color color)
    {
        foreach (var graphic in fadingSurroundings)
            Fade(graphic, color);
        // The title's fade stands for all of them, as they last equally long; the next step of the
        // chain hangs on this tween.
        return Fade(chapterText, color);
    }

    // Each fade cancels the one before, or the fade of a panel that has just opened would end a switch begun during it.
    private Tween Fade(Graphic graphic, Color to)
    {
        Tweens.Cancel(graphic.Entity);
        return Tweens.Value(graphic.Entity, graphic.Color, to, FadeSeconds, color => graphic.Color = color);
    }

    private void Fade(ControlGroup group, float to)
    {
        Tweens.Cancel(group.Entity);
        Tweens.Value(group.Entity, group.Opacity, to, FadeSeconds, opacity => group.Opacity = opacity);
        // Takes effect at once, not at the end of the fade, so a group on its way out stops taking
        // clicks immediately.
        group.BlocksPointer = to > 0;
    }

    /// <summary>
    /// Does not cancel the entity's tweens as Fade does, because the leaving carousel's tint is
    /// already running on the same entity and would stop with them.
    /// </summary>
    private Tween Move(Entity entity, Vector3 to) =>
        Tweens
            .Value(entity, entity.LocalPosition, to, animationSpeed, position => entity.LocalPosition = position)
            .Eased(Ease.InOutSine);
}
