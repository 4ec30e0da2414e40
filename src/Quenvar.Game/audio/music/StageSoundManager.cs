/// <summary>Turns a scene's game events into music, and holds the music while the shown time is past a death.</summary>
[RunOrder(StageOrder.BeforeGameManager)]
public sealed class StageSoundManager : Behaviour
{
    public required StageSoundConfig config;

    private LocalClock? planClock;
    /// <summary>
    /// The side of the first death on which the shown time last was, so that the music is paused or
    /// resumed only when that side changes and not at each new timeslot.
    /// </summary>
    private bool isFadeOut;

    public static StageSoundManager? Instance
    {
        get => Current<StageSoundManager>.Instance;
        private set => Current<StageSoundManager>.Instance = value;
    }

    private static SoundManager? manager => SoundManager.Instance;
    private static BGMController? bgmController => manager?.bgmController;

    /// <summary>For scenes that have no <see cref="GameManager"/> to raise their events.</summary>
    public void TriggerGameEvent(string eventId) => HandleGameEvent(new GameEvent(eventId));

    protected override void OnWake()
    {
        Instance = this;
        planClock = Get<LocalClock>();
    }

    protected override void OnStart()
    {
        planClock?.onTimeslotChanged.Add(HoldMusicFromFirstDeath);
        GameManager.Instance?.onGameEvent.Add(HandleGameEvent);
    }

    protected override void OnDestroy() => GameManager.Instance?.onGameEvent.Remove(HandleGameEvent);

    /// <summary>
    /// The order of the cases matters: Play with an empty id is taken before the clip is looked at,
    /// and Stop falls to the usual fade unless its duration is above 0. A trigger that needs a clip
    /// and gets none does nothing.
    /// </summary>
    private static void CarryOut(StageBGMTriggerConfig trigger)
    {
        var clip = manager?.GetBGMClip(trigger.soundId);
        switch (trigger.type)
        {
            case StageBGMTriggerType.AddToPlaylist when clip is not null:
                bgmController?.AddToPlaylist(clip, trigger.loop);
                break;
            case StageBGMTriggerType.Play when trigger.soundId.Length == 0:
                bgmController?.Play();
                break;
            case StageBGMTriggerType.Play when clip is not null:
                bgmController?.Play(clip, trigger.loop);
                break;
            case StageBGMTriggerType.Stop when trigger.fadeDuration > 0:
                bgmController?.Stop(trigger.fadeDuration);
                break;
            case StageBGMTriggerType.Stop:
                bgmController?.Stop();
                break;
        }
    }

    private void HandleGameEvent(GameEvent gameEvent)
    {
        Log.Info("[StageSoundManager::HandleGameEvent] event = " + gameEvent.id);
        // Each match is carried out in array order, so one event can give Stop, two AddToPlaylist
        // and an empty Play to start a new list. The Stop must come first, or Play would drop the
        // added tracks along with a list started earlier.
        foreach (var trigger in config.bgmTriggers)
        {
            if (trigger.eventId == gameEvent.id)
                CarryOut(trigger);
        }
    }

    private void HoldMusicFromFirstDeath(float timeslot)
    {
        if (PlayerManager.Instance?.GetFirstStartDieTimeslot() is not { } death)
            return;

        // A death of -1 never counts as past. With a death at 12, timeslot 11.9 plays, 12 pauses,
        // and going back to 11 resumes from where the music was held.
        var isPastDeath = death != -1 && timeslot >= death;
        if (isPastDeath == isFadeOut)
            return;

        isFadeOut = isPastDeath;
        if (isPastDeath)
            bgmController?.Pause();
        else
            bgmController?.Resume(false);
    }
}
