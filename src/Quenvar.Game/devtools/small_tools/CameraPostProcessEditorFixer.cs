/// <summary>Switches the camera's own post-processing volume off for a frame.</summary>
public sealed class CameraPostProcessEditorFixer : Behaviour
{
    private PostVolume? _postProcessLayer;

    public void Fix() => StartCoroutine(Blink());

    protected override void OnStart() => _postProcessLayer = Get<PostVolume>();

    private IEnumerator<Wait> Blink()
    {
        _postProcessLayer?.Enabled = false;
        yield return Wait.Frame;
        _postProcessLayer?.Enabled = true;
        yield return Wait.Frame;
    }
}
