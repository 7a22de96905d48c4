using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation.Feedback;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Activities.Fishing;

/// <summary>
/// Fishing where the location has water with fish: the tool chosen from the held ones, the odds of a cast,
/// the fish at the location that come by the hour and the day and go with each catch, and in the mountains
/// the hole in the ice. The cast itself is in FishingManager.Cast.cs.
/// </summary>
public sealed partial class FishingManager : Component, Hunting.IFishingSpot
{
    public const int ODDS_CAP = 80;
    public const int FISHING_PERK_BONUS = 10;
    public const int FISHING_PERK_MIN_BASE = 10;
    public const int FISHING_PERK_CAP = 90;
    public const int OSPREY_BONUS = 10;
    public const double UI_REFRESH_SECONDS = 0.25;

    public ScenarioManager scenarioManager = null!;
    public SurvivorManager survivorManager = null!;
    public SceneObject? fishingCanvas;
    public IRainQuery rainManager = null!;
    public GameTimeManager gameTimeManager = null!;
    public DarknessManager darknessManager = null!;
    public WaitingManager waitingManager = null!;
    public FishingSpotManager fishingSpotManager = null!;
    public GameAudioPlayer? fishingAudioPlayer;
    public GameAudioPlayer? fishingAudioPlayerGotSomething;
    public SurvivorSkill? fishingPerk;
    public SurvivorSkill? ospreysFocusPerk;

    public InventoryItemTemplate bait = null!;
    public InventoryItemTemplate lure = null!;
    public InventoryItemTemplate legendaryLure = null!;
    public InventoryItemTemplate barehands = null!;
    public InventoryItemTemplate currentFishingTool = null!;
    public InventoryItemTemplate smallFish = null!;
    public InventoryItemTemplate mediumFish = null!;
    public InventoryItemTemplate bigFish = null!;
    public InventoryItemTemplate legendaryPike = null!;
    public InventoryItemTemplate leeches = null!;
    public InventoryItemTemplate iceAxe = null!;
    public InventoryItemTemplate hatchet = null!;
    /// <summary>The catch of the cast in play, added once its result has played.</summary>
    public InventoryItemTemplate? caughtSomething;
    /// <summary>Catch tables by the kind of water (see <see cref="FishingContent"/>).</summary>
    public Dictionary<string, FishingCatchTable> catchTables = new(StringComparer.Ordinal);

    public CampsiteResource? fish;
    public CampsiteResource? fishingAttempts;
    public CampsiteResource? iceFishingHoleMinutes;
    public CampsiteResource? lagoonResource;
    public CampsiteResource? eels;

    public int selectedFishingToolIndex;
    /// <summary>The tools in the order the tool buttons step through them; entry 0 must be bare hands.</summary>
    public List<InventoryItemTemplate> allFishingTools = new();

    public Label? fishingGear;
    public Label? oddsOfFishing;
    public double nextUpdateTime;
    public bool wasFatiguedMomentAgo;
    public bool isFatiguedNow;
    public bool mustRefreshFishingUI = true;
    public int legendaryPikeFishingAttempts;
    public bool caughtLegendaryPike;

    public DifficultyManager difficultyManager = null!;
    public IFishingAchievements achievementUnlockManager = null!;
    public ConditionManager conditionManager = null!;
    public IDeviceVibrate deviceVibrateManager = null!;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        if (allFishingTools.Count == 0 || !allFishingTools[0].isBarehands)
            Log.Error("first fishing tool must be barehands! " + name, this);
        InitializeCurrentBestFishingTool();
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("fishing found no event hub", this);
            return;
        }
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrived);
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(OnHourPassed);
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(OnMinutesPassed);
        hub.NOTIFICATION_NEW_DAY_BEGINS.Add(_ => OnNewDay());
        hub.NOTIFICATION_FISHING_COMPLETED.Add(CheckCurrentTool);
        hub.NOTIFICATION_OPENED_HUNTING_CANVAS.Add(CheckCurrentTool);
    }

    public override void OnAfterFrame()
    {
        isFatiguedNow = survivorManager.IsFatiguedStaminaZero();
        if (isFatiguedNow != wasFatiguedMomentAgo)
        {
            wasFatiguedMomentAgo = isFatiguedNow;
            mustRefreshFishingUI = true;
        }
        if (fishingCanvas == null || !fishingCanvas.activeInHierarchy || !mustRefreshFishingUI) return;
        if (scenarioManager.IsLoadingScenarioInProgress() || RealTime.Now < nextUpdateTime) return;
        nextUpdateTime = RealTime.Now + UI_REFRESH_SECONDS;
        mustRefreshFishingUI = false;
        WriteFishingTexts();
    }

    public bool AreaHasSomethingToFish() => fishingSpotManager.LocationHasFishingSpot();

    public bool LocationHasSomethingToFish() => AreaHasSomethingToFish();

    public bool HasFishingOrOspreyPerk() => Held(fishingPerk) || Held(ospreysFocusPerk);

    /// <summary>The odds of a cast with the current tool, fractions dropped.</summary>
    public int GetFishingOdds()
    {
        var odds = currentFishingTool.GetFishingOdds();
        var cap = ODDS_CAP;
        if (odds >= FISHING_PERK_MIN_BASE && Held(fishingPerk))
        {
            odds += FISHING_PERK_BONUS;
            cap = FISHING_PERK_CAP;
        }
        if (Held(ospreysFocusPerk))
        {
            odds += OSPREY_BONUS;
            cap += OSPREY_BONUS;
        }
        if (gameTimeManager.IsNight()) odds /= 2;
        if (survivorManager.IsFatiguedStaminaZero()) odds /= 2;
        return Math.Min(odds, cap);
    }

    public void UpdateFishingUI() => mustRefreshFishingUI = true;

    public void InitializeCurrentBestFishingTool()
    {
        selectedFishingToolIndex = 0;
        currentFishingTool = allFishingTools.Count > 0 ? allFishingTools[0] : barehands;
        UpdateFishingUI();
    }

    /// <summary>The next tool the survivor holds unruined; past the last, bare hands again.</summary>
    public void ToggleFishingToolAndUpdateUI()
    {
        for (var i = selectedFishingToolIndex + 1; i < allFishingTools.Count; i++)
        {
            if (!allFishingTools[i].SurvivorHasNonRuinedItem()) continue;
            Select(i);
            return;
        }
        Select(0);
    }

    /// <summary>The tool before, held unruined; from bare hands, the last held one.</summary>
    public void TogglePreviousFishingToolAndUpdateUI()
    {
        var from = selectedFishingToolIndex > 0 ? selectedFishingToolIndex : allFishingTools.Count;
        for (var i = from - 1; i > 0; i--)
        {
            if (!allFishingTools[i].SurvivorHasNonRuinedItem()) continue;
            Select(i);
            return;
        }
        Select(0);
    }

    /// <summary>A tool no longer held, or worn to ruin, gives way to bare hands.</summary>
    public void CheckCurrentTool()
    {
        if (selectedFishingToolIndex == 0) return;
        if (selectedFishingToolIndex >= allFishingTools.Count || !currentFishingTool.SurvivorHasNonRuinedItem()) InitializeCurrentBestFishingTool();
    }

    private void Select(int index)
    {
        selectedFishingToolIndex = index;
        currentFishingTool = allFishingTools.Count > index ? allFishingTools[index] : barehands;
        UpdateFishingUI();
    }

    private void OnGameStarts()
    {
        InitializeCurrentBestFishingTool();
        SpawnFish();
    }

    private void OnArrived()
    {
        SpawnFish();
        UpdateFishingUI();
    }

    private void OnNewDay()
    {
        SpawnFish();
        UpdateFishingUI();
    }

    // Fish come back by the hour, less readily where the survivor has fished a lot.
    private void OnHourPassed()
    {
        UpdateFishingUI();
        if (DiceRoll(0, 100) <= HourlySpawnOdds()) SpawnFish();
    }

    public int HourlySpawnOdds()
    {
        var attempts = fishingAttempts?.GetValue() ?? 0;
        return attempts switch
        {
            < 5 => 50,
            < 10 => 20,
            < 20 => 5,
            _ => 100,
        };
    }

    /// <summary>More fish come in the morning, the evening and the rain; none where there is no water to fish.</summary>
    public void SpawnFish()
    {
        if (fish == null || !AreaHasSomethingToFish()) return;
        var lively = gameTimeManager.IsMorning() || gameTimeManager.IsEvening() || rainManager.IsRaining();
        fish.IncreaseBy(lively ? DiceRoll(1, 4) : DiceRoll(0, 2));
    }

    private void OnMinutesPassed(int minutes)
    {
        if (iceFishingHoleMinutes != null && iceFishingHoleMinutes.GetValue() > 0 && minutes > 0) iceFishingHoleMinutes.ReduceBy(minutes);
    }

    private void WriteFishingTexts()
    {
        var gear = currentFishingTool.GetTitle();
        if (currentFishingTool.usesBait) gear += "\n" + T(FishingTexts.TEXT_BAIT) + " " + bait.totalAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (fishingGear != null) fishingGear.text = gear;
        if (oddsOfFishing != null)
            oddsOfFishing.text = T(FishingTexts.TEXT_ODDS) + " " + GetFishingOdds().ToString(System.Globalization.CultureInfo.InvariantCulture) + FishingTexts.TEXT_PERCENT;
    }

    private static bool Held(SurvivorSkill? perk) => perk != null && perk.SurvivorHasPerk();

    private string T(string text) => translator.Translate(text);
}
