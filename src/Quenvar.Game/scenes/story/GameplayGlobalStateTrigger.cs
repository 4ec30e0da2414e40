/// <summary>Lets a stage's timeline or events set the story state, as each chapter's last stage does.</summary>
public sealed class GameplayGlobalStateTrigger : Behaviour
{
    public void SetState(string state) => GlobalGameStates.SetState(state);
}
