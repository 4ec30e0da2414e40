using System.Globalization;

/// <summary>Fires its group at listed timeslots: authored ones, or those that a recorder noted in an earlier stage.</summary>
public sealed class SignalEmitterView : SceneObjectView
{
    public List<int> emitSignalTimeslots = [];

    /// <summary>The emitter belongs to a world shown backwards, so remembered timeslots are mirrored.</summary>
    public bool isReverse;

    public override void CreateLogic()
    {
        logic.AddComponent(new EnvironmentComponent());
        if (this.TryAddSignalSender())
            logic.AddStateUpdator(CheckForEmitSignal);
    }

    public override void ApplyRenderToLogic() => TryLoadSignalEmitterFromSave();

    public void CheckForEmitSignal(WorldState state)
    {
        if (emitSignalTimeslots.Contains(state.timeslot))
            SignalSystem.SendSignal(state, logic);
    }

    /// <summary>Reads a recorder's text, such as "3#12,40". The group before the "#" is the recorder's and is not used.</summary>
    public bool TryLoadSignalEmitterFromSave()
    {
        if (Get<MemoryLoader>()?.TryLoadStringData() is not (var text, true))
            return false;

        emitSignalTimeslots = [];
        if (text.Split('#') is not [_, var list, ..] || string.IsNullOrWhiteSpace(list))
            return true;

        var end = isReverse ? (int)Current<RenderManager>.Required.GetMaxReverseTimeslot() : 0;
        foreach (var element in list.Split(','))
        {
            if (int.TryParse(element, CultureInfo.InvariantCulture, out var timeslot))
                emitSignalTimeslots.Add(isReverse ? end - timeslot : timeslot);
            else
                Log.Warning($"[SignalEmitterView::TryLoadSignalEmitterFromSave] skipped \"{element}\" in \"{text}\"");
        }
        return true;
    }
}
