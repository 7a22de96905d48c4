using Quorvel.Engine;
using static Quorvel.Game.Items.ItemConditionTexts;

namespace Quorvel.Game.Items.Decay;

/// <summary>
/// How carried items lose quality at night and on night travel. Levels go from poor to great, so an item
/// that drops a level is not dropped again in the same pass. Draws are whole numbers from 0 to 99 unless stated.
/// </summary>
public static class TemplateDecayRules
{
    private static bool CanDecay(InventoryItemTemplate t) => !t.isRuined && !t.isNothing && t.totalAmount > 0;

    // Some of a level, at least one.
    private static int SomeOf(int count) => Math.Max(1, SharedRandom.Range(0, count));

    public static void HandleFoodDecayDuringNight(InventoryItemTemplate t)
    {
        if (!CanDecay(t) || !t.decayFood) return;
        if (SharedRandom.Range(0, 100) < 50) return;
        if (t.poorAmount > 0) t.DecayPoorToRuined(SomeOf(t.poorAmount), TEXT_DECAYED_DURING_THE_NIGHT);
        if (SharedRandom.Range(0, 100) < 50) return;
        if (t.goodAmount > 0) t.DecayGoodToPoor(SomeOf(t.goodAmount));
        if (SharedRandom.Range(0, 100) < 50) return;
        if (t.greatAmount > 0) t.DecayGreatToGood(SomeOf(t.greatAmount));
    }

    public static void HandleDecayWhenRestingAtNight(InventoryItemTemplate t)
    {
        if (!CanDecay(t) || !t.decayWhenResting) return;
        if (SharedRandom.Range(0, 100) < 90) return;
        if (t.poorAmount > 0 && SharedRandom.Range(0, 100) <= 2) t.DecayPoorToRuined(1, TEXT_DECAYED_DURING_THE_NIGHT);
        if (t.goodAmount > 0 && SharedRandom.Range(0, 100) <= 1) t.DecayGoodToPoor(1);
        if (t.greatAmount > 0 && SharedRandom.Range(0, 100) == 0) t.DecayGreatToGood(1);
    }

    public static void HandleDecayAfterTravel(InventoryItemTemplate t)
    {
        if (!CanDecay(t) || !t.decayAfterTravel) return;
        if (SharedRandom.Range(0, 100) < 90) return;
        if (t.poorAmount > 0 && SharedRandom.Range(1, 100) <= 9) t.DecayPoorToRuined(1, TEXT_RUINED_WHILE_TRAVEL);
        if (t.goodAmount > 0 && SharedRandom.Range(1, 100) <= 4) t.DecayGoodToPoor(1);
        if (t.greatAmount > 0 && SharedRandom.Range(1, 100) <= 1) t.DecayGreatToGood(1);
    }
}
