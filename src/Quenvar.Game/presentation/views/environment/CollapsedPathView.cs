/// <summary>A stretch of floor that the girl's power, or a signal, breaks and repairs.</summary>
public sealed class CollapsedPathView : ModelledView
{
    public required CollapsedPathConfig config;
    public bool isCollapsed;
    public required BlockadeCollection blockadesCollection;

    /// <summary>What the girl turns to. The centre of the blockades is added to the authored value.</summary>
    public Vector3 centerPosition;

    public override void CreateLogic()
    {
        // Kept in a local because the power handler, the signal handler and the blockade loop
        // below all work on this one component.
        var path = logic.AddComponent(
            new CollapsedPathComponent { config = config.collapsedPathComponentConfig, isCollapsed = isCollapsed }
        );
        logic.AddComponent(
            new PowerReceiverComponent
            {
                receiverType = PowerReceiverType.CollapsedPath,
                GetCenterPosition = () => centerPosition,
                ReceivePower = path.Toggle,
            }
        );
        logic.AddComponent(new ActionTriggerComponent());
        // A signal switches the path without the animation, whereas the girl's power goes through
        // Toggle. The sender is ignored.
        this.TryAddSignalReceiver((state, _) => path.ToggleWithoutAnimation(state));
        BindRenderers();
        // This value is saved for a path that starts whole, and 1 minus it for one that starts
        // collapsed: with 1 in the config, whole saves 1 and collapsed saves 0.
        var intact = path.config.collapsedStateValue;
        SaveInitialState(isCollapsed ? 1 - intact : intact);

        var places = blockadesCollection.GetBlockades();
        foreach (var place in places)
        {
            var blockade = new SceneObject();
            blockade.AddComponent(new CellObjectComponent());
            // Each blockade starts in step with the path, blocking only if the path starts
            // collapsed.
            blockade.AddComponent(new PathBlockComponent(isStatic: false) { isBlocking = isCollapsed });
            path.blockades.Add(blockade);
            // Adding each place divided by the count sums to their average: places at x = 2 and x
            // = 4 add 1 + 2 = 3. The sum lands on the authored field, so a second run would shift
            // the centre again. Without children the loop is skipped and nothing is divided.
            centerPosition += place.Position / places.Count;
        }
    }

    public override void ApplyRenderToLogic()
    {
        var blockades = logic.Require<CollapsedPathComponent>().blockades;
        // Pairs by index, so the children must keep the order and number they had in CreateLogic;
        // Zip silently drops any surplus on either side.
        foreach (var (blockade, place) in blockades.Zip(blockadesCollection.GetBlockades()))
            blockade.PlaceAt(place.Position);
    }
}

public sealed class CollapsedPathConfig : Asset
{
    public CollapsedPathComponentConfig collapsedPathComponentConfig = new();
}
