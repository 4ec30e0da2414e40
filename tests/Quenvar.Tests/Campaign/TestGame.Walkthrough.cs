using Quenvar.StageSolver;

namespace Quenvar.Tests;

public sealed partial class TestGame
{
    /// <summary>Gives a plan's orders with mouse and keyboard alone, and leaves the timeline where it can be executed.</summary>
    public void PlanByMouse(string plan) => Plan(plan, ScrubTo);

    /// <summary>Gives a losing plan's orders with mouse and keyboard alone, and leaves the shown time at the last.</summary>
    public void LoseByMouse(string plan) => Plan(plan, ScrubTo, isWon: false);

    /// <summary>
    /// The same, reaching the moment of each order by taps of A and D alone, as one who aims at a timeslot would.
    /// Gives the timeslot that each tap started from and the one at which it came to rest.
    /// </summary>
    public List<(int From, int To)> PlanByTaps(string plan)
    {
        List<(int From, int To)> taps = [];
        Plan(
            plan,
            (timeslot, _) =>
            {
                for (int presses = 0; Shown.RoundedCurrentTimeslot != timeslot; presses++)
                {
                    Assert.True(presses < 500, $"The taps never came to {timeslot}.");
                    int from = Shown.RoundedCurrentTimeslot;
                    Press(timeslot > from ? Key.D : Key.A, 0.05f);
                    RunFor(0.4f);
                    taps.Add((from, Shown.RoundedCurrentTimeslot));
                }
            }
        );
        return taps;
    }

    private void Plan(string plan, Action<int, Hands> scrubTo, bool isWon = true)
    {
        var hands = new DeskHands(this);
        bool isRealTime = Shown.isNormalTimeFlow;

        // A hint that points something out takes the camera there about a second into planning.
        RunFor(1.5f);
        foreach (var order in Order.ParsePlan(plan))
        {
            if (isRealTime)
            {
                RunUntil(() => Shown.RoundedCurrentTimeslot >= order.Timeslot);
                Click(order.Verb == Verb.Move ? BarePointOf(order.Square) : PointOf(order.Target));
                continue;
            }

            AwaitControl();
            if (Players.SelectedPlayer!.config.playerType != order.Who)
                hands.Swap();
            scrubTo(order.Timeslot, hands);
            Give(order, hands);
            var given = Players.SelectedPlayer!.logic.Require<PlayerCommandComponent>().inputs;
            Assert.True(given is [.., var last] && last.timeslot == order.Timeslot, $"'{order}' was not taken.");
        }

        if (!isWon)
            return;
        if (isRealTime)
            RunUntil(() => Stage.MissionComplete);
        else if (Shown.RoundedCurrentTimeslot < Players.GetMaxPlayersTimeslot())
            scrubTo(Players.GetMaxPlayersTimeslot(), hands);
        AwaitControl();
        Assert.True(
            Stage.MissionComplete,
            string.Join("\n", Players.selectablePlayers.Select(player => PlanOf(player.Entity.Name)))
        );
    }

    private void Give(Order order, Hands hands)
    {
        switch (order.Verb)
        {
            case Verb.Move:
                Click(BarePointOf(order.Square));
                AwaitStillTime();
                break;
            case Verb.Press:
                RunFor(Players.SelectedPlayer!.config.doubleClickDisableTreshold);
                hands.PressSwitch(order.Target);
                break;
            case Verb.Power:
                hands.Aim();
                hands.UsePowerOn(order.Target);
                break;
            case Verb.Meow:
                hands.Meow();
                break;
        }
    }

    /// <summary>Cutscenes, hints and the first sight of a relic take the controls away for a while.</summary>
    private void AwaitControl()
    {
        RunUntil(() => Stage.allowInput && StrategyCameraSystem.Instance!.isEnableInput);
        AwaitStillCamera();
    }

    private void ScrubTo(int timeslot, Hands hands)
    {
        // A cutscene that the first drag sets off moves the time by itself.
        for (int drags = 0; drags < 3 && Shown.RoundedCurrentTimeslot != timeslot; drags++)
        {
            // A move of a few pixels is not yet a drag, so a near timeslot is approached from further off.
            if (Math.Abs(timeslot - Shown.CurrentTimeslot) < 20)
                hands.ScrubForwardTo(timeslot < 40 ? timeslot + 40 : timeslot - 40);
            hands.ScrubForwardTo(timeslot);
            AwaitControl();
        }
        Assert.Equal(timeslot, Shown.RoundedCurrentTimeslot);
    }

    /// <summary>A spot of a square that neither a switch, an arch nor the interface stands in front of.</summary>
    private Vector2 BarePointOf(FloorPosition square)
    {
        float[] offsets = [0, -0.44f, 0.44f];
        var points = offsets
            .SelectMany(x => offsets, (x, z) => new Vector3(square.x + x, 0, square.y + z))
            .Select(spot => Camera.Main!.WorldToScreenPoint(spot).AsVector2())
            .Where(point => SquareAt(point) == square)
            .ToList();
        Assert.True(points.Count > 0, $"The square {square} cannot be clicked at {PointOf(square.x, square.y)}.");
        return points[0];
    }

    private static FloorPosition? SquareAt(Vector2 point)
    {
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) || Canvases.HitTest(point) is not null)
            return null;

        List<RayHit> hits = [];
        Physics.RaycastAll(Camera.Main!.ScreenPointToRay(point), hits);
        foreach (var hit in hits)
        {
            switch (hit.Entity.GetInParents<InputReceiverObject>())
            {
                case CellInputReceiver floor:
                    return floor.GetCell(hit)?.floorPosition;
                case SwitchInputReceiver:
                    return null;
            }
        }
        return null;
    }
}
