using Vardelm.Localization;

namespace Quenvar.Tests;

/// <summary>Content that is wrong in ways the code cannot see coming, and what a designer is told about it.</summary>
public sealed class ContentFaultTests
{
    [Theory]
    [InlineData(
        "config/loop",
        "next: config/loop",
        "Socket: { wire: config/loop }",
        "config/loop.yaml:1",
        "leads back to itself"
    )]
    [InlineData(
        "config/pair",
        "{ a: { next: 'config/pair#b' }, b: { gauge: 2, next: 'config/pair#a' } }",
        "Socket: { wires: ['config/pair#a'] }",
        "config/pair.yaml:1",
        "leads back to itself"
    )]
    [InlineData("", "", "Socket: { brightness: -1 }", "scenes/Test.yaml:3", "a brightness is never negative")]
    [InlineData("", "", "Socket: { fuse: [0] }", "scenes/Test.yaml:3", "a fuse takes at least one amp")]
    [InlineData("config/fuse", "amps: 0", "Socket: { fuse: config/fuse }", "config/fuse.yaml:1", "at least one amp")]
    [InlineData("", "", "Socket: { watts: 5000 }", "scenes/Test.yaml:3", "Socket could not check its values: it melts")]
    [InlineData("", "", "Socket: { onLit: [\"Socket.Name('open)\"] }", "scenes/Test.yaml:3", "not closed")]
    [InlineData("", "", "prefab: \"prefabs/\\0lamp\"", "scenes/Test.yaml:3", "there is no file 'prefabs/")]
    [InlineData(
        "",
        "",
        "Socket: { gauge: [1] }",
        "scenes/Test.yaml:3",
        "'gauge' of Socket could not be read: IndexOutOfRange"
    )]
    [InlineData("", "", "Sparky: {}", "scenes/Test.yaml:3", "Sparky could not be made: it sparks")]
    [InlineData(
        "fonts/odd",
        "faces: [sans-regular.ttf, gone.ttf]",
        "Socket: { font: fonts/odd }",
        "fonts/odd.yaml:1",
        "no file 'fonts/gone.ttf'"
    )]
    [InlineData(
        "fonts/odd",
        "faces: [../../secret.ttf]",
        "Socket: { font: fonts/odd }",
        "fonts/odd.yaml:1",
        "in the content folder"
    )]
    [InlineData(
        "fonts/odd",
        "faces: []",
        "Socket: { font: fonts/odd }",
        "fonts/odd.yaml:1",
        "expected at least one face"
    )]
    [InlineData(
        "palette",
        "{ red: 'palette#rouge', rouge: 'palette#red' }",
        "Socket: { tint: 'palette#red' }",
        "palette.yaml:1",
        "leads back to itself"
    )]
    public void Faulty_content_is_reported_with_its_file_and_line(
        string id,
        string yaml,
        string line,
        string where,
        string message
    )
    {
        using var game = TestGame.Empty();
        if (id != "")
            App.Content.Define(id, yaml);

        var fault = Assert.Single(Assert.Throws<ContentException>(() => game.LoadScene("- name: A\n  " + line)).Faults);

        Assert.Equal(where, fault.Location.ToString());
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void The_content_check_reports_what_an_ordinary_load_would_crash_on()
    {
        var folder = Directory.CreateTempSubdirectory("quenvar-content-");
        try
        {
            Write(folder, "fonts/plain.yaml", "faces: [OFL.txt]");
            foreach (string shipped in new[] { "fonts/OFL.txt", "text/texts.csv" })
                Copy(shipped, folder);
            Write(
                folder,
                "scenes/Lamp.yaml",
                "entities:\n  - name: A\n    Sparky: {}\n  - { name: B, Socket: { font: fonts/plain } }"
            );
            Write(folder, "sketches/Broken.yaml", "entities: []");
            using var game = TestGame.Empty(options => options with { ContentFolder = folder.FullName });

            var faults = ContentChecker.Run().Select(fault => fault.ToString()).ToList();

            Assert.Contains(faults, fault => fault.StartsWith("fonts/plain.yaml:1: 'OFL.txt' is not a font"));
            Assert.Contains(faults, fault => fault.StartsWith("scenes/Lamp.yaml:3: Sparky could not be made"));
            Assert.Contains(
                "sketches/Broken.yaml:1: could not be loaded: InvalidOperationException: unfinished",
                faults
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_content_check_reports_a_missing_text_table_as_a_fault_of_its_own()
    {
        var folder = Directory.CreateTempSubdirectory("quenvar-content-");
        try
        {
            Write(folder, "scenes/Lamp.yaml", "entities:\n  - { name: A, Label: {}, Localize: { textkey: TITLE } }");
            using var game = TestGame.Empty(options => options with { ContentFolder = folder.FullName });

            var faults = ContentChecker.Run().Select(fault => fault.ToString()).ToList();

            Assert.Equal(["text/texts.csv:1: there is no text table, so no text could be shown"], faults);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Without_its_text_table_the_game_starts_in_its_language_and_shows_the_keys()
    {
        using var game = TestGame.WithScene(
            """
            - { name: Texts, LocalizationManager: { localizationCSVSheet: text/gone.csv, initialLanguage: FR } }
            - { name: Caption, Label: {}, Localize: { textkey: TITLE } }
            """
        );
        game.Step();

        Assert.Equal(LocalizationManager.Language.FR, LocalizationManager.Instance!.CurrentLanguage);
        Assert.Equal("TITLE", game.Find<Label>().Text);
        Assert.Contains(game.Logged, line => line.StartsWith("Failed to load csv from local, error = "));
    }

    [Theory]
    [InlineData("Socket.Name('a, b')", "a, b|-")]
    [InlineData("Socket.Name('', b)", "|b")]
    [InlineData("Socket.Name(\"x, 'y'\", ' z ')", "x, 'y'| z ")]
    [InlineData("Socket.Name(plain,  spaced )", "plain|spaced")]
    public void A_call_keeps_quoted_commas_and_empty_texts(string call, string named)
    {
        using var game = TestGame.WithScene($"- {{ name: A, Socket: {{ onLit: [{Quoted(call)}] }} }}");
        var socket = game.Find<Socket>();

        socket.onLit.Raise();

        Assert.Equal(named, socket.label);
    }

    [Fact]
    public void A_parameter_can_stand_for_the_file_a_value_is_taken_from()
    {
        using var game = TestGame.Empty();
        App.Content.Define("config/ratings", "standard: 40\nbright: 60");
        App.Content.Define(
            "prefabs/socket",
            "params: { rating: config/ratings#standard }\nSocket: { watts: !from $rating }"
        );

        game.LoadScene(
            "- { name: A, prefab: prefabs/socket }\n- { name: B, prefab: prefabs/socket, with: { rating: config/ratings#bright } }"
        );

        Assert.Equal([40, 60], new[] { "A", "B" }.Select(name => game.Find<Socket>(name).watts));
    }

    [Theory]
    [InlineData("[{ name: Box, children: [{ name: Bulb, tag: deep }] }, { name: Bulb, tag: near }]", "near")]
    [InlineData(
        "[{ name: Box, children: [{ name: Bulb, tag: first }] }, { name: Tin, children: [{ name: Bulb }] }]",
        "first"
    )]
    public void A_name_means_the_nearest_entity_so_called_and_then_the_first_in_the_file(string children, string tag)
    {
        using var game = TestGame.WithScene($"- {{ name: A, Socket: {{ bulb: Bulb }}, children: {children} }}");

        Assert.Equal(tag, game.Find<Socket>().bulb!.Tag);
    }

    private static string Quoted(string text) => "'" + text.Replace("'", "''") + "'";

    private static void Copy(string shipped, DirectoryInfo folder)
    {
        string path = Path.Join(folder.FullName, shipped);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Copy(Path.Join(QuenvarGame.FindContentFolder(), shipped), path);
    }

    private static void Write(DirectoryInfo folder, string relative, string yaml)
    {
        string path = Path.Join(folder.FullName, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, yaml);
    }

    public sealed class Socket : Behaviour, IContentCheck
    {
        public readonly EventList onLit = new();
        public Entity? bulb;
        public Wire? wire;
        public List<Wire> wires = [];
        public Fuse? fuse;
        public Font? font;
        public Color tint;
        public Gauge gauge;
        public int watts;
        public string? label;

        public float Brightness
        {
            get;
            set =>
                field =
                    value >= 0
                        ? value
                        : throw new ArgumentOutOfRangeException(nameof(value), "a brightness is never negative");
        }

        public void Name(string first, string second = "-") => label = $"{first ?? "null"}|{second ?? "null"}";

        // A check with a fault of its own, which the content in front of it brings out.
        void IContentCheck.Check(ContentCheck check) =>
            _ = watts < 1000 ? 0 : throw new InvalidOperationException("it melts");
    }

    public sealed class Sparky : Behaviour
    {
        public Sparky() => throw new InvalidOperationException("it sparks");
    }

    /// <summary>A format that gives up in a way that its files cannot show, as a format's own fault would.</summary>
    public sealed class SketchFormat : ISceneFormat
    {
        public string Folder => "sketches";

        public IEnumerable<ContentNode> Expand(string id, ContentMap file, ContentLibrary library) =>
            throw new InvalidOperationException("unfinished");
    }

    /// <summary>A notation that takes two numbers without counting them.</summary>
    public readonly record struct Gauge(float Low, float High) : IContentValue<Gauge>
    {
        public static Gauge Read(ContentNode node, ContentReader reader) =>
            new(node.AsList()[0].AsFloat(), node.AsList()[1].AsFloat());
    }

    public sealed class Wire
    {
        public Wire? next;
        public int gauge;
    }

    public sealed record Fuse
    {
        public Fuse(int amps) => Amps = amps > 0 ? amps : throw new ArgumentException("a fuse takes at least one amp");

        public int Amps { get; }
    }
}
