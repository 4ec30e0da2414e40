/// <summary>The authored plan of a scripted character, in order of time.</summary>
public sealed class CommandCollection : Behaviour
{
    public List<CommandView> commandViews = [];
}
