using Vardelm.Localization;
using Language = Vardelm.Localization.LocalizationManager.Language;

namespace Quenvar.Tests;

public sealed class LocalizationTests : IDisposable
{
    private const string Header = "key,note,EN,TH\n";

    private readonly TestGame game = TestGame.WithScene(
        """
        - name: Texts
          LocalizationManager: { fontBundles: [[EN, "fonts/fonts#latin"], [TH, "fonts/fonts#thai"]] }
        - name: Caption
          Label: { font: "fonts/fonts#display", characterSpacing: 3 }
        """
    );

    private static LocalizationManager Texts => LocalizationManager.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A later row with the same key wins, and a semicolon is shown as a comma. {X} brings in the
    /// text of key X and {[action]} a parameter, while one that was not set stays as [other]. Keys
    /// that refer to each other end: K is a{X}{X} and X is b{K}, so each X gives b, the inner K
    /// gives nothing, and abb remains. A key that is not loaded is shown with its parameters, also
    /// when an empty line has made the table fail.
    /// </summary>
    [Theory]
    [InlineData("K,,\"a, \"\"b\"\"\"", "a, \"b\"")]
    [InlineData("K,,5\" nail", "5\" nail")]
    [InlineData("K,,\"two\nlines\"", "two\r\nlines")]
    [InlineData("K,,old\r\nK,,new\r\n", "new")]
    [InlineData("K,,one; two", "one, two")]
    [InlineData("K,,{X} {[action]} {[other]}\nX,,Press", "Press jump [other]")]
    [InlineData("K,,a{missing}b", "ab")]
    [InlineData("K,,a{X}{X}\nX,,b{K}", "abb")]
    [InlineData("K,no texts", "")]
    [InlineData("X,,x", "K [action, jump] [level, 3]")]
    [InlineData("K,,lost\n\nX,,x", "K [action, jump] [level, 3]")]
    public void A_label_shows_what_the_table_says(string rows, string shown)
    {
        Texts.LoadIntoDictionary(Header + rows);
        var label = game.Find<Label>();

        // One parameter is set before the key is applied and one after, and both must reach the
        // text.
        label.SetParameter("action", "jump");
        label.ApplyLocalize("K").SetParameter("level", "3");

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_label_follows_the_language_and_gets_its_own_face_and_spacing_back()
    {
        Texts.LoadIntoDictionary(Header + "K,,Cat,แมว");
        var label = game.Find<Label>();
        label.ApplyLocalize("K");
        game.Step();

        Texts.NextLanguage();
        Assert.Equal(("แมว", "thai", 0f), (label.Text, label.Font!.AssetName, label.CharacterSpacing));
        Texts.PreviousLanguage();
        Assert.Equal(("Cat", "display", 3f), (label.Text, label.Font.AssetName, label.CharacterSpacing));
        // Stepping back from EN wraps round to RU. The loaded table has no RU column, so the label
        // is empty.
        Texts.PreviousLanguage();
        Assert.Equal((Language.RU, ""), (Texts.CurrentLanguage, label.Text));
    }

    /// <summary>
    /// L becomes R and R becomes L in a single pass; two replacements one after the other would
    /// turn both into the same button.
    /// </summary>
    [Fact]
    public void Two_buttons_can_trade_places_and_a_quoted_one_stays() =>
        Assert.Equal(
            """<b><sprite name=R> <sprite name=L> <sprite name="L"> L>""",
            SpriteTags.ReplaceKeys(
                """<b><sprite name=L> <sprite name=R> <sprite name="L"> L>""",
                key => key == "L" ? "R" : "L"
            )
        );

    [Theory]
    [InlineData("zh-TW", "tchinese", Language.CHT)]
    [InlineData("zh-Hans", "schinese", Language.CN)]
    [InlineData("pt-BR", "brazilian", Language.PT)]
    [InlineData("nl", "dutch", Language.EN)]
    public void Platform_names_map_to_languages(string code, string name, Language language)
    {
        Assert.Equal(language, LocalizationManager.GetLanguageFromSwitchString(code));
        Assert.Equal(language, LocalizationManager.GetLanguageFromSteamLanguageString(name));
    }

    [Theory]
    [InlineData(",{[n]}", null)]
    [InlineData("", "2: K: the RU text is missing")]
    [InlineData(", ", "2: K: the RU text is missing")]
    [InlineData(",{[m]}", "2: K: RU has the parameters '[m]' where EN has '[n]'")]
    [InlineData(",{[n]}{X}", "2: K: RU refers to the unknown key 'X'")]
    [InlineData(",{[n]}ᚠ", "2: K: no font has the character 'ᚠ' (U+16A0) of RU")]
    [InlineData(",{[n]}, more", "2: K: there are more texts than languages; is a comma not quoted?")]
    [InlineData(",{[n]}; more", "2: K: RU has a semicolon, which a label shows as a comma")]
    [InlineData(",\"{[n]}\n\"\n\nX", "4: an empty line makes the whole table fail to load")]
    public void The_content_check_finds_what_would_reach_a_player(string russian, string? fault)
    {
        var csv = Header + "K," + string.Concat(Enumerable.Repeat(",{[n]}", 12)) + russian;

        var found = TextTableAudit.Check(csv, Font.Default).Select(each => $"{each.Location.Line}: {each.Message}");

        // SingleOrDefault throws on a second finding, so each case must give exactly its one
        // fault, or none for null.
        Assert.Equal(fault, found.SingleOrDefault());
    }
}
