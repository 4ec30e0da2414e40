/// <summary>Puts a typed text into the cloud store, and shows what the store holds.</summary>
public sealed class MobileCloudSaveTester : Behaviour
{
    /// <summary>
    /// UpdateMessage writes under this key and ReadBack reads it, so the two must go on sharing it.
    /// </summary>
    private const string CloudKey = "TestValue";

    public required TextField inputField;
    public required Label previewText;
    public string value = "Null";

    public static MobileCloudSaveTester? Instance
    {
        get => Current<MobileCloudSaveTester>.Instance;
        private set => Current<MobileCloudSaveTester>.Instance = value;
    }

    public void UpdateMessage()
    {
        Log.Info("HII");
        CloudStore.Instance.SetString(CloudKey, inputField.Text);
    }

    /// <summary>
    /// The parameter hides the field of the same name, hence "this"; field and label receive the
    /// same text.
    /// </summary>
    public void UpdateValue(string value) => previewText.Text = this.value = value;

    /// <summary>
    /// Shows what the store returns, not what the input field holds.
    /// </summary>
    public void ReadBack() => UpdateValue(CloudStore.Instance.GetString(CloudKey));

    protected override void OnWake() => Instance = this;
}
