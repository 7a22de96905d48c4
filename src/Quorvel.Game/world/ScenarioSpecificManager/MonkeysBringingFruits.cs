/*
 * Lets a monkey turn up near its trees and, on the stranded isle, gives the end of a rest a chance
 * of a fruit. Arrival at a populated location and a rest that finds no monkey both lead to
 * PossiblySpawnMonkey, which adds one if its roll allows. A later rest with the monkey in the area
 * can then make the offering. The new-day notification clears the flag that an offering sets.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Storage;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.ScenarioSpecific;

/// <summary>
/// The island's monkeys live in their trees, and a survivor carrying the tribal mask may wake from a rest to
/// find a fruit one of them left: one offering a day.
/// </summary>
public sealed class MonkeysBringingFruits : Component
{
    public const int ODDS_MONKEY_COMES = 25;
    public const int OFFERING_FROM_ROLL = 50;
    public const string FRUIT_DESCRIPTION = "Did a monkey bring me this fruit...?";
    public const string MASK_DESCRIPTION = "Monkeys seem to be attracted to this mask";

    public CampsiteResource? monkeyAnimal, monkeyTree;
    public GameTimeManager? gameTimeManager;
    /// <summary>
    /// Starts true, so no fruit comes until the first new-day notification has cleared it.
    /// </summary>
    public bool monkeyBroughtOfferingToday = true;
    public StorageManager? storageManager;
    public InventoryItemTemplate? edibleFruit, tribalMask;
    public AchievementUnlockManager? unlockManager;
    public GameAudioPlayer? monkeyBringsFruitAudioPlayer;
    public ScenarioManager? scenarioManager;
    public IAreaAnimals animalManager = null!;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_REST_ENDS.Add(OnRestEnds);
        hub.NOTIFICATION_NEW_DAY_BEGINS.Add(_ => monkeyBroughtOfferingToday = false);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Add(() =>
        {
            if (Above(monkeyTree)) PossiblySpawnMonkey();
        });
    }

    public void PossiblySpawnMonkey()
    {
        if (!Above(monkeyTree) || monkeyAnimal == null || animalManager.IsAnimalInTheArea(monkeyAnimal)) return;
        if (SharedRandom.Range(0, 100) < ODDS_MONKEY_COMES) animalManager.AddAnimalToArea(monkeyAnimal);
    }

    public void OnRestEnds()
    {
        if (scenarioManager == null || !scenarioManager.IsStrandedIsleScenario()) return;
        if (tribalMask == null || !tribalMask.SurvivorHasNonRuinedItem() || monkeyBroughtOfferingToday) return;
        // Rolls 0 to 49 end here and 50 to 99 go on, so half of the rests that get this far have
        // an effect.
        if (SharedRandom.Range(0, 100) < OFFERING_FROM_ROLL) return;
        if (monkeyAnimal == null || !animalManager.IsAnimalInTheArea(monkeyAnimal))
        {
            // This rest can bring only the monkey itself, at 25 in 100 and only where monkeyTree
            // is above zero. The day's flag stays clear, so another rest before the next day may
            // still give the fruit.
            PossiblySpawnMonkey();
            return;
        }
        monkeyBringsFruitAudioPlayer?.PlayRandomClip(true);
        storageManager?.WantsToDropItemOnGround(edibleFruit, InventoryItemTemplate.GREAT_QUALITY);
        monkeyBroughtOfferingToday = true;
        edibleFruit?.SetDescription(translator.Translate(FRUIT_DESCRIPTION));
        tribalMask.SetDescription(translator.Translate(MASK_DESCRIPTION));
        unlockManager?.UnlockAchievementMaskWorshippers();
        monkeyAnimal.ReduceBy(1);
    }

    private static bool Above(CampsiteResource? counter) => counter != null && counter.GetValue() > 0;
}
