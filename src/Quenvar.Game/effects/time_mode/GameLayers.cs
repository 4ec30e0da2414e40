/// <summary>The layers of config/layers that code asks for.</summary>
public static class GameLayers
{
    extension(Layers)
    {
        public static Layers Normal => LayerTable.Current["Normal"];
        public static Layers Plan => LayerTable.Current["Plan"];
        public static Layers Ghost => LayerTable.Current["Ghost"];
        public static Layers Obstacle => LayerTable.Current["Obstacle"];
    }
}
