/// <summary>Calls the oldest queued function once a frame until it reports success.</summary>
public sealed class InputQueue : Behaviour
{
    public const int MAX_INPUT = 5;

    private readonly Queue<Func<bool>> functions = new();

    public static InputQueue? Instance
    {
        get => Current<InputQueue>.Instance;
        private set => Current<InputQueue>.Instance = value;
    }

    /// <summary>Drops the function when the queue is full.</summary>
    public void AddFunction(Func<bool> function)
    {
        if (functions.Count < MAX_INPUT)
            functions.Enqueue(function);
    }

    public void Clear() => functions.Clear();

    protected override void OnWake() => Instance ??= this;

    protected override void OnFrame()
    {
        if (functions.TryPeek(out Func<bool>? head) && head())
            functions.TryDequeue(out _);
    }
}
