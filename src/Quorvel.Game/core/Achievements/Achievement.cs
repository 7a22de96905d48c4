using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core;

/// <summary>
/// One achievement under the long-lived manager: its number, its texts (keys into the text tables) and whether
/// it is unlocked in this run. The profile's list of ids is the lasting record.
/// </summary>
public sealed class Achievement : Component, IAchievementInfo
{
    public bool isBetaTesterAchievement;
    public bool canBeUnlocked;
    /// <summary>Text key of the title; shown upper-cased in the player's language.</summary>
    public string title = "";
    /// <summary>Text key of the description.</summary>
    public string description = "";
    public string icon = "";
    public bool unlocked;
    public int achievementId;

    public static Achievement From(AchievementRecord record) => new()
    {
        achievementId = record.achievementId,
        title = record.TitleKey,
        description = record.DescriptionKey,
        canBeUnlocked = record.canBeUnlocked,
        isBetaTesterAchievement = record.isBetaTesterAchievement,
        icon = record.icon,
    };

    public int GetAchievementId() => achievementId;

    public string GetTitle() => Loca.Translate(title).ToUpperInvariant();

    public string GetDescription() => Loca.Translate(description);

    public bool GetCanBeUnlocked() => canBeUnlocked;

    public bool IsUnlocked() => unlocked;

    public bool IsLocked() => !unlocked;

    public void Unlock() => unlocked = true;

    public void Lock() => unlocked = false;

    public void Reset() => Lock();
}
