using System.Text;
using System.Text.Json.Nodes;

namespace Quenvar.Engine;

/// <summary>Keeps the latest events in a file, one JSON object a line. Nothing is written before collection starts.</summary>
public sealed class AnalyticsService : PlatformService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>The oldest events make way when the file would grow beyond this many bytes.</summary>
    public const int MaxLength = 256 * 1024;

    private readonly StoredFile file = new(App.Data, FileName);
    private readonly List<JsonObject> pending = [];
    private string? environment;
    private bool isCollecting;

    public static AnalyticsService Instance => App.System<AnalyticsService>();

    /// <summary>Calls back in a later frame with an error text, or with null for success.</summary>
    public void Initialize(string environmentName, Action<string?> onDone)
    {
        environment = environmentName;
        AnswerLater(onDone);
    }

    public void StartDataCollection() => isCollecting = true;

    public void Record(AnalyticsEvent happening) =>
        pending.Add(
            new JsonObject
            {
                ["name"] = happening.Name,
                ["parameters"] = happening.Parameters.DeepClone(),
                ["time"] = App.UtcNow,
            }
        );

    protected internal override void EndFrame() => Flush();

    protected internal override void Shutdown() => Flush();

    private void Flush()
    {
        if (!isCollecting || pending.Count == 0)
            return;
        var added = new StringBuilder();
        foreach (var line in pending)
        {
            line["environment"] = environment;
            added.Append(line.ToJsonString()).Append('\n');
        }
        pending.Clear();
        byte[] lines = [.. file.Read() ?? [], .. Encoding.UTF8.GetBytes(added.ToString())];
        if (lines.Length > MaxLength)
            lines = lines[(Array.IndexOf(lines, (byte)'\n', lines.Length - MaxLength - 1) + 1)..];
        file.Write(lines);
    }
}
