namespace Quenvar.Sounds;

/// <summary>How one file is made. The name is its path under the audio folder.</summary>
sealed record Recipe(string Name, Func<Tape> Record)
{
    /// <summary>A short sound in a small room, at a loudness in decibels.</summary>
    public static Recipe Effect(string name, double seconds, double loudness, Action<Tape> play, double room = 0.15) =>
        new(
            "effects/" + name,
            () =>
            {
                var tape = new Tape(seconds, isLoop: false);
                play(tape);
                Reverb.Apply(tape, Math.Min(seconds, 1.4), room);
                return tape.Master(loudness);
            }
        );
}
