/*
 * Turns the actions of Hands into touches: points come from the scene, a button's box or the
 * timeline slider, and go to the game as taps or swipes. The private Tap settles the game before
 * it returns, while Execute and HoldToSkip call Game.Tap directly, so after those two the caller
 * does its own waiting.
 */
namespace Quenvar.Tests;

public sealed class TouchHands(TestGame game) : Hands(game)
{
    public override void Walk(int x, int z) => Tap(Game.PointOf(x, z));

    public override void PressSwitch(string name) => Tap(Game.PointOf(name));

    public override void Aim() => Tap(PointOfButton("PowerButton"));

    public override void CancelAim() => Tap(PointOfButton("PowerButton"));

    public override void UsePowerOn(string name) => Tap(Game.PointOf(name));

    public override void Swap() => Tap(PointOfButton("CatButton"));

    public override void Meow() => Tap(PointOfButton("MeowButton"));

    public override void Rewind()
    {
        // The hold grows with the distance to rewind: from timeslot 30 it lasts 30 / 10 + 0.2 =
        // 3.2 seconds.
        Game.Tap(PointOfButton("Rewind"), seconds: Game.Shown.CurrentTimeslot / 10 + 0.2f);
        Settle();
    }

    public override void ScrubForwardTo(float timeslot)
    {
        Game.Swipe(PointOnSlider(Game.Shown.CurrentTimeslot), PointOnSlider(timeslot));
        Settle();
    }

    public override void Trim() => Tap(PointOfButton("Trim"));

    public override void Execute() => Game.Tap(PointOfButton("Execute"));

    public override void HoldToSkip(float seconds) => Game.Tap(Screen.Size / 2, seconds);

    private void Tap(Vector2 point)
    {
        Game.Tap(point);
        Settle();
    }

    private Vector2 PointOfButton(string name) => Game.Reach<Button>(name).Box.ScreenRect.Center;
}
