/// <summary>
/// Saves the result of GetMaxPlayersTimeslot through the integer overload of Save.
/// </summary>
public sealed class LastTimeslotMemorizer : Memorizer
{
    public override void SaveData() => Save(Current<PlayerManager>.Required.GetMaxPlayersTimeslot());
}
