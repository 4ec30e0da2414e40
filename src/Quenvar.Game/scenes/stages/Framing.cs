/*
 * Works out where the stage camera looks and how far away it stands. Camera asks Fit for a centre
 * and a distance and writes them, with the limits for moving and zooming, into the camera prefab.
 * Fit projects the points from Outline onto the picture and corrects both values round by round.
 * The result depends on the screen's proportions at the time of the call.
 */
namespace Quenvar.Stages;

/// <summary>Places the camera so that the whole stage is in view when planning starts, clear of the controls.</summary>
internal static class Framing
{
    // As in prefabs/stage/camera.
    private const float Pitch = 50;
    /// <summary>
    /// The vertical angle in degrees. Fit widens it by the screen's proportions for the horizontal.
    /// </summary>
    private const float FieldOfView = 30;

    private const float TallestThing = 1.5f;
    private const float NearestDistance = 17;

    // The part of the picture that the controls leave free, where the whole of it runs from -1 to 1.
    private static readonly Vector2 FreeMin = new(-0.88f, -0.68f);
    /// <summary>
    /// The free part is centred at a height of 0.06, so the stage sits slightly above the middle of
    /// the picture.
    /// </summary>
    private static readonly Vector2 FreeMax = new(0.88f, 0.8f);

    public static ContentMap Camera(StageFile stage)
    {
        // The limits are the map's corners, stretched where needed to take in the centre, which
        // Fit may move off the map. A distance of 20 gives a zoom range from 12 to 28.
        var (centre, distance) = Fit(stage);
        var corner = new Vector3(stage.Map.Width - 1, 0, stage.Map.Depth - 1);
        return stage.Root.Write(
            new
            {
                prefab = "prefabs/stage/camera",
                with = new
                {
                    centre,
                    min = Vector3.Min(Vector3.Zero, centre),
                    max = Vector3.Max(corner, centre),
                    yaw = stage.View,
                    near = distance * 0.6f,
                    far = distance * 1.4f,
                },
            }
        );
    }

    /// <summary>
    /// Needs at least one point in the outline, because Aggregate throws on an empty list.
    /// </summary>
    private static (Vector3 Centre, float Distance) Fit(StageFile stage)
    {
        var toView = Quaternion.Inverse(Rotations.FromEuler(new(Pitch, stage.View, 0)));
        var heading = Rotations.FromEuler(Nodes.Turned(stage.View));
        var lens = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * new Vector2((float)Screen.Width / Screen.Height, 1);
        var outline = Outline(stage).ToList();
        var centre = stage.Map.Centre.OnGround();
        var distance = NearestDistance + stage.Map.Width + stage.Map.Depth;

        // Perspective makes this a fixed point and not a formula; a few rounds settle it.
        for (var round = 0; round < 8; round++)
        {
            // The camera stands back from the centre by the distance, so a point's depth is its
            // local Z plus that. Dividing by depth and lens puts the edges of the picture at -1
            // and 1.
            var seen = outline.ConvertAll(point =>
            {
                var local = Vector3.Transform(point - centre, toView);
                return new Vector2(local.X, local.Y) / (local.Z + distance) / lens;
            });
            var (min, max) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
            var offCentre = (min + max - FreeMin - FreeMax) / 2 * lens * distance;
            // The free part is 1.76 wide and 1.48 high. An outline 2.2 wide and 1.2 high gives
            // 1.25 and about 0.81, so the distance grows by a quarter. Values below 1 bring the
            // camera nearer, but not past NearestDistance.
            var overflow = (max - min) / (FreeMax - FreeMin);
            // The camera looks down at a slant, so a move along the ground shows shortened by the
            // sine of the pitch. Dividing by it makes the move long enough.
            centre += Vector3.Transform(new(offCentre.X, 0, offCentre.Y / MathF.Sin(float.DegreesToRadians(Pitch))), heading);
            distance = Math.Max(NearestDistance, distance * Math.Max(overflow.X, overflow.Y));
        }
        return (centre, distance);
    }

    /// <summary>
    /// Gives each square's corners on the ground and a point above its middle. The side (1, 0) and
    /// its turned copy (0, -1) add up to the corner (0.5, -0.5). Relic places are added so that one
    /// lying off the floor is in view too.
    /// </summary>
    private static IEnumerable<Vector3> Outline(StageFile stage) =>
        stage
            .Map.Squares.Concat(stage.OfKind("relic").Select(relic => relic.Place))
            .SelectMany(square =>
                StageMap
                    .Sides.Select(side => (square + (side + new Vector2(side.Y, -side.X)) / 2).OnGround())
                    .Append(square.OnGround() with { Y = TallestThing })
            );
}
