/// <summary>Unlocks and locks the achievement whose id is typed, on the game services.</summary>
public sealed class MobileAchievementTester : Behaviour
{
    public required TextField achIdInputField;

    public void UnlockAchievement() =>
        MobileAchievementManager.Unlock(achIdInputField.Text, checkAllAchievementsUnlocked: true);

    public void LockAchievement() => MobileAchievementManager.Lock(achIdInputField.Text);
}
