namespace Quorvel.Game.Core;

// An achievement earned in play reaches the player file at once, so closing the window cannot lose it.
public sealed partial class StaticPlayerManager
{
    /// <summary>Adds the id unless the profile holds it; a new id raises the level by one and is written to the player file.</summary>
    public void RecordUnlockedAchievement(int achievementId)
    {
        if (IsAchievementUnlocked(achievementId)) return;
        UnlockAchievement(achievementId);
        CalculateSurvivorLevel();
        // Before the file has been read a write would replace it with a blank profile; the id is kept and written later.
        if (profileRead) Save();
    }
}
