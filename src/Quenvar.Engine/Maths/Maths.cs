namespace Quenvar.Engine;

/// <summary>Single-precision arithmetic that the standard library lacks. Angles are degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;

    /// <summary>Equal to about six significant digits.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>With <paramref name="amount"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float amount) => LerpUnclamped(from, to, Clamp01(amount));

    public static float LerpUnclamped(float from, float to, float amount) => from + (to - from) * amount;

    /// <summary>Where the value lies between the two, clamped to 0..1; 0 if they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    public static Vector3 MoveTowards(Vector3 point, Vector3 target, float step) =>
        Vector3.Distance(point, target) is var distance && distance <= step || distance == 0
            ? target
            : point + (target - point) * (step / distance);

    /// <summary>The value wrapped into [0, length).</summary>
    public static float Repeat(float value, float length) =>
        value - MathF.Floor(value / length) * length is var wrapped && wrapped >= 0 && wrapped < length ? wrapped : 0;

    /// <summary>The shorter turn from one heading to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to) =>
        Repeat(to - from, 360) is var turn && turn > 180 ? turn - 360 : turn;

    public static float LerpAngle(float from, float to, float amount) => from + DeltaAngle(from, to) * Clamp01(amount);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length && length > 1e-5f ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length && length > 1e-5f ? vector / length : Vector2.Zero;
}
