/// <summary>
/// Writes the app's version, after a "v", into its label, if one is set.
/// </summary>
public sealed class UIAppVersion : Behaviour
{
    public Label? versionText;

    protected override void OnStart() => versionText?.Text = $"v{App.Version}";
}
