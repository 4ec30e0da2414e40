/*
 * Plans small stages from text maps and checks the fan mesh that stands for a ghost's field of
 * view, and the line that shows where a chasing ghost will go. Fan steps the game and returns the
 * mesh's vertices, and Reach reduces them to one distance ahead. Scrubbing the clock or giving
 * orders comes before a reading, so that the step builds the mesh for the state under test.
 * CheckRays goes the other way: it casts its own physics rays and demands that the mesh ends where
 * they do.
 */
namespace Quenvar.Tests;

public sealed class ConeTests
{
    /// <summary>
    /// Squares are one unit apart and take two characters of the map, so an edge mark after the
    /// third square lies at 2.5 and leaves a reach of 2.45. A missing third square stops the view
    /// at its near side, about 1.5, and an obstacle standing on the fourth square stops it at about
    /// 2.5.
    /// </summary>
    [Theory]
    [InlineData("a . . . . . . G E", 5.24)]
    [InlineData("a . .|. . . . G E", 2.45)]
    [InlineData("a . .:. . . . G E", 2.45)]
    [InlineData("a .   . . . . G E", 1.48)]
    [InlineData("a . . = . . . G E", 2.48)]
    public void A_cone_reaches_as_far_as_its_ghost_sees(string map, float reach)
    {
        using var game = TestGame.PlanningStage($"map: '{map}'\nobjects: {{ Ghost: {{ at: a, facing: east }} }}");

        Assert.Equal(reach, Reach(game), 0.02f);
    }

    [Fact]
    public void A_cone_takes_its_size_from_the_config_and_fades_to_its_rim()
    {
        using var game = TestGame.PlanningStage(
            """
            map: |
              . . . . G

              a . . . E

              . . . . .
            objects:
              Ghost: { at: a, facing: east, config: { coneviewRange: 2, coneviewSize: 60 } }
            """
        );

        var fan = Fan(game);
        // One vertex is the apex at the ghost and the other 31 lie on the rim. The apex comes
        // first, which the slices from index 1 on depend on.
        Assert.Equal(1 + 31, fan.Length);
        Assert.True(fan[0].Color.W > 0.5f);
        Assert.All(fan[1..], vertex => Assert.Equal(0, vertex.Color.W, 1e-4f));
        // Two squares ahead are seen, and the one beside the second is not: the rim runs between them.
        float rim = (2 + MathF.Sqrt(5)) / 2;
        // The first rim vertex lies on the left edge, 30 degrees off forward for a size of 60.
        // Half of (-1, 0, √3) is the unit vector that way, so a rim of about 2.118 puts the vertex
        // near (-1.059, 0, 1.834) in the cone's own space.
        Assert.Equal(0, Vector3.Distance(new Vector3(-1, 0, MathF.Sqrt(3)) * rim / 2, fan[1].Position), 1e-3f);
    }

    [Fact]
    public void A_cone_follows_the_doors_of_its_own_world_and_goes_out_with_its_ghost()
    {
        using var game = TestGame.PlanningStage(
            """
            map: E * G a . .1. . . .
            objects:
              Girl: { kill: true }
              Ghost: { at: a, facing: east }
              Gate: { is: door, at: 1, group: 1 }
              Timer: { is: emitter, group: 1, times: [5] }
            """
        );
        // The ghost stands at x = 3 and the shut door at 5.5, so the view ends about 2.5 ahead.
        Assert.Equal(2.48f, Reach(game), 0.02f);

        // The timer's signal at 5 has opened the door by now, and the cone reaches its full length
        // through it.
        game.ShowTimeslot(12);
        Assert.Equal(5.24f, Reach(game), 0.02f);

        game.OrderMove(1, 0);
        game.OrderUse("Ghost");
        Assert.Null(game.ModelOf("Ghost").GetInChildren<ConeView>());

        // Going back to before both the signal and the kill must bring back the ghost's cone and
        // the shut door together.
        game.ShowTimeslot(2);
        Assert.Equal(2.48f, Reach(game), 0.02f);
    }

    [Fact]
    public void A_chasing_ghost_shows_the_way_it_has_yet_to_go_and_a_patrolling_one_does_not()
    {
        using var game = TestGame.PlanningStage(
            """
            map: a . . . . . . G E
            objects:
              Ghost: { at: a, facing: east, patrol: [move 4 0, wait 50] }
            """
        );
        var path = game.Find<PathRendererBySnapshot>();
        var line = path.Require<LineRenderer>();
        var mind = game.ComponentOf<ChasingEnemyStateMachineComponent>("Ghost");
        // The start of the chase is searched for in the snapshots instead of being written down,
        // so a change of the ghost's reaction time does not break the test. First throws if no
        // chase starts within timeslots 0 to 98.
        int chase = Enumerable
            .Range(0, 99)
            .First(at => mind.GetSnapshotAt(at)?.currentState is ChasingEnemyState.CHASING);

        game.ShowTimeslot(4);
        Assert.Empty(line.Points);

        game.ShowTimeslot(chase + 1.7f);
        Assert.Equal(path.alertColor, line.StartColor);
        // The line starts at the ghost's own place between two squares, 2.3, and goes on through
        // the square centres to the girl at 7. Squares already passed are left out.
        Assert.Equal([2.3f, 3, 4, 5, 6, 7], line.Points.Select(point => MathF.Round(point.X, 1)));
    }

    [Fact]
    public void Every_ray_of_a_cone_stops_at_the_nearest_obstacle_on_its_way()
    {
        using var game = TestGame.PlanningStage(
            """
            map: |
              . . . . . . . . E
                -   - -
              . .|. a . .|. # .
              -     -     -
              . . b . c .|. . .
                  -   -   ~
              . .|d . . . e . .
                - -     -
              G . . .|. . . . .
            objects:
              North: { is: ghost, at: a, facing: 200 }
              West: { is: ghost, at: b, facing: north }
              Middle: { is: ghost, at: c, facing: 33 }
              South: { is: ghost, at: d, facing: south }
              East: { is: ghost, at: e, facing: west, patrol: [look] }
            """
        );

        var checkedRays = 0;
        foreach (var timeslot in new[] { 0, 3.5f, 8.25f, 13, 21.75f })
        {
            game.ShowTimeslot(timeslot);
            game.Step();
            foreach (var cone in Scenes.FindAll<ConeView>().Where(cone => cone.viewMeshRenderer.IsVisible))
                checkedRays += CheckRays(cone);
        }
        // Guards against a pass in which hardly anything was compared: five timeslots, five ghosts
        // and at least 21 rays for each cone make 525.
        Assert.True(checkedRays >= 5 * 5 * 21, $"Only {checkedRays} rays were checked.");
    }

    /// <summary>Casts each ray of the fan against every obstacle of the stage, and finds it where the fan ends.</summary>
    private static int CheckRays(ConeView cone)
    {
        var apex = cone.Entity.Position;
        // Drops the apex and turns the rim vertices into world offsets from it, so that the length
        // of an offset is the distance seen in that direction.
        var ends = cone
            .viewMeshRenderer.Geometry!.Vertices.ToArray()[1..]
            .Select(vertex => cone.Entity.TransformPoint(vertex.Position) - apex);
        // At least one gap between rays is kept, because the angle step below divides by this
        // count.
        var rays = Math.Max(Maths.RoundToInt(cone.viewAngle * cone.meshResolution), 1);
        // The bound is inclusive since n gaps have n + 1 rays, which covers both edges of the
        // cone. With a yaw of 90, an angle of 60 and 30 gaps, the rays run from 60 to 120 in steps
        // of 2.
        for (var ray = 0; ray <= rays; ray++)
        {
            var angle = cone.Entity.Yaw - cone.viewAngle / 2 + cone.viewAngle / rays * ray;
            var direction = cone.DirFromAngle(angle, angleIsGlobal: true);
            var reach = Physics.Raycast(new Ray(apex, direction), out var hit, cone.viewRadius, cone.obstacleMask)
                ? hit.Distance
                : cone.viewRadius;
            // Picks the rim vertex that lies closest to the ray's direction by comparing it with
            // the point equally far along the ray. Matching by direction instead of by index keeps
            // the check independent of how many vertices the rim has.
            var end = ends.MinBy(end => Vector3.Distance(end, direction * end.Length()));
            Assert.Equal(reach, end.Length(), 1e-3f);
        }
        return rays + 1;
    }

    /// <summary>
    /// Needs a ghost that still has its cone. The step comes first because the mesh would otherwise
    /// still show the state before the last change of the clock.
    /// </summary>
    private static Vertex[] Fan(TestGame game)
    {
        game.Step();
        return game.ModelOf("Ghost").GetInChildren<ConeView>()!.viewMeshRenderer.Geometry!.Vertices.ToArray();
    }

    /// <summary>
    /// Vertices are in the cone's own space, where Z points ahead, so the result does not depend on
    /// which way the ghost faces.
    /// </summary>
    private static float Reach(TestGame game) => Fan(game).Max(vertex => vertex.Position.Z);
}
