/*
 * Gathers the picture names from the key variants of the tutorial config and from the sprite tags
 * in the text table, and fails if Sprite.InlineNames lacks one of them.
 */
using Vardelm.Localization;

namespace Quenvar.Tests;

public sealed class TextPictureTests
{
    [Fact]
    public void Every_picture_that_a_text_names_exists_for_every_kind_of_pad()
    {
        using var game = TestGame.Empty();
        var config = App.Content.Load<TutorialConfig>("config/tutorials");
        HashSet<string> named =
        [
            .. from converter in config.spriteAssetKeyConverterList
            from variant in converter.keyVariantList
            select variant.key,
        ];
        // ReplaceKeys serves only to read here: the callback notes each key and hands it back.
        SpriteTags.ReplaceKeys(
            File.ReadAllText(App.Content.PathOf("text/texts.csv")),
            key =>
            {
                named.Add(key);
                return key;
            }
        );

        Assert.Empty(named.Except(Sprite.InlineNames));
    }
}
