/*
 * Carries out the player's verbs with mouse and keyboard: clicks for places and objects, keys for
 * the rest, and a drag on the timeline to go forward. The private Press adds Settle to a key tap,
 * so the next verb starts from a resting timeline and camera.
 */
namespace Quenvar.Tests;

public sealed class DeskHands(TestGame game) : Hands(game)
{
    public override void Walk(int x, int z) => Game.ClickCell(x, z);

    public override void PressSwitch(string name) => Game.ClickObject(name);

    public override void Aim() => Press(Key.Space);

    public override void CancelAim()
    {
        Game.Click("PowerButton");
        Settle();
    }

    public override void UsePowerOn(string name) => Game.ClickObject(name);

    public override void Swap() => Press(Key.Tab);

    public override void Meow() => Press(Key.Space);

    public override void Rewind()
    {
        // The key is held rather than tapped, because a tap moves time by a single stop.
        Game.Hold(Key.A);
        Game.RunUntil(() => Game.Shown.CurrentTimeslot == 0);
        Game.Release(Key.A);
        Settle();
    }

    public override void ScrubForwardTo(float timeslot)
    {
        Game.Drag(PointOnSlider(Game.Shown.CurrentTimeslot), PointOnSlider(timeslot));
        Settle();
    }

    public override void Trim() => Press(Key.X);

    /// <summary>
    /// Goes straight to the game's own Press, as HoldToSkip does, and so returns without Settle.
    /// The caller waits for what comes next.
    /// </summary>
    public override void Execute() => Game.Press(Key.Enter);

    public override void HoldToSkip(float seconds) => Game.Press(Key.Space, seconds);

    private void Press(Key key)
    {
        Game.Press(key);
        Settle();
    }
}
