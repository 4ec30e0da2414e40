/*
 * Checks how layout and input aids follow the platform and the shape of the screen. Each test
 * starts its own game, because the platform is fixed when the game is made, and resizes the screen
 * before the scene loads, so that components already meet the final shape when they wake. A phone
 * platform with a squarish screen counts as a tablet, while a desktop of the same size does not.
 */
namespace Quenvar.Tests;

public sealed class DeviceLayoutTests
{
    /// <summary>
    /// 1280x800 is 1.6 and matches no restriction, which leaves "Original State". 1280x720 is 1.78
    /// and passes only 1.7. 2200x1000 is 2.2 and passes both limits, where the later entry wins.
    /// </summary>
    [Theory]
    [InlineData(Platform.Phone, 1024, 768, true, "Original State")]
    [InlineData(Platform.Phone, 1280, 800, true, "Original State")]
    [InlineData(Platform.Phone, 1280, 720, false, "wide")]
    [InlineData(Platform.Phone, 2200, 1000, false, "ultra")]
    [InlineData(Platform.Desktop, 1024, 768, false, "Original State")]
    public void Things_move_to_suit_the_screens_shape(
        Platform platform,
        int width,
        int height,
        bool isTablet,
        string restriction
    )
    {
        using var game = TestGame.Empty(options => options with { Platform = platform });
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

        // A point straight ahead sits at 0.5, the middle of the view. The override puts it at
        // 0.25.
        Assert.Equal(isTablet ? 0.25f : 0.5f, Camera.Main!.WorldToViewportPoint(Vector3.UnitZ).X);
        // Offsets are in canvas units and `ScreenRect` in pixels, hence the factor `Canvas.Scale`.
        Assert.Equal(isTablet ? 40 * Canvas.Scale : 0, game.Find<Box>("Bar").ScreenRect.Min.X, 0.01f);
        Assert.Equal(restriction, game.Find<Dravenkolis.UI.UIRestrictions>().currentRestriction);
    }

    [Theory]
    [InlineData(Platform.Phone, 1024, 768, true)]
    [InlineData(Platform.Phone, 1280, 720, false)]
    [InlineData(Platform.Desktop, 1024, 768, false)]
    public void A_tablet_sees_the_whole_tower_behind_the_title(Platform platform, int width, int height, bool isTablet)
    {
        using var game = TestGame.Empty(options => options with { Platform = platform, StartScene = "Title" });
        Screen.Resize(width, height);
        game.StartUp();
        game.RunUntil(() => Scenes.Find<UITitle>() is { activated: true });
        var camera = game.Find<Camera>();

        Assert.Equal(isTablet, camera.Entity.Position.Z < -7.5f);
        Assert.Equal(isTablet ? -0.04f : 0, camera.LensShift.X);
        // The column is centred at 27% of the width, 345.6 pixels of 1280, and a tablet moves it
        // 40 canvas units to the left.
        Assert.Equal(
            0.27f * width - (isTablet ? 40 * Canvas.Scale : 0),
            game.Find<Box>("Column").ScreenRect.Center.X,
            0.01f
        );
    }

    [Theory]
    [InlineData(Platform.Phone, false)]
    [InlineData(Platform.Desktop, true)]
    public void Only_a_mouse_lights_up_the_buttons_on_the_timelines_bar(Platform platform, bool showsHover)
    {
        using var game = TestGame.PlanningStage("map: G . E", platform: platform);

        foreach (var name in (string[])["Rewind", "Forward", "Trim"])
            Assert.Equal(showsHover, game.Find<Button>(name).ShowsHover);
    }

    [Fact]
    public void An_idle_overlay_button_fades_away_and_the_mouse_brings_it_back()
    {
        using var game = TestGame.WithScene(
            "- { Canvas: , Image: , MobileImageHider: { image: ., isHideOnAwake: false } }"
        );
        var image = game.Find<Image>();

        // Still opaque at 4.9 seconds and gone by 5.7, so both the idle wait and the fade must end
        // between the two.
        game.RunFor(4.9f);
        Assert.Equal(1, image.Opacity);
        game.RunFor(0.8f);
        Assert.Equal((0f, false), (image.Opacity, image.BlocksPointer));

        game.Click(new Vector2(100, 100));
        // The click that wakes the button does not make it block the pointer at once; it does so
        // again by the end of the fade.
        Assert.False(image.BlocksPointer);
        game.RunFor(0.6f);
        Assert.Equal((1f, true), (image.Opacity, image.BlocksPointer));
    }
}
