/*
 * Keeps the state of searching a location and decides whether anything is left there. The start of
 * the game and each arrival pick the feature, update the button and may make the survivor speak; a
 * press of the button then runs the attempt on the same fields. The button, the voice and the
 * attempt share one test, AreaHasSomethingToScavenge. That test and the final-attempt test read
 * the feature stored in currentScavengingResource, so UpdateCurrentScavengingResource has to run
 * before them when the location or its counters may have changed.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using static Quorvel.Game.Activities.Scavenging.ScavengeTexts;

namespace Quorvel.Game.Activities.Scavenging;

/// <summary>
/// Searches the location's wreck, cabin or ruin: each search yields the next item of its list, perhaps a bonus
/// besides, and the last one a sure bonus from its own pool. Wolves, bears and boas keep the survivor away, and
/// an alligator warns once and then may bite.
/// </summary>
public sealed partial class ScavengeManager : Component
{
    public const int SCAVENGE_MINUTES = 5;
    public const int BASE_BONUS_ODDS = 40;
    public const int PERK_BONUS_ODDS = 40;
    public const int FINAL_BONUS_ODDS = 100;
    /// <summary>
    /// Chances in a hundred, compared with a roll of 0 to 99; the higher one applies once at least
    /// one attempt is done here.
    /// </summary>
    public const int GATOR_ODDS_FRESH = 50;
    public const int GATOR_ODDS_SEARCHED = 80;
    /// <summary>
    /// The voice hint comes with 0, 1 or 2 attempts done and stops from 3 on.
    /// </summary>
    public const int SPEAKS_UP_TO_ATTEMPTS = 3;

    /// <summary>
    /// The fallback when none of the possible features has a value above 0.
    /// </summary>
    public CampsiteResource? startingScavengingResource;
    public List<CampsiteResource> allPossibleScavengingResources = new();
    public CampsiteResource? scavengingAttemptsDone, scavengingCompleted;
    public CampsiteResource? alligator, wolf, bear, boa;
    public SurvivorSkill? scavengerPerk, raccoonPerk;
    public InventoryItemTemplate? nothing;
    public SceneObject? scavengeButtonGO;
    public GameAudioPlayer? scavengeAudioPlayer, alligatorWarnSoundAudioPlayer, alligatorAttackSoundAudioPlayer;
    public ConditionManager? conditionManager;
    /// <summary>
    /// Called without a null check when the alligator bites, so it must be set before a search.
    /// </summary>
    public Quorvel.Game.Activities.Hunting.IWoundEffect woundManager = null!;
    public CanvasManager? canvasManager;
    public DarknessManager? darknessManager;
    public WaitingManager? waitingManager;
    /// <summary>
    /// Must be set when any of the four animals is, since Here calls it without a null check.
    /// </summary>
    public IAreaAnimals animalManager = null!;
    public ITranslator translator = LocaTranslator.Instance;

    public CampsiteResource? currentScavengingResource;
    public InventoryItemTemplate? scavengedItem;
    public InventoryItemTemplate? scavengedBonusItem;
    /// <summary>
    /// Overwritten by each draw, so the value here only stands until the first one.
    /// </summary>
    public int oddsOfScavengingBonusItem = 50;
    /// <summary>
    /// Lasts between presses: the warning sets it, and the next press near an alligator or an
    /// arrival clears it.
    /// </summary>
    public bool warnedAboutNearbyAlligator;

    public override void OnStart()
    {
        var hub = Hub;
        // Without the hub no handler is added, so neither the game's start nor an arrival
        // refreshes the feature and button.
        if (hub == null)
        {
            Log.Error("scavenging found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStartsOrArrived);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrived);
    }

    private void OnArrived()
    {
        // A warning given at the last location must not count as one for an alligator here.
        warnedAboutNearbyAlligator = false;
        OnGameStartsOrArrived();
    }

    private void OnGameStartsOrArrived()
    {
        UpdateCurrentScavengingResource();
        UpdateScavengeButton();
        // Without a darkness manager it counts as day.
        var day = darknessManager == null || !darknessManager.IsNight();
        if (day && AreaHasSomethingToScavenge() && Value(scavengingAttemptsDone) < SPEAKS_UP_TO_ATTEMPTS)
            Hub?.NOTIFICATION_CHARACTER_SPEAKS_DELAYED.Raise(VOICE_SOMETHING_OVER_HERE);
    }

    /// <summary>The location's feature to search: the last of the possible ones that is here, else none.</summary>
    public void UpdateCurrentScavengingResource()
    {
        currentScavengingResource = startingScavengingResource;
        foreach (var feature in allPossibleScavengingResources)
        {
            // No break, so a later feature replaces an earlier one: with the second and fourth
            // above 0, the fourth is searched.
            if (feature.GetValue() > 0) currentScavengingResource = feature;
        }
    }

    public bool AreaHasSomethingToScavenge()
    {
        var f = currentScavengingResource;
        // With a list of four items, 0 to 3 attempts done leave something and 4 leave nothing.
        return f != null && f.GetValue() > 0 && Value(scavengingAttemptsDone) < f.scavengingProduces.Count;
    }

    public bool AreaCanBeScavengedNow() => AreaHasSomethingToScavenge();

    public bool IsThisGoingToBeTheFinalScavengingAttempt() =>
        currentScavengingResource != null && Value(scavengingAttemptsDone) + 1 == currentScavengingResource.scavengingProduces.Count;

    public void UpdateScavengeButton()
    {
        var shown = AreaHasSomethingToScavenge();
        // SetActive is called only on a real change of state.
        if (scavengeButtonGO != null && scavengeButtonGO.activeSelfFlag != shown) scavengeButtonGO.SetActive(shown);
    }

    public void CloseTravelCanvasesWhenScavenging() => canvasManager?.CloseTravelCanvases();

    private bool Here(CampsiteResource? animal) => animal != null && animalManager.IsAnimalInTheArea(animal);

    /// <summary>
    /// A missing counter reads as 0, as if nothing had been searched yet.
    /// </summary>
    private static int Value(CampsiteResource? counter) => counter?.GetValue() ?? 0;

    private string T(string text) => translator.Translate(text);

    private static NotificationManager? Hub => NotificationManager.Instance;
}
