namespace Quenvar.Engine;

/// <summary>Calls by time, written as <c>time: call</c> or <c>time: [calls]</c> in the notation of <see cref="Call"/>.</summary>
public sealed class TimedCalls : IContentValue<TimedCalls>
{
    private TimedCalls(TimedCall[] all) => All = all;

    public static TimedCalls None { get; } = new([]);

    internal TimedCall[] All { get; }
    internal bool IsEmpty => All.Length == 0;
    internal float End => IsEmpty ? 0 : All[^1].Time;

    public static TimedCalls Read(ContentNode node, ContentReader reader) =>
        new([
            .. from entry in node.AsMap().Entries
            let time = new ContentScalar(entry.Key, entry.Value.Location).AsFloat()
            orderby time
            from call in entry.Value.AsList()
            select new TimedCall(time, call),
        ]);

    internal void Check(Entity root, ContentCheck check)
    {
        foreach (var timed in All)
            check.Try(() => Call.Read(timed.Call, check.ReaderFor(root)));
    }
}

/// <summary>The call stays as it was written, because a clip is shared and its receiver depends on who plays it.</summary>
internal readonly record struct TimedCall(float Time, ContentNode Call)
{
    public void InvokeNear(Entity root) =>
        App.Guard((Call, root), static near => Engine.Call.Read(near.Call, ContentReader.Around(near.root)).Invoke());
}
