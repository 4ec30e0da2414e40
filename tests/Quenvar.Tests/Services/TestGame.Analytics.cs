using System.Text.Json.Nodes;

namespace Quenvar.Tests;

public sealed partial class TestGame
{
    /// <summary>The analytics file, an event a line: <c>relicCollect relicId=relic_01</c>.</summary>
    public List<string> AnalyticsEvents() =>
        [
            .. File.ReadLines(App.Data.PathOf(AnalyticsService.FileName))
                .Select(line => JsonNode.Parse(line)!)
                .Select(line =>
                    line["name"]
                    + string.Concat(line["parameters"]!.AsObject().Select(each => $" {each.Key}={each.Value}"))
                ),
        ];
}
