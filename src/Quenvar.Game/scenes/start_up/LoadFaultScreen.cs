using System.Text.Json;
using Dravenkolis.SaveData;
using Vardelm.Localization;

/// <summary>
/// The last word when the run-long managers themselves cannot be loaded: with no panels, texts or input bindings left,
/// it is made of the engine's own pieces, reads its texts straight from the table, and lets any key or button quit.
/// </summary>
public sealed class LoadFaultScreen : Behaviour
{
    private const string SceneId = "scenes/_LoadFault";
    private const string QuitHint = "NOTICE_QUIT_ANY_KEY";

    /// <summary>The file and line of the first fault, as a stage's author finds them.</summary>
    public static string WhereOf(ContentException fault, string path) =>
        fault.Faults.Count > 0 ? fault.Faults[0].Location.ToString() : path;

    public static void Show(string where)
    {
        var language = (int)LanguageOfSave();
        var texts = TextsIn(language);
        string Text(string key) => JsonSerializer.Serialize(texts.GetValueOrDefault(key, key));

        App.Content.Define(
            SceneId,
            $$"""
            entities:
              - name: LoadFault
                Canvas: { sortingOrder: 300 }
                Image: { color: "#120c26" }
                LoadFaultScreen:
                children:
                  - name: Lines
                    Box: { size: [760, 0] }
                    ColumnLayout: { spacing: 18, stretch: true, fitHeight: true }
                    children:
                      - { Label: { text: {{Text(
                GameSceneManager.LoadFaultTitle
            )}}, size: 28, bold: true, color: "#f7efdf" } }
                      - { Label: { text: {{Text(GameSceneManager.LoadFaultMessage)}}, size: 20, color: "#f7efdfd8" } }
                      - { Label: { text: {{JsonSerializer.Serialize(
                where
            )}}, size: 16, color: "#f7efdf99", readsTags: false } }
                      - { Label: { text: {{Text(QuitHint)}}, size: 20, color: "#ffc04a" } }
            """
        );
        Scenes.Load(SceneId);
    }

    // On the desktop, a modifier alone does not quit: it is how the player reaches for another window.
    private static readonly Key[] QuittingKeys = Enum.GetValues<Key>()
        .Except([Key.None, Key.LeftShift, Key.RightShift, Key.LeftControl, Key.RightControl, Key.LeftAlt, Key.RightAlt])
        .ToArray();

    protected override void OnFrame()
    {
        bool anyPad = Input.Pads.Any(pad => Enum.GetValues<PadButton>().Any(pad.WentDown));
        if (
            anyPad
            || QuittingKeys.Any(Input.Keyboard.WentDown)
            || Input.Mouse.WentUp(MouseButton.Left)
            || Input.Touches.Count > 0
        )
            App.Quit();
    }

    private static LocalizationManager.Language LanguageOfSave()
    {
        var saved = SaveIO.LoadFromFileSystem(SaveSystem.saveFileName)?.GetInt(SaveSystem.KEY_SETTING_LANGUAGE, 0);
        var language = (LocalizationManager.Language)(saved ?? 0);
        return Enum.IsDefined(language) ? language : LocalizationManager.Language.EN;
    }

    /// <summary>The language's texts, or none if the table cannot be read: then each key stands for its text.</summary>
    private static Dictionary<string, string> TextsIn(int language)
    {
        try
        {
            return TextTable
                .Parse(File.ReadAllText(App.Content.PathOf(TextTable.ContentPath)))
                .Where(row => row.Texts.Length > language)
                .GroupBy(row => row.Key)
                .ToDictionary(rows => rows.Key, rows => rows.Last().Texts[language]);
        }
        catch (Exception failure)
            when (failure is TextTable.EmptyLineException or IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
