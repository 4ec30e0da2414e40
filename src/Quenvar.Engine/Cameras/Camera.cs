namespace Quenvar.Engine;

/// <summary>A perspective view along the entity's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Behaviour
{
    public readonly EventList BeforeRender = new();
    public readonly EventList AfterRender = new();

    /// <summary>The camera that is drawn: the first one that is active and enabled.</summary>
    public static Camera? Main
    {
        get
        {
            var world = App.System<RenderWorld>();
            if (world.MainCamera.OrNull() is not { Enabled: true, Entity.IsActive: true })
                world.MainCamera = Scenes.Find<Camera>() is { } first
                    ? first.Enabled
                        ? first
                        : Scenes.FindAll<Camera>().FirstOrDefault(camera => camera.Enabled)
                    : null;
            return world.MainCamera;
        }
    }

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>Slides the view without turning it, in view widths and heights.</summary>
    public Vector2 LensShift { get; set; }
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 300;

    /// <summary>The colour at the foot of the sky; all of it where no volume gives a sky.</summary>
    public Color Background { get; set; } = Color.Black;
    public Layers CullingMask { get; set; } = Layers.All;

    /// <summary>The layers that are drawn as a blueprint.</summary>
    public Layers BlueprintLayers { get; } = LayerTable.Current.Blueprint;

    /// <summary>Its size is the share of the screen's resolution at which the picture is drawn. The picture always fills the screen.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public (Shader Shader, string Tag)? Replacement { get; private set; }

    public float Aspect => (float)Screen.Width / Screen.Height;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Entity.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Entity.Rotation));

    /// <summary>Looks along +z, and maps depth to -1..1.</summary>
    public Matrix4x4 Projection =>
        new()
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M31 = -2 * LensShift.X,
            M32 = -2 * LensShift.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };

    /// <summary>Half the width and height of the view, one unit in front of the camera.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var viewport = WorldToViewportPoint(point);
        return viewport * new Vector3(Screen.Size, 1);
    }

    /// <summary>x and y run from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var depth = local.Z == 0 ? 1e-6f : local.Z;
        return new Vector3(
            new Vector2(local.X, local.Y) / (Spread * depth * 2) + new Vector2(0.5f) - LensShift,
            local.Z
        );
    }

    /// <summary>z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) =>
        Entity.Position + Through(new Vector2(point.X, point.Y)) * point.Z;

    public Ray ScreenPointToRay(Vector2 point) => new(Entity.Position, Vector3.Normalize(Through(point)));

    /// <summary>Draws the materials that bear the tag with another shader.</summary>
    public void SetReplacementShader(Shader shader, string tag) => Replacement = (shader, tag);

    public void ResetReplacementShader() => Replacement = null;

    private Vector3 Through(Vector2 screenPoint) =>
        Vector3.Transform(
            new Vector3(((screenPoint / Screen.Size + LensShift) * 2 - Vector2.One) * Spread, 1),
            Entity.Rotation
        );
}
