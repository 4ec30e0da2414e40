namespace Vardelm.Localization;

/// <summary>For a dropdown's entry, whose label is given a key as its text.</summary>
public sealed class LocalizeZibDropdown : Behaviour
{
    protected override void OnStart()
    {
        if (Get<Label>() is { } label)
            label.ApplyLocalize(label.Text);
    }
}
