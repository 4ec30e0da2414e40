using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quenvar.Desktop;

/// <summary>Draws the main camera's view into the window, and the interface over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly QualityLevel[] SingleSampled =
    [
        .. Quality.Levels.Select(level => level with { Samples = 1 }),
    ];
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software"];

    private readonly bool isSoftware;
    private readonly Frame frame = new();
    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly ScenePass scene;
    private readonly PostPass post;
    private readonly InterfacePass overlay;
    private readonly RenderTarget picture;

    /// <summary>The camera, and the quality, for which both worlds have been drawn once.</summary>
    private (Camera, int)? readied;

    public FrameRenderer(GL context)
    {
        gl = context;
        isSoftware = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);
        gpu = new Gpu(gl) { FlushesOften = isSoftware };
        scene = new ScenePass(gpu);
        post = new PostPass(gpu);
        overlay = new InterfacePass(gpu);
        picture = new RenderTarget(gl, InternalFormat.Rgba8, hasDepth: true);
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Set while the frames' times are written down.</summary>
    public FrameTimes? Times
    {
        get => gpu.Times;
        set => gpu.Times = value;
    }

    public void Draw()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        overlay.Paint();
        if (Camera.Main is { } camera)
        {
            DrawView(camera);
        }
        else
        {
            gpu.UseWindow();
            gl.Clear(ClearBufferMask.ColorBufferBit);
            overlay.Draw();
        }
        Times?.Lap(FrameTimes.Part.Interface);
    }

    /// <summary>Writes what has just been drawn as a PNG.</summary>
    public unsafe void Save(string path)
    {
        // OpenGL's rows run from the bottom up.
        using var pixels = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (int row = 0; row < pixels.Height; row++)
            gl.ReadPixels(
                0,
                row,
                (uint)pixels.Width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)pixels.GetAddress(0, pixels.Height - 1 - row)
            );
        Screen.SaveCapture(path, pixels);
    }

    public void Dispose() => overlay.Dispose();

    // In software, multisampling doubles the cost of a frame: it is worth it only once the full resolution is easily met.
    private QualityLevel QualityFor(Camera camera) =>
        isSoftware && camera.Viewport.Height <= 1 ? SingleSampled[Quality.Level] : Quality.Current;

    // A driver readies a shader for each way that it is drawn, and takes long over it: the first frames of a change of
    // worlds would stall on every surface with a sphere, so each is drawn once, both ways, unseen beneath the real picture,
    // and the picture is finished once as a change finishes it.
    private void ReadyBothWorlds(Camera camera, Vector2 size)
    {
        foreach (var isCrossed in (bool[])[true, false])
        {
            frame.DescribeBothWorlds(camera, isCrossed);
            gpu.BeginFrame(frame);
            var view = new View(camera, frame, QualityFor(camera), (int)size.X, (int)size.Y);
            scene.Draw(view, picture, keepDepth: false);
            if (isCrossed)
                post.Ready(view, picture, overlay);
        }
    }

    private void DrawView(Camera camera)
    {
        camera.BeforeRender.Raise();
        var size = Vector2.Max(Vector2.Round(Screen.Size * camera.Viewport.Size), Vector2.One);
        frame.Describe(camera);
        if (frame.HasWorlds && readied != (camera, Quality.Level))
        {
            readied = (camera, Quality.Level);
            ReadyBothWorlds(camera, size);
            frame.Describe(camera);
        }
        gpu.BeginFrame(frame);
        Times?.Lap(FrameTimes.Part.Describe);
        var view = new View(camera, frame, QualityFor(camera), (int)size.X, (int)size.Y);
        scene.Draw(view, picture, PostPass.NeedsDepth(frame));
        Times?.Lap(FrameTimes.Part.Scene);
        post.Draw(view, picture, overlay);
        Times?.Lap(FrameTimes.Part.Post);
        camera.AfterRender.Raise();
    }
}
