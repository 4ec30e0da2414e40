/*
 * Shows an achievement toast as a small state machine that runs from Off to Showing to Hiding and
 * back to Off. Show fills in the title and icon, restarts the timer and enters Showing; OnFrame
 * counts the timer down and enters Hiding; the end of the slide out calls SwitchOff. Every change
 * of state goes through SetState, which cancels the running slide before it starts the next step.
 * X is 0 when the toast is in view, and grows as it moves out.
 */
using Dravenkolis.Achievements;
using Vardelm.Localization;

namespace Dravenkolis;

/// <summary>A toast that slides in from the screen's right edge with an achievement's title and icon.</summary>
public sealed class AchievementPopup : Behaviour
{
    public enum DisplayState
    {
        Off,
        Showing,
        Hiding,
    }

    /// <summary>What the toast holds besides its title.</summary>
    private const float WidthAroundTitle = 100;

    public required ControlGroup m_canvasGroup;
    public required Box m_holderRectTransform;
    public required Label m_name;
    public required Image m_image;
    public required LocalizeZib m_localizeZib;
    public float m_displayTime;
    public float m_moveTime;

    private LayoutSize? layoutElement;
    private float m_displayTimer;

    public static AchievementPopup? Instance
    {
        get => Current<AchievementPopup>.Instance;
        private set => Current<AchievementPopup>.Instance = value;
    }

    public DisplayState m_displayState { get; private set; }

    /// <param name="overrideCheck">Shows it even though it is achieved already.</param>
    public void Show(Achievement achievement, bool overrideCheck = false)
    {
        if (!overrideCheck && achievement.Achieved)
        {
            DK.Log($"Achievement '{achievement.Name}' already unlocked.", Tag.Achievement);
            return;
        }
        DK.Log($"Showing achievement '{achievement.Name}'.", Tag.Achievement);
        // Reset before SetState, which does nothing if the toast is already showing. A second
        // achievement then replaces the first in place and gets the full time, without sliding in
        // again.
        m_displayTimer = m_displayTime;
        m_localizeZib.SetTextKey(achievement.Name);
        m_image.Sprite = achievement.AchievementSprite;
        m_image.Entity.SetActive(m_image.Sprite is not null);
        SetState(DisplayState.Showing);
    }

    public void ShowMessage(string term) =>
        DK.Log($"Showing a message by its term ({term}) is not available.", Tag.Achievement, Severity.Important);

    public void SwitchOff() => SetState(DisplayState.Off);

    public void SetState(DisplayState newState)
    {
        if (newState == m_displayState)
            return;
        m_displayState = newState;
        // A toast that is shown again while it hides would otherwise have two slides moving the
        // same holder.
        Tweens.Cancel(m_holderRectTransform.Entity);
        if (newState == DisplayState.Showing)
            SlideIn();
        else if (newState == DisplayState.Hiding)
            SlideTo(m_holderRectTransform.Width, Ease.InCubic).Then(SwitchOff);
        else
            Conceal();
    }

    /// <summary>The frame lets the layout settle around the new title before anything shows.</summary>
    public IEnumerator<Wait> SetAlphaNextFrame(float alpha)
    {
        yield return Wait.Frame;
        m_canvasGroup.Opacity = alpha;
    }

    protected override void OnWake()
    {
        // The first popup stays registered; a later one leaves it in place and is not kept across
        // scenes.
        if (Instance is not null)
            return;
        Instance = this;
        Entity.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        layoutElement = m_name.Get<LayoutSize>();
        if (layoutElement is null)
            DK.Log("m_name has no LayoutElement component.", Tag.Achievement, Severity.Important);
        // Called directly because the state starts as Off, so SetState(Off) would return before
        // hiding anything.
        Conceal();
    }

    protected override void OnFrame()
    {
        // The timer runs only while Showing, and it includes the slide in: with m_displayTime 3
        // and m_moveTime 0.5, the toast rests for about 2.5 seconds at normal game speed.
        if (m_displayState == DisplayState.Showing && (m_displayTimer -= Time.Delta) <= 0)
            SetState(DisplayState.Hiding);
    }

    private void SlideIn()
    {
        StartCoroutine(SetAlphaNextFrame(1));
        m_canvasGroup.Entity.SetActive(true);
        // The start position must lie far enough out to hide the whole toast. With a layout width
        // of 300 and a text width of 240, it is 300 + 100 = 400; without a layout element it is
        // the text width alone, 240.
        var offset = m_name.PreferredWidth;
        if (layoutElement is null)
            DK.Log(
                "layoutElement is null; basing popup width off of m_name.preferredWidth.",
                Tag.Achievement,
                Severity.Important
            );
        else
            offset = MathF.Max(layoutElement.PreferredWidth, offset) + WidthAroundTitle;
        MoveTo(offset);
        SlideTo(0, Ease.OutCubic);
    }

    private Tween SlideTo(float x, Ease ease) =>
        Tweens
            .Value(m_holderRectTransform.Entity, m_holderRectTransform.At.X, x, m_moveTime, MoveTo)
            .Eased(ease)
            .Unscaled();

    private void MoveTo(float x) => m_holderRectTransform.At = m_holderRectTransform.At with { X = x };

    private void Conceal()
    {
        m_canvasGroup.Opacity = 0;
        m_canvasGroup.Entity.SetActive(false);
    }
}
