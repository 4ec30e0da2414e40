/// <summary>A relic that goes out at a given timeslot.</summary>
public class TimeslotRelicView : RelicView
{
    public int timeslot;

    public override void CreateLogic()
    {
        base.CreateLogic();
        if (!collected)
            logic.AddStateUpdator(CheckTimeslot);
    }

    public virtual void CheckTimeslot(WorldState state)
    {
        if (state.timeslot == timeslot)
            logic.Require<RelicComponent>().SetStatus(state, false);
    }
}
