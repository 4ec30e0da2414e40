using System.Text.RegularExpressions;

namespace Vardelm.Localization;

/// <summary>
/// Shows a text of the table in the label beside it, and follows the language. In a text, <c>{KEY}</c> stands for
/// another text, <c>{[name]}</c> for a parameter, and a semicolon for a comma.
/// </summary>
public partial class Localize : Behaviour
{
    public const string KeyPattern = "{.+?}";
    public const string DynamicKeyPattern = @"\[.+?\]";

    [TextKey]
    public string? textkey;

    private readonly OrderedDictionary<string, string> data = [];
    private bool showsSwappedSprites;

    protected Label Label => Require<Label>();

    [GeneratedRegex(KeyPattern)]
    public static partial Regex Placeholder { get; }

    [GeneratedRegex(DynamicKeyPattern)]
    public static partial Regex Parameter { get; }

    public void SetTextKey(string? key, bool tryChangeSprite = false)
    {
        textkey = key;
        SetText(tryChangeSprite);
    }

    public void SetParameter(string? key, string value)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("Key is null");
            return;
        }
        data[key] = value;
        SetText(tryChangeSprite: false);
    }

    public string GetParameter(string key) => data.GetValueOrDefault(key) ?? $"[{key}]";

    /// <summary>Shows the key's text or, if the table has none, the key itself with the parameters.</summary>
    public void SetText(bool tryChangeSprite)
    {
        if (string.IsNullOrEmpty(textkey))
            return;
        showsSwappedSprites = tryChangeSprite;
        var text =
            GetTextByKey(textkey, []) ?? textkey + string.Concat(data.Select(pair => $" [{pair.Key}, {pair.Value}]"));
        SetText(text, tryChangeSprite);
    }

    public void ChangeLanguage(LocalizationManager.Language language)
    {
        SetupFontAsset();
        SetText(tryChangeSprite: false);
    }

    public virtual void SetupFontAsset() { }

    public virtual void SetText(string text, bool tryChangeSprite) =>
        Label.Text = tryChangeSprite ? SpriteTags.TryChangeSprite(text) : text;

    protected override void OnStart()
    {
        if (LocalizationManager.Instance is not { } manager)
        {
            Log.Warning($"[Localize ({Entity.Name})::Start] Has no LocalizationManager");
            return;
        }
        SetupFontAsset();
        // A box gets its text before it is first shown; starting must not undo the buttons chosen for it.
        SetText(showsSwappedSprites);
        manager.onLanguageChange.Add(ChangeLanguage);
    }

    protected override void OnDestroy() => LocalizationManager.Instance?.onLanguageChange.Remove(ChangeLanguage);

    /// <param name="enclosingKeys">The keys being resolved, which give nothing if they come up again.</param>
    private string? GetTextByKey(string key, string[] enclosingKeys)
    {
        if (LocalizationManager.Instance is not { } manager)
        {
            Log.Warning("[Localize :: GetTextByKey] No LocalizationManager");
            return null;
        }
        if (enclosingKeys.Contains(key) || manager.GetText(key) is not { } text)
            return null;
        return Placeholder.Replace(text, match => Resolve(match.Value[1..^1])).Replace(';', ',');

        string Resolve(string inner) =>
            Parameter.IsMatch(inner) ? GetParameter(inner[1..^1]) : GetTextByKey(inner, [.. enclosingKeys, key]) ?? "";
    }
}
