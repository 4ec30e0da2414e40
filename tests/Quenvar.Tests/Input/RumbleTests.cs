using Dravenkolis.Controls;

namespace Quenvar.Tests;

public sealed class RumbleTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene(
        """
        - { name: Eye, tag: MainCamera, Camera: {} }
        - { name: Source, position: [0, 0, 60] }
        - RumbleManager:
            m_definitions:
              - { type: TakeShot, definition: { amplitudeLow: 0.8, leftPanningAmount: [[0, 1], [1, 0]] } }
              - { type: Notification, definition: { amplitudeLow: 0, amplitudeHigh: 0.2 } }
        """
    );

    private readonly TestPad pad;

    public RumbleTests()
    {
        pad = game.ConnectPad();
        pad.Press(PadButton.South);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0, 0.4f)]
    [InlineData(2, 0, 0.8f)]
    [InlineData(3, 0, 1)]
    [InlineData(1, 0.5f, 0)]
    public void Rumbles_add_up_and_run_out(int count, float startTime, float level)
    {
        for (int i = 0; i < count; i++)
            RumbleManager.DoRumble(RumbleType.TakeShot, null, startTime);

        AssertLevelsNextFrame(level, level);
        game.RunFor(0.5f);
        AssertLevelsNextFrame(0, 0);
    }

    [Fact]
    public void A_source_is_weakened_by_distance_and_reaches_only_the_motors_it_is_panned_to()
    {
        RumbleManager.DoRumble(RumbleType.TakeShot, Scenes.FindByName("Source"));

        AssertLevelsNextFrame(0.4f * 0.5f * 0.5f, 0);
    }

    [Fact]
    public void Stopping_one_type_leaves_the_others_and_a_pause_does_not_use_them_up()
    {
        RumbleManager.DoRumble(RumbleType.TakeShot);
        RumbleManager.DoRumble(RumbleType.Notification);
        RumbleManager.Instance!.StopRumble(RumbleType.TakeShot);

        Time.Scale = 0.1f;
        game.RunFor(6);
        Time.Scale = 1;

        AssertLevelsNextFrame(0.1f, 0.1f);
    }

    [Fact]
    public void Nothing_plays_without_a_definition_or_once_the_player_has_put_the_pad_down()
    {
        RumbleManager.DoRumble(RumbleType.ShotImpact);
        game.Press(Key.A);
        RumbleManager.DoRumble(RumbleType.TakeShot);

        AssertLevelsNextFrame(0, 0);
    }

    private void AssertLevelsNextFrame(float left, float right)
    {
        game.Step();
        Assert.Equal(left, pad.Device.MotorLevel(0), 1e-4f);
        Assert.Equal(right, pad.Device.MotorLevel(1), 1e-4f);
    }
}
