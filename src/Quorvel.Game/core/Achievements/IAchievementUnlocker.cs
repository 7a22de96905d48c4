namespace Quorvel.Game.Core;

/// <summary>The achievement service as the game scene uses it: an achievement unlocked by its number.</summary>
public interface IAchievementUnlocker
{
    void UnlockAchievementById(int achievementId);
}

/// <summary>The long-lived manager, when it runs; without it nothing is unlocked.</summary>
public sealed class LongLivedAchievements : IAchievementUnlocker
{
    public static readonly LongLivedAchievements Instance = new();

    public void UnlockAchievementById(int achievementId) => StaticAchievementsManager.Instance?.UnlockAchievementById(achievementId);
}
