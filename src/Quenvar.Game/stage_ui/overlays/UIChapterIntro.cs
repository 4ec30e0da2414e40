/// <summary>The banner that opens a chapter. The stage waits for its animation to call <see cref="NotifyStartFadeOut"/>.</summary>
public sealed class UIChapterIntro : Behaviour
{
    public required Label chapterText;

    public readonly EventList onStartFadeOut = new();
    public readonly EventList onAnimationEnd = new();

    public void Show() => Require<StateMachine>().SetTrigger("Show");

    public void SetChapter(int chapter) => chapterText.Text = UIUtils.GetRomanNumber(chapter);

    public void NotifyStartFadeOut() => onStartFadeOut.Raise();

    public void NotifyAnimationEnd() => onAnimationEnd.Raise();
}
