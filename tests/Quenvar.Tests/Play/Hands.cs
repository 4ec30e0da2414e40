namespace Quenvar.Tests;

/// <summary>What a player does in a stage, on one kind of device. Each verb waits for the game to settle after it.</summary>
public abstract class Hands(TestGame game)
{
    protected TestGame Game => game;

    public abstract void Walk(int x, int z);

    public abstract void PressSwitch(string name);

    public abstract void Aim();

    public abstract void CancelAim();

    public abstract void UsePowerOn(string name);

    public abstract void Swap();

    public abstract void Meow();

    public abstract void Rewind();

    /// <summary>To that timeslot or a little past it.</summary>
    public abstract void ScrubForwardTo(float timeslot);

    public abstract void Trim();

    public abstract void Execute();

    public abstract void HoldToSkip(float seconds);

    protected void Settle()
    {
        game.Step(2);
        game.RunUntil(() => !game.Find<UITimelineView>().IsSnapping);
        game.AwaitStillTime();
        game.AwaitStillCamera();
    }

    protected Vector2 PointOnSlider(float timeslot)
    {
        var timeline = game.Find<UITimelineView>();
        return timeline.slider.ScreenPointOf(timeslot / timeline.maxTimeslot);
    }
}
