namespace Quenvar.Runtime.UI.Tutorial.Pointer;

/// <summary>Gives the scene's power areas the arrow with which they announce a target in reach.</summary>
public sealed class PowerAreaBinder : Behaviour
{
    public required UITutorialPointer uiTutorialPointer;

    protected override void OnWake()
    {
        foreach (var area in Scenes.FindAll<PowerArea>())
            area.uiTutorialPointer = uiTutorialPointer;
    }
}
