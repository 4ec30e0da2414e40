/*
 * Checks that what is on screen depends only on the plan and the shown timeslot, not on how the
 * clock got there or what was tried earlier. Describe walks an entity tree and yields one Look per
 * active entity, and tests compare whole lists of them taken at different moments. Look's equality
 * allows for rounding, and its hash fits that rule so that set operations work too. The other
 * tests pin exact positions and angles for gliding, reversed and turning models.
 */
namespace Quenvar.Tests;

public sealed class ScrubbingTests
{
    /// <summary>
    /// Has to match the horizon written in EveryKind, since the text does not take it from here.
    /// </summary>
    private const int Horizon = 160;

    /// <summary>
    /// Brings many kinds of object into one stage, some of them reversed or driven by signals, so
    /// that a single scrub covers them together. The movers list in the test below names these
    /// objects, and one that is added or renamed here has to be kept in step there.
    /// </summary>
    private const string EveryKind = """
        horizon: 160
        map: |
          . . . . . . c . . .

          h . . . . . . . . E
                      -
          G * * s1p t b . k .
          ~
          C = = . . . . d . .

          e . . . . . .2. . r
        reverseFrom: END
        objects:
          Girl: { facing: east, kill: true }
          Lever: { is: switch, at: s, group: 1 }
          Gate: { is: door, at: 1, group: 1 }
          Plate: { at: p, group: 2 }
          Wicket: { is: door, at: 2, group: 2 }
          Tripwire: { is: trigger, at: t, group: 3 }
          Blocker: { at: k, group: 3 }
          Bridge: { at: b }
          Victim: { is: ghost, at: d, facing: east }
          Hunter: { is: ghost, at: h, facing: north, patrol: [wait 85, look] }
          Backwards: { is: ghost, at: c, facing: east, reversed: true, config: { base: config/actors#ghost, coneviewRange: 1 }, patrol: [move 9 4, press Lever, move c] }
          Metronome: { is: emitter, group: 2, times: [20, 22, 60] }
          Echo: { is: cat-echo, at: e, paradox: false, plan: [10 move 5 0, 60 meow] }
          Relic: { at: r, id: relic_01, condition: NO_KILL }
          Mist: { towards: west, start: 16, pace: 15 }
        """;

    [Fact]
    public void A_timeslot_looks_the_same_whether_it_is_reached_forwards_backwards_or_by_a_jump()
    {
        using var game = TestGame.PlanningStageWithMemory(EveryKind, ("END", 120));
        game.Find<RelicDisplay>().ShowRevealAnimation();
        game.OrderUse("Lever");
        game.OrderMove(5, 2);
        game.OrderUse("Victim");
        game.OrderUse("Bridge");
        // Confirms that the orders took effect: the bridge is whole again, and the kill has put
        // out a relic that asks for none.
        Assert.False(game.ComponentOf<CollapsedPathComponent>("Bridge").isCollapsed);
        Assert.False(game.ComponentOf<RelicComponent>("Keepsake").isRelicOn);

        // Counts logic steps from here on, after planning is done. Scrubbing has to read recorded
        // snapshots, so the count must still be 0 at the end.
        int steps = 0;
        game.ComponentOf<StateUpdatorComponent>("Girl").onCheckState += _ => steps++;

        // The timeline goes no further than the first death.
        int death = game.Players.GetFirstDieTimeslot();
        Assert.InRange(death, 90, Horizon);
        // Spreads 80 timeslots evenly from 0 to just before the death. With a death at 100 they
        // are 1.25 apart and end at 98.75, so most fall between whole timeslots, where poses are
        // interpolated.
        float[] timeslots = [.. Enumerable.Range(0, 80).Select(index => index * death / 80f)];
        // The dictionary is filled in ascending order, which makes this the forward pass. Its
        // float keys can be looked up exactly because the same array values are used again below.
        var forwards = timeslots.ToDictionary(timeslot => timeslot, Picture);

        // First runs backwards, then jumps about in a fixed order that is the same on each run.
        // With steps of 1.25, the timeslot 6.25 sorts by 0.25 and 1.25 by 2.25, so 6.25 is visited
        // before 1.25.
        foreach (float timeslot in timeslots.Reverse().Concat(timeslots.OrderBy(at => at * 37 % 11)))
        {
            var again = Picture(timeslot);

            foreach (var (first, second) in forwards[timeslot].Zip(again))
                Assert.True(first == second, $"At {timeslot}:\n{first}\n{second}");
        }
        Assert.Equal(0, steps);
        Assert.Equal(Horizon, Current<ProcessManager>.Required.currentTimeslot);

        // A picture that never changed would pass all of the above.
        var moved = forwards
            .Values.SelectMany(looks => looks.Except(forwards[0]))
            .Select(look => look.Path.Split('/')[0]);
        const string movers =
            "Girl Lever Gate Plate Wicket Tripwire Blocker Bridge Victim Hunter Backwards Echo Relic Mist";
        // Fails with the names of objects that never changed, so that a fixture which does nothing
        // in this stage is noticed.
        Assert.Empty(movers.Split(' ').Concat(["Energy", "Stage"]).Except(moved));

        List<Look> Picture(float timeslot)
        {
            game.ShowTimeslot(timeslot);
            return [.. Scenes.Active.Roots.SelectMany(root => Describe(root, root.Name))];
        }
    }

    [Fact]
    public void A_plan_looks_the_same_however_many_others_were_tried_before_it()
    {
        const string stage = """
            horizon: 80
            map: |
              G . s1. E

              . . . . a
            objects:
              Lever: { is: switch, at: s, group: 1 }
              Gate: { is: door, at: 1, group: 1 }
              Ghost: { at: a, facing: west }
            """;

        // A fresh game that gets only the final order must match one in which three other moves
        // were planned first.
        Assert.Equal(Pictures(), Pictures((1, 0), (1, 1), (3, 0)));

        static List<Look> Pictures(params (int X, int Z)[] abandoned)
        {
            using var game = TestGame.PlanningStage(stage);
            foreach (var (x, z) in abandoned)
            {
                game.OrderMove(x, z);
                // Going back to the start lets the next order replace this plan instead of
                // carrying on from its end.
                game.ShowTimeslot(0);
            }
            game.OrderUse("Lever");

            // Goes backwards from 60 to 6.9 in steps of 0.9. The list is completed before the game
            // is disposed on return. Selection markers are left out of the comparison.
            return
            [
                .. Enumerable
                    .Range(0, 60)
                    .SelectMany(index =>
                    {
                        game.ShowTimeslot(60 - index * 0.9f);
                        return "Girl Ghost Gate"
                            .Split(' ')
                            .SelectMany(name => Describe(game.ModelOf(name), name))
                            .Where(look => !look.Path.EndsWith("Selection"))
                            .ToList();
                    }),
            ];
        }
    }

    /// <summary>
    /// A square takes 5 timeslots. The forward echo leaves at 10, so at 12.5 it is at 0.5. The
    /// reversed one shows its own time 30 - t: at 12.5 that is 17.5, or 1.5 squares along. Past the
    /// end of their way both hold their last place.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(12.5, 0.5, 1.5)]
    [InlineData(17, 1.4, 0.6)]
    [InlineData(30, 2, 0)]
    [InlineData(50, 2, 0)]
    public void Models_glide_between_squares_and_reversed_ones_retrace_the_way(float timeslot, float x, float reversedX)
    {
        using var game = TestGame.PlanningStageWithMemory(
            """
            map: |
              a . . G

              b . . E
            reverseFrom: END
            objects:
              Forwards: { is: girl-echo, at: a, paradox: false, plan: [10 move 2 1] }
              Backwards: { is: girl-echo, at: b, paradox: false, plan: [10 move 2 0], reversed: true }
            """,
            ("END", 30)
        );

        game.ShowTimeslot(timeslot);

        Assert.Equal(x, game.ModelOf("Forwards").Position.X, 1e-4f);
        Assert.Equal(reversedX, game.ModelOf("Backwards").Position.X, 1e-4f);
        // The echo's model in the normal world must not follow the planning clock.
        Assert.Equal(0, game.ModelOf("Forwards", GameMode.Normal).Position.X);
    }

    [Fact]
    public void Reversed_objects_take_their_first_pose_before_the_execution_shows_them()
    {
        using var game = TestGame.PlanningStageWithMemory(
            """
            map: |
              . .1. G

              b . . E
            reverseFrom: END
            objects:
              Echo: { is: girl-echo, at: b, paradox: false, plan: [10 move 2 0], reversed: true }
              Gate: { is: door, at: 1, group: 1, reversed: true }
              Opener: { is: emitter, group: 1, times: [5] }
            """,
            ("END", 18)
        );
        game.OrderMove(3, 0);

        Current<GameManager>.Required.StartExecute();
        // Taken right after the start, before the clock is moved, to catch a model that still has
        // its unreversed pose.
        var first = Picture();
        var clock = Current<RenderManager>.Required.GetCurrentWorldRenderer().globalClock;
        // Moving the clock away and back makes the models take the pose for 0 anew, which the
        // first picture has to equal.
        clock.Timeslot = 5;
        clock.Timeslot = 0;

        // At 0 the echo's own time is 18, 8 timeslots into a walk of 5 per square, hence 1.6.
        Assert.Equal(1.6f, game.ModelOf("Echo", GameMode.Normal).Position.X, 1e-4f);
        Assert.Equal(Picture(), first);

        List<Look> Picture() =>
            [.. "Echo Gate".Split(' ').SelectMany(name => Describe(game.ModelOf(name, GameMode.Normal), name))];
    }

    [Fact]
    public void A_model_turns_the_shorter_way_round_unless_a_cutscene_has_it()
    {
        using var game = TestGame.PlanningStage(
            """
            map: G . E   a
            objects:
              Ghost: { at: a, facing: 340, patrol: [{ times: 1, steps: [face 20] }] }
            """
        );
        var model = game.ModelOf("Ghost");
        var cutscene = model.Add<PreventRenderFromLogicActivator>();
        cutscene.renderers.Add(model.Require<RenderLogRenderer>());

        game.ShowTimeslot(1.5f);
        // Half of the turn from 340 to 20 by the shorter way is 0; the longer way would pass
        // through 180. DeltaAngle makes 0 and 360 count as the same.
        Assert.Equal(0, Maths.DeltaAngle(0, model.Yaw), 0.01f);

        cutscene.DisableRenderer();
        game.ShowTimeslot(5);
        // The clock has gone on to 5, but the cutscene holds the model, so it keeps the angle it
        // had.
        Assert.Equal(0, Maths.DeltaAngle(0, model.Yaw), 0.01f);

        cutscene.ActivateRenderer();
        game.ShowTimeslot(6);
        Assert.Equal(20, model.Yaw, 0.01f);
    }

    /// <summary>
    /// Yields the entity first and then its children in order, so that two pictures line up.
    /// Inactive entities, canvases and the sound collection are skipped with all below them.
    /// Children are described only as the result is enumerated, so a caller must read it to the end
    /// before moving the clock.
    /// </summary>
    private static IEnumerable<Look> Describe(Entity entity, string path)
    {
        if (!entity.IsActiveSelf || entity.Get<Canvas>() is not null || entity.Name == "SoundEffectCollection")
            return [];

        List<Billboard> particles = [];
        entity.Get<ParticleEmitter>()?.Collect(particles);
        // Single numbers are packed into one vector, with 0 for a missing component, so that all
        // values compare alike. Particle and line points make the length vary, which counts as a
        // difference as well.
        Vector3[] values =
        [
            entity.Position,
            entity.LocalScale,
            entity.Forward,
            entity.Up,
            new(
                entity.Get<MeshRenderer>()?.Color.A ?? 0,
                entity.Get<PostVolume>()?.Weight ?? 0,
                entity.Get<EnemyColorController>()?.coneViewState ?? 0
            ),
            .. particles.Select(particle => particle.Position),
            .. entity.Get<PathRendererBySnapshot>()?.Get<LineRenderer>()?.Points ?? [],
        ];
        return entity
            .Children.SelectMany(child => Describe(child, $"{path}/{child.Name}"))
            .Prepend(new Look(path, values));
    }

    /// <summary>All that a scrub can change about one active entity.</summary>
    private sealed record Look(string Path, Vector3[] Values)
    {
        /// <summary>
        /// Values closer than 0.001 count as equal, so rounding on different routes to a timeslot
        /// does not fail a test.
        /// </summary>
        public bool Equals(Look? other) =>
            Path == other?.Path
            && Values.Length == other.Values.Length
            && Values.Zip(other.Values, Vector3.Distance).All(distance => distance < 1e-3f);

        public override string ToString() => $"{Path} {string.Join(' ', Values)}";

        /// <summary>
        /// Uses the path alone: looks that are equal within the tolerance may hold different
        /// numbers, and Except would miss the match if their hashes differed.
        /// </summary>
        public override int GetHashCode() => Path.GetHashCode(StringComparison.Ordinal);
    }
}
