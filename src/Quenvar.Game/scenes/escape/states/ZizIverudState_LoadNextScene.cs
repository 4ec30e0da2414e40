/// <summary>
/// Leaves the chapter as soon as the lesson reaches this state.
/// </summary>
public sealed class ZizIverudState_LoadNextScene : EscapeStep
{
    protected override void Begin() => Chapter.LoadNextScene();
}
