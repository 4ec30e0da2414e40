namespace Quenvar.Tests;

/// <summary>The soak tests run in a short form, unless QUENVAR_SOAK is "long".</summary>
internal static class Soak
{
    public static int Length(int brief, int full) =>
        Environment.GetEnvironmentVariable("QUENVAR_SOAK") == "long" ? full : brief;
}
