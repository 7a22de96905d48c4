/*
 * Brings night animals by choosing the scenario's candidate list, falling back to the general one,
 * and rolling through it until one animal is added. Presence is kept in the campsite counters, so
 * the animal to hunt is worked out anew afterwards, even when no roll was made.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Activities.Animals;

// At most one new animal a night, each candidate of the scenario's list having its own small chance in turn.
public sealed partial class AnimalManager
{
    public void PopulateNightAnimalInTheArea()
    {
        var s = scenarioManager;
        if (s != null && s.IsBlackwaterSwampScenario()) PopulateFrom(animalsMayAppearAtNightSwamp, presentStops: true, swamp: true);
        else if (s != null && s.IsGrizzlyMountainsScenario()) PopulateFrom(animalsMayAppearAtNightGrizzlyMountains, presentStops: true);
        else if (s != null && s.IsStrandedIsleScenario()) PopulateFrom(animalsMayAppearAtNightStrandedIsle, presentStops: true);
        else if (s != null && s.IsDesertScenario()) PopulateFrom(animalsMayAppearAtRedDustDesert, presentStops: true);
        else PopulateFrom(animalsMayAppearAtNight, presentStops: false);
        UpdateAnimalToHunt();
    }

    private void PopulateFrom(List<AnimalTemplate> candidates, bool presentStops, bool swamp = false)
    {
        var occupied = IsThereAnyAnimalInTheArea();
        if (swamp && IsAlligatorOrTrappedAlligatorHere()) return;
        foreach (var animal in candidates)
        {
            // An animal already here blocks new rolls. Otherwise, at odds of 5, the first
            // candidate has 5% and the second 4.75% (95% of 5%).
            if (!occupied && SharedRandom.Range(0, 100) < oddsOfSpawningPerAnimal)
            {
                animal.animalCampsiteResource?.IncreaseBy(1);
                occupied = true;
            }
            // Also true for a candidate that was here before, which enters again, plays its sound
            // and restarts the leaving clock.
            if (animal.IsAnimalInTheArea())
            {
                minutesHasPassedSinceAnimalAppeared = 0;
                animal.AnimalEntersArea();
                animal.PlayAnimalEnteredAreaAudio();
                if (presentStops) occupied = true;
            }
            else animal.ResetAnimalGraphics();
        }
    }
}
