using Vardelm.Localization;

/// <summary>
/// A short word at the top of the screen about something the player should know and need not answer. It waits until
/// the screen is uncovered, goes by itself, and a click or tap on it sends it away sooner. Only its own pill takes the
/// pointer, so play goes on around it.
/// </summary>
public sealed class UINotice : Behaviour, IClickable
{
    public required ControlGroup group;
    public required Box pill;
    public required LocalizeZib title;
    public required LocalizeZib reason;
    public required Label detail;
    public float fadeTime = 0.3f;

    // The pill fits its lines up to this width, and wraps them beyond it, so that it keeps to the middle of the top and
    // clear of what stands in the corners.
    public float widestLine = 460;
    public float padding = 64;

    /// <summary>Canvas units kept between the pill and a tutorial's box beside it.</summary>
    public float boxMargin = 12;

    private readonly Queue<Notice> waiting = new();
    private Notice? shown;
    private float shownFor;
    private Vector2 home;
    private UITutorialBoxController? lessonBoxes;

    public static UINotice? Instance => Current<UINotice>.Instance;

    /// <summary>What is on screen now, if anything.</summary>
    public string? ShownTitleKey => shown?.TitleKey;

    /// <summary>The notice is on screen or waits to be.</summary>
    public bool IsShowingOrWaiting(string titleKey) =>
        ShownTitleKey == titleKey || waiting.Any(notice => notice.TitleKey == titleKey);

    /// <param name="detail">A line in no language, such as a folder's path.</param>
    public void Show(string titleKey, string? reasonKey = null, string detail = "", float seconds = 6) =>
        waiting.Enqueue(new(titleKey, reasonKey, detail, seconds));

    public void PointerClicked(Pointer pointer)
    {
        if (shown is not null)
            shownFor = MathF.Max(shownFor, shown.Seconds);
    }

    protected override void OnWake()
    {
        if (!Current<UINotice>.KeepFirst(this))
            return;
        group.Opacity = 0;
        group.Entity.SetActive(false);
        home = pill.At;
    }

    protected override void OnFrame()
    {
        if (shown is null)
        {
            if (waiting.Count > 0 && !IsScreenCovered)
                Begin(waiting.Dequeue());
            return;
        }

        shownFor += Time.UnscaledDelta;
        KeepClearOfBoxes();
        group.Opacity = Maths.Clamp01(MathF.Min(shownFor, shown.Seconds + fadeTime - shownFor) / fadeTime);
        if (shownFor < shown.Seconds + fadeTime)
            return;
        shown = null;
        group.Entity.SetActive(false);
    }

    /// <summary>
    /// On the desktop a notice most often answers a click in a stage that is teaching, while its tutorial's boxes stand
    /// in the columns at the top-left and top-right: the pill keeps to the middle of the top, but moves aside from a
    /// box that it would cover, right of one on the left and left of one on the right, so that neither hides the other.
    /// </summary>
    private void KeepClearOfBoxes()
    {
        var pillRect = pill.ScreenRect;
        float left = pillRect.X - (pill.At.X - home.X) * Canvas.Scale;
        float right = left + pillRect.Width;
        // Canvas units to move right past the boxes on the left, and left past those on the right.
        float rightward = 0;
        float leftward = 0;
        foreach (var box in lessonBoxes.Exists() ? lessonBoxes.Boxes : [])
        {
            if (!box.Exists() || !box.IsShowing || box.Get<Box>() is not { } area)
                continue;
            var rect = area.ScreenRect;
            bool isBeside = rect.Y < pillRect.Max.Y && pillRect.Y < rect.Max.Y && rect.X < right && left < rect.Max.X;
            if (!isBeside)
                continue;
            if (rect.Center.X < (left + right) / 2)
                rightward = MathF.Max(rightward, (rect.Max.X - left) / Canvas.Scale + boxMargin);
            else
                leftward = MathF.Max(leftward, (right - rect.X) / Canvas.Scale + boxMargin);
        }
        // With boxes on one side only, the pill moves away from them; with boxes on both, the shorter way.
        float shift = (rightward, leftward) switch
        {
            (0, var toLeft) => -toLeft,
            (var toRight, 0) => toRight,
            var (toRight, toLeft) => toRight <= toLeft ? toRight : -toLeft,
        };
        pill.At = home with { X = home.X + shift };
    }

    // A notice under the fader would go by unseen.
    private static bool IsScreenCovered => UIScreenFader.Instance is { Entity.IsActive: true };

    private void Begin(Notice notice)
    {
        (shown, shownFor) = (notice, 0);
        lessonBoxes = Scenes.Find<UITutorialBoxController>();
        title.SetTextKey(notice.TitleKey);
        reason.Entity.SetActive(notice.ReasonKey is not null);
        reason.SetTextKey(notice.ReasonKey);
        detail.Text = notice.Detail;
        detail.Entity.SetActive(notice.Detail.Length > 0);
        var widest = MathF.Max(title.Entity.Require<Label>().PreferredWidth, detail.PreferredWidth);
        if (notice.ReasonKey is not null)
            widest = MathF.Max(widest, reason.Entity.Require<Label>().PreferredWidth);
        pill.Size = pill.Size with { X = MathF.Min(widest, widestLine) + padding };
        group.Opacity = 0;
        group.Entity.SetActive(true);
    }

    private sealed record Notice(string TitleKey, string? ReasonKey, string Detail, float Seconds);
}
