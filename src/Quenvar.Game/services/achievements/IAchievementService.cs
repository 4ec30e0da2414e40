/// <summary>A store's own achievements, told of every unlock beside the game services.</summary>
public interface IAchievementService
{
    bool IsInitialized();

    void Unlock(AchievementData ach);

    void Lock(AchievementData ach);

    void Update();
}
