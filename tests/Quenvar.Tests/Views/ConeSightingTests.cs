using Quenvar.StageSolver;

namespace Quenvar.Tests;

/// <summary>
/// Being noticed while standing outside what is drawn is unfair. Each shipped stage is played by its walkthroughs and
/// by the same plans with one order a little early or late, which get the girl and the cat seen; at every moment a
/// ghost notices someone, the shown fan must cover that one's square: its cone's, or at the end of a look-around its
/// scan's.
/// </summary>
[Trait("Category", "Campaign")]
public sealed class ConeSightingTests : IDisposable
{
    private static readonly int[] Delays = [-15, -8, 8, 15];

    private TestGame game = null!;

    public void Dispose() => game?.Dispose();

    [Theory]
    [MemberData(nameof(WalkthroughTests.Stages), MemberType = typeof(WalkthroughTests))]
    public void A_ghost_notices_only_someone_who_stands_in_its_shown_cone(string id)
    {
        game = TestGame.Launch(id, SaveSystem.MarkAsSeenDLCTutorialDialog);
        game.AwaitPlanning();
        var rehearsal = new Rehearsal();

        var unfair = new List<string>();
        int notices = 0;
        foreach (var plan in Plans(rehearsal, Walkthrough.All[id]))
        {
            Play(plan);
            foreach (var (ghost, timeslot, target) in Notices())
            {
                notices++;
                if (Uncovered(ghost, timeslot, target) is { } why)
                    unfair.Add($"{ghost.Entity.Name} at {timeslot} after '{string.Join(", ", plan)}': {why}");
            }
        }
        Assert.True(notices > 0, "Nobody was noticed.");
        Assert.True(
            unfair.Count == 0,
            $"{unfair.Count} of {notices}:\n{string.Join("\n", unfair.Distinct().Take(20))}"
        );
    }

    [Fact]
    public void A_look_around_shows_its_scan_as_the_cone_turned_all_around_and_stopped_by_walls()
    {
        // The girl is nearer, but a wall stands between her and the ghost; the cat is behind it in the open.
        using var stage = TestGame.PlanningStage(
            """
            map: |
              . . . G . . . .
                    -
              C . . a . . . E
            objects: { Ghost: { at: a, facing: east, patrol: [look, wait 50] } }
            """
        );
        var model = stage.ModelOf("Ghost");
        var scan = model.Find("Model/Scan")!.Require<ConeView>();
        var cone = model.Find("Cone")!.Require<ConeView>();
        var girl = stage.ComponentOf<CellObjectComponent>("Girl").cell!.worldPosition;
        var cat = stage.ComponentOf<CellObjectComponent>("Cat").cell!.worldPosition;

        stage.ShowTimeslot(5);
        stage.Step();
        Assert.False(scan.viewMeshRenderer.IsVisible);

        // The scan is at the end of the look-around, fifteen timeslots in; it opens out of the cone before that.
        stage.ShowTimeslot(11);
        stage.Step();
        Assert.True(scan.viewMeshRenderer.IsVisible);
        Assert.InRange(scan.viewAngle, cone.viewAngle, 300);

        stage.ShowTimeslot(15);
        stage.Step();
        Assert.Equal(360, scan.viewAngle, 0.01f);
        Assert.Equal(cone.viewRadius, scan.viewRadius);
        Assert.Equal(cone.color, scan.color);
        Assert.Equal(cone.intensity, scan.intensity, 0.01f);
        Assert.True(scan.outline!.StartColor.A > 0.5f, $"The rim is traced at {scan.outline.StartColor.A}.");
        Assert.Null(Uncovered(scan, cat));
        Assert.NotNull(Uncovered(scan, girl));

        var sight = stage.ComponentOf<ConeviewComponent>("Ghost").GetSnapshotAt(16)!.Value;
        Assert.Equal(stage.Find<SceneObjectView>("Cat").logic, sight.currentTarget);

        // It fades out as the ghost's next action blends in, and is gone by the next timeslot.
        stage.ShowTimeslot(16);
        stage.Step();
        Assert.False(scan.viewMeshRenderer.IsVisible);
    }

    private static IEnumerable<Order[]> Plans(Rehearsal rehearsal, Walkthrough walkthrough)
    {
        yield return rehearsal.StraightWalk();
        foreach (var win in walkthrough.Also.Prepend(walkthrough.Win).Append(walkthrough.Relic).OfType<string>())
        {
            var plan = Order.ParsePlan(win);
            yield return plan;
            for (int index = 0; index < plan.Length; index++)
                foreach (int delay in Delays)
                    yield return Goal.Delayed(plan, index..(index + 1), delay);
        }
    }

    /// <summary>Gives the orders as a player would, each at its moment, and simulates to the horizon.</summary>
    private void Play(Order[] plan)
    {
        TestStage.Show(0);
        Current<PlayerManager>.Required.TrimAllPlayers();
        foreach (var order in plan.OrderBy(order => order.Timeslot))
            TestStage.Give(game, order);
        TestStage.Process.ProcessNext(TestStage.Process.maxTimeslot);
    }

    /// <summary>
    /// Each timeslot at which a calm ghost begins to chase or strikes, with whom it saw. The snapshot of a timeslot
    /// holds the world after the step before it, so what a ghost decides at t is read from the snapshot of t + 1.
    /// </summary>
    private static IEnumerable<(ChasingEnemyView Ghost, int Timeslot, SceneObject Target)> Notices()
    {
        var players = Current<PlayerManager>.Required;
        int end = TestStage.Process.currentTimeslot;
        if (players.GetFirstDieTimeslot() is >= 0 and var death)
            end = Math.Min(end, death);
        foreach (var ghost in Scenes.FindAll<ChasingEnemyView>())
        {
            var mind = ghost.logic.Require<ChasingEnemyStateMachineComponent>();
            var cone = ghost.logic.Require<ConeviewComponent>();
            for (int timeslot = 0; timeslot < end; timeslot++)
            {
                var before = mind.GetSnapshotAt(timeslot)!.Value.currentState;
                var after = mind.GetSnapshotAt(timeslot + 1)!.Value.currentState;
                if (
                    after is ChasingEnemyState.PREPARE_CHASING or ChasingEnemyState.ATTACK
                    && before
                        is not (
                            ChasingEnemyState.PREPARE_CHASING
                            or ChasingEnemyState.CHASING
                            or ChasingEnemyState.ATTACK
                        )
                    && cone.GetSnapshotAt(timeslot + 1)!.Value.currentTarget is { } target
                )
                    yield return (ghost, timeslot, target);
            }
        }
    }

    /// <summary>
    /// Why the target's square is not under the shown fan at that moment, or null when it is. At the end of a
    /// look-around the ghost sees through its scan, and anywhere else through its cone.
    /// </summary>
    private string? Uncovered(ChasingEnemyView ghost, int timeslot, SceneObject target)
    {
        game.ShowTimeslot(timeslot);
        game.Step();
        var model = game.Find<MultiModeRenderer>(ghost.Entity.Name).GetRenderer(game.Shown.currentMode)!.targetObject;
        var look = ghost
            .logic.Require<AnimationRenderLogComponent>()
            .GetLogs()
            .Where(log => log.actionType == ActionType.LookAround && log.endTimeslot == timeslot)
            .Select(log => (AnimationLog?)log)
            .FirstOrDefault();
        var square = target.Require<CellObjectComponent>().GetSnapshotAt(timeslot + 1)!.Value.cell!.worldPosition;
        if (look is not { duration: var duration })
            return Uncovered(model.Find("Cone")!.Require<ConeView>(), square);

        var scan = model.Find("Model/Scan")!.Require<ConeView>();
        if (scan.viewAngle < 360)
            return $"scanning after {duration} timeslots: the scan is open only {scan.viewAngle:0} degrees";
        return Uncovered(scan, square) is { } why ? $"scanning after {duration} timeslots: {why}" : null;
    }

    private static string? Uncovered(ConeView cone, Vector3 square)
    {
        if (!cone.viewMeshRenderer.IsVisible || cone.viewMeshRenderer.Geometry is not { } mesh)
            return "no cone is shown";

        // Walking into a ghost is seen in any direction, on the square where the fan begins.
        var offset = square - cone.Entity.Position;
        if (MathF.Abs(offset.X) <= 0.5f && MathF.Abs(offset.Z) <= 0.5f)
            return null;

        // The fill fades to nothing at the rim, and the outline marks the reach there; a full circle's goes round the rim
        // alone.
        if (cone.outline is not { IsVisible: true } outline || outline.StartColor.A < 0.5f || outline.Width < 0.04f)
            return "the rim is not traced";
        var fan = mesh.Vertices.ToArray().Select(vertex => cone.Entity.TransformPoint(vertex.Position)).ToArray();
        var rim = outline.Points.Select(cone.Entity.TransformPoint).ToArray();
        var traced = cone.viewAngle >= 360 ? fan[1..] : fan;
        if (
            rim.Length != traced.Length
            || rim.Zip(traced).Any(pair => Vector3.Distance(pair.First, pair.Second) > 1e-3f)
        )
            return "the outline does not trace the fan";
        if (!IsInFan(fan, new Vector2(square.X, square.Z)))
        {
            float bearing = float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Z)) - cone.Entity.Yaw;
            bearing -= 360 * MathF.Round(bearing / 360);
            float distance = new Vector2(offset.X, offset.Z).Length();
            return $"the square {square} is {bearing:0.#} degrees off the fan's middle and {distance:0.##} away";
        }
        return null;
    }

    private static bool IsInFan(Vector3[] fan, Vector2 point)
    {
        var apex = new Vector2(fan[0].X, fan[0].Z);
        for (int k = 1; k + 1 < fan.Length; k++)
        {
            if (IsInTriangle(point, apex, new Vector2(fan[k].X, fan[k].Z), new Vector2(fan[k + 1].X, fan[k + 1].Z)))
                return true;
        }
        return false;
    }

    private static bool IsInTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 from, Vector2 to) =>
            (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
        float ab = Side(p, a, b);
        float bc = Side(p, b, c);
        float ca = Side(p, c, a);
        const float Edge = 1e-3f;
        return (ab >= -Edge && bc >= -Edge && ca >= -Edge) || (ab <= Edge && bc <= Edge && ca <= Edge);
    }
}
