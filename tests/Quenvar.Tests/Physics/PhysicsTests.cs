/*
 * Checks ray queries and trigger events against small scenes whose answers can be worked out by
 * hand. The ray tests share one ray that starts at z = -10 and runs along +Z, so a shape whose
 * near side is at z = -1 is hit at distance 9. The trigger test moves a collider between frame
 * steps and reads what the Doorbell listener recorded.
 */
namespace Quenvar.Tests;

public sealed class PhysicsTests
{
    private static readonly Ray AlongZ = new(new(0, 0, -10), Vector3.UnitZ);

    /// <summary>
    /// The distance is 10 minus the shape's half depth on the ray's line. Scaling a size of 2 by 3
    /// gives a half depth of 3, so 7. A sphere of radius 1 set 0.6 aside has half depth sqrt(1 -
    /// 0.36) = 0.8, so 9.2. The capsule's cap centres lie 1 from its middle, so at y = 1.6 the ray
    /// passes 0.6 below one and again gives 9.2. Null means no hit: the box of size 30 already
    /// holds the ray's start, and triggers are passed over.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: { size: 2 }", 9f)]
    [InlineData("BoxCollider: { size: 2 }, scale: [1, 1, 3]", 7f)]
    [InlineData("BoxCollider: { size: [4, 1, 1] }, rotation: [0, 90, 0]", 8f)]
    [InlineData("BoxCollider: { size: [1, 1, 0] }", 10f)]
    [InlineData("BoxCollider: { center: [0.6, 0, 0] }", null)]
    [InlineData("BoxCollider: { size: 30 }", null)]
    [InlineData("BoxCollider: { isTrigger: true }", null)]
    [InlineData("BoxCollider: {}, scale: 0", null)]
    [InlineData("SphereCollider: { radius: 1 }, position: [0.6, 0, 0]", 9.2f)]
    [InlineData("SphereCollider: {}, position: [0, 0, -20]", null)]
    [InlineData("CapsuleCollider: { radius: 1, height: 4 }, position: [0, 0.9, 0]", 9f)]
    [InlineData("CapsuleCollider: { radius: 1, height: 4 }, position: [0, 1.6, 0]", 9.2f)]
    [InlineData("CapsuleCollider: { radius: 1, height: 4 }, position: [0, 2.1, 0]", null)]
    [InlineData("CapsuleCollider: { radius: 1, height: 4 }, rotation: [90, 0, 0]", 8f)]
    public void A_ray_stops_where_it_enters_a_shape(string shape, float? distance)
    {
        using var game = TestGame.WithScene($"- {{ name: Shape, {shape} }}");

        bool isHit = Physics.Raycast(AlongZ, out RayHit hit);

        Assert.Equal(distance is not null, isHit);
        // A miss has to leave the distance at 0.
        Assert.Equal(distance ?? 0, hit.Distance, 1e-2f);
        Assert.True(!isHit || hit.Normal.Z < 0);
    }

    [Fact]
    public void Hits_come_nearest_first_within_the_reach_and_layers_asked_for()
    {
        using var game = TestGame.WithScene(
            """
            - { name: Far, position: [0, 0, 5], layer: Plan, BoxCollider: {} }
            - { name: Near, position: [0, 0, -5], BoxCollider: {} }
            - { name: Off, active: false, BoxCollider: {} }
            - { name: Middle, layer: Plan, SphereCollider: {} }
            """
        );
        List<RayHit> hits = [];

        Physics.RaycastAll(AlongZ, hits);
        Assert.Equal(["Near", "Middle", "Far"], hits.Select(hit => hit.Entity.Name));
        // The same list is passed again and must hold only the new hits. Near is cut by the layer,
        // and Far, around z = 5, by the reach of 12.
        Physics.RaycastAll(AlongZ, hits, 12, Layers.Plan);
        Assert.Equal(["Middle"], hits.Select(hit => hit.Entity.Name));

        // No frame is stepped after the move, so the query has to see the new position at once.
        Scenes.FindByName("Near")!.Position = new(3, 0, 0);
        Assert.True(Physics.Raycast(AlongZ, out RayHit nearest));
        Assert.Equal("Middle", nearest.Entity.Name);
    }

    [Fact]
    public void A_trigger_hears_once_of_entering_and_once_of_leaving()
    {
        using var game = TestGame.WithScene(
            """
            - { name: Porch, BoxCollider: { isTrigger: true }, Doorbell: {} }
            - { name: Guest, position: [0.9, 0, 0.9], CapsuleCollider: {} }
            """
        );
        List<string> heard = game.Find<Doorbell>().Heard;
        game.Step(3);
        Assert.Empty(heard);

        // The guest crosses on the diagonal, past the porch's corner. It is still inside at one
        // stop or more, and three steps at each stop would expose an event that repeats per frame.
        foreach (float x in new[] { 0.7f, 0, -2 })
        {
            Scenes.FindByName("Guest")!.Position = new(x, 0, x);
            game.Step(3);
        }

        Assert.Equal(["in Guest", "out Guest"], heard);
    }
}

public sealed class Doorbell : Behaviour, ITriggerListener
{
    public List<string> Heard { get; } = [];

    public void OnTriggerEnter(Collider other) => Heard.Add("in " + other.Entity.Name);

    public void OnTriggerExit(Collider other) => Heard.Add("out " + other.Entity.Name);
}
