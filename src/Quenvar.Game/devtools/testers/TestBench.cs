/// <summary>Uncovers a test scene, which has no controller of its own to do that.</summary>
public sealed class TestBench : Behaviour
{
    public readonly EventList onStart = new();

    protected override void OnStart()
    {
        StartCoroutine(UIScreenFader.Hide(immediate: true));
        onStart.Raise();
    }
}
