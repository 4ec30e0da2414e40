namespace Quenvar.Tests;

public sealed partial class TestGame
{
    /// <summary>Launches as <c>--dev</c> does.</summary>
    public static TestGame LaunchForDevelopment(string? sceneId = null) =>
        Launch(sceneId, configure: options => options with { IsDevelopment = true });
}
