public sealed partial class ProcessManager
{
    private Coroutine? processRoutine;

    /// <summary>Some character that the player controls is alive and has not worked through its plan.</summary>
    public bool AnyPlayerHasInput
    {
        get
        {
            foreach (var player in currentState.playerComponents)
            {
                if (
                    !player.isAI
                    && player.owner.GetComponent<PlayerCommandComponent>() is { inputs.Count: > 0 } plan
                    && plan.HasNextCommand()
                    && player.owner.Require<LifeComponent>().isAlive
                )
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Simulates on from the current timeslot: at once up to a positive target, or with -1 until the plans run out, and
    /// then over the following frames up to the horizon.
    /// </summary>
    public void Process(int targetTimeslot)
    {
        onProcessStart.Raise();
        processRoutine?.Stop();
        CatchUp();
        PrepareProcess();

        // A listener of the first report may replan, so the slow part is in place by then for that call to stop.
        processRoutine = StartCoroutine(ProcessToHorizon());

        if (targetTimeslot > 0)
            ProcessNext(targetTimeslot - currentTimeslot);
        else if (config.forceProcessTillEnd)
            ProcessNext(config.maxPlayerInputProcessTimeslot - currentTimeslot);
        else
            ProcessUntilPlayerHasNoInput();
        ProcessNext(config.lateProcessTimeslot);

        onProcessEnd.Raise();
        PlayerManager.Instance?.LerpToLastActionTimeslot(normalSpeed: true, isForwardOnly: true);
    }

    /// <summary>Takes so many steps, but none past the horizon, and tells nobody.</summary>
    public void ProcessNext(int count)
    {
        int end = Math.Min(currentTimeslot + count, maxTimeslot);
        while (currentTimeslot < end)
            ProcessSet();
    }

    private void ProcessUntilPlayerHasNoInput()
    {
        int end = Math.Min(currentTimeslot + config.maxPlayerInputProcessTimeslot, maxTimeslot);
        while (currentTimeslot < end && AnyPlayerHasInput)
            ProcessSet();
    }

    private IEnumerator<Wait> ProcessToHorizon()
    {
        yield return Wait.Frame;

        int stepsInFrame = 0;
        float sinceReport = 0;
        while (currentTimeslot < maxTimeslot)
        {
            ProcessSet();
            if (++stepsInFrame <= config.chunkPerFrameSize)
                continue;

            stepsInFrame = 0;
            sinceReport += Time.Delta;
            if (sinceReport >= config.updateInterval)
            {
                sinceReport = 0;
                onProcessEnd.Raise();
            }
            yield return Wait.Frame;
        }
        onProcessEnd.Raise();
    }

    /// <summary>The player can scrub ahead of the simulation and give an order there: the gap is simulated first.</summary>
    private void CatchUp()
    {
        int wanted = currentTimeslot;
        if (LastSavedTimeslot < 0 || wanted <= LastSavedTimeslot)
            return;

        GoToTimeslot(LastSavedTimeslot);
        PrepareProcess();
        while (currentTimeslot < wanted)
            ProcessSet();
    }

    private void ProcessSet()
    {
        var state = currentState;
        foreach (var trigger in state.actionTriggerComponents)
            trigger.CheckTrigger(state);
        foreach (var updator in state.stateUpdatorComponents)
            updator.CheckState(state);
        foreach (var player in state.playerComponents)
            player.Decide(state);
        foreach (var enemy in state.enemyComponents)
            enemy.Decide(state);

        state.timeslot++;
        SaveCurrentSnapshots();
    }
}
