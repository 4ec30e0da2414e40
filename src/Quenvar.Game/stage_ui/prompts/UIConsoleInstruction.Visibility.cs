public sealed partial class UIConsoleInstruction
{
    private const float FadeDelay = 0.05f;

    /// <summary>It decides in every frame whether to show. The three flags after it narrow or widen that.</summary>
    public bool alwaysShowIfHasController;
    public bool showOnlyInGameplay;
    public bool IsInHubScene;
    public bool isShowOnLoading;

    public bool hideInstantlyOnInputSwitching;
    public bool showOnStart;
    public float maxOpacity = 1;
    public float animationDuration = 0.1f;

    private HubScene? hubScene;

    public bool IsVisible { get; private set; }

    /// <summary>
    /// All four conditions must hold. Off a console, a connected pad is not enough while a mouse is
    /// present. In the hub, an open menu or stage selection hides the prompt as well.
    /// </summary>
    private bool ShouldShow =>
        (isShowOnLoading || !StagePresence.IsBusy)
        && (InputChecker.IsConsole() || (InputChecker.hasAnyJoysticks && !InputChecker.IsMousePresent))
        && (
            !showOnlyInGameplay
            || (StagePresence.IsCursorAllowed && InputChecker.ConsoleCursor is { isConsoleCursorActive: true })
        )
        && (!IsInHubScene || (HubTakesInput && !UIMenu.isShowing));

    /// <summary>
    /// The hub is looked for when first needed and then kept. While none is found the answer is
    /// false, and the next call searches again.
    /// </summary>
    private bool HubTakesInput =>
        (hubScene ??= Scenes.Find<HubScene>()) is { AllowInput: true, IsSelectingStage: false };

    public void SetMaxOpacity(float opacity) => maxOpacity = opacity;

    /// <summary>
    /// Asking for the state already set returns early, so a call in every frame does not restart
    /// the fade. IsVisible changes at once, while the opacity follows after the delay; until
    /// EndFade the prompt blocks no pointer.
    /// </summary>
    public void SetVisible(bool on)
    {
        if (on == IsVisible || canvasGroup is null)
            return;
        IsVisible = on;
        canvasGroup.BlocksPointer = false;
        // The opposite fade may still be running and would write the same opacity. The new one
        // starts from the value reached, so a reversal does not jump.
        Tweens.Cancel(canvasGroup.Entity);
        FadeTo(canvasGroup, on ? maxOpacity : 0).Delayed(FadeDelay).Then(EndFade);
    }

    /// <summary>
    /// IsVisible may already be false while a fade-out is still running, so the opacity is checked
    /// too. EndFade is called directly, after IsVisible is cleared, to release the pointer and
    /// restore the normal picture.
    /// </summary>
    public void ForceHide()
    {
        if (canvasGroup is null || (!IsVisible && canvasGroup.Opacity == 0))
            return;
        Tweens.Cancel(canvasGroup.Entity);
        canvasGroup.Opacity = 0;
        IsVisible = false;
        EndFade();
    }

    private void EndFade()
    {
        canvasGroup!.BlocksPointer = IsVisible;
        if (!IsVisible)
            ShowPress(false);
    }

    /// <summary>
    /// maxOpacity can change while the prompt is shown, through SetMaxOpacity or a press. A running
    /// fade is left to finish, and a later frame then starts the fade to the new value.
    /// </summary>
    private void KeepOpacity()
    {
        if (
            IsVisible
            && canvasGroup is not null
            && canvasGroup.Opacity != maxOpacity
            && !Tweens.IsRunning(canvasGroup.Entity)
        )
            FadeTo(canvasGroup, maxOpacity);
    }

    private Tween FadeTo(ControlGroup group, float opacity) =>
        Tweens.Value(group.Entity, group.Opacity, opacity, animationDuration, now => group.Opacity = now);
}
