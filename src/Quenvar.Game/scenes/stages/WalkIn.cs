/*
 * Builds the content for a stage's opening from its parsed objects and map. Write gathers the
 * selectable objects and passes stage-wide values to one prefab, with a child from Arrival for
 * each character. Arrival asks WayIn for a heading, a length in squares and whether the way
 * crosses a gap, then turns these into the child's placement and animation values.
 */
namespace Quenvar.Stages;

/// <summary>Gives a stage its opening: a look at the exit, and the characters walking onto their squares.</summary>
internal static class WalkIn
{
    public static ContentMap Write(StageFile stage)
    {
        var characters = stage.Objects.Where(item => item.IsSelectable).ToList();
        // The stage needs at least one girl or cat: the first one listed gives the start, which
        // also stands in for the exit when there is none.
        var start = characters[0].Place;
        return stage.Root.Write(
            new
            {
                prefab = "prefabs/stage/walk-in",
                with = new
                {
                    exit = (stage.OfKind("exit").FirstOrDefault()?.Place ?? start).OnGround(),
                    start = start.OnGround(),
                    yaw = stage.View,
                    arrivals = characters.Select(character => new
                    {
                        target = ArrivalName(character),
                        start = 0,
                        end = 4,
                    }),
                },
                children = characters.Select(character => Arrival(character, stage)),
            }
        );
    }

    /// <summary>
    /// Used for both the arrival's target and the child's name, which must stay equal.
    /// </summary>
    private static string ArrivalName(StageObject character) => $"{character.Name} Arrival";

    private static object Arrival(StageObject character, StageFile stage)
    {
        var facing = character.Facing ?? 0;
        var (heading, length, overGap) = WayIn(character.Place, facing, stage);
        var turn = Maths.DeltaAngle(facing, heading);
        return new
        {
            name = ArrivalName(character),
            prefab = "prefabs/stage/arrival",
            position = character.Place.OnGround(),
            rotation = Nodes.Turned(heading),
            with = new
            {
                model = $"{character.Name}/Normal",
                kind = character.Kind,
                from = Vector3.Transform(new(0, 0, -length), Rotations.FromEuler(Nodes.Turned(turn))),
                turn,
                walk = length > 0 ? "walk" : "idle",
                pace = Math.Max(length, 1) / 2.4f,
                stones = overGap,
            },
        };
    }

    /// <summary>Over stepping stones from the open side nearest to straight behind, or else from the square behind.</summary>
    private static (float Heading, int Length, bool OverGap) WayIn(Vector2 place, float facing, StageFile stage)
    {
        var map = stage.Map;
        // Back is the square the character comes from: heading 0 comes from (0, -1). The sort is
        // stable, so equally distant ways keep the order of Sides.
        var ways = StageMap
            .Sides.Select((side, index) => (Heading: 90f * index, Back: -side))
            .Where(way =>
                !map.IsWalled(place + way.Back / 2) && IsVacant(place + way.Back / 2) && IsVacant(place + way.Back)
            )
            .OrderBy(way => Math.Abs(Maths.DeltaAngle(facing, way.Heading)))
            .ToList();
        // The map reads as Nothing beyond its border, so a stage's outer side counts as a gap. A
        // gap on any remaining side wins over floor straight behind.
        foreach (var (heading, back) in ways)
            if (map[place + back] == StageMap.Nothing && map[place + 2 * back] == StageMap.Nothing)
                return (heading, 2, true);
        // HasFloor accepts a channel, so it is ruled out separately.
        foreach (var (heading, back) in ways)
            if (map.HasFloor(place + back) && map[place + back] != StageMap.Channel)
                return (heading, 1, false);
        // Length 0 leaves the character idle on its own square.
        return (facing, 0, false);

        bool IsVacant(Vector2 other) => !stage.Objects.Any(item => item.Places.Contains(other));
    }
}
