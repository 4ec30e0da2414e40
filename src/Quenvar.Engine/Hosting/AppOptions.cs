using System.Reflection;

namespace Quenvar.Engine;

/// <summary>The kind of machine that the game is told it runs on.</summary>
public enum Platform
{
    Desktop,
    Phone,
    Console,
}

/// <summary>What a host hands to a run: the desktop gives real things, a test gives counted and temporary ones.</summary>
public sealed record AppOptions
{
    public required string ContentFolder { get; init; }
    public required string DataFolder { get; init; }

    /// <summary>The assemblies, besides the engine, whose behaviours and records content may name.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    public Platform Platform { get; init; }
    public bool IsDevelopment { get; init; }
    public bool IsDemo { get; init; }

    /// <summary>The scene id to go to after start-up, in place of the usual one.</summary>
    public string? StartScene { get; init; }

    public int Seed { get; init; }
    public Func<DateTime> Clock { get; init; } = () => DateTime.UnixEpoch;
    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>Where faults and reports meant for the person at the terminal go.</summary>
    public TextWriter Errors { get; init; } = TextWriter.Null;
}
