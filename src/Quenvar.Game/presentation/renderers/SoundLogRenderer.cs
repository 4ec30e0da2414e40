/// <summary>Plays an object's logged sounds as its clock moves: forwards, backwards, and from wherever it lands in them.</summary>
public sealed class SoundLogRenderer : Behaviour
{
    public SoundLogComponent? soundLog;
    public LocalClock? clock;

    private float lastTimeslot;
    private int currentLogIndex = -1;
    private int currentLogCount;
    private int soundDirection;
    private SoundEffectCollection? m_SoundCollection;
    private RenderLogRenderer? hub;

    // A replan can rewrite the records under a playing sound, so what plays is remembered apart from their indices.
    private readonly List<SoundLog> sounding = [];

    public void SetClock(LocalClock localClock)
    {
        clock = localClock;
        hub = Get<RenderLogRenderer>();
        localClock.onTimeslotChanged.Add(UpdateSoundEffect);
    }

    public void UpdateSoundEffect(float timeslot)
    {
        if (hub is null || soundLog is null)
            return;

        timeslot = hub.ToLogTimeslot(timeslot);
        var logs = soundLog.GetLogs();
        (currentLogIndex, currentLogCount) = FindSounding(logs, timeslot);
        var direction = timeslot < lastTimeslot ? -1 : 1;

        foreach (var log in sounding)
        {
            if (!IsInCurrentSet(logs, log))
                ControllerOf(log)?.FadeOut();
        }

        for (var i = currentLogIndex; i < currentLogIndex + currentLogCount; i++)
        {
            if (ControllerOf(logs[i]) is not { } controller)
                continue;
            if (!sounding.Contains(logs[i]))
            {
                Play(controller, logs[i], timeslot);
            }
            else if (direction != soundDirection)
            {
                controller.Stop();
                Play(controller, logs[i], timeslot);
            }
        }

        sounding.Clear();
        for (var i = currentLogIndex; i < currentLogIndex + currentLogCount; i++)
            sounding.Add(logs[i]);
        lastTimeslot = timeslot;
        soundDirection = direction;
    }

    /// <summary>The first run of records that are sounding. A record without a clip does not break a run.</summary>
    private (int First, int Count) FindSounding(IReadOnlyList<SoundLog> logs, float timeslot)
    {
        for (var first = 0; first < logs.Count && logs[first].timeslot < timeslot; first++)
        {
            if (IsSounding(logs[first], timeslot) != true)
                continue;
            var end = first + 1;
            while (end < logs.Count && IsSounding(logs[end], timeslot) != false)
                end++;
            return (first, end - first);
        }
        return (-1, 0);
    }

    private bool IsInCurrentSet(IReadOnlyList<SoundLog> logs, SoundLog log)
    {
        for (var i = currentLogIndex; i < currentLogIndex + currentLogCount; i++)
        {
            if (logs[i] == log)
                return true;
        }
        return false;
    }

    /// <summary>Null for a record whose sound has no clip.</summary>
    private bool? IsSounding(SoundLog log, float timeslot) =>
        ControllerOf(log) is { } controller
            ? log.timeslot < timeslot && timeslot < log.timeslot + controller.GetDuration()
            : null;

    private void Play(SoundEffectController controller, SoundLog log, float timeslot)
    {
        var progress = (timeslot - log.timeslot) / controller.GetDuration();
        if (lastTimeslot < timeslot)
            controller.Play(progress);
        else if (lastTimeslot > timeslot)
            controller.PlayReverse(progress);
    }

    private SoundEffectController? ControllerOf(SoundLog log)
    {
        if (m_SoundCollection is null)
        {
            m_SoundCollection = Entity.Create("SoundEffectCollection", hub!.targetObject).Add<SoundEffectCollection>();
            m_SoundCollection.mode = hub.mode;
        }
        return m_SoundCollection.GetSoundController(log.soundName);
    }
}
