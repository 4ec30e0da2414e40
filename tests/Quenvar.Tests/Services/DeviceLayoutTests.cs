namespace Quenvar.Tests;

public sealed class DeviceLayoutTests
{
    [Theory]
    [InlineData(1024, 768, true, "Original State")]
    [InlineData(1280, 800, true, "Original State")]
    [InlineData(1280, 720, false, "wide")]
    [InlineData(2200, 1000, false, "ultra")]
    public void Things_move_to_suit_the_screens_shape(int width, int height, bool isTablet, string restriction)
    {
        using var game = TestGame.Empty();
        Screen.Resize(width, height);
        game.LoadScene(
            """
            - Camera:
              iPadCameraShiftAdjustor: { camera: ., overrideShift: [0.25, 0] }
            - Canvas:
              children:
                - name: Bar
                  Box: { anchor: fill }
                  iPadRectAdjustor: { rectTransform: ., overrideOffsetMin: [40, 0], overrideOffsetMax: [-10, 0] }
                - Box:
                  UIRestrictions:
                    restrictions:
                      - { name: wide, condition: GreaterThan, aspectRatio: 1.7 }
                      - { name: ultra, condition: GreaterThan, aspectRatio: 2 }
            """
        );
        game.Step();

        Assert.Equal(isTablet ? 0.25f : 0.5f, Camera.Main!.WorldToViewportPoint(Vector3.UnitZ).X);
        Assert.Equal(isTablet ? 40 * Canvas.Scale : 0, game.Find<Box>("Bar").ScreenRect.Min.X, 0.01f);
        Assert.Equal(restriction, game.Find<Dravenkolis.UI.UIRestrictions>().currentRestriction);
    }

    [Fact]
    public void An_idle_overlay_button_fades_away_and_the_mouse_brings_it_back()
    {
        using var game = TestGame.WithScene(
            "- { Canvas: , Image: , MobileImageHider: { image: ., isHideOnAwake: false } }"
        );
        var image = game.Find<Image>();

        game.RunFor(4.9f);
        Assert.Equal(1, image.Opacity);
        game.RunFor(0.8f);
        Assert.Equal((0f, false), (image.Opacity, image.BlocksPointer));

        game.Click(new Vector2(100, 100));
        Assert.False(image.BlocksPointer);
        game.RunFor(0.6f);
        Assert.Equal((1f, true), (image.Opacity, image.BlocksPointer));
    }
}
