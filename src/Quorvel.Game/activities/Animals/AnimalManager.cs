/*
 * Keeps track of the animals at the current location through their campsite counters, where a
 * value above zero means present. Arrival shows those already here, while a first visit or a
 * night's rest may add one and passing minutes may drive some off. Each path reads the template
 * lists, which must be filled before the events arrive. The animal to hunt is a stored result of
 * scanning animalsToHunt, so code that changes counters has to refresh it.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Activities.Animals;

/// <summary>
/// Which animal can be hunted at the current location, the animals that come on arrival and at night, those
/// that wander off after a while, and the tracks animals leave.
/// </summary>
public sealed partial class AnimalManager : Component, ILocationAnimals
{
    public const int ODDS_NIGHT_ANIMALS_ON_FIRST_VISIT = 35;
    public const int MINUTES_BEFORE_ANIMALS_MAY_LEAVE = 240;
    public const int ODDS_ANIMALS_LEAVE = 25;

    /// <summary>
    /// Set by AnimalSetup.Build before use; it stands in wherever no animal is present, so callers
    /// get a template rather than null.
    /// </summary>
    public AnimalTemplate nothing = null!;
    /// <summary>
    /// The order matters: with two kinds present, the earlier one is hunted. Presence checks,
    /// arrival and leaving also walk this list alone.
    /// </summary>
    public List<AnimalTemplate> animalsToHunt = new();
    public List<AnimalTemplate> animalsMayAppearAtNight = new();
    public List<AnimalTemplate> animalsMayAppearAtNightSwamp = new();
    public List<AnimalTemplate> animalsMayAppearAtNightGrizzlyMountains = new();
    public List<AnimalTemplate> animalsMayAppearAtNightStrandedIsle = new();
    public List<AnimalTemplate> animalsMayAppearAtRedDustDesert = new();

    public CampsiteResource? animalSpawnPointAlligator;
    public CampsiteResource? alligator;
    public CampsiteResource? alligatorTrapped;
    public CampsiteResource? animalTracks;
    public CampsiteResource? animalTracksSpawnCount;
    public CampsiteResource? trackingAttempts;
    public CampsiteResource? gameTrail;
    public CampsiteResource? berryBush;
    public InventoryItemTemplate? trackingStick;
    public SurvivorSkill? trackerPerk;
    public GameTimeManager? gameTimeManager;
    public ScenarioManager? scenarioManager;

    public int oddsOfSpawningAlligator = 10;
    public int oddsOfFindingTracks = 5;
    public int oddsOfSpawningPerAnimal = 5;

    /// <summary>
    /// Restarted on arrival and whenever a night candidate is found present; OnMinutesPassed adds
    /// to it.
    /// </summary>
    public int minutesHasPassedSinceAnimalAppeared;
    public bool nightCheckHasBeenDone;
    public AnimalTemplate? animalToHunt;
    /// <summary>
    /// A snapshot written by PopulateLocationAnimals; it does not follow later counter changes,
    /// unlike IsThereAnyAnimalInTheArea, which reads the counters.
    /// </summary>
    public bool anyAnimalsInTheArea;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the animals found no event hub", this);
            return;
        }
        hub.NOTIFICATION_ARRIVED_TO_UNVISITED_LOCATION.Add(OnFirstVisit);
        hub.NOTIFICATION_REST_ENDS.Add(OnRestEnds);
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(OnMinutesPassed);
    }

    /// <summary>
    /// Returns the stored choice without looking at the counters, so refresh it first if they may
    /// have changed.
    /// </summary>
    public AnimalTemplate GetAnimalToHunt() => animalToHunt ?? nothing;

    /// <summary>The first kind of the hunting order that is here, else the placeholder.</summary>
    public AnimalTemplate RefreshAnimalToHunt()
    {
        foreach (var animal in animalsToHunt)
        {
            if (animal.IsAnimalInTheArea()) return animal;
        }
        return nothing;
    }

    public void UpdateAnimalToHunt() => animalToHunt = RefreshAnimalToHunt();

    public bool IsThereAnimalToHuntHereNow()
    {
        // Refreshing first makes this query change state: GetAnimalToHunt afterwards gives the
        // same answer.
        UpdateAnimalToHunt();
        return animalToHunt != null && !animalToHunt.IsNothing();
    }

    public bool IsThereAnyAnimalInTheArea()
    {
        foreach (var animal in animalsToHunt)
        {
            if (animal.IsAnimalInTheArea()) return true;
        }
        return false;
    }
    public bool GetIsThereAnyAnimalInTheArea() => anyAnimalsInTheArea;
    public bool IsAlligatorOrTrappedAlligatorHere() => Has(alligator) || Has(alligatorTrapped);

    private static bool Has(CampsiteResource? counter) => counter != null && counter.GetValue() > 0;

    /// <summary>The arrival's animals: those here show, the others are put away; with none here, perhaps tracks.</summary>
    public void PopulateLocationAnimals()
    {
        // Clearing the flag gives each arrival its own night check, to be used by the first rest
        // that ends at night.
        nightCheckHasBeenDone = false;
        minutesHasPassedSinceAnimalAppeared = 0;
        anyAnimalsInTheArea = false;
        foreach (var animal in animalsToHunt)
        {
            if (animal.IsAnimalInTheArea())
            {
                minutesHasPassedSinceAnimalAppeared = 0;
                animal.AnimalEntersArea();
                anyAnimalsInTheArea = true;
            }
            else animal.ResetAnimalGraphics();
        }
        if (!anyAnimalsInTheArea) PossiblySpawnTracks();
    }

    public void RemoveAllAnimalsFromArea()
    {
        foreach (var animal in animalsToHunt)
        {
            if (!animal.IsAnimalInTheArea()) continue;
            animal.ResetAnimalGraphics();
            // Only the counters are cleared; the stored animalToHunt stays until the next refresh.
            animal.animalCampsiteResource?.SetValue(0);
        }
    }

    public void AddAnimalToArea(AnimalTemplate animal)
    {
        animal.ResetAnimalGraphics();
        // Sets the counter rather than raising it, so adding the same kind twice still leaves one.
        animal.animalCampsiteResource?.SetValue(1);
    }

    private void OnFirstVisit()
    {
        // This passes 35 times in 100 and only opens the night routine, where each candidate still
        // has to pass its own roll.
        if (SharedRandom.Range(0, 100) < ODDS_NIGHT_ANIMALS_ON_FIRST_VISIT) PopulateNightAnimalInTheArea();
    }

    private void OnRestEnds()
    {
        // Outside the night check, so every rest that ends beside an empty spawn point rolls
        // again.
        if (Has(animalSpawnPointAlligator) && !Has(alligator))
        {
            oddsOfSpawningAlligator = IsNight() ? 35 : 5;
            if (SharedRandom.Range(0, 100) < oddsOfSpawningAlligator) alligator!.SetValue(1);
            else if (SharedRandom.Range(0, 100) <= 4) animalSpawnPointAlligator!.SetValue(0);
        }
        // Only a rest that ends at night uses up the check, so resting by day leaves it open for
        // later.
        if (nightCheckHasBeenDone) return;
        if (IsNight())
        {
            PopulateNightAnimalInTheArea();
            nightCheckHasBeenDone = true;
        }
        UpdateAnimalToHunt();
    }

    // The count goes on after an escape; it restarts only when an animal comes.
    private void OnMinutesPassed(int minutes)
    {
        minutesHasPassedSinceAnimalAppeared += minutes;
        if (IsAlligatorOrTrappedAlligatorHere()) return;
        // Exactly 240 minutes is still too early; 241 is enough. Past that, every further batch of
        // minutes has its own 25% chance.
        if (minutesHasPassedSinceAnimalAppeared <= MINUTES_BEFORE_ANIMALS_MAY_LEAVE) return;
        if (SharedRandom.Range(0, 100) >= ODDS_ANIMALS_LEAVE) return;
        // A plain loop: this runs with every batch of minutes, and a filtered sequence is garbage each time.
        foreach (var animal in animalsToHunt)
        {
            if (animal.IsAnimalInTheArea() && animal.info.willEscapeOnFailedHuntAttempt) animal.Escape();
        }
        UpdateAnimalToHunt();
    }

    /// <summary>
    /// Without a time manager it counts as day, so no night animals come from resting.
    /// </summary>
    private bool IsNight() => gameTimeManager != null && gameTimeManager.IsNight();
}
