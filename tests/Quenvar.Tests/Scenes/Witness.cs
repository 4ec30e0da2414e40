/*
 * Logs each lifecycle callback as the entity's name and the callback's, so that a test can read
 * the order of calls from the log.
 */
namespace Quenvar.Tests;

/// <summary>Writes each of its callbacks to the log.</summary>
public class Witness : Behaviour
{
    public string failIn = "";

    protected override void OnWake() => Tell("wake");

    protected override void OnEnable() => Tell("enable");

    protected override void OnStart() => Tell("start");

    protected override void OnFrame() => Tell("frame");

    protected override void OnDisable() => Tell("disable");

    protected override void OnDestroy() => Tell("destroy");

    public void Tell(string what)
    {
        // Logged before the throw, so a callback told to fail still leaves its line.
        Log.Info($"{Entity.Name}.{what}");
        if (what == failIn)
            throw new InvalidOperationException("Asked to fail.");
    }
}

[RunOrder(-1)]
public sealed class EarlyWitness : Witness;
