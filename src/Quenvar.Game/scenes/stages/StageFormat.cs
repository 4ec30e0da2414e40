/*
 * Expands a stage file into the full list of entities of its scene. Expand first builds a
 * StageFile, which checks the input, and then hands it to the writers of the single parts.
 * Settings that belong to the stage as a whole end up on the managers' entity, and entries under
 * 'entities' are passed on as they stand.
 */
namespace Quenvar.Stages;

/// <summary>The short form in which the scenes under <c>content/stages</c> are written. docs/stages.md describes it.</summary>
public sealed class StageFormat : ISceneFormat
{
    public string Folder => "stages";

    public IEnumerable<ContentNode> Expand(string id, ContentMap file, ContentLibrary library)
    {
        // Must come first: the writers below rely on its checks, for example that the kinds are
        // known and the names unique.
        var stage = new StageFile(file, library);
        // The list is filled before it is returned, so a fault in any part surfaces during this
        // call and not while the caller walks through the result.
        return
        [
            Managers(stage),
            Camera(stage),
            Ground.Logic(stage),
            .. stage.Objects.Select(item => ObjectKind.Write(item, stage)),
            .. stage.Objects.SelectMany(item => Orders.Write(item, stage)),
            Ground.Scenery(stage),
            file.Write(new { prefab = "prefabs/stage/ambience", with = new { place = stage.Theme } }),
            WalkIn.Write(stage),
            file.Write(new { prefab = "prefabs/stage/input" }),
            file.Write(
                new
                {
                    prefab = "prefabs/stage/hud",
                    with = new { realTime = stage.IsRealTime, powerHint = file.Find("powerHint") },
                }
            ),
            .. stage.List("tutorials").Select(line => Hints.Write(line, stage)),
            .. stage.Entries("cutscenes").Select(entry => Cutscenes.Write(entry.Key, entry.Value.AsMap(), stage)),
            .. stage.List("entities"),
        ];
    }

    private static ContentMap Camera(StageFile stage) =>
        stage.Root.Write(new { prefab = "prefabs/stage/camera", with = new { yaw = stage.View } });

    /// <summary>
    /// Without 'music' the theme's name selects the entry in the music config. Behaviours and
    /// children written at the top level of the file are merged in here, as the stage has no other
    /// entity of its own to carry them.
    /// </summary>
    private static ContentMap Managers(StageFile stage) =>
        stage
            .Root.Write(
                new
                {
                    prefab = stage.IsRealTime ? "prefabs/stage/template-real-time" : "prefabs/stage/template",
                    ProcessManager = new { maxTimeslot = stage.Horizon },
                    StageSoundManager = new
                    {
                        config = stage.Root.Find("music") ?? stage.Theme.Part($"config/music#{stage.Theme.AsText()}"),
                    },
                    LastTimeslotMemorizer = stage.Memory(stage.Root.Find("remember"), MemorizerConfig.DataType.Int),
                    MemoryLoader = stage.Memory(stage.Root.Find("reverseFrom"), MemorizerConfig.DataType.Int),
                }
            )
            .Merge(stage.Root.Extras());
}
