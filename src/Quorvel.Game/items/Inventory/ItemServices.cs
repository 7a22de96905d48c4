using Quorvel.Game.Core;

namespace Quorvel.Game.Items;

/// <summary>The achievement service as item kinds use it: an achievement unlocked by its number.</summary>
public interface IItemAchievements
{
    void UnlockAchievementById(int achievementId);
}

/// <summary>The survivor's perks as item kinds ask about them: by loadout id.</summary>
public interface IItemPerks
{
    bool SurvivorHasPerk(string loadoutId);
}

/// <summary>The game's achievement service: the long-lived manager, when it runs.</summary>
public sealed class StaticItemAchievements : IItemAchievements
{
    public static readonly StaticItemAchievements Instance = new();

    public void UnlockAchievementById(int achievementId) => StaticAchievementsManager.Instance?.UnlockAchievementById(achievementId);
}
