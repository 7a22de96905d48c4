/*
 * Holds the state and wiring of foraging: the counters, items and perks a search reads, and the
 * list of what it may find. OnStart copies the location's counters and subscribes to the event
 * hub; the start of the game and each arrival then rebuild foragingMayFind. DoForage draws from
 * that list and uses the odds, night and counter helpers here. OnAfterFrame keeps the button in
 * step with the lock that DoForage sets. Perks, counters and managers may be unset, and the
 * helpers treat an unset counter as 0.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using static Quorvel.Game.Activities.Foraging.ForagingTexts;

namespace Quorvel.Game.Activities.Foraging;

/// <summary>
/// Searches the location for what its features yield, with odds that fall as the place is searched again
/// and again; spiders, snakes, leeches and thorns lie in wait.
/// </summary>
public sealed partial class ForageManager : Component
{
    public const int MAX_FORAGING_ATTEMPTS = 20;
    public const double BUTTON_LOCK_SECONDS = 0.25;
    public const int DEFAULT_FIND_LIMIT = 10;
    public const int PLANT_FIND_LIMIT = 999;

    public SurvivorSkill? foragingPerk, felineSightPerk, chipmunksDash, blackWidowPerk, ravenMindPerk;
    public InventoryItemTemplate? nothing, tinder, softwood, hardwood, saplingTree, bamboo, beardLichen, basket, gloves, leeches, treeResin;
    public CampsiteResource? foragingAttempts, greatForagingResources, foragingResources, saplingTreeResource, bambooResource,
        beardLichenResource, swampWater, thornyBushes, spiders, snakes, gumboLimboTree;
    public SurvivorAffliction? snakePoisonAffliction;
    public ConditionManager? survivorConditionManager;
    public SurvivorStaminaManager? survivorStaminaManager;
    public DarknessManager? darknessManager;
    public WaitingManager? waitingManager;
    public IItemAchievements achievementUnlockManager = null!;
    public GameAudioPlayer? forageAudioPlayer, snakeWarningAudioPlayer, snakeAttackAudioPlayer;
    public Button? forageButton;
    public SceneObject? foragingDepletedMarkXGO;
    public LocationCampsiteManager? locationCampsiteManager;
    public ITranslator translator = LocaTranslator.Instance;

    public List<CampsiteResource> campsiteResources = new();
    public List<InventoryItemTemplate> foragingMayFind = new();
    public InventoryItemTemplate? found;
    public string foundItemText = "";
    public bool hasForaged;
    public bool hasShownSnakeWarning;
    public bool canClickButton = true;
    public int showForageTime;
    public int oddsOfRuiningGloves = 10;

    /// <summary>
    /// The RealTime moment at which the button opens again; it starts at 0, and DoForage moves it
    /// 0.25 seconds ahead on each accepted press.
    /// </summary>
    private double buttonLockedUntil;

    public override void OnStart()
    {
        if (nothing == null) Log.Error("foraging needs the nothing item", this);
        if (locationCampsiteManager != null)
        {
            // Must come before the copy on the next line: the copy is made once, so a counter
            // added to the manager's list afterwards would not be seen here.
            locationCampsiteManager.Initialize();
            campsiteResources = new List<CampsiteResource>(locationCampsiteManager.campsiteResources);
        }
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("foraging found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(RebuildFindList);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrived);
    }

    public override void OnAfterFrame()
    {
        // Uses the same test as DoForage, so the button looks usable just when a press would be
        // accepted.
        canClickButton = RealTime.Now >= buttonLockedUntil;
        if (forageButton != null) forageButton.interactable = canClickButton;
    }

    private void OnArrived()
    {
        RebuildFindList();
        // Gives the survivor one harmless snake warning again at each new location.
        hasShownSnakeWarning = false;
        RefreshDepletedMark();
    }

    /// <summary>The leading nothing, then every product of each counter above 0 that has some, in counter order.</summary>
    public void RebuildFindList()
    {
        foragingMayFind = new List<InventoryItemTemplate>();
        // Has to stay at index 0, since FindRandomThing skips it by day by starting its roll at
        // index 1.
        if (nothing != null) foragingMayFind.Add(nothing);
        foreach (var counter in campsiteResources)
        {
            // A product that several counters yield is added once for each, which makes it more
            // likely to be drawn. A search does not rebuild the list, so a counter emptied during
            // a stay keeps its entries until the next rebuild.
            if (counter.HasSomething() && counter.HasForagingProduces()) foragingMayFind.AddRange(counter.GetForagingProduces());
        }
    }

    public bool HasDepletedForaging() => Value(foragingAttempts) >= MAX_FORAGING_ATTEMPTS;

    public bool HasForagedForTutorial() => hasForaged;

    public void RefreshDepletedMark() => foragingDepletedMarkXGO?.SetActive(HasDepletedForaging());

    /// <summary>The odds of this search, by the searches made here (this one included).</summary>
    public int GetOddsOfForaging()
    {
        // DoForage has already added this search, so the first two searches run at 100 percent,
        // the 3rd to 9th at 80, the 10th to 14th at 60, the 15th to 19th at 40, and later ones at
        // 2.
        var attempts = Value(foragingAttempts);
        var odds = attempts < 3 ? 100 : attempts < 10 ? 80 : attempts < 15 ? 60 : attempts < MAX_FORAGING_ATTEMPTS ? 40 : 2;
        // Doubled before the halving and not capped: on the 5th search 80 becomes 160, and the
        // dark brings it back to 80. Values above 100 simply succeed, as the roll ends at 99.
        if (SurvivorSkill.Held(foragingPerk)) odds *= 2;
        if (IsDarkWithoutLight() && !SurvivorSkill.Held(felineSightPerk)) odds /= 2;
        return odds;
    }

    public bool FoundSomething() => SharedRandom.Range(0, 100) < GetOddsOfForaging();

    public void ReduceStamina() => survivorStaminaManager?.ReduceStaminaDueForaging();

    private bool IsNight() => darknessManager != null && darknessManager.IsNight();

    /// <summary>
    /// IsNight is false without a darkness manager, so the right side runs only when there is one.
    /// </summary>
    private bool IsDarkWithoutLight() => IsNight() && !darknessManager!.SurvivorHasLightSourceOtherThanSun();

    private bool HasPlantCounter() =>
        Value(saplingTreeResource) > 0 || Value(beardLichenResource) > 0 || Value(bambooResource) > 0;

    /// <summary>
    /// An unset counter reads as 0, so scenes without a feature need no checks of their own.
    /// </summary>
    private static int Value(CampsiteResource? counter) => counter?.GetValue() ?? 0;

    private string T(string text) => translator.Translate(text);
}
