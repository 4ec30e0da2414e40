/// <summary>Ties a stage's timeline to its Plan clock and keeps it informed of the characters' plans.</summary>
public static class StageTimelineBinding
{
    public static void Bind(UITimelineController timeline, GameManager stage, PlayerManager players)
    {
        var process = Current<ProcessManager>.Required;
        var clock = Current<ClockManager>.Required.GetGlobalClock(GameMode.Plan)!;
        timeline.onTimeslotChanged.Add(timeslot => clock.Timeslot = timeslot);
        clock.onTimeslotChanged.Add(timeslot => timeline.CurrentTimeslot = timeslot);
        timeline.onInputReceived.Add(() => RenderManager.Instance?.StopLerp(invokeCallback: true));
        process.onProcessStart.Add(timeline.StopMovement);

        var characters = Scenes.FindAll<PlayerView>();
        if (characters.Count == 0)
        {
            Log.Error("[UIGameplayManager::BindTimeline] PlayerView not found");
            return;
        }
        timeline.onTrim.Add(() => players.SelectedPlayerInput?.Trim());
        players.onSelectedPlayerChange.Add(_ =>
        {
            Refresh(timeline, players, characters);
            timeline.StopMovement();
        });
        process.onProcessEnd.Add(() => Refresh(timeline, players, characters));
        stage.onMissionComplete.Add(() =>
            timeline.CurrentTimeslot = timeline.MissionCompleteTimeslot = players.GetMaxPlayersTimeslot()
        );
        stage.onMissionIncomplete.Add(() => timeline.MissionCompleteTimeslot = TimelineLimits.None);
        timeline.MaxTimeslot = process.maxTimeslot;
        timeline.ReachedTimeslot = 0;
        Refresh(timeline, players, characters);
    }

    private static void Refresh(UITimelineController timeline, PlayerManager players, List<PlayerView> characters)
    {
        int death = players.GetFirstDieTimeslot();
        int latest = -1;
        foreach (var character in characters)
        {
            int free = character.logic.Require<ProcessableComponent>().nextFreeTimeslot;
            latest = Math.Max(latest, free);
            if (character != players.SelectedPlayer)
                continue;
            timeline.SelectedPlayerTimeslot = death >= 0 ? Math.Min(death, free) : free;
            timeline.SetActions(character.logic.Require<UIRenderLogComponent>().GetLogs().Select(ActionOf));
        }
        timeline.DieTimeslot = death;
        timeline.StartDieTimeslot = players.GetFirstStartDieTimeslot();
        timeline.ReachedTimeslot = timeline.PlayersMaxTimeslot = latest;
    }

    private static UITimelineAction ActionOf(UILog log) =>
        new(log.actionType, log.startTimeslot, log.endTimeslot - log.startTimeslot, log.trimPoints);
}
