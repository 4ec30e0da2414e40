/*
 * Covers small helpers that have little to do with each other: random numbers, network time,
 * folder copying, cloning, curves, colours and singletons. Each test stands alone, and those that
 * touch files, preferences or scenes start their own TestGame first. Link and Lone exist to be
 * cloned and to be looked up as a singleton.
 */
using System.Net;
using System.Net.Sockets;
using Dravenkolis.Utils;

namespace Quenvar.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void The_twister_gives_the_published_sequence_for_the_reference_seed()
    {
        // An even seed is made odd, so this is the reference's 5489.
        var twister = new MersenneTwister(5488);
        // Empty ranges return their lower bound and must draw nothing, or the sequence checked
        // below would start late.
        Assert.Equal((5, 5), (twister.Range(5, 5), twister.RangeIncl(5, 4)));

        var drawn = Enumerable.Range(0, 10_000).Select(_ => twister.RandomU32()).ToArray();

        Assert.Equal([3499211612, 581869302, 3890346734, 3586334585, 545404204], drawn[..5]);
        Assert.Equal(4123659995, drawn[^1]);
    }

    /// <summary>
    /// The high half of the time counts seconds since 1900: 0xE8FE6F80 is 3,908,988,800, less
    /// 2,208,988,800 up to 1970 gives 1,700,000,000. The low half is a binary fraction, here 0.5.
    /// The low three bits of the first byte are the mode, 4 for a server and 3 for a client.
    /// </summary>
    [Theory]
    [InlineData(48, 0x1C, 0xE8FE6F80_80000000, true)]
    [InlineData(44, 0x1C, 0xE8FE6F80_80000000, false)] // cut short
    [InlineData(48, 0x1B, 0xE8FE6F80_80000000, false)] // a client's packet
    [InlineData(48, 0x1C, 0, false)]
    public void The_time_server_is_believed_only_for_a_full_answer(int length, byte first, ulong time, bool isBelieved)
    {
        using var game = TestGame.Empty();
        // Port 0 lets the system choose a free port, which is read back for the preference below.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        Preferences.SetString(ServerTime.HostKey, "127.0.0.1");
        Preferences.SetInt(ServerTime.PortKey, ((IPEndPoint)server.Client.LocalEndPoint!).Port);
        // ServerTime.Get waits for its answer, so the server has to reply from another thread.
        var answering = new Thread(() =>
        {
            IPEndPoint? client = null;
            server.Receive(ref client);
            // One byte, 39 zeros and the eight time bytes, reversed into network order, make 48,
            // with the time at offset 40. A length of 44 cuts off the fraction.
            server.Send([first, .. new byte[39], .. BitConverter.GetBytes(time).Reverse()], length, client);
        });
        answering.Start();

        var told = ServerTime.Get().ToUniversalTime();
        answering.Join();

        // A refused answer must yield the app's own clock.
        Assert.Equal(isBelieved ? DateTime.UnixEpoch.AddSeconds(1_700_000_000.5) : App.UtcNow, told);
    }

    [Fact]
    public void A_folder_is_copied_under_its_name_but_never_into_itself()
    {
        using var game = TestGame.Empty();
        App.Data.Write("A/top", []);
        App.Data.Write("A/B/deep", []);
        var source = new DirectoryInfo(App.Data.PathOf("A"));

        source.CopyTo(App.Data.PathOf("Flat"));
        // "AB" begins with the source's name but lies beside it, so a plain prefix comparison
        // would wrongly refuse it.
        source.CopyTo(App.Data.PathOf("AB"), recursive: true);

        Assert.Equal(
            [true, false, true],
            new[] { "Flat/A/top", "Flat/A/B/deep", "AB/A/B/deep" }.Select(App.Data.Exists)
        );
        // Copying into the parent "" would land on A itself; the other two targets are the source
        // and a folder inside it.
        Assert.All(
            ["", "A", "A/B/"],
            inside => Assert.Throws<ArgumentException>(() => source.CopyTo(App.Data.PathOf(inside), true))
        );
    }

    [Fact]
    public void A_clone_shares_nothing_with_its_source_and_keeps_its_cycles()
    {
        var source = new Link();
        // The source holds itself, so the clone must hold the clone, and copying must not recurse
        // for ever.
        source.Grid[1, 0] = source;
        source.Save.SetInt("n", 1);

        var clone = ObjectHelper.Clone(source)!;
        source.Save.SetInt("n", 2);

        Assert.Same(clone, clone.Grid[1, 0]);
        Assert.Equal(1, clone.Save.GetInt("n"));
        // Link is marked Serializable and this test class is not; the refusal names the parameter
        // "source".
        Assert.Throws<ArgumentException>("source", () => ObjectHelper.Clone(this));
    }

    [Fact]
    public void A_curve_made_linear_runs_straight_from_key_to_key()
    {
        var curve = new Curve(new(0, 0), new(1, 2, Ease.OutQuad), new(3, 2)).SetCurveLinear();

        // The slopes are 2 / 1 = 2 and then 0 / 2 = 0. The outer tangents, with no segment beyond
        // them, are 0.
        Assert.Equal([(0, 2), (2, 0), (0, 0)], curve.Keys.Select(key => (key.InTangent!.Value, key.OutTangent!.Value)));
        Assert.Equal(0.5f, curve.Evaluate(0.25f), 1e-6f);
    }

    /// <summary>
    /// The last three differ from white in a single component: green, blue and alpha.
    /// </summary>
    [Fact]
    public void Colours_are_alike_only_if_every_component_is() =>
        Assert.Equal(
            [true, false, false, false],
            new Color[] { new(1, 1, 1), new(1, 0, 1), new(1, 1, 0), new(1, 1, 1, 0) }.Select(other =>
                Color.White.Approximately(other)
            )
        );

    [Fact]
    public void A_singleton_is_found_or_made_and_not_made_again_while_quitting()
    {
        using var game = TestGame.WithScene("- { name: Placed, Lone: }");
        Assert.Equal("Placed", Lone.Instance!.Entity.Name);

        Lone.Instance.Terminate();
        // With the placed one terminated, this access makes a new entity, which must then outlive
        // the scene change.
        var made = Lone.Instance!;
        game.LoadScene("- name: Next");
        Assert.Same(made, Lone.Instance);
        Assert.Equal("(singleton) Quenvar.Tests.Lone", made.Entity.Name);

        // This only registers the check, which runs when the app quits and not at this line.
        App.Quitting.Add(() => Assert.Null(Lone.Instance));
    }

    [Serializable]
    private sealed class Link
    {
        public readonly Link?[,] Grid = new Link?[2, 2];
        public readonly SaveData Save = new();
    }
}

public sealed class Lone : Singleton<Lone>;
