/// <summary>Saves a recorder's group and the timeslots at which it fired, in the form <c>2#14,30</c>.</summary>
public sealed class SignalRecorderMemorizer : Memorizer
{
    public override void SaveData()
    {
        var logic = Require<SceneObjectView>().logic;
        var timeslots = logic.Require<SignalRecorderComponent>().timeslotRecords;
        Save($"{logic.Require<SignalReceiverComponent>().groupId}#{string.Join(',', timeslots)}");
    }
}
