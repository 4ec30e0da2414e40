/// <summary>Builds the look of a stage's ground, and the town below it, as one mesh each that both worlds share.</summary>
[RunOrder(TimeModeOrder.Controller - 1)]
public sealed class StageScenery : Behaviour
{
    /// <summary>How far beyond the map the sphere between the worlds must reach, to take in the piers and the props.</summary>
    private const float SphereMargin = 6;

    public required SceneryKit kit;

    /// <summary>See <see cref="SceneryMap"/>.</summary>
    public string map = ".";

    /// <summary>One for each world.</summary>
    public required List<MeshRenderer> grounds;
    public required List<MeshRenderer> towns;

    /// <summary>Holds the pieces that move.</summary>
    public required Entity props;

    /// <summary>Spread over the whole stage.</summary>
    public ParticleEmitter? motes;

    protected override void OnWake()
    {
        var ground = new SceneryMap(map);
        var heading = Scenes.Find<StrategyCameraSystem>()?.cameraHolder.Forward ?? Vector3.UnitZ;
        var layout = new SceneryLayout(
            ground,
            kit,
            Vector2.Normalize(new Vector2(heading.X, heading.Z)),
            ReservedSquares(ground)
        );
        Show([.. layout.Stage()], grounds, kit.materials);
        Show([.. layout.Town()], towns, [kit.towerMaterial]);

        Get<StageMaterialController>()?.timeModeMaterialData.maxRange = ground.Size.Length() + SphereMargin;
        motes?.Entity.Position = new Vector3(ground.Centre.X, 0, ground.Centre.Y);
        motes?.Extents = new Vector3(ground.Size.X / 2 + 3, 2, ground.Size.Y / 2 + 3);
    }

    /// <summary>Where the characters walk in from, and where objects stand off the floor.</summary>
    private static HashSet<Vector2> ReservedSquares(SceneryMap ground)
    {
        var approaches = Scenes
            .FindAll<PlayerView>()
            .SelectMany(player =>
                Enumerable.Range(1, 2).Select(step => player.Entity.Position - player.Entity.Forward * step)
            );
        var objects = Scenes.FindAll<RelicView>().Select(relic => relic.Entity.Position);
        return
        [
            .. approaches
                .Concat(objects)
                .Select(place => Vector2.Round(new Vector2(place.X, place.Z)))
                .Where(square => !ground.IsGround(square)),
        ];
    }

    private void Show(List<SceneryPlacement> placements, List<MeshRenderer> renderers, List<Material> materials)
    {
        var mesh = new SceneryMesh(placements);
        foreach (var renderer in renderers)
            (renderer.Mesh, renderer.Materials) = (mesh, [.. materials]);

        foreach (var placement in placements)
        {
            foreach (var extra in new[] { placement.Piece.shared, placement.Piece.moving }.OfType<Template>())
            {
                var holder = Entity.Create("Piece", props);
                (holder.Position, holder.Yaw) = (placement.Position, placement.Yaw);
                extra.Instantiate(holder);
            }
        }
    }
}
