/*
 * Plays a three-frame clip through a VideoPlayer and checks both the player's state and the colour
 * it paints. The clip is written to a temporary content folder, a scene with one image shows it,
 * and a single step moves time to the moment under test.
 */
using SkiaSharp;

namespace Quenvar.Tests;

public sealed class VideoTests
{
    // Red, green and blue, for a tenth of a second each.
    private const string ThreeFrames =
        "UklGRrQAAABXRUJQVlA4WAoAAAACAAAABwAABwAAQU5JTQYAAAD/////AABBTk1GKAAAAAAAAAAAAAcAAAcAAGQAAAJWUDhMDwAA"
        + "AC8HwAEABxD9j/4HIqL/AQBBTk1GKAAAAAAAAAAAAAcAAAcAAGQAAABWUDhMDwAAAC8HwAEAB9D/iP4HIqL/AQBBTk1GKAAAAAAA"
        + "AAAAAAcAAAcAAGQAAABWUDhMDwAAAC8HwAEABxDR//4HIqL/AQA=";

    /// <summary>
    /// The clip lasts 0.3 seconds. At 0.15 the second frame is due; at 0.45 a clip that does not
    /// loop holds its last frame and has stopped; at 0.35 a looping one is 0.05 into its second
    /// pass.
    /// </summary>
    [Theory]
    [InlineData(false, 0.15f, 1, "#ff00ff00", true)]
    [InlineData(false, 0.45f, 2, "#ff0000ff", false)]
    [InlineData(true, 0.35f, 0, "#ffff0000", true)]
    public void A_clip_shows_the_frame_that_is_due_and_then_holds_or_loops(
        bool loop,
        float seconds,
        int frame,
        string colour,
        bool plays
    )
    {
        // Content is read from the data folder, so the file written next can be found by the
        // scene.
        using var game = TestGame.Empty(options => options with { ContentFolder = options.DataFolder });
        File.WriteAllBytes(App.Content.PathOf("clip.webp"), Convert.FromBase64String(ThreeFrames));
        App.Content.Define(
            InputBindings.ContentId,
            "{ player: Test, categories: [{ name: All, actions: { NavigateX: [], NavigateY: [] } }] }"
        );
        // C# would write a bool as "True", hence the lower-case words.
        game.LoadScene(
            $$"""- { Canvas: , Image: , VideoPlayer: { clip: { file: clip.webp }, loop: {{(loop ? "true" : "false")}} } }"""
        );
        var player = game.Find<VideoPlayer>();

        game.Step(1, seconds);

        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        Canvases.Paint(canvas);
        Assert.Equal((frame, 3, plays), (player.Frame, player.FrameCount, player.IsPlaying));
        Assert.Equal(SKColor.Parse(colour), picture.GetPixel(640, 360));
    }
}
