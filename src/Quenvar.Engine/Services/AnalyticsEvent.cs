using System.Text.Json.Nodes;

namespace Quenvar.Engine;

/// <summary>Something the player did: a name, and parameters that are texts, integers or real numbers.</summary>
public abstract class AnalyticsEvent(string name)
{
    public string Name => name;

    internal JsonObject Parameters { get; } = [];

    protected void SetParameter(string key, string? value) => Parameters[key] = value;

    protected void SetParameter(string key, long value) => Parameters[key] = value;

    protected void SetParameter(string key, double value) => Parameters[key] = double.IsFinite(value) ? value : null;
}
