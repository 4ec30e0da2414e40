/// <summary>Marks a stage whose two worlds are scenes of their own, named after it with these suffixes.</summary>
public sealed class GameSceneLoader : Behaviour
{
    public string[] additiveSceneNameSuffixes = ["_Normal", "_Plan"];
}
