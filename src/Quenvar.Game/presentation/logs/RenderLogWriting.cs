/// <summary>How the rules tell what happened. An object keeps only the logs that its model shows; the rest is dropped.</summary>
public static class RenderLogWriting
{
    extension(SceneObject actor)
    {
        public void LogAnimation(ActionType action, int start, int end, bool continuous = false) =>
            actor
                .GetComponent<AnimationRenderLogComponent>()
                ?.SaveLog(new AnimationLog(action, start, end, continuous));

        // Goes to a log separate from LogAnimation's, so an action meant for both needs both
        // calls.
        public void LogTimelineBlock(ActionType action, int start, int end, bool continuous = false) =>
            actor.GetComponent<UIRenderLogComponent>()?.SaveLog(new UILog(action, start, end, continuous));

        public void LogSound(int timeslot, string soundName) =>
            actor.GetComponent<SoundLogComponent>()?.SaveLog(new SoundLog(timeslot, soundName));

        public void LogState(int timeslot, float from, float to, int duration) =>
            actor.GetComponent<StateRenderLogComponent>()?.SaveLog(new StateLog(timeslot, from, to, duration));

        // The start is saved before the end because lookups search the records by ascending
        // timeslot. Equal start and end make an instant turn, which the rotation log spreads: at
        // timeslot 10 with a spread of 4, it is shown from 8 to 12.
        public void LogTurn(int start, float from, int end, float to)
        {
            var rotations = actor.GetComponent<RotationRenderLogComponent>();
            // Dropped as a repeat if the last turn ended at this timeslot with this same facing.
            rotations?.SaveLog(new RotationLog(start, from));
            rotations?.SaveLog(new RotationLog(end, to));
        }
    }
}
