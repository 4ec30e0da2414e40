/// <summary>Pages through every tutorial's boxes with the arrow keys. Escape opens the tutorial pages.</summary>
// It reads Escape before the panel does, or the press that closes the panel would open it again.
[RunOrder(FrameOrder.KeyBindings)]
public sealed class TestTutorial : Behaviour
{
    public int currentIndex;
    public required UIBasePanel tutorialPanel;

    protected override void OnStart() => ShowTutorial(currentIndex);

    protected override void OnFrame()
    {
        if (InputChecker.rightArrowDown)
            ShowTutorial(currentIndex + 1);
        else if (InputChecker.leftArrowDown)
            ShowTutorial(currentIndex - 1);
        else if (InputChecker.escapeDown)
        {
            tutorialPanel.Entity.SetActive(true);
            tutorialPanel.Show();
        }
    }

    private void ShowTutorial(int index)
    {
        var tutorials = Current<TutorialManager>.Required.Config.tutorials;
        currentIndex = Math.Max(0, Math.Min(index, tutorials.Count - 1));
        if (index != currentIndex || tutorials.Count == 0 || Scenes.Find<UITutorialBoxController>() is not { } boxes)
            return;

        boxes.Hide(immediate: false);
        boxes.Show(tutorials[index], showDelay: 0);
    }
}
