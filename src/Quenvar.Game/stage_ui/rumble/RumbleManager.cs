/*
 * Keeps a list of running rumbles and turns it into one level for each motor of each pad.
 * PlayRumble checks that rumble is enabled, that a pad was used last and that the type has a
 * usable definition, then adds an entry. Each unpaused frame drops the ended entries, advances the
 * rest and has DriveMotors add up what each gives to a motor. Stopping one type only marks its
 * entries, while StopAllRumble empties the list and writes to the motors at once.
 */
namespace Dravenkolis.Controls;

/// <summary>Mixes the running rumbles into the motors of every pad. It lives for the whole run.</summary>
public class RumbleManager : Behaviour
{
    /// <summary>
    /// A definition must last longer than this to play, which also keeps a zero out of the division
    /// by pcDuration in RumblePlayingData.
    /// </summary>
    private const float ShortestRumble = 0.0001f;
    private const float PausedTimeScale = 0.1f;

    public List<RumbleDefinitions> m_definitions = [];

    private readonly List<RumblePlayingData> m_currentRumbles = [];

    public static RumbleManager? Instance => Current<RumbleManager>.Instance;

    public static void DoRumble(RumbleType type, Entity? target = null, float startTime = 0) =>
        Instance?.PlayRumble(type, target, startTime);

    /// <summary>Plays nothing unless a pad is what the player used last.</summary>
    public void PlayRumble(RumbleType type, Entity? target = null, float startTime = 0)
    {
        if (
            !RumbleEnabledCheck()
            || Input.LastDevice != DeviceKind.Pad
            || GetRumbleDefinition(type) is not { pcDuration: > ShortestRumble } definition
        )
            return;
        // Entries of the same type may overlap, and their amplitudes then add up. A startTime
        // above 0 begins part of the way through, leaving that much less to play.
        m_currentRumbles.Add(new(type, definition, target, startTime));
        DK.Log("Playing rumble: " + type, Tag.Rumble, Severity.Trivial);
    }

    public virtual bool RumbleEnabledCheck()
    {
        DK.Log(
            "Method not overwritten; override this method with your own Rumble Enabled check. Returning true...",
            Tag.Rumble,
            Severity.Important
        );
        return true;
    }

    public RumbleDefinition? GetRumbleDefinition(RumbleType type)
    {
        RumbleDefinition? definition = m_definitions.Find(entry => entry.type == type)?.definition;
        if (definition is null)
            DK.Log("Can't find rumble data for type " + type, Tag.Rumble, Severity.Important);
        return definition;
    }

    /// <summary>
    /// The position of the oldest running entry of the type, or -1 when there is none. It can
    /// change after any frame that removes ended entries.
    /// </summary>
    public int IndexOf(RumbleType type) => m_currentRumbles.FindIndex(rumble => rumble.Type == type);

    public void StopRumble(RumbleType type)
    {
        // Marked entries give nothing from now on, but the motors are not written until the next
        // unpaused frame, which also removes the entries. The &= keeps an entry of another type
        // that has already ended from being started again.
        foreach (RumblePlayingData rumble in m_currentRumbles)
            rumble.playing &= rumble.Type != type;
    }

    public void StopAllRumble()
    {
        // Cleared first, so that DriveMotors finds no entries and writes a level of 0 to each
        // motor.
        m_currentRumbles.Clear();
        DriveMotors();
    }

    public void Reset() => StopAllRumble();

    protected override void OnWake() => Current<RumbleManager>.KeepFirst(this);

    protected override void OnStart()
    {
        HashSet<RumbleType> seen = [];
        // Add returns false for a type already seen, so each repeat is logged. GetRumbleDefinition
        // uses the first entry of a type, and the later ones have no effect.
        foreach (RumbleDefinitions entry in m_definitions.Where(entry => !seen.Add(entry.type)))
            DK.Log($"RumbleType {entry.type} is defined twice, this'll cause issues", Tag.Rumble, Severity.Important);
    }

    protected override void OnFrame()
    {
        // At a time scale of 0.1 or less the timers stand still and the motors are not written, so
        // rumbles go on from the same point afterwards.
        if (Time.Scale <= PausedTimeScale)
            return;
        // Comes before the advance, so a rumble that ends in this frame stays listed until the
        // next one; its share is already zero when the motors are driven.
        m_currentRumbles.RemoveAll(static rumble => !rumble.playing);
        foreach (RumblePlayingData rumble in m_currentRumbles)
            rumble.Advance(Time.Delta);
        DriveMotors();
    }

    private void DriveMotors()
    {
        for (int i = 0; i < Input.Pads.Count; i++)
        {
            Pad pad = Input.Pads[i];
            for (int motor = 0; motor < pad.MotorCount; motor++)
            {
                // Starts from zero for each motor, so one that no rumble reaches is set to level
                // 0.
                VibrationData mix = default;
                foreach (RumblePlayingData rumble in m_currentRumbles)
                    mix += rumble.ShareOf(motor);
                pad.SetMotor(motor, mix.Level, mix.Duration);
            }
        }
    }
}
