/*
 * Drives the save file, the preferences file and screen captures through the static SaveSystem,
 * SaveIO, Preferences and Screen calls, then checks the bytes on disk. The tests work in the data
 * folder of an empty TestGame and damage things in two ways: by planting bad bytes before the
 * first read, or by throwing from the App.Data.BeforeWriteStep hook. SaveSystem answers from
 * memory while the game runs, so a test that wants to know what reached the disk calls Restart
 * before asking. Failures to write or delete a save do not reach the caller, so they are counted
 * in the game's error output instead.
 */
using Dravenkolis.SaveData;

namespace Quenvar.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// Initializers run in textual order, so the game exists before this path is asked for.
    /// </summary>
    private readonly string path = SaveIO.GetSaveGamePath(SaveSystem.saveFileName);

    /// <summary>
    /// In order: no bytes at all, text in another format, a real save cut off after 200 bytes, and
    /// a well-formed stream that holds a list instead of a SaveData.
    /// </summary>
    public static TheoryData<byte[]> BadFiles =>
        new(
            [],
            "not a save"u8.ToArray(),
            SaveFormatTests.Standard(new SaveData())[..200],
            SaveFormatTests.Standard(new List<int> { 1 })
        );

    /// <summary>
    /// Counts the error lines that name the save's path, so errors about other files do not disturb
    /// the count.
    /// </summary>
    private int Reports => game.Errors.ToString().Split('\n').Count(line => line.Contains(path));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected lengths are 491,520 bytes times 1, 2 and 64. 500,000 characters just overrun
    /// the first size, and 15,800,000 just overrun 32 times it (15,728,640), so the file grows by
    /// doubling and not by one more unit.
    /// </summary>
    [Theory]
    [InlineData(0, 491_520)]
    [InlineData(500_000, 983_040)]
    [InlineData(15_800_000, 31_457_280)] // past the longest file that the old limit let through
    public void The_file_is_padded_with_zeros_and_survives_a_restart(int textLength, int fileLength)
    {
        SaveSystem.SetString("memory", new string('x', textLength));
        game.Restart();

        var bytes = File.ReadAllBytes(path);
        Assert.Equal(fileLength, bytes.Length);
        // Each x takes one byte, so the record must end within 4,000 bytes of the text's length,
        // and everything after that is padding.
        Assert.False(bytes.AsSpan(textLength + 4000).ContainsAnyExcept((byte)0));
        Assert.True(SaveSystem.HasKey("memory"));
        Assert.Equal(textLength, SaveSystem.GetString("memory").Length);
    }

    [Fact]
    public void A_save_too_long_to_be_read_back_is_not_written_and_the_last_one_stays()
    {
        SaveSystem.SaveStageComplete("A");
        // The text alone uses up the whole allowance, and the rest of the record pushes it over.
        // Stage B sits in the same save as this text, so it cannot be written either, yet one
        // report covers it all.
        SaveSystem.SetString("memory", new string('x', SaveIO.MaxRecordLength));
        SaveSystem.SaveStageComplete("B");
        Assert.Equal(1, Reports);

        game.Restart();
        // Before the restart memory still held B and the long text. What comes back now is the
        // last record that fitted.
        Assert.Equal(["A"], SaveSystem.GetCompletedStages());
        Assert.False(SaveSystem.HasKey("memory"));
    }

    [Fact]
    public void A_save_too_long_to_be_written_is_told_as_unsaved_progress_until_one_fits_again()
    {
        var told = new List<bool>();
        // The event carries true when progress starts to go unsaved and false when it is saved
        // again, once for each change and not once for each refused write.
        SaveSystem.onProgressUnsavedChanged.Add(told.Add);

        SaveSystem.SetString("memory", new string('x', SaveIO.MaxRecordLength));
        SaveSystem.SaveStageComplete("A");
        // Removing the key must itself cause a write, because the false is expected before the
        // restart. That write also carries stage A.
        SaveSystem.RemoveKey("memory");

        Assert.Equal([true, false], told);
        game.Restart();
        Assert.Equal(["A"], SaveSystem.GetCompletedStages());
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void An_undecodable_file_is_kept_aside_and_play_begins_afresh(byte[] bad)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The second round plants the same bad bytes again, so the copy set aside in the first
        // round must not be replaced by the second.
        for (var run = 0; run < 2; run++)
        {
            File.WriteAllBytes(path, bad);
            // This read meets the bad file. It must come after the planting and before anything is
            // saved.
            Assert.Empty(SaveSystem.GetCompletedStages());
            SaveSystem.SaveStageComplete("A");
            game.Restart();
        }

        // The added dot leaves out the save itself and keeps only the files named after it with a
        // further ending.
        var kept = Directory.GetFiles(Path.GetDirectoryName(path)!).Where(file => file.StartsWith(path + '.'));
        Assert.Equal([bad, bad], kept.Select(File.ReadAllBytes));
        Assert.Equal(["A"], SaveSystem.GetCompletedStages());
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_reported_once_and_never_written_over()
    {
        SaveSystem.SaveStageComplete("Old");
        // Without the restart the save would still be in memory, and the locked file would not
        // have to be read.
        game.Restart();
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            SaveSystem.SaveStageComplete("A");
        // The lock is gone by now, but the save was never read in this run. Writing A and B would
        // wipe out Old, so they stay in memory only.
        SaveSystem.SaveStageComplete("B");

        Assert.Equal(["A", "B"], SaveSystem.GetCompletedStages());
        Assert.Equal(1, Reports);
        game.Restart();
        Assert.Equal(["Old"], SaveSystem.GetCompletedStages());
    }

    [Theory]
    [InlineData(WriteStep.Create, 0)]
    [InlineData(WriteStep.Write, 0)]
    [InlineData(WriteStep.Write, 3)] // the disk fills up part-way through
    [InlineData(WriteStep.Flush, 0)]
    [InlineData(WriteStep.Rename, 0)]
    public void A_failing_write_leaves_the_last_good_save_whole_and_a_later_one_catches_up(
        WriteStep failing,
        int piecesWritten
    )
    {
        SaveSystem.SaveStageComplete("A");
        var good = File.ReadAllBytes(path);
        var (failures, steps) = (0, 0);
        long halfWritten = -1;
        // Runs before each step of a write. The counter moves only for the chosen step on the save
        // file, because the conditions before it short-circuit. With piecesWritten at 3, calls one
        // to three see 0, 1 and 2 and pass, and the fourth sees 3 and throws.
        App.Data.BeforeWriteStep = (name, step) =>
        {
            if (step != failing || !name.EndsWith(SaveSystem.saveFileName) || steps++ < piecesWritten)
                return;
            // Measured before the throw, because the temporary file is expected to be gone once
            // the save has failed.
            halfWritten = File.Exists(path + ".tmp") ? new FileInfo(path + ".tmp").Length : -1;
            // Gives the next save the same number of pieces, so that B and C fail at the same
            // point.
            steps = 0;
            // The number makes each message different, so the single report expected below cannot
            // come from dropping identical texts.
            throw new IOException($"No space left ({++failures})");
        };

        SaveSystem.SaveStageComplete("B");
        SaveSystem.SaveStageComplete("C");

        // Only a failure between pieces gives the temporary file a known length: 0, or three full
        // pieces.
        if (failing == WriteStep.Write)
            Assert.Equal(piecesWritten * DataFolder.PieceLength, halfWritten);
        Assert.Equal(good, File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
        Assert.Equal(1, Reports);

        App.Data.BeforeWriteStep = null;
        // C is already complete in memory, but saving it again still has to bring both B and C to
        // the disk.
        SaveSystem.SaveStageComplete("C");
        game.Restart();
        Assert.Equal(["A", "B", "C"], SaveSystem.GetCompletedStages());
    }

    [Fact]
    public void A_save_that_cannot_be_deleted_is_reported_once_and_play_goes_on()
    {
        SaveSystem.SaveStageComplete("A");
        App.Data.BeforeWriteStep = (_, step) =>
        {
            if (step == WriteStep.Delete)
                throw new UnauthorizedAccessException("Read-only file system");
        };

        SaveIO.DeleteFromFileSystem(SaveSystem.saveFileName);
        // The second failure has the same cause and must add no report. Once the hook is cleared,
        // the same call deletes the file.
        SaveIO.DeleteFromFileSystem(SaveSystem.saveFileName);
        Assert.True(File.Exists(path));
        Assert.Equal(1, Reports);

        App.Data.BeforeWriteStep = null;
        SaveIO.DeleteFromFileSystem(SaveSystem.saveFileName);
        Assert.False(File.Exists(path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_capture_is_written_whole_or_not_at_all(bool isInDataFolder)
    {
        var folder = isInDataFolder
            ? App.Data.PathOf("Screenshots")
            : Directory.CreateTempSubdirectory("quenvar-").FullName;
        var shot = Path.Join(folder, "shot.png");
        try
        {
            using var picture = new SkiaSharp.SKBitmap(4, 2);
            picture.Erase(SkiaSharp.SKColors.Red);
            Screen.SaveCapture(shot, picture);
            var first = File.ReadAllBytes(shot);

            // Renaming comes after the new picture has been written under another name, so failing
            // here shows that the old picture is replaced only at the end. Unlike a save, a
            // capture passes the exception on to its caller.
            App.Data.BeforeWriteStep = (_, step) =>
            {
                if (step == WriteStep.Rename)
                    throw new IOException("No space left");
            };
            picture.Erase(SkiaSharp.SKColors.Blue);
            Assert.Throws<IOException>(() => Screen.SaveCapture(shot, picture));
            Assert.Equal(first, File.ReadAllBytes(shot));
            Assert.Equal([shot], Directory.GetFiles(folder));
        }
        finally
        {
            App.Data.BeforeWriteStep = null;
            if (!isInDataFolder)
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Ids are joined by commas, so "B,,C" comes back as B, an empty id and C. The second A is not
    /// added, and clearing B leaves A, the empty id and C.
    /// </summary>
    [Fact]
    public void Lists_keep_the_order_of_first_arrival_and_have_no_escaping()
    {
        foreach (var id in new[] { "A", "B,,C", "A" })
            SaveSystem.SaveStageComplete(id);
        SaveSystem.ClearCompletedStage("B");
        SaveSystem.ClearCompletedStage("absent");

        Assert.Equal(["A", "", "C"], SaveSystem.GetCompletedStages());
        Assert.Equal("C", SaveSystem.GetLastCompletedStage());
    }

    /// <summary>
    /// Stages outrank relics: A,B beats A with a relic. Relics decide only when the stage counts
    /// are equal, and a full tie goes to the first save. In the last row neither save has a stage,
    /// and the first is returned although the second has a relic.
    /// </summary>
    [Theory]
    [InlineData("A", "", "A,B", "", true)]
    [InlineData("A,B", "", "A", "r", false)]
    [InlineData("A", "", "B", "r", true)]
    [InlineData("A", "r", "B", "r", false)]
    [InlineData("", "", "", "r", false)]
    public void The_later_of_two_saves_has_more_stages_then_more_relics(
        string stagesA,
        string relicsA,
        string stagesB,
        string relicsB,
        bool isB
    )
    {
        var (a, b) = (With(stagesA, relicsA), With(stagesB, relicsB));

        // The result must be one of the two objects passed in, not a merged copy.
        Assert.Same(isB ? b : a, SaveSystem.GetLatestSave(a, b));

        static SaveData With(string stages, string relics)
        {
            var save = new SaveData();
            save.SetString(SaveSystem.KEY_COMPLETED_STAGES, stages);
            save.SetString(SaveSystem.KEY_COLLECTED_RELIC, relics);
            return save;
        }
    }

    [Fact]
    public void Settings_outlive_the_run_whether_flushed_or_not()
    {
        SaveSystem.SaveSFXSetting(0.3f);
        SaveSystem.SaveUIMode(2);
        game.Restart();

        // Asking for the default ignores the stored 0.3 and gives 0.5.
        Assert.Equal(
            (0.3f, 0.5f, 2),
            (SaveSystem.GetSFXSetting(), SaveSystem.GetSFXSetting(getDefaultValue: true), SaveSystem.GetUIMode())
        );
    }

    /// <summary>
    /// In order: empty text, an array where an object belongs, an object cut short, a value of the
    /// wrong kind, a number too large for a float, and a key given twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{ "SETTING_SFX": 0.1""")]
    [InlineData("""{ "SETTING_SFX": {} }""")]
    [InlineData("""{ "SETTING_SFX": 1e999 }""")]
    [InlineData("""{ "SETTING_SFX": 0, "SETTING_SFX": 1 }""")]
    public void Damaged_preferences_are_set_aside_and_the_defaults_used(string text)
    {
        var file = App.Data.PathOf(Preferences.FileName);
        File.WriteAllText(file, text);

        Assert.Equal(SaveSystem.DEFAULT_VOLUME, SaveSystem.GetSFXSetting());
        Assert.Equal(text, File.ReadAllText(file + ".damaged"));
    }
}
