/*
 * Kills a process in the middle of saving, again and again, and checks that the next launch loses
 * no confirmed progress. The test starts its own program with a data folder in the environment,
 * which makes SaveUntilKilled take over before any test runs. That victim saves a stage, prints
 * the count and goes on until it is killed.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quenvar.Tests;

[Trait("Category", "Soak")]
public sealed class KilledWhileSavingTests
{
    private const string VictimsFolder = "QUENVAR_SAVE_UNTIL_KILLED";

    [Fact]
    public void The_next_launch_finds_the_old_progress_or_the_new()
    {
        using var game = TestGame.Empty();
        var random = new Random(1);
        for (int kill = 0; kill < Soak.Length(8, 200); kill++)
        {
            var start = new ProcessStartInfo(Path.Join(AppContext.BaseDirectory, "Quenvar.Tests"))
            {
                RedirectStandardOutput = true,
                Environment = { [VictimsFolder] = game.App.Options.DataFolder },
            };
            using var victim = Process.Start(start)!;
            // Waiting for the first line ensures that the kill comes after startup, when saving is
            // under way.
            string? first = victim.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(20));
            victim.Kill();
            victim.WaitForExit();
            int confirmed = int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);

            game.Restart();

            // One stage more than confirmed is allowed, since the kill can fall between a finished
            // save and its line of output.
            Assert.InRange(SaveSystem.GetCompletedStages().Count(), confirmed, confirmed + 1);
        }
    }

    /// <summary>Makes this program the victim: it completes stage after stage, and tells of each once it is saved.</summary>
    [ModuleInitializer]
    internal static void SaveUntilKilled()
    {
        if (Environment.GetEnvironmentVariable(VictimsFolder) is not { } folder)
            return;

        using var app = new App(
            new()
            {
                ContentFolder = QuenvarGame.FindContentFolder()!,
                DataFolder = folder,
                Assemblies = [QuenvarGame.Assembly],
            }
        );
        // Progress adds up over the kills, so each victim continues from the count it finds on
        // disk.
        for (int count = SaveSystem.GetCompletedStages().Count() + 1; ; count++)
        {
            SaveSystem.SaveStageComplete($"Stage{count}");
            Console.WriteLine(count);
        }
    }
}
