/// <summary>Compass angles in the ground plane: 0 is towards +z, and 90 towards +x.</summary>
public static class AngleFinder
{
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>The bearing of one point from another, in [0, 360); 0 when they coincide.</summary>
    public static float GetAngle(Vector2 from, Vector2 to)
    {
        float dx = to.X - from.X;
        float dy = to.Y - from.Y;
        float length = MathF.Sqrt(dx * dx + dy * dy);
        if (length < 1e-15f)
            return 0;

        // dy / length is the cosine of the angle from north. The clamp stops rounding from pushing
        // it past 1, where Acos gives NaN. Acos cannot tell east from west, so the sign of dx
        // does: a point due west gives 90, then -90, then 270.
        float angle = (float)Math.Acos(Math.Clamp(dy / length, -1, 1)) * DegreesPerRadian;
        return ClampNonNegativeAngle(dx < 0 ? -angle : angle);
    }

    public static float GetAngle(Quaternion rotation) => ClampNonNegativeAngle(Rotations.ToEuler(rotation).Y);

    public static Quaternion GetRotationFromAngle(float angle) => Rotations.FromEuler(new Vector3(0, angle, 0));

    public static float GetAngleBetweenPosition(FloorPosition from, FloorPosition to) => GetAngle(from, to);

    public static float ClampNonNegativeAngle(float angle)
    {
        float remainder = angle % 360;
        // The remainder keeps the sign of the angle, so -90 becomes 270. The second remainder
        // catches a tiny negative that rounds to exactly 360 when 360 is added.
        return remainder < 0 ? (remainder + 360) % 360 : remainder;
    }

    public static float GetInvertAngle(float angle) => (angle + 180) % 360;

    /// <summary>
    /// For angles from 0 up the result lies in [-180, 180): 190 gives -170, and 180 gives -180.
    /// </summary>
    public static float Clamp180Angle(float angle) => angle % 360 >= 180 ? angle % 360 - 360 : angle % 360;

    /// <summary>The same direction as <paramref name="angle"/>, as the number nearest to <paramref name="preAngle"/>.</summary>
    public static float ClampDifference(float angle, float preAngle) => preAngle + ShorterTurn(preAngle, angle);

    /// <summary>
    /// Turns the shorter way by at most maxDiff, which must not be negative. From 350 towards 20
    /// with a limit of 10 it gives 360: the result is not wrapped.
    /// </summary>
    public static float BoundDifference(float angle, float preAngle, float maxDiff) =>
        preAngle + Math.Clamp(ShorterTurn(preAngle, angle), -maxDiff, maxDiff);

    public static bool IsAngleEqual(float angle1, float angle2) =>
        MathFinder.IsFloatEqual(ShorterTurn(angle1, angle2), 0);

    /// <summary>Which of the eight compass points is nearest, clockwise from north.</summary>
    public static int GetAngleZone(float angle)
    {
        // Zone 8 is north again, for angles just below 360: 350 falls in 337.5 to 382.5 and gives
        // 0. An angle outside every zone is logged and also gives 0.
        for (int zone = 0; zone <= 8; zone++)
        {
            if (zone * 45 - 22.5f <= angle && angle < zone * 45 + 22.5f)
                return zone % 8;
        }
        Log.Warning($"NathFinder::GetAngleZone Angle may be not clamped {angle}");
        return 0;
    }

    public static int GetXDirection(float angle) =>
        angle switch
        {
            >= 45 and <= 135 => 1,
            >= 225 and <= 315 => -1,
            _ => 0,
        };

    public static int GetYDirection(float angle) =>
        angle switch
        {
            (>= 0 and <= 45) or (>= 315 and <= 360) => 1,
            >= 135 and <= 225 => -1,
            _ => 0,
        };

    /// <summary>
    /// Both ranges include their edges, so a diagonal comes only from an exact 45, 135, 225 or 315:
    /// 45 gives (1, 1), but 46 gives (1, 0).
    /// </summary>
    public static FloorPosition GetDirection(float angle) => new(GetXDirection(angle), GetYDirection(angle));

    /// <summary>A square at exactly the radius is inside.</summary>
    public static bool IsInRadius(FloorPosition from, FloorPosition to, float radius) =>
        radius * radius >= MathFinder.GetDistanceSquare(from, to);

    /// <summary>Octants count anticlockwise from +x.</summary>
    public static int GetOctant(FloorPosition from, FloorPosition to)
    {
        // Subtracting from 90 turns a clockwise bearing from north into an anticlockwise angle
        // from +x. An angle on a border belongs to the lower octant: due north is 90, and 89 / 45
        // gives 1.
        int degrees = (int)ClampNonNegativeAngle(90 - GetAngle(from, to));
        return degrees == 0 ? 0 : (degrees - 1) / 45;
    }

    /// <summary>
    /// Maps a point of the given octant into octant 0, so that one set of rules can serve all
    /// eight: (-1, 2) in octant 2 becomes (2, 1).
    /// </summary>
    public static FloorPosition SwitchToOctantZeroFrom(int octant, int x, int y) =>
        octant switch
        {
            1 => new(y, x),
            2 => new(y, -x),
            3 => new(-x, y),
            4 => new(-x, -y),
            5 => new(-y, -x),
            6 => new(-y, x),
            7 => new(x, -y),
            _ => new(x, y),
        };

    // Octants 2 and 6 are quarter turns that undo each other; every other mapping undoes itself.
    public static FloorPosition SwitchFromOctantZeroTo(int octant, int x, int y) =>
        SwitchToOctantZeroFrom(octant is 2 or 6 ? 8 - octant : octant, x, y);

    /// <summary>
    /// Signed, and positive clockwise. From 350 to 10 the difference is -340, which becomes 20. An
    /// exact half turn keeps its sign: 180 from 0 to 180, -180 the other way.
    /// </summary>
    private static float ShorterTurn(float from, float to)
    {
        float difference = ClampNonNegativeAngle(to) - ClampNonNegativeAngle(from);
        return Math.Abs(difference) > 180 ? difference - 360 * Math.Sign(difference) : difference;
    }
}
