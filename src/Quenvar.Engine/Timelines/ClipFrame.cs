namespace Quenvar.Engine;

/// <summary>What a track needs to show one of its clips.</summary>
/// <param name="Time">The clip's own time in seconds.</param>
/// <param name="Weight">From 0 to 1, by the clip's fades.</param>
/// <param name="Binding">The entity that the track is bound to, if any.</param>
public readonly record struct ClipFrame(float Time, float Weight, Entity? Binding, TimelinePlayer Player);
