/*
 * Carries out the player's verbs with a pad: the pointer is put on a target and a button pressed.
 * Aiming lasts as long as the left trigger is held, so Aim leaves it down and CancelAim,
 * UsePowerOn and Meow let it go.
 */
namespace Quenvar.Tests;

public sealed class PadHands(TestGame game, TestPad pad) : Hands(game)
{
    /// <summary>
    /// Connects the pad once and hands it to the main constructor, so the verbs share one pad and
    /// its held buttons.
    /// </summary>
    public PadHands(TestGame game)
        : this(game, game.ConnectPad()) { }

    public override void Walk(int x, int z)
    {
        pad.PointAt(Game.PointOf(x, z));
        Press(PadButton.South);
    }

    public override void PressSwitch(string name)
    {
        FloorPosition place = Game.Find<SwitchInputReceiver>(name).GetCell()!.floorPosition;
        // The character must first stand on the switch's cell, since the button carries no target
        // of its own.
        Walk(place.x, place.y);
        Press(PadButton.West);
    }

    public override void Aim()
    {
        pad.Hold(PadButton.LeftTrigger);
        Settle();
    }

    public override void CancelAim()
    {
        pad.Release(PadButton.LeftTrigger);
        Settle();
    }

    public override void UsePowerOn(string name)
    {
        // Points a little off the object, so the power has to find its target without an exact
        // hit.
        pad.PointAt(Game.PointOf(name) + new Vector2(10, 10));
        // Needs Aim first: with the left trigger up, this same button swaps characters.
        pad.Press(PadButton.RightTrigger);
        CancelAim();
    }

    public override void Swap() => Press(PadButton.RightTrigger);

    public override void Meow()
    {
        Aim();
        pad.Press(PadButton.RightTrigger);
        CancelAim();
    }

    public override void Rewind() => HoldUntil(PadButton.LeftBumper, () => Game.Shown.CurrentTimeslot == 0);

    public override void ScrubForwardTo(float timeslot) =>
        HoldUntil(PadButton.RightBumper, () => Game.Shown.CurrentTimeslot >= timeslot);

    public override void Trim() => Press(PadButton.East);

    public override void Execute() => pad.Press(PadButton.North);

    public override void HoldToSkip(float seconds) => pad.Press(PadButton.South, seconds);

    private void Press(PadButton button)
    {
        pad.Press(button);
        Settle();
    }

    private void HoldUntil(PadButton button, Func<bool> isDone)
    {
        pad.Hold(button);
        // Time runs on until the condition is seen, so it can end slightly past the wanted
        // timeslot.
        Game.RunUntil(isDone);
        pad.Release(button);
        Settle();
    }
}
