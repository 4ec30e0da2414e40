/// <summary>The comparisons and distances that the rules agree on.</summary>
public static class MathFinder
{
    /// <summary>
    /// The tolerance absorbs rounding in summed steps: FloorLine relies on it to see that 0.5 and
    /// 1/6 + 1/3 meet at one corner.
    /// </summary>
    public static bool IsFloatEqual(float a, float b) => Math.Abs(a - b) <= 0.0005f;

    /// <summary>
    /// Needs a gap of more than 0.001, so values 0.0008 apart are neither equal nor less.
    /// </summary>
    public static bool IsFloatLess(float a, float b) => a + 0.001f < b;

    public static float GetNormalizedClamped(float t, float length) => Maths.Clamp01(t / length);

    /// <summary>
    /// An empty range gives 0 instead of dividing by zero. A falling range works too: 8 between 10
    /// and 6 is -2 / -4 = 0.5.
    /// </summary>
    public static float GetNormalizedClamped(float t, float start, float end) =>
        start == end ? 0 : GetNormalizedClamped(t - start, end - start);

    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static float GetMappingValue(float current, float start1, float end1, float start2, float end2) =>
        start2 + Progress(current, start1, end1) * (end2 - start2);

    public static Vector2 GetMappingValue(float current, float start1, float end1, Vector2 start2, Vector2 end2) =>
        start2 + Progress(current, start1, end1) * (end2 - start2);

    public static int GetDistanceSquare(FloorPosition a, FloorPosition b) =>
        (a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y);

    public static float GetDistanceSquare(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    public static float GetDistance(FloorPosition a, FloorPosition b) => Approximate.Sqrt(GetDistanceSquare(a, b));

    /// <summary>
    /// Clamping the point to the rectangle finds its nearest point, so a point inside gives 0.
    /// </summary>
    public static float GetDistanceSquareFromSquare(Vector2 point, Rect rect) =>
        GetDistanceSquare(point, Vector2.Clamp(point, rect.Min, rect.Max));

    /// <summary>
    /// Left unclamped, so values beyond the range extrapolate; a range of almost no length gives 0,
    /// which maps to start2.
    /// </summary>
    private static float Progress(float current, float start, float end) =>
        Maths.Approximately(start, end) ? 0 : (current - start) / (end - start);
}
