/// <summary>Saves one outcome of the whole plan for a later stage, each time execution starts.</summary>
public abstract class Memorizer : Behaviour
{
    public required MemorizerConfig config;

    public string saveKey => config.saveKey;

    public abstract void SaveData();

    protected override void OnStart() => GameManager.Instance?.onStartExecuteStart.Add(SaveData);

    protected void Save(string text)
    {
        SaveSystem.SetString(saveKey, text);
        MobileCloudSaveManager.SaveMemorizerToCloud(saveKey, text);
    }

    protected void Save(int number)
    {
        SaveSystem.SetInt(saveKey, number);
        MobileCloudSaveManager.SaveMemorizerToCloud(saveKey, number);
    }
}
