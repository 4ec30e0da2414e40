using System.Text.RegularExpressions;

namespace Vardelm.Localization;

/// <summary>The button pictures inside a text. A tag that quotes its key is never swapped.</summary>
public static partial class SpriteTags
{
    [GeneratedRegex("""(?<=<sprite name=)[^">]+(?=>)""")]
    private static partial Regex SpriteKey { get; }

    /// <summary>The text with the buttons of the controller in use, as the player has arranged them.</summary>
    public static string TryChangeSprite(string text)
    {
        if (UIModeManager.Instance?.GetCurrentConfig().tutorialConfig is not { } config)
            return text;
        var platform = InputChecker.GetCurrentControllerType();
        return ReplaceKeys(text, key => config.TryGetPairingKey(platform, VariantOf(key)) ?? key);

        string VariantOf(string key) =>
            config
                .spriteAssetKeyConverterList.Where(converter => converter.originalKey == key)
                .Select(converter => converter.GetConvertedKeyForPlatform(platform))
                .FirstOrDefault(variant => !string.IsNullOrEmpty(variant))
            ?? key;
    }

    /// <summary>Each tag is replaced once, so that two keys can trade places.</summary>
    public static string ReplaceKeys(string text, Func<string, string> replace) =>
        SpriteKey.Replace(text, key => replace(key.Value));
}
