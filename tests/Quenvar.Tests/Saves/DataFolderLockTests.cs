/*
 * Checks that a data folder is held by one taker at a time. Take gives null when the folder is
 * already held, and otherwise a lock whose IsHeld tells whether it really holds the folder;
 * disposing it lets the folder go.
 */
namespace Quenvar.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quenvar-lock-");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_folder_is_held_by_one_run_until_that_run_lets_it_go()
    {
        string folder = Path.Join(root.FullName, "data");
        using (var first = DataFolderLock.Take(folder))
        {
            Assert.True(first?.IsHeld);
            Assert.Null(DataFolderLock.Take(folder));
            // A detour through ".." names the same folder, so the lock must go by the resolved
            // path and not by the text.
            Assert.Null(DataFolderLock.Take(Path.Join(root.FullName, "elsewhere", "..", "data")));
        }

        using var next = DataFolderLock.Take(folder);
        Assert.True(next?.IsHeld);
    }

    [Fact]
    public void Runs_on_two_folders_hold_one_each()
    {
        using var one = DataFolderLock.Take(Path.Join(root.FullName, "one"));
        using var other = DataFolderLock.Take(Path.Join(root.FullName, "other"));
        Assert.Equal((true, true), (one?.IsHeld, other?.IsHeld));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_run_without_the_lock_rather_than_taken_for_held()
    {
        // A file stands where the parent folder should be, so the data folder can't be created.
        string file = Path.Join(root.FullName, "a file");
        File.WriteAllText(file, "");

        using var taken = DataFolderLock.Take(Path.Join(file, "data"));
        // Null would mean held by another run, so it is turned into true and fails the test.
        Assert.False(taken?.IsHeld ?? true);
    }
}
