namespace Quenvar.Tests;

/// <summary>Where a program, as it was unpacked or built, finds the game's content.</summary>
public sealed class ContentFolderTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quenvar-folders-");

    public void Dispose() => root.Delete(recursive: true);

    [Theory]
    [InlineData("game", "game/content", "game/content/text")] // the unpacked game
    [InlineData(
        "Quenvar.app/Contents/MacOS",
        "Quenvar.app/Contents/Resources/content",
        "Quenvar.app/Contents/MacOS",
        "Quenvar.app/Contents/Resources/content/text"
    )]
    [InlineData("src/bin/Release", "content", "src/bin/Release", "src/content", "content/text")] // a working copy
    [InlineData("game", "game/content", "game/content", "content/text")] // a broken one beside is the one to complain of
    [InlineData("game", null, "game", "content")]
    public void The_content_beside_the_program_comes_first_and_a_working_copy_finds_it_above(
        string program,
        string? expected,
        params string[] folders
    )
    {
        foreach (string folder in folders)
            root.CreateSubdirectory(folder);

        string? found = QuenvarGame.FindContentFolder(Path.Join(root.FullName, program) + Path.DirectorySeparatorChar);

        Assert.Equal(expected is null ? null : Path.GetFullPath(Path.Join(root.FullName, expected)), found);
    }
}
