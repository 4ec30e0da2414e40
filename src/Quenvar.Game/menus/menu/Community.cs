/// <summary>Where the game's players meet. Without a web address, no button leads there.</summary>
public sealed class Community : Asset
{
    public string address = "";

    public static string Address => App.Content.Load<Community>("config/community").address;
}
