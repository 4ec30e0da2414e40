namespace Quenvar.Tests;

// The real game from the title to a second stage, heard through the mixer with both settings at their loudest.
public sealed partial class SoundTests
{
    // Nothing in the game's content bends the output this sharply; a voice that starts or stops at full strength does.
    private const float Click = 0.15f;

    [Fact]
    public void A_journey_through_the_game_is_heard_everywhere_without_clipping_or_clicks()
    {
        using var game = TestGame.Launch(prepare: () => SetVolumes(1, 1));
        var output = App.System<AudioOutput>();
        List<(string Part, Heard Heard)> parts = [];
        void Hear(string part, Action play) => parts.Add((part, Record(game, play)));

        Hear("title", () => game.RunFor(3));
        Hear(
            "prologue",
            () =>
            {
                game.Click("NewGame");
                game.WatchPrologue();
            }
        );
        Hear("escape", game.PlayEscape);
        Hear(
            "hub",
            () =>
            {
                game.AwaitHub();
                game.RunFor(2);
            }
        );
        Hear(
            "stage",
            () =>
            {
                game.EnterDoor(1);
                game.RunUntilScene("Lamplighter");
                game.AwaitPlanning();
                game.RunFor(2);
            }
        );
        Hear("walk to a ghost", () => game.OrderMove(6, 2));
        Hear("after the death", () => game.RunFor(2));
        Hear(
            "rewind",
            () =>
            {
                new DeskHands(game).Rewind();
                new DeskHands(game).Trim();
            }
        );
        Hear(
            "win",
            () =>
            {
                game.PlanByMouse(Walkthrough.All["Lamplighter"].Win);
                new DeskHands(game).Execute();
                game.RunUntil(() => game.Stage.isLoadingNextScene, seconds: 120);
            }
        );
        Hear(
            "next stage",
            () =>
            {
                game.RunUntilScene("RoomScan");
                game.RunFor(2);
            }
        );

        Assert.All(parts, part => Assert.True(part.Heard.Peak < 1, $"{part.Part} clips: {part.Heard}"));
        Assert.All(parts, part => Assert.True(part.Heard.Roughness < Click, $"{part.Part} clicks: {part.Heard}"));
        Assert.All(
            parts.Where(part => part.Part != "after the death"),
            part => Assert.True(part.Heard.Decibels > -30, $"{part.Part} is too quiet: {part.Heard}")
        );
        Assert.InRange(output.VoiceCount, 1, 6);
    }

    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 1, false, true)]
    public void Each_setting_silences_its_own_voices_in_the_real_game(
        float music,
        float effects,
        bool isMusicHeard,
        bool isBlowHeard
    )
    {
        using var game = TestGame.Launch("Lamplighter", prepare: () => SetVolumes(music, effects));
        game.AwaitPlanning();

        // Planning stands still, so only the music sounds; the walk to the ghost ends in its blow while the music is held.
        var planning = Record(game, () => game.RunFor(2));
        var walk = Record(game, () => game.OrderMove(6, 2));
        var held = Record(game, () => game.RunFor(2));

        Assert.Equal((isMusicHeard, isBlowHeard), (planning.Decibels > -40, held.Peak > 0.01f));
        Assert.Equal(isMusicHeard || isBlowHeard, walk.Decibels > -40);
        Assert.True(music + effects > 0 || walk.Peak == 0);
    }

    private static void SetVolumes(float music, float effects)
    {
        SaveSystem.SaveBGMSetting(music);
        SaveSystem.SaveSFXSetting(effects);
    }

    /// <summary>The mix, as a loudspeaker would get it, of whatever the game does meanwhile.</summary>
    private static Heard Record(TestGame game, Action play)
    {
        var output = App.System<AudioOutput>();
        var recording = output.Recording = [];
        play();
        game.Step();
        output.Recording = null;
        return Heard.Of(recording);
    }

    /// <summary>
    /// The loudest sample, the mean level and the sharpest bend between three successive samples, which a click makes
    /// and the content never does.
    /// </summary>
    private sealed record Heard(float Peak, float Decibels, float Roughness)
    {
        public static Heard Of(List<Vector2> mix)
        {
            var (peak, squares, roughness) = (0f, 0d, 0f);
            for (var at = 0; at < mix.Count; at++)
            {
                var sample = mix[at];
                peak = MathF.Max(peak, MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
                squares += sample.LengthSquared() / 2;
                if (at >= 2)
                {
                    var bend = Vector2.Abs(sample - 2 * mix[at - 1] + mix[at - 2]);
                    roughness = MathF.Max(roughness, MathF.Max(bend.X, bend.Y));
                }
            }
            var mean = Math.Sqrt(squares / Math.Max(mix.Count, 1));
            return new(peak, mean > 0 ? (float)(20 * Math.Log10(mean)) : float.NegativeInfinity, roughness);
        }

        public override string ToString() =>
            $"peak {20 * MathF.Log10(Peak):0.0} dBFS, mean {Decibels:0.0} dBFS, sharpest bend {Roughness:0.000}";
    }
}
