using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Use;
using static Quorvel.Game.Survivor.Companion.CoconutBuddyTexts;

namespace Quorvel.Game.Survivor.Companion;

/// <summary>
/// The island companion, a coconut with a face: for nine days the survivor only muses about talking to it; from
/// day 10 one talk a day with a companion in great shape lifts the survivor's condition and wears the companion
/// down. Its description turns into a fresh remark every day from day 11.
/// </summary>
public sealed class CoconutBuddyManager : Component, ICoconutBuddy
{
    public const int TALKS_FROM_DAY = 10;
    public const int REMARKS_FROM_DAY = 11;

    public GameTimeManager? gameTimeManager;
    public InventoryItemTemplate? coconutBuddy;
    public ConditionManager? conditionManager;
    public bool talkedToCoconutBuddyToday;
    public AchievementUnlockManager? achievementUnlockManager;
    public int currentDay;
    public int previousCoconutDescriptionIndex = -1;
    public InventoryItemTemplate? deadIguana, deadParrot, deadMonkey, deadBoa, deadHeron, deadBlackPanther, deadCoconutCrab;
    /// <summary>The remarks, as text keys.</summary>
    public List<string> coconutBuddyDescriptions = new();
    public ITranslator translator = LocaTranslator.Instance;

    public bool isInGame => true;

    public override void OnStart()
    {
        var hub = Hub;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStartsOrNewDay);
        hub.NOTIFICATION_NEW_DAY_BEGINS.Add(_ => OnGameStartsOrNewDay());
        hub.NOTIFICATION_REST_ENDS.Add(UpdateCoconutBuddyDescriptionText);
        hub.NOTIFICATION_HUNT_SUCCEEDED.Add(UpdateCoconutBuddyDescriptionText);
    }

    private void OnGameStartsOrNewDay()
    {
        talkedToCoconutBuddyToday = false;
        UpdateCoconutBuddyDescriptionText();
    }

    public void TalkToCoconutBuddy()
    {
        var hub = Hub;
        if (talkedToCoconutBuddyToday)
        {
            hub?.ShowMessage(T(DO_NOT_WANT_TO_TALK));
            return;
        }
        currentDay = Day();
        if (coconutBuddy == null || !coconutBuddy.SurvivorHasGreatItem())
        {
            hub?.ShowMessage(T(currentDay >= TALKS_FROM_DAY ? NOT_GREAT_FROM_DAY_10 : NOT_GREAT_BEFORE));
            return;
        }
        if (currentDay < TALKS_FROM_DAY)
        {
            hub?.ShowShortMessage(T(EarlyDays[Math.Clamp(currentDay, 1, EarlyDays.Length) - 1]));
            return;
        }
        coconutBuddy.SetDescription(T(THANKS_BUDDY));
        hub?.ShowMessage(GetRandomCoconutBuddyLine());
        talkedToCoconutBuddyToday = true;
        conditionManager?.IncreaseConditionAfterUsingCoconutBuddy();
        ImproveConditionAfterTalk();
        hub?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
        achievementUnlockManager?.UnlockAchievementNuttyCompany();
    }

    // The talk wears the companion: one great becomes poor.
    private void ImproveConditionAfterTalk()
    {
        coconutBuddy!.ReduceGreatAmountBy(1);
        coconutBuddy.IncreasePoorAmountBy(1);
    }

    public void UpdateCoconutBuddyDescriptionText()
    {
        currentDay = Day();
        if (currentDay >= REMARKS_FROM_DAY) coconutBuddy?.SetDescription(GetRandomCoconutBuddyLine());
    }

    /// <summary>A dead animal carried draws a remark about it; otherwise one of the remarks, not the last one if a second draw avoids it.</summary>
    public string GetRandomCoconutBuddyLine()
    {
        if (CarriesDeadAnimal()) return T(GetRandomDeadAnimalLine());
        if (coconutBuddyDescriptions.Count == 0) return T(THANKS_BUDDY);
        var pick = SharedRandom.Range(0, coconutBuddyDescriptions.Count);
        if (pick == previousCoconutDescriptionIndex) pick = SharedRandom.Range(0, coconutBuddyDescriptions.Count);
        previousCoconutDescriptionIndex = pick;
        return T(coconutBuddyDescriptions[pick]);
    }

    public bool CarriesDeadAnimal() => DeadAnimals().Any(d => d.item.SurvivorHasNonRuinedItem());

    public string GetRandomDeadAnimalLine() => DeadAnimals().FirstOrDefault(d => d.item.SurvivorHasNonRuinedItem()).line ?? THANKS_BUDDY;

    private IEnumerable<(InventoryItemTemplate item, string line)> DeadAnimals()
    {
        var pairs = new (InventoryItemTemplate? item, string line)[]
        {
            (deadIguana, DEAD_IGUANA), (deadParrot, DEAD_PARROT), (deadMonkey, DEAD_MONKEY), (deadBoa, DEAD_BOA), (deadHeron, DEAD_HERON),
            (deadBlackPanther, DEAD_BLACK_PANTHER), (deadCoconutCrab, DEAD_COCONUT_CRAB),
        };
        foreach (var (item, line) in pairs)
        {
            if (item != null) yield return (item, line);
        }
    }

    private int Day() => gameTimeManager?.GetCurrentDay() ?? 1;

    private string T(string text) => translator.Translate(text);

    private static NotificationManager? Hub => NotificationManager.Instance;
}
