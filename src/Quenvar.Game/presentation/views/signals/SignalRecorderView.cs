/// <summary>Notes when its group fires, so that the stage memory can carry those moments into a later stage.</summary>
public sealed class SignalRecorderView : SceneObjectView
{
    public override void CreateLogic()
    {
        var recorder = logic.AddComponent(new SignalRecorderComponent());
        this.TryAddSignalReceiver((state, _) => recorder.Record(state));
    }

    public override void ApplyRenderToLogic() { }
}
