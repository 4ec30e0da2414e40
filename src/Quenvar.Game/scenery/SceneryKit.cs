/// <summary>
/// The pieces that a chapter's stages are built from. A piece for a square stands on its middle; one for an edge stands
/// on the edge's middle, runs along x and, on the rim of the stage, faces out along +z.
/// </summary>
public sealed class SceneryKit : Asset
{
    /// <summary>By the pieces' slots.</summary>
    public required List<Material> materials;

    /// <summary>Laid in turn, like a chessboard.</summary>
    public required List<SceneryPiece> tiles;

    /// <summary>Runs along z.</summary>
    public required SceneryPiece channel;

    /// <summary>Where a channel turns or branches.</summary>
    public required SceneryPiece channelJunction;

    /// <summary>What stands on a solid square.</summary>
    public required List<SceneryPiece> blocks;
    public required SceneryPiece wall;
    public required SceneryPiece catWall;

    /// <summary>Where a wall ends or turns.</summary>
    public required SceneryPiece post;

    /// <summary>Under a square that carries the stage.</summary>
    public required List<SceneryPiece> piers;

    /// <summary>Along the whole rim, with <see cref="corner"/> where it turns outwards.</summary>
    public required SceneryPiece cornice;
    public required SceneryPiece corner;

    /// <summary>Under the rim, between piers.</summary>
    public required SceneryPiece arch;

    /// <summary>On the far rim, where it hides nothing.</summary>
    public required SceneryPiece railing;

    /// <summary>Tall things, in the square beyond the far rim.</summary>
    public required List<SceneryPiece> backdrops;

    /// <summary>Things that hang from the near rim.</summary>
    public required List<SceneryPiece> hangings;

    /// <summary>On an outer corner.</summary>
    public required SceneryPiece lantern;

    /// <summary>The town below; a tower's origin is at its eaves.</summary>
    public required List<SceneryPiece> towers;
    public required Material towerMaterial;
}

public sealed class SceneryPiece
{
    public required Mesh mesh;

    /// <summary>Placed with it once, for both worlds: a light, smoke.</summary>
    public Template? shared;

    /// <summary>A <see cref="FloatingProp"/> with a model for each world.</summary>
    public Template? moving;
}
