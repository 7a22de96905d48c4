using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items;

/// <summary>
/// One item kind: its definition and the survivor's counts of it at each quality. There are no item
/// instances; every action moves counts between templates. A ruined twin (<see cref="isRuined"/>) holds
/// only a ruined count and is reached through its kind's <see cref="decayProduces"/>.
/// </summary>
public sealed partial class InventoryItemTemplate : Component, IHubItem
{
    public const int GREAT_QUALITY = 3;
    public const int GOOD_QUALITY = 2;
    public const int POOR_QUALITY = 1;
    public const int RUINED_QUALITY = 0;

    // Belong to the decay rules; nothing reads them.
    public const int DECAY_ALL_ITEMS = 9999;
    public const int DECAY_ONE_TIME = 1;

    // Counts. totalAmount is the ruined count on a twin, great + good + poor otherwise.
    public int greatAmount;
    public int goodAmount;
    public int poorAmount;
    public int ruinedAmount;
    public int totalAmount;

    // Identity made from the object's name.
    public string itemTemplateId = "";
    public bool generatedTemplateId;

    // Working values, not configured.
    public int quality;
    public int diceroll;
    public string cachedTitle = "";
    public string cachedItemNameUpper = "";
    public Dictionary<string, string> cachedItemNames = new(StringComparer.Ordinal);
    public string cachedHarvestYields = "";
    public List<string> repairNeedsList = new();
    public string repairNeeds = "";
    public int cachedIncreaseHydrationPercent = -1;
    public int cachedReduceHydrationPercent = -1;
    public int cachedIncreaseStaminaPercent = -1;
    public int cachedIncreaseConditionPercent = -1;
    public int usedCapacity;
    public int debugSortingWeight = -1;
    public int greatAmountWillBe;
    public int bestItemQuality;
    public int oddsOfDecayWhenUsing;
    public string cachedGroundAmountText = "0";
    public int cachedGrountAmount;
    public string cachedTitleAndAmountText = "0";
    public string cachedTotalAmountText = "0";
    public int cachedTotalAmount = -1;
    public bool achievementAlreadyUnlocked;

    /// <summary>Unlocks achievements by number; set by the scene, nothing is unlocked without it.</summary>
    public IItemAchievements achievements = null!;

    /// <summary>Answers whether the survivor holds a perk; set by the scene, no perk is held without it.</summary>
    public IItemPerks perks = null!;

    public override void OnCreated()
    {
        ItemCreationChecks.Run(this);
        GenerateTemplateId();
    }

    public override void OnStart() => ItemFirstFrameChecks.Run(this);

    /// <summary>Recomputes the total from the counts, then gives the count achievement its chance.</summary>
    public void RecountTotal()
    {
        totalAmount = isRuined ? ruinedAmount : greatAmount + goodAmount + poorAmount;
        CheckAchievement();
    }

    public void CheckAchievement()
    {
        if (!unlocksAchievement || achievementAlreadyUnlocked) return;
        if (totalAmount < howManyMustHaveToUnlockAchievement) return;
        if (unlocksAchievementId > 0) achievements.UnlockAchievementById(unlocksAchievementId);
        achievementAlreadyUnlocked = true;
    }

    public void UnlockAchievementWhenUsing()
    {
        if (useItemToUnlockAchievement && unlocksAchievementId > 0) achievements.UnlockAchievementById(unlocksAchievementId);
    }

    // The only count operation that announces itself.
    private static void AnnounceInventoryChange() => NotificationManager.Instance?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();

    public override string ToString() => sceneObject != null ? sceneObject.name : itemName;
}
