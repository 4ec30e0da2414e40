/// <summary>Saves a character's plan in the form <c>3#Move_2_4,9#Meow,12#Trim</c>.</summary>
public sealed class PlayerInputMemorize : Memorizer
{
    public override void SaveData()
    {
        var plan = Require<SceneObjectView>().logic.Require<PlayerCommandComponent>().inputs;
        Save(string.Join(',', plan.Select(entry => $"{entry.timeslot}#{entry.command?.encryptedText ?? "Trim"}")));
    }
}
