/*
 * Picks one cause of death from the current state and translates its long or short text key. Order
 * decides when several causes hold: the boa, the apex predator, poison and being lost at sea come
 * before the emptied attributes. The cause is worked out anew on each call, so the long and short
 * texts agree only while that state stays unchanged.
 */
namespace Quorvel.Game.Survivor;

// What the end-of-game text names as the cause of death: the first cause that holds.
public sealed partial class SurvivorManager
{
    public string GetPerishedReasonTextLong() => translator.Translate(PerishedReason().longKey);

    public string GetPerishedReasonTextShort() => translator.Translate(PerishedReason().shortKey);

    private (string longKey, string shortKey) PerishedReason()
    {
        if (gameOverManager.legendaryBoaAteMe) return (SurvivorTexts.PERISHED_BOA, SurvivorTexts.PERISHED_BOA);
        if (apexPredatorManager.SurvivorWasMauledByApexPredator())
            return (SurvivorTexts.PERISHED_MAULED, SurvivorTexts.PERISHED_MAULED_SHORT);
        if (poisonAffliction != null && poisonAffliction.SurvivorHasAffliction())
            return (SurvivorTexts.PERISHED_POISONED, SurvivorTexts.PERISHED_POISONED_SHORT);
        if (gameOverManager.lostAtSea) return (SurvivorTexts.PERISHED_LOST_AT_SEA, SurvivorTexts.PERISHED_LOST_AT_SEA);
        if (hydration.IsZero()) return (SurvivorTexts.PERISHED_DEHYDRATION, SurvivorTexts.PERISHED_DEHYDRATION_SHORT);
        if (coreTemp.IsZero()) return (SurvivorTexts.PERISHED_HYPOTHERMIA, SurvivorTexts.PERISHED_HYPOTHERMIA_SHORT);
        // Condition comes last, so a survivor with both hydration and condition at 0 is reported
        // as dehydrated.
        if (condition.IsZero()) return (SurvivorTexts.PERISHED_CONDITION, SurvivorTexts.PERISHED_CONDITION_SHORT);
        return ("", "");
    }
}
