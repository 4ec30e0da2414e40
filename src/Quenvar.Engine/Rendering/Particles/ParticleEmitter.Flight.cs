/*
 * Works out every living particle afresh from the clock and the seed, storing no particle state
 * between frames. Collect goes through the manual emissions, the earlier runs and the current run,
 * finds which particle indexes could still be alive, and passes each with its age to Add. Add
 * draws its chances from index, stream and seed, so a particle keeps its path from frame to frame
 * only while those stay the same.
 */
namespace Quenvar.Engine;

public enum EmitterShape
{
    Point,
    Sphere,
    Disc,
    Ring,
    Box,
}

public sealed partial class ParticleEmitter
{
    public EmitterShape Shape { get; set; }

    /// <summary>The shape's reach along each axis.</summary>
    public Vector3 Extents { get; set; } = new(0.5f);
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>0 sends every particle along the direction, 1 any way at all.</summary>
    public float Spread { get; set; }

    /// <summary>Speed away from the emitter's centre.</summary>
    public float Outward { get; set; }
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>Degrees a second about the emitter's y axis.</summary>
    public float Swirl { get; set; }

    /// <summary>Least and most, in seconds.</summary>
    public Vector2 Lifetime { get; set; } = Vector2.One;

    /// <summary>Least and most.</summary>
    public Vector2 Speed { get; set; } = Vector2.One;

    /// <summary>Least and most diameter.</summary>
    public Vector2 Size { get; set; } = new(0.1f);

    /// <summary>The size at the end of a life, as a factor.</summary>
    public float EndSize { get; set; } = 1;
    public Color Color { get; set; } = Color.White;
    public Color? EndColor { get; set; }
    public ParticleSprite Sprite { get; set; }
    public bool Additive { get; set; } = true;

    /// <summary>Adds the particles that are alive now.</summary>
    public void Collect(List<Billboard> billboards)
    {
        // Serials start at 1, so their negated streams never meet those of the runs, which start
        // at 0.
        foreach (var (time, count, serial) in emissions)
        {
            for (var i = 0; i < count; i++)
                Add(billboards, i, -serial, Clock - time);
        }

        foreach (var (earlierStart, emitsFor, earlierRun) in earlierRuns)
            CollectRun(billboards, Clock - earlierStart, emitsFor, earlierRun, prewarms: false);
        // Only the current run can be prewarmed, and only when it loops.
        CollectRun(billboards, Clock - startedAt, EmitsFor, currentRun, Prewarm && Loop);
    }

    /// <param name="now">Seconds since the run started.</param>
    /// <param name="emitsFor">Seconds after its start at which the run stopped emitting: a moment that emits nothing.</param>
    private void CollectRun(List<Billboard> billboards, float now, float emitsFor, int run, bool prewarms)
    {
        // A run that has not started has an infinite start time, which makes now negative.
        if (now < 0)
            return;
        // Anything born before this moment has outlived the longest lifetime. Prewarming lets it
        // fall below 0, which gives negative indexes.
        var oldest = prewarms ? now - Lifetime.Y : MathF.Max(now - Lifetime.Y, 0);
        var (rateStream, burstStream) = (2 * run, 2 * run + 1);
        // Particle i is born at i / Rate. With a rate of 10, now at 2.05 and a longest life of
        // 0.5, i runs from 16 to 20.
        for (var i = (int)MathF.Ceiling(oldest * Rate); Rate > 0 && i <= now * Rate && i / Rate < emitsFor; i++)
            Add(billboards, i, rateStream, now - i / Rate);
        // One burst falls at each multiple of Duration. Without Loop, emitsFor is at most
        // Duration, so only cycle 0 passes.
        for (
            var cycle = (int)MathF.Ceiling(oldest / Duration);
            Burst > 0 && Duration > 0 && cycle * Duration <= now && cycle * Duration < emitsFor;
            cycle++
        )
        {
            for (var i = 0; i < Burst; i++)
                Add(billboards, i + cycle * Burst, burstStream, now - cycle * Duration);
        }
    }

    private void Add(List<Billboard> billboards, int index, int stream, float age)
    {
        // Life runs from 0 at birth to 1 at death; particles at or beyond either end are skipped,
        // as is a NaN.
        var life = age / float.Lerp(Lifetime.X, Lifetime.Y, Chance(0));
        if (life is not (> 0 and < 1))
            return;

        var (sin, cos) = MathF.SinCos(Chance(1) * MathF.Tau);
        // The cube root and the square root spread particles evenly through the ball and the disc;
        // without them they would crowd the centre.
        var origin =
            Extents
            * Shape switch
            {
                EmitterShape.Sphere => AnyDirection(2) * MathF.Cbrt(Chance(4)),
                EmitterShape.Disc => new Vector3(sin, 0, cos) * MathF.Sqrt(Chance(2)),
                EmitterShape.Ring => new Vector3(sin, 0, cos),
                EmitterShape.Box => new Vector3(Chance(2), Chance(3), Chance(4)) * 2 - Vector3.One,
                _ => Vector3.Zero,
            };
        // A particle born at the very centre has no way out of its own, so it gets a random level
        // one.
        var outward = origin == Vector3.Zero ? new Vector3(sin, 0, cos) : Vector3.Normalize(origin);
        var velocity =
            Vector3.Lerp(Direction, AnyDirection(5), Spread) * float.Lerp(Speed.X, Speed.Y, Chance(7))
            + outward * Outward;
        // Distance covered per unit of velocity when drag slows it exponentially. With Drag 2 and
        // age 1 it is about 0.43 rather than 1, and it never passes 1 / Drag.
        var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var local = Vector3.Transform(
            origin + velocity * travel,
            Matrix4x4.CreateRotationY(float.DegreesToRadians(Swirl * age))
        );
        // Gravity is applied after the entity's transform, so particles fall down the world's y
        // axis however the emitter is turned.
        var position = Entity.TransformPoint(local) - Vector3.UnitY * (Gravity * age * age / 2);

        var color = Color.Lerp(Color, EndColor ?? Color, life).ToVector();
        // Fades in over the first eighth of a life and out over the last 40%: at life 0.8 the
        // second factor is 0.5.
        var opacity = color.W * MathF.Min(life * 8, 1) * MathF.Min((1 - life) * 2.5f, 1);
        var radius = float.Lerp(Size.X, Size.Y, Chance(8)) * float.Lerp(1, EndSize, life) / 2;
        // Multiplying all four channels by opacity premultiplies the colour; additive particles
        // keep an alpha of 0.
        billboards.Add(new Billboard(position, radius, color with { W = Additive ? 0 : 1 } * opacity, Sprite));

        // Each stream has 16 slots, of which 0 to 8 are used here. A new draw needs a free slot
        // below 16, or it would repeat another stream's chances.
        float Chance(int which) => Scatter.Value(index, stream * 16 + which, Seed);

        Vector3 AnyDirection(int which)
        {
            // An even height between -1 and 1 with an even angle covers the sphere evenly.
            var y = Chance(which) * 2 - 1;
            var (x, z) = MathF.SinCos(Chance(which + 1) * MathF.Tau);
            return new Vector3(x, 0, z) * MathF.Sqrt(1 - y * y) + Vector3.UnitY * y;
        }
    }
}
