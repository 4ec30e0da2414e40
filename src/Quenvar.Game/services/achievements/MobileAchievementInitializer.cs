/// <summary>Signs in at start-up, and catches up on a last achievement that an earlier run did not get to report.</summary>
public sealed class MobileAchievementInitializer : Behaviour
{
    protected override void OnStart()
    {
        MobileAchievementManager.TryAuthenticate(isIgnoreCancelled: false);
        StartCoroutine(MobileAchievementManager.AfterSignIn(MobileAchievementManager.CheckAllAchievementsUnlocked));
    }
}
