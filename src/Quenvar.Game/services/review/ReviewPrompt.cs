/// <summary>
/// Draws the store-review question. It comes while the fader covers the screen, so it is no panel of the stack but has
/// a canvas of its own above the fader.
/// </summary>
public sealed class ReviewPrompt : Behaviour
{
    private const float FadeTime = 0.25f;

    /// <summary>With no http or https address the question is never asked.</summary>
    public string storeAddress = "";
    public required ControlGroup sheet;
    public required Control firstSelected;

    /// <summary>The labels, by the keys of their texts.</summary>
    public Dictionary<string, Label> texts = [];

    private static StoreReview Review => StoreReview.Instance;

    public void Answer(ReviewAnswer answer)
    {
        Selection.Current = null;
        sheet.Entity.SetActive(false);
        Review.Answer(answer);
    }

    protected override void OnWake()
    {
        Entity.KeepAcrossScenes();
        Review.StoreAddress = storeAddress;
        Review.Prompt = Show;
    }

    protected override void OnFrame()
    {
        if (!sheet.Entity.IsActive)
            return;
        if (InputChecker.cancelButtonDown)
            Answer(ReviewAnswer.RemindLater);
        else if (Selection.Current?.IsWithin(sheet.Entity) != true)
            firstSelected.Select();
    }

    private void Show()
    {
        foreach (var (key, label) in texts)
            label.Text = Review.GetText(key);
        sheet.Opacity = 0;
        sheet.Entity.SetActive(true);
        Tweens.Value(sheet.Entity, 0f, 1f, FadeTime, opacity => sheet.Opacity = opacity).Unscaled();
    }
}
