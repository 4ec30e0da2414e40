/// <summary>Puts a tutorial's boxes on screen one after another, each with its arrow, and takes them all down again.</summary>
public sealed class UITutorialBoxController : Behaviour
{
    public UITutorialBoxContainer[] containers = [];
    public Template[] boxTemplates = [];
    public float showDelayPerBox = 0.2f;

    /// <summary>
    /// Boxes created and not yet taken down, including those still waiting for their delay.
    /// </summary>
    private readonly List<UITutorialBox> boxes = [];

    public IReadOnlyList<UITutorialBox> Boxes => boxes;

    public void Show(TutorialData data, float showDelay)
    {
        Log.Info($"[UITutorialBoxController::Show] Show tutorial id = {data.id}");
        foreach (var (index, entry) in data.boxDataList.Index())
        {
            // A box that cannot be made is skipped but keeps its turn: with a delay of 0.5 and 0.2
            // per box, the third still shows at 0.9 seconds if the second fails.
            if (CreateBox(entry) is not { } box)
                continue;
            box.pointer = CreatePointer(entry.pointerConfig);
            // Added before the wait starts, because ShowAfter shows only boxes in this list.
            boxes.Add(box);
            StartCoroutine(ShowAfter(box, showDelay + showDelayPerBox * index));
        }
    }

    public void Hide(bool immediate)
    {
        Log.Info("[UITutorialBoxController::Hide] Hide all");
        foreach (var box in boxes)
        {
            // A visible box plays its hide animation, which ends in Dismiss. One still waiting for
            // its delay has nothing to animate and is dismissed directly.
            if (!immediate && box.IsShowing)
                box.Hide();
            else
                box.Dismiss();
            // The arrow is parented to its target, not to the box, so it has to be hidden
            // separately.
            box.pointer.OrNull()?.Hide();
        }
        // Also cancels pending ShowAfter waits, which find their box gone from the list.
        boxes.Clear();
    }

    private UITutorialBox? CreateBox(TutorialBoxData entry)
    {
        // The template and the container are both matched by position before anything is
        // instantiated, so a failure leaves no stray box behind.
        if (
            Array.Find(boxTemplates, template => template.Sample.Get<UITutorialBox>()?.position == entry.position)
            is not { } boxTemplate
        )
        {
            Log.Error($"[UITutorialBoxController::CreateBox] No prefab for position = {entry.position}");
            return null;
        }
        if (Array.Find(containers, candidate => candidate.position == entry.position) is not { } container)
        {
            Log.Error($"[UITutorialBoxController::CreateBox] No container position = {entry.position}");
            return null;
        }
        var box = boxTemplate.Instantiate<UITutorialBox>(container.container.Entity);
        box.SetData(entry);
        Log.Info($"[UITutorialBoxController::CreateBox] Created box for {entry.position} text = {entry.text}");
        return box;
    }

    private static UITutorialPointer? CreatePointer(TutorialPointerConfig? config)
    {
        if (config is null)
            return null;
        // The target is sought by name when the tutorial is shown, so it must be in the scene by
        // then. Without it the box still appears, only without an arrow.
        if (Scenes.FindByName(config.targetName) is not { } target)
        {
            Log.Error($"Could not find targetName = {config.targetName}");
            return null;
        }
        var pointer = config.pointer.Instantiate<UITutorialPointer>(target);
        pointer.SetParentAndConfig(target, config);
        return pointer;
    }

    private IEnumerator<Wait> ShowAfter(UITutorialBox box, float delay)
    {
        yield return Wait.Seconds(delay);
        // Hide may have run during the delay.
        if (!boxes.Contains(box))
            yield break;
        box.Show();
        box.pointer.OrNull()?.Show();
    }
}

/// <summary>
/// Ties a screen position to the box under which that position's tutorial boxes are created.
/// </summary>
public sealed class UITutorialBoxContainer
{
    public required Box container;
    public UITutorialBoxPosition position;
}
