using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Quenvar.Tests;

/// <summary>One stage's entry in walkthroughs.yaml.</summary>
public sealed class Walkthrough
{
    public static IReadOnlyDictionary<string, Walkthrough> All { get; } =
        new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .Build()
            .Deserialize<Dictionary<string, Walkthrough>>(
                File.ReadAllText(
                    Path.Join(QuenvarGame.FindContentFolder(), "../tests/Quenvar.Tests/Campaign/walkthroughs.yaml")
                )
            );

    /// <summary>Wins, and misses the relic.</summary>
    public string Win { get; set; } = "";

    /// <summary>Other plain wins that a player is likely to try, such as one by the stage's lesson.</summary>
    public string[] Also { get; set; } = [];

    /// <summary>Wins with the relic, in a stage that has one.</summary>
    public string? Relic { get; set; }

    /// <summary>Plans that a player is likely to try and that an earlier self sees through.</summary>
    public string[] Seen { get; set; } = [];

    /// <summary>The stages that this one remembers, in the order of play.</summary>
    public string[] After { get; set; } = [];
}
