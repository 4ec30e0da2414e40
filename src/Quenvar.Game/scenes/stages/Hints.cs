/*
 * Turns one line of a stage's tutorial list into an entity that shows, hides or toggles a tutorial
 * when something happens. Write cuts the optional 'at' and 'after' parts off the end of the line,
 * and what is left goes to Trigger, which picks the trigger component by its first word. Volume
 * serves the 'enter' form, where a box on the map does the triggering. The common fields are
 * gathered once and passed along, so that a form only adds what is its own.
 */
namespace Quenvar.Stages;

/// <summary>Expands a line such as <c>show plate on start after 2 at p</c> into a tutorial trigger.</summary>
internal static class Hints
{
    public static ContentMap Write(ContentNode line, StageFile stage)
    {
        if (line.Words() is not [("show" or "hide" or "toggle") and var verb, var id, "on", .. var rest])
            throw line.Unexpected("show, hide or toggle, a tutorial's id, 'on' and when");

        // 'at' must be cut before 'after', because a cut takes everything behind its keyword. From
        // 'start after 2 at p' the first cut gives 'p' and leaves 'start after 2'; the second
        // gives '2' and leaves 'start'.
        var subject = TakeFrom(ref rest, "at");
        var delay = TakeFrom(ref rest, "after");
        var fields = line.Write(
            new
            {
                id,
                isHideTrigger = verb == "hide",
                isToggleTrigger = verb == "toggle",
                delayTutorial = delay is null ? null : line.Part(delay),
            }
        );
        var glance = subject is null
            ? null
            : new
            {
                prefab = "prefabs/tutorial/glance",
                with = new
                {
                    id,
                    subject = stage.Map.ReadPlaces(line.Part(subject))[0].OnGround(),
                    yaw = stage.View,
                },
            };
        return line.Write(new { name = line.AsText(), children = glance }).And(Trigger(line, rest, fields, stage));
    }

    private static object Trigger(ContentNode line, string[] when, ContentMap fields, StageFile stage)
    {
        // The variable's name becomes a key in the objects below, so renaming it would change the
        // written content.
        var LocalClock = new { clockType = GameMode.Plan };
        return when switch
        {
            ["start"] => new { OnStartPlanningTutorialTrigger = fields },
            ["execute"] => new { OnExecuteStartTutorialTrigger = fields },
            ["death"] => new { LocalClock, OnPlayerDieTutorialTrigger = fields },
            ["rewind"] => new { LocalClock, OnLastActionTimeslotTrigger = fields },
            ["timeslot", var triggerTimeslot] => new
            {
                LocalClock,
                OnTimeslotPassTutorialTrigger = fields.And(new { triggerTimeslot }),
            },
            ["enter", .. var place] => Volume(stage.Map.ReadPlaces(line.Part(place)), fields, stage),
            [[>= 'A' and <= 'Z', ..] gameEventId] => new
            {
                OnGameEventTutorialTrigger = fields.And(new { gameEventId }),
            },
            _ => throw line.Unexpected(
                "start, execute, death, rewind, timeslot N, enter PLACE or a game event after 'on'"
            ),
        };
    }

    /// <summary>One box around all the places, a little inside their squares so that a neighbour does not touch it.</summary>
    private static object Volume(List<Vector2> places, ContentMap fields, StageFile stage)
    {
        // For the squares (1, 2) and (3, 2) the centre is (2, 0, 2) and the size (2.3, 2, 0.3).
        var (min, max) = (places.Aggregate(Vector2.Min).OnGround(), places.Aggregate(Vector2.Max).OnGround());
        var targetsToTriggerWith = stage.Objects.Where(item => item.IsSelectable).Select(item => $"{item.Name}/Plan");
        return new
        {
            BoxCollider = new
            {
                isTrigger = true,
                center = (min + max) / 2,
                size = max - min + new Vector3(0.3f, 2, 0.3f),
            },
            OnVolumeEnterTutorialTrigger = fields.And(new { targetsToTriggerWith }),
        };
    }

    /// <summary>Cuts the words off at a keyword and gives those that followed it.</summary>
    private static string[]? TakeFrom(ref string[] words, string keyword)
    {
        // Without the keyword the words stay whole and the result is null; a keyword in last place
        // gives an empty array instead.
        var index = Array.IndexOf(words, keyword);
        if (index < 0)
            return null;
        var taken = words[(index + 1)..];
        words = words[..index];
        return taken;
    }
}
