/*
 * Finds or adds the component that localizes a label and hands it the key or parameter, so callers
 * need not handle the component themselves.
 */
namespace Vardelm.Localization;

public static class LocalizeExtension
{
    /// <summary>
    /// A component already present is kept; ReadsTags decides just the kind of a new one.
    /// </summary>
    public static Localize AddOrGetLocalizeComponent(this Label text) =>
        text.Get<Localize>() ?? (text.ReadsTags ? text.Entity.Add<LocalizeZib>() : text.Entity.Add<Localize>());

    /// <summary>Has the label show the key's text from now on, in whatever language is chosen.</summary>
    public static Localize ApplyLocalize(this Label text, string? key, bool tryChangeSprite = false)
    {
        var localize = text.AddOrGetLocalizeComponent();
        localize.SetTextKey(key, tryChangeSprite);
        return localize;
    }

    public static Localize SetParameter(this Label text, string key, string value)
    {
        var localize = text.AddOrGetLocalizeComponent();
        localize.SetParameter(key, value);
        return localize;
    }
}
