/*
 * Static calls forward to the KeyValueFile of the one instance that App.System returns, so callers
 * share its values and see a change before it reaches the disk.
 */
namespace Quenvar.Engine;

/// <summary>This device's settings. They are written at <see cref="Flush"/> and when the game exits.</summary>
public sealed class Preferences : EngineSystem
{
    public const string FileName = "preferences.json";

    private readonly KeyValueFile values = new(App.Data, FileName);

    private static KeyValueFile Values => App.System<Preferences>().values;

    public static bool HasKey(string key) => Values.HasKey(key);

    /// <summary>
    /// Numbers are kept as doubles, so a stored 2.7 reads here as 2; a text under the key gives the
    /// fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Values.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Values.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Values.GetString(key, fallback);

    public static void SetInt(string key, int value) => Values.SetInt(key, value);

    public static void SetFloat(string key, float value) => Values.SetFloat(key, value);

    public static void SetString(string key, string value) => Values.SetString(key, value);

    public static void DeleteKey(string key) => Values.DeleteKey(key);

    /// <summary>
    /// A failed write is not reported here; the changes stay pending for a later flush.
    /// </summary>
    public static void Flush() => Values.Flush();

    protected internal override void Shutdown() => values.Flush();
}
