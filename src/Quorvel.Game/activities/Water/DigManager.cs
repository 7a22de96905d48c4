/*
 * Runs a dig from the button press to its result. DoDigAction tests its cases in a fixed order:
 * hidden stash, island, bunker, used-up spot, snow, and last the ordinary dig. The ordinary dig is
 * settled later: it starts a wait that carries the digging-completed event, and
 * OnDiggingCompleted, registered in OnStart, then rolls for water, worms or mud. The
 * findWaterAttempts counter ties the two halves together, since an ordinary dig raises it and a
 * successful roll sets it to the limit. Island and snow digs settle their outcome at once and pass
 * their time through StartAction.
 */
using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;
using static Quorvel.Game.Activities.Water.WaterTexts;

namespace Quorvel.Game.Activities.Water;

/// <summary>
/// Digs at the location: for a water puddle (or worms and mud) three times at most, for snow in the
/// mountains, and on the island for whatever the sand and the jungle hide.
/// </summary>
public sealed class DigManager : Component
{
    public const int MAX_WATER_DIGS = 3;
    public const int RAIN_BONUS = 30;
    public const int DIG_EXTRA_MINUTES = 10;
    public const int ISLAND_DIG_MINUTES = 15;
    public const int SNOW_DIG_MINUTES = 10;
    public const int HIDDEN_DIG_MINUTES = 10;
    public const double CLICK_SECONDS = 0.7;

    public CampsiteResource? snow;
    public SurvivorManager? survivorManager;
    public WaterManager? waterManager;
    public IWaterScenario scenarioManager = null!;
    public WaitingManager? waitingManager;
    public GameAudioPlayer? diggingAudioPlayer;
    public CampsiteResource? findWaterAttempts, puddleWaterSource;
    public InventoryItemTemplate? worms, mud, currentDiggingTool, nothing, bareHands;
    public int diggingTakesTime;
    public CampsiteResource? oceanBeach;
    public List<InventoryItemTemplate> digJungleFinds = new();
    public List<InventoryItemTemplate> digOceanBeachFinds = new();
    public InventoryItemTemplate? foundItem;
    public GameTimeManager? gameTimeManager;
    public int oddsOfDiggingSomething = 30;
    public HydrationManager? hydrationManager;
    public IRainQuery rainManager = null!;
    /// <summary>The hidden bunker and the prepper's stash.</summary>
    public IHiddenDigSpots hiddenDigSpots = null!;
    public IItemAchievements achievements = null!;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) Log.Error("digging found no event hub", this);
        else hub.NOTIFICATION_DIGGING_WATER_COMPLETED.Add(OnDiggingCompleted);
    }

    /// <summary>Digging with bare hands.</summary>
    public void DoDigWaterAction() => DoDigAction(bareHands);

    /// <summary>Digging with a tool: its time and odds count; the island and snow dig differently.</summary>
    public void DoDigAction(InventoryItemTemplate? tool)
    {
        tool ??= bareHands;
        var toolName = tool?.GetItemName() ?? "";
        if (hiddenDigSpots.HasHiddenStashHere())
        {
            PlayDiggingSound();
            hiddenDigSpots.DiscoverStash();
            waitingManager?.StartAction(T(TEXT_DIGGING_USING) + toolName, HIDDEN_DIG_MINUTES, T(TEXT_SOMETHING_WAS_STASHED));
            return;
        }
        // The island is tested after the stash but before the bunker and the attempt limit, so
        // neither of those two applies there. NothingElseToDigHere repeats these conditions and
        // must change along with this order.
        if (scenarioManager.IsStrandedIsleScenario())
        {
            DigStrandedIsle();
            return;
        }
        if (hiddenDigSpots.HasDirtOverBunkerHere())
        {
            PlayDiggingSound();
            hiddenDigSpots.UncoverBunker();
            waitingManager?.StartAction(T(TEXT_DIGGING_DIRT_AWAY), HIDDEN_DIG_MINUTES, T(TEXT_WHOA_HATCH_DOOR));
            return;
        }
        diggingTakesTime = (tool?.diggingTakesTime ?? 0) + DIG_EXTRA_MINUTES;
        if (Value(findWaterAttempts) >= MAX_WATER_DIGS)
        {
            Show(T(TEXT_NOTHING_ELSE_TO_DIG));
            return;
        }
        var title = T(TEXT_DIGGING_USING) + toolName;
        PlayDiggingSound();
        // Snow costs the time and the sound but returns before the attempt is counted, so digging
        // in it does not use up the spot.
        if (Value(snow) > 0)
        {
            waitingManager?.StartAction(title, diggingTakesTime, T(TEXT_JUST_SNOW_HERE));
            return;
        }
        // Set before the wait starts, because GetOddsOfFindingWater reads it when the result is
        // rolled.
        currentDiggingTool = tool;
        waitingManager?.StartWaiting(title, diggingTakesTime, NotificationManager.Instance?.NOTIFICATION_DIGGING_WATER_COMPLETED);
        findWaterAttempts?.IncreaseByOne();
        NotificationManager.Instance?.IncreaseGameStat(STAT_WATER_DIG_ATTEMPTS);
    }

    /// <summary>
    /// Whether a dig here would only say there is nothing else to dig: three attempts (or a find) used up, and
    /// nothing buried here nor the island's sand, which never runs out.
    /// </summary>
    public bool NothingElseToDigHere() =>
        Value(findWaterAttempts) >= MAX_WATER_DIGS && !scenarioManager.IsStrandedIsleScenario()
        && !hiddenDigSpots.HasHiddenStashHere() && !hiddenDigSpots.HasDirtOverBunkerHere();

    /// <summary>No natural water here, so a lucky dig finds a puddle rather than worms.</summary>
    public bool DiggingForWaterInsteadOfWorms() => waterManager == null || !waterManager.LocationHasNaturalWaterSource();

    /// <summary>The odds of the dig that just ended: the scenario's, the tool's, and more while it rains.</summary>
    public int GetOddsOfFindingWater() =>
        scenarioManager.GetOddsOfDiggingWater() + (currentDiggingTool?.digOddsOfFindingSomething ?? 0)
        + (rainManager.IsRaining() ? RAIN_BONUS : 0);

    private void OnDiggingCompleted()
    {
        var hub = NotificationManager.Instance;
        // The odds are taken at the end of the dig, so rain counts if it is falling at this
        // moment. The parts are simply added: scenario 5, tool 10 and rain 30 give 45, and no cap
        // is applied here.
        var odds = GetOddsOfFindingWater();
        // Without a survivor manager a plain roll of 1 to 100 decides, the upper bound of Range
        // being exclusive: odds of 45 succeed on 1 to 45.
        var success = survivorManager != null ? survivorManager.RollEqualOrLowerToSucceed(odds) : SharedRandom.Range(1, 101) <= odds;
        if (success && DiggingForWaterInsteadOfWorms())
        {
            Show(T(FOUND_WATER_AND_MUD));
            puddleWaterSource?.IncreaseBy(SharedRandom.Range(1, 4));
            mud?.IncreaseGoodAmountBy(1);
            // A find uses up the spot at once, even on the first dig, since DoDigAction refuses
            // from this value on.
            findWaterAttempts?.SetValue(MAX_WATER_DIGS);
            hub?.NOTIFICATION_CHARACTER_SPEAKS.Raise(SPEAK_FOUND_WATER);
            achievements.UnlockAchievementById(ACHIEVEMENT_FOUND_WATER);
        }
        else if (success)
        {
            var n = SharedRandom.Range(2, 4);
            Show(T(TEXT_FOUND) + n.ToString(CultureInfo.InvariantCulture) + " " + (worms?.GetItemName() ?? "") + T(FOUND_AND_MUD));
            worms?.IncreaseGreatAmountBy(n);
            mud?.IncreaseGoodAmountBy(1);
            findWaterAttempts?.SetValue(MAX_WATER_DIGS);
            hub?.NOTIFICATION_CHARACTER_SPEAKS.Raise(SPEAK_COULD_BE_USEFUL);
        }
        else if (SharedRandom.Range(0, 100) <= 14)
        {
            // After a failed roll, 0 to 14 gives one worm, 15 chances in 100. The mud test below
            // draws afresh, so it takes 30 in 100 of the remaining 85, about 25.5 percent, and
            // about 59.5 percent of failed digs find nothing. Neither consolation changes the
            // attempts.
            worms?.IncreaseGreatAmountBy(1);
            Show(T(FOUND_WORMS));
            hub?.NOTIFICATION_CHARACTER_SPEAKS.Raise(SPEAK_COULD_BE_USEFUL);
        }
        else if (SharedRandom.Range(0, 100) < 30)
        {
            mud?.IncreaseGreatAmountBy(1);
            Show(T(FOUND_MUD));
        }
        else Show(T(FOUND_NOTHING));
        hub?.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Raise();
    }

    /// <summary>Island digging: odds fall by 5 a day to 5, the find is poor, and it never runs out.</summary>
    public void DigStrandedIsle()
    {
        // Day 1 gives 45, day 5 gives 25, and from day 9 on it stays at 5.
        oddsOfDiggingSomething = Math.Max(5, 50 - 5 * (gameTimeManager?.currentDay ?? 1));
        var finds = Value(oceanBeach) > 0 ? digOceanBeachFinds : digJungleFinds;
        // The count check keeps the index off an empty list; such a list yields the nothing item,
        // like a failed roll.
        foundItem = SharedRandom.Range(0, 100) <= oddsOfDiggingSomething && finds.Count > 0
            ? finds[SharedRandom.Range(0, finds.Count)]
            : nothing;
        waitingManager?.StartAction(T(TEXT_DIGGING), ISLAND_DIG_MINUTES, T(TEXT_FOUND) + (foundItem?.GetItemName() ?? ""));
        // The find is added as the action starts, not when its minutes are over; the nothing item
        // only lends its name to the message.
        if (foundItem != null && !foundItem.IsNothing()) foundItem.IncreasePoorAmountBy(1);
        findWaterAttempts?.IncreaseByOne();
        PlayDiggingSound();
        NotificationManager.Instance?.IncreaseGameStat(STAT_WATER_DIG_ATTEMPTS);
        hydrationManager?.SurvivorDigsForWaterAndLosesHydration();
    }

    /// <summary>Digging snow in the mountains: time and sound only.</summary>
    public void DoDigSnowAction()
    {
        waitingManager?.StartAction(T(TEXT_DIGGING_SNOW), SNOW_DIG_MINUTES, T(TEXT_GOT_SOME_SNOW));
        PlayDiggingSound();
    }

    private void PlayDiggingSound()
    {
        if (diggingAudioPlayer != null) StartStep(DiggingClicks());
    }

    private IEnumerator DiggingClicks()
    {
        // Three clips with two pauses of 0.7 seconds, 1.4 in all, run as a step so that the dig
        // goes on without waiting for the sound.
        for (var i = 0; i < 3; i++)
        {
            diggingAudioPlayer?.PlayRandomClip(true);
            if (i < 2) yield return Wait.Seconds(CLICK_SECONDS);
        }
    }

    /// <summary>
    /// An unset counter reads as 0, which here means no snow, no attempts used and, on the island,
    /// the jungle list.
    /// </summary>
    private static int Value(CampsiteResource? counter) => counter?.GetValue() ?? 0;

    private string T(string text) => translator.Translate(text);

    private static void Show(string text) => NotificationManager.Instance?.NOTIFICATION_MESSAGE.Raise(text);
}
