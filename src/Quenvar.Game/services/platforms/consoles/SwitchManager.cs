/*
 * Switches itself off on waking and logs that it did. It does not register itself as Instance, so
 * callers must expect null there.
 */
namespace Dravenkolis.Platforms.Switch;

public sealed class SwitchManager : Behaviour
{
    public float RawAngularVelocityMultiplier = 60;

    /// <summary>Set only on the console itself.</summary>
    public static SwitchManager? Instance => Current<SwitchManager>.Instance;

    protected override void OnWake()
    {
        Enabled = false;
        DK.Log(
            "The console's build symbol is not defined; SwitchManager is disabled.",
            Tag.Console,
            Severity.Important
        );
    }
}
