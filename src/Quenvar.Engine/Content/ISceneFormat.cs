namespace Quenvar.Engine;

/// <summary>
/// A shorter way to write the scenes of one folder. Every class that implements this in the game is found and used.
/// </summary>
public interface ISceneFormat
{
    /// <summary>The folder under the content root, such as "stages".</summary>
    string Folder { get; }

    /// <summary>The scene's root entities, as they would stand under <c>entities</c> in an ordinary scene file.</summary>
    IEnumerable<ContentNode> Expand(string id, ContentMap file, ContentLibrary library);
}
