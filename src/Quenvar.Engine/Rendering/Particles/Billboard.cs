namespace Quenvar.Engine;

public enum ParticleSprite
{
    Glow,
    Dot,
    Spark,
    Ring,
    Puff,
}

/// <summary>A soft shape that faces the camera: a particle, or the halo of a light.</summary>
/// <param name="Color">Premultiplied, so an alpha of 0 adds its light to the picture.</param>
/// <param name="Lift">How far towards the camera it is drawn, to clear what it surrounds.</param>
public readonly record struct Billboard(
    Vector3 Position,
    float Radius,
    Vector4 Color,
    ParticleSprite Sprite,
    float Lift = 0
);
