/// <summary>The signal group that the object on this entity sends to.</summary>
public sealed class SignalSenderView : Behaviour, IContentCheck
{
    public int groupId;

    /// <summary>Before sending from the scene, drop everything simulated after the shown timeslot.</summary>
    public bool trim = true;

    /// <summary>After sending from the scene, simulate the stage again.</summary>
    public bool process = true;

    public void Check(ContentCheck check)
    {
        if (
            SignalReceiverView.IsInStage(check)
            && !check.FindAll<SignalReceiverView>().Exists(receiver => receiver.groupId == groupId)
        )
            check.Fail(nameof(groupId), $"nothing answers group {groupId}");
    }

    /// <summary>Sends the signal from outside the simulation; for cutscenes and other scene content to bind.</summary>
    public void SendSignalFromView(SceneObjectView? senderView = null)
    {
        var processManager = Current<ProcessManager>.Required;
        if (trim)
        {
            var timeslot = Current<RenderManager>.Required.RoundedCurrentTimeslot;
            processManager.GoToTimeslot(timeslot);
            processManager.TrimSnapshotsAfter(timeslot);
        }
        SignalSystem.SendSignal(processManager.currentState, groupId);
        Log.Info($"[SignalSenderView] groupId = {groupId}");
        if (process)
            processManager.Process(-1);
    }
}
