/// <summary>Makes a developers' tool under its entity in a development run, and nothing in any other.</summary>
public sealed class DevelopmentOnly : Behaviour
{
    public required Template tool;

    /// <summary>A category of the bindings that is off until the tool needs it.</summary>
    public string inputCategory = "";

    protected override void OnStart()
    {
        if (!App.IsDevelopment)
            return;

        foreach (var map in Input.Maps.Where(map => map.Category == inputCategory))
            map.Enabled = true;
        tool.Instantiate(Entity);
    }
}
