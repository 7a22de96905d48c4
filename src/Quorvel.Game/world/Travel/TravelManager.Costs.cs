using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;
using static Quorvel.Game.World.Travel.TravelTexts;

namespace Quorvel.Game.World.Travel;

// What a trip costs: a twisted ankle in the dark, worn footwear, the walk's sound, and food, water and strength.
public sealed partial class TravelManager
{
    /// <summary>At night: 1 % (7 % worn out), more when encumbered, less in hiking boots, and by difficulty.</summary>
    public void HandleLegInjury()
    {
        var odds = stamina != null && stamina.IsVeryLow() ? 7 : 1;
        if (Active(encumberedAffliction)) odds += 6;
        if (HasNonRuined(hikingBoots)) odds -= 6;
        odds = difficultyManager?.GetDifficulty() switch
        {
            DifficultyManager.DIFFICULTY_EASY_CAMPER => 0,
            DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR => odds + 3,
            DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR => odds + 6,
            _ => odds,
        };
        odds += debugOddsOfLeginjury;
        oddsOfLegInjury = odds;
        if (SharedRandom.Range(0, 100) >= oddsOfLegInjury) return;
        legAffliction?.ProduceAffliction();
        Hub?.ShowWarning(text_sprained_ankle);
        damageAudioPlayer?.PlayRandomClip();
        achievements.UnlockAchievementById(ACHIEVEMENT_OVERLOADED);
    }

    /// <summary>One trip in ten tests the footwear; each piece wears by the quality of the best one carried.</summary>
    public void HandleBootDecay()
    {
        if (SharedRandom.Range(0, 100) < 90) return;
        Wear(hikingBoots);
        Wear(unlacedBoots);
        if (SharedRandom.Range(0, 100) < 50 && Carried(snowShoes)) Wear(snowShoes);
        if (SharedRandom.Range(0, 100) < 50 && Carried(sandals)) Wear(sandals);
    }

    /// <summary>Wear odds by the best piece held: 70 poor, 40 good, 10 great.</summary>
    public static int CalculateOddsOfDecay(InventoryItemTemplate item) => 100 - 30 * item.GetQualityLevelOfBestItem();

    private void Wear(InventoryItemTemplate? item)
    {
        if (!Carried(item)) return;
        if (SharedRandom.Range(0, 100) >= CalculateOddsOfDecay(item!)) return;
        item!.DecayItemQualityByOneLevelAndProduceRuinedIfNeeded(translator.Translate(text_got_ruined_during_hike));
        Hub?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
    }

    private static bool Carried(InventoryItemTemplate? item) => item != null && item.SurvivorHasNonRuinedItem();

    /// <summary>Squelching in the swamp, the mountain's and the island's own steps, else the plain walk.</summary>
    public void PlayTravelSound()
    {
        if (swampWater != null && swampWater.GetValue() > 0) swampTravelAudioPlayer?.PlayMultipleRandomClipsInSequence();
        else if (scenarioManager != null && scenarioManager.IsGrizzlyMountainsScenario()) grizzlyMountainsTravelAudioPlayer?.PlayMultipleRandomClipsInSequence();
        else if (scenarioManager != null && scenarioManager.IsStrandedIsleScenario()) strandedTravelAudioPlayer?.PlayMultipleRandomClipsInSequence();
        else travelAudioPlayer?.StartPlaying();
    }

    /// <summary>Sore ribs take strength; then food, water and strength by difficulty, water halved with the camel perk.</summary>
    public void HandleSurvivorAttributesLoss()
    {
        if (Active(bruisedRibs)) stamina?.Reduce(1000);
        var loss = difficultyManager?.GetDifficulty() switch
        {
            DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR => 100,
            DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR => 200,
            DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR => 300,
            _ => 0,
        };
        if (loss == 0) return;
        calories?.Reduce(loss);
        stamina?.Reduce(loss);
        hydration?.Reduce(SurvivorSkill.Held(camelPerk) ? loss / 2 : loss);
    }
}
