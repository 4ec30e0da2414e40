namespace Quenvar.Engine;

/// <summary>The cloud key/value store. An absent key reads as 0 or as the empty text.</summary>
public sealed class CloudStore : PlatformService
{
    public const string FileName = "cloud.json";

    private readonly KeyValueFile values = new(App.Data, FileName);
    private int pendingSynchronizations;

    public static CloudStore Instance => App.System<CloudStore>();

    /// <summary>Raised once for each <see cref="Synchronize"/>, with whether it succeeded.</summary>
    public EventList<bool> SynchronizeCompleted { get; } = new();

    /// <summary>Raised when a synchronisation has stored new values.</summary>
    public EventList SavedDataChanged { get; } = new();

    public bool IsSynchronizing => pendingSynchronizations > 0;

    public string GetString(string key) => values.GetString(key);

    public int GetInt(string key) => values.GetInt(key);

    public void SetString(string key, string value) => values.SetString(key, value);

    public void SetInt(string key, int value) => values.SetInt(key, value);

    public void Synchronize()
    {
        pendingSynchronizations++;
        AnswerLater(error =>
        {
            pendingSynchronizations--;
            var hadChanges = values.HasUnsavedChanges;
            // A full disk is no failed sign-in: the values stay in memory and go with a later synchronisation.
            if (error is null && values.Flush() && hadChanges)
                SavedDataChanged.Raise();
            SynchronizeCompleted.Raise(error is null);
        });
    }

    protected internal override void Shutdown() => values.Flush();
}
