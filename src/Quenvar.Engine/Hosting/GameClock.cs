/*
 * Keeps a run's scaled and real time and deals out fixed steps. Advance comes first in a frame;
 * each successful TryBeginFixedStep is then paired with EndFixedStep, which restores the frame's
 * Delta.
 */
namespace Quenvar.Engine;

internal sealed class GameClock
{
    // After a stall the game falls behind the wall clock rather than leaping ahead.
    private const float LongestFrame = 1f / 3;

    private double fixedNow;
    private float frameDelta;

    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public int FrameCount { get; private set; }
    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;

    public void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = frameDelta = Math.Min(seconds, LongestFrame) * Scale;
        UnscaledNow += seconds;
        Now += frameDelta;
        FrameCount++;
    }

    public bool TryBeginFixedStep()
    {
        // Leftover time carries over: from zero, a 0.05 s frame gives two steps and leaves about
        // 0.01 s.
        if (fixedNow + Time.FixedDelta > Now)
            return false;

        fixedNow += Time.FixedDelta;
        Delta = Time.FixedDelta;
        return true;
    }

    public void EndFixedStep() => Delta = frameDelta;
}
