/*
 * Follows the notices that the player sees when saving or loading goes wrong, in a running game.
 * The first test makes writes fail through App.Data.BeforeWriteStep, polls UINotice while a stage
 * is won, then lets writes through and restarts to see what was kept. The second plants a damaged
 * save and a cloud store in a chosen condition before StartUp, then looks at the notice once the
 * cloud has had its time.
 */
using System.Text;
using Dravenkolis.SaveData;

namespace Quenvar.Tests;

/// <summary>What the player is told when the save cannot be written, or could not be read.</summary>
public sealed class SaveNoticeTests
{
    [Fact]
    public void A_stage_won_on_a_full_disk_is_said_to_be_unsaved_once_and_saved_again_once_space_comes_back()
    {
        using var game = TestGame.PlanningStage("map: G . E", next: "map: G . . E");
        List<string> told = [];
        string? shown = null;
        // Wraps a RunUntil condition so that each poll also samples the notice. A key is added
        // only when it differs from the one seen last, so a notice that stays up for many frames
        // counts once, and one that closes and opens again counts twice.
        bool Watch(Func<bool> until)
        {
            if (UINotice.Instance!.ShownTitleKey is { } key && key != shown)
                told.Add(key);
            shown = UINotice.Instance.ShownTitleKey;
            return until();
        }

        // A full disk that still has room for the report of what it refused.
        App.Data.BeforeWriteStep = (name, _) =>
        {
            if (name != "errors.log")
                throw new IOException("No space left on device");
        };
        game.ClickObject("Exit");
        game.Press(Key.Enter);
        game.RunUntil(() => Watch(() => game.SceneId == "Next"));
        game.AwaitPlanning();
        // Waits until the notice has been seen and has gone again, so that the next one is
        // recorded as a new showing.
        game.RunUntil(() => Watch(() => told.Count > 0 && shown is null));
        // This save is refused as well. It must add no error line, and its progress must still
        // reach the disk with a later write.
        SaveSystem.SaveTutorialComplete("Again");
        game.RunFor(3);

        var refused = Encoding
            .UTF8.GetString(App.Data.Read("errors.log")!)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal([SaveNotices.SaveFailed], told);
        Assert.Contains(refused, line => line.Contains($"{SaveSystem.saveFileName} cannot be written"));
        Assert.Contains(refused, line => line.Contains($"{AnalyticsService.FileName} cannot be written"));
        // Equal to its own distinct lines means that no refusal was logged twice.
        Assert.Equal(refused.Distinct(), refused);

        App.Data.BeforeWriteStep = null;
        SaveSystem.SaveTutorialComplete("Later");
        // Two saves succeed, but the return to normal is announced once.
        SaveSystem.SaveTutorialComplete("Later still");
        game.RunUntil(() => Watch(() => told.Count > 1 && shown is null));
        Assert.Equal([SaveNotices.SaveFailed, SaveNotices.SaveResumed], told);

        game.Restart();
        Assert.Equal(["Test"], SaveSystem.GetCompletedStages());
        // "Again" was refused when it was saved. It is here because a later write carries all the
        // progress in memory.
        Assert.Equal(["Again", "Later", "Later still"], SaveSystem.GetCompletedTutorials());
    }

    /// <summary>
    /// The notice depends on whether progress came back, not on whether the cloud answered: a
    /// working cloud with an empty list still leaves the player to be told.
    /// </summary>
    [Theory]
    [InlineData("", ServiceCondition.Working, true)]
    [InlineData("Lamplighter,", ServiceCondition.Working, false)] // the cloud brought the progress back
    [InlineData("Lamplighter,", ServiceCondition.Failing, false)] // merged all the same, from what the store holds
    [InlineData("Lamplighter,", ServiceCondition.Unavailable, true)] // nothing is merged
    [InlineData("Lamplighter,", ServiceCondition.Hanging, true)] // told once the wait for the cloud gives up
    public void A_damaged_save_is_said_to_be_kept_aside_in_its_folder_unless_the_cloud_brings_progress_back(
        string cloudStages,
        ServiceCondition cloud,
        bool isTold
    )
    {
        using var game = TestGame.Empty();
        var path = SaveIO.GetSaveGamePath(SaveSystem.saveFileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, "not a save"u8.ToArray());
        App.Data.Write(CloudStore.FileName, Encoding.UTF8.GetBytes($$"""{ "COMPLETED_STAGES": "{{cloudStages}}" }"""));
        CloudStore.Instance.Condition = cloud;
        game.StartUp();

        var notice = UINotice.Instance!;
        // Runs past the request timeout, so the hanging cloud has been given up on before the
        // notice is checked.
        game.RunFor(MobileCloudSaveManager.requestTimeout + 2);
        Assert.Equal(isTold ? SaveNotices.SaveDamaged : null, notice.ShownTitleKey);
        if (!isTold)
            return;
        Assert.Equal(Path.GetDirectoryName(path), notice.detail.Text);
        Assert.True(File.Exists(path + ".damaged"));
        game.Click(notice.detail.Box.ScreenRect.Center);
        // The title key stays set while the notice fades, so the check waits slightly longer than
        // the fade.
        game.RunFor(notice.fadeTime + 0.1f);
        Assert.Null(notice.ShownTitleKey);
    }
}
