/*
 * Turns one cutscene entry of a stage file into the content that places and starts it. The kind
 * picks both the prefab and the player whose PlayCutscene the trigger calls, and the "on" words
 * pick the trigger. Unknown words are refused with a message that names the allowed ones.
 */
namespace Quenvar.Stages;

/// <summary>Expands a stage's cutscenes: a stock prefab of the kind, and the trigger that starts it.</summary>
internal static class Cutscenes
{
    public static ContentMap Write(string name, ContentMap entry, StageFile stage)
    {
        entry.AllowWithExtras("is", "on", "at");
        var kind = entry.Require("is");
        var player = kind.AsText() switch
        {
            "middle" => nameof(MidCutScenePlayer),
            "rewind" => nameof(IgnoreTimeObjectCutScenePlayer),
            "end" => nameof(CutScenePlayer),
            _ => throw kind.Unexpected("middle, rewind or end"),
        };
        var onTrigger = $"{player}.PlayCutscene";
        var on = entry.Require("on");
        // "step girl" and a place start the cutscene once, when the girl steps on that floor,
        // which is found by the name that Ground gives it. "exit" is taken only for the kind "end"
        // and falls through to the error for the others.
        object trigger = on.Words() switch
        {
            ["exit"] when kind.AsText() == "end" => new { ExitTrigger = new { onTrigger } },
            ["step", var who, .. var place] => new
            {
                StepOnGridTrigger = new
                {
                    onTrigger,
                    triggerOnce = true,
                    stepperView = stage.Named(on, [who], "girl", "cat", "girl-echo", "cat-echo", "ghost"),
                    gridView = Ground.FloorName(stage.Map.ReadSquare(on.Part(place))),
                },
            },
            _ => throw on.Unexpected("step WHO PLACE or, for an end cutscene, exit"),
        };
        // Only the first place under "at" counts, and without one the cutscene is set at the
        // centre of the map.
        var subject = entry.Find("at") is { } at ? stage.Map.ReadPlaces(at)[0] : stage.Map.Centre;
        return entry
            .Write(
                new
                {
                    name,
                    prefab = "prefabs/cutscenes/" + kind.AsText(),
                    with = new { subject = subject.OnGround(), yaw = stage.View },
                }
            )
            .And(trigger)
            .Merge(entry.Extras());
    }
}
