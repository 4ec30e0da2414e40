/*
 * Pins down the order in which entities and components are called through loading, frames,
 * coroutines and events. The scenes are small YAML texts whose Witness components log a line such
 * as "A.wake" for each callback, and Heard joins the lines logged so far and clears them. Each
 * comparison therefore covers only what happened since the last call to Heard. Coroutines add
 * their own lines through Tell.
 */
namespace Quenvar.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void All_wakes_come_before_any_start_and_callbacks_run_by_declared_order_then_age()
    {
        using var game = TestGame.WithScene(
            "- { name: A, Witness: }\n- { name: B, EarlyWitness: }\n- { name: C, active: false, Witness: }"
        );

        game.Step();
        // B is listed second but its EarlyWitness goes first in each phase. Wake and enable run
        // together for one object before the next, and starts wait until all the active objects
        // have woken. C is inactive and logs nothing.
        Assert.Equal("B.wake B.enable A.wake A.enable B.start A.start B.frame A.frame", Heard(game));

        Scenes.FindByName("C", includeInactive: true)!.SetActive(true);
        Scenes.FindByName("B")!.SetActive(false);
        game.Step();
        // C wakes and B is disabled in the order of the two calls above. C then starts before the
        // frame callbacks, where A comes first as the older of the two.
        Assert.Equal("C.wake C.enable B.disable C.start A.frame C.frame", Heard(game));
    }

    [Fact]
    public void A_load_destroys_the_old_scene_first_spares_what_is_kept_and_ends_after_the_new_starts()
    {
        // Kept's Witness is disabled so that it adds no frame lines, yet it can still run a
        // coroutine.
        using var game = TestGame.WithScene("- { name: Old, Witness: }\n- { name: Kept, Witness: { enabled: false } }");
        App.Content.Define("scenes/Next", "entities: [{ name: New, Witness: }]");
        var old = Current<Witness>.Instance = game.Find<Witness>("Old");
        var kept = game.Find<Witness>("Kept");
        kept.Entity.KeepAcrossScenes();
        // Called only to throw away the lines from setting up.
        Heard(game);

        kept.StartCoroutine(Load());
        game.Step();

        Assert.Equal("Old.disable Old.destroy New.wake New.enable New.start New.frame Kept.loaded", Heard(game));
        // The variable still refers to the object, so Exists is what tells that it has been
        // destroyed.
        Assert.False(old.Exists());
        Assert.Null(Current<Witness>.Instance);

        IEnumerator<Wait> Load()
        {
            yield return Scenes.Load("scenes/Next");
            kept.Tell("loaded");
        }
    }

    [Fact]
    public void What_a_destroy_callback_leaves_behind_goes_with_the_old_scene()
    {
        using var game = TestGame.WithScene("- { name: Old, Witness: }");
        App.Content.Define("scenes/Next", "entities: []");
        Entity? litter = null;
        // The log listener runs inside Old's destroy callback, so the entity is created while the
        // old scene is being taken down. Other lines leave the variable as it was.
        Log.Written.Add((_, line) => litter = line == "Old.destroy" ? Entity.Create("Litter") : litter);

        Scenes.LoadNow("scenes/Next");

        Assert.True(litter!.IsDestroyed);
    }

    [Fact]
    public void A_fault_in_one_callback_is_reported_once_and_the_frame_goes_on()
    {
        using var game = TestGame.WithScene("- { name: A, Witness: { failIn: frame } }\n- { name: B, Witness: }");

        // The fault surfaces from the step, but B.frame is counted twice over two steps, so B
        // still ran in the frame where A failed.
        Assert.Throws<InvalidOperationException>(() => game.Step());
        game.Step();

        Assert.Equal(2, game.Logged.Count(line => line == "B.frame"));
        Assert.Contains("Witness.OnFrame", File.ReadAllText(App.Data.PathOf("errors.log")));
        // Splitting at a text that occurs once gives two parts.
        Assert.Equal(2, game.Errors.ToString().Split("Asked to fail.").Length);
    }

    [Fact]
    public void A_coroutine_runs_at_once_waits_in_scaled_time_and_releases_its_waiter_when_its_owner_goes()
    {
        using var game = TestGame.WithScene(
            "- { name: A, Witness: { enabled: false } }\n- { name: B, Witness: { enabled: false } }"
        );
        var (a, b) = (game.Find<Witness>("A"), game.Find<Witness>("B"));
        Heard(game);

        var ticking = a.StartCoroutine(Tick());
        b.StartCoroutine(Await());
        Time.Scale = 0.5f;
        // At half speed 2.5 seconds count as 1.25, so there is one tick at the start and one after
        // a scaled second. Unscaled time would have given a third tick.
        game.RunFor(2.5f);
        // The coroutine ends with its owner. B, which was waiting on it, resumes and sees
        // WasStopped instead of hanging.
        a.Entity.Destroy();
        game.RunFor(3);

        Assert.Equal("A.tick A.tick A.destroy B.stopped", Heard(game));

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                a.Tell("tick");
                yield return Wait.Seconds(1);
            }
        }

        IEnumerator<Wait> Await()
        {
            yield return ticking;
            b.Tell(ticking.WasStopped ? "stopped" : "finished");
        }
    }

    [Fact]
    public void During_a_raise_a_listener_that_joins_waits_and_one_that_leaves_or_is_destroyed_is_passed_over()
    {
        using var game = TestGame.WithScene("- { name: Gone, Witness: }");
        var gone = game.Find<Witness>();
        var list = new EventList<string>();
        List<string> heard = [];
        Action<string> leaver = word => heard.Add("leaver " + word);
        // On "first" the leaver is removed and Gone destroyed before their turns, and heard.Add
        // joins too late. On "second" heard.Add gets its word, while the copy added during that
        // raise waits for a third.
        list.Add(_ =>
        {
            list.Remove(leaver);
            list.Add(heard.Add);
            gone.Entity.DestroyNow();
        });
        list.Add(leaver);
        list.Add(gone.Tell);

        list.Raise("first");
        list.Raise("second");

        Assert.Equal(["second"], heard);
        Assert.DoesNotContain("Gone.first", game.Logged);
    }

    [Fact]
    public void Yaw_90_faces_east_and_children_follow_a_parent_that_moves()
    {
        using var game = TestGame.WithScene(
            "- { name: A, rotation: [0, 90, 0], scale: 2, children: [{ name: B, position: [0, 0, 1] }] }"
        );
        var child = Scenes.FindByName("B")!;
        // The child's (0, 0, 1) is doubled to (0, 0, 2), and a yaw of 90 turns +Z into +X, giving
        // (2, 0, 0).
        Assert.True(Vector3.Distance(new(2, 0, 0), child.Position) < 1e-5f);

        child.Parent!.Position = new(0, 5, 0);

        Assert.True(Vector3.Distance(new(2, 5, 0), child.Position) < 1e-5f);
        Assert.Equal(90, child.Yaw);
    }

    private static string Heard(TestGame game)
    {
        string heard = string.Join(' ', game.Logged);
        // Clearing here is what limits the next call to newer lines.
        game.Logged.Clear();
        return heard;
    }
}
