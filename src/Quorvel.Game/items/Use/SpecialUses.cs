namespace Quorvel.Game.Items.Use;

/// <summary>What the item panel does after a special use has run.</summary>
public enum AfterSpecialUse
{
    Nothing,
    RefreshLists,
    RefreshDescription,
}

/// <summary>One special use flag of an item kind, the handler it names and what the panel redraws after it.</summary>
public sealed record SpecialUse(string handler, AfterSpecialUse after, Func<InventoryItemTemplate, bool> isSet);

/// <summary>Runs the special uses that are built; the panel offers Use only for the ones this answers yes to.</summary>
public interface IItemUseHandlers
{
    bool CanRun(string handler);

    void Run(string handler, InventoryItemTemplate item);
}

/// <summary>The special use flags in the order the panel tests them; the first one set decides the use.</summary>
public static class SpecialUses
{
    private const AfterSpecialUse L = AfterSpecialUse.RefreshLists;
    private const AfterSpecialUse D = AfterSpecialUse.RefreshDescription;
    private const AfterSpecialUse N = AfterSpecialUse.Nothing;

    public const string UseWaterFilter = "UseWaterFilter";

    public static readonly IReadOnlyList<SpecialUse> InOrder = new SpecialUse[]
    {
        new("UseWaterPurificationTablets", L, t => t.useWaterPurification),
        new(UseWaterFilter, L, t => t.useWaterFilter),
        new("UseBoilWaterAction", L, t => t.useBoilWater),
        new("UseCollectWaterAction", L, t => t.useCollectWater),
        new("UseDigAction", L, t => t.useDig),
        new("UseHealBlistersAction", L, t => t.useHealBlisters),
        new("UseLightTorch", L, t => t.useLightTorch),
        new("UseFlareGun", L, t => t.useFlareGun),
        new("UseBandage", L, t => t.useBandage),
        new("UseHarmonica", D, t => t.useHarmonica),
        new("UseBoneTrinket", D, t => t.useBoneTrinket),
        new("UseBigfootJournal", N, t => t.useBigfootJournal),
        new("UseStrandedJournalShipRoutes", N, t => t.useIsleJournalShipRoutes),
        new("UseStrandedJournalResearchNotesOnMonkeys", N, t => t.useIsleJournalMonkeyInfo),
        new("UseStrandedJournalWeatherNotes", N, t => t.useIsleJournalWeatherNotes),
        new("UseStrandedJournalPirates", N, t => t.useIsleJournalPirates),
        new("UseBlackwaterJournalSmugglers", N, t => t.useSmugglerJournal),
        new("UseBlackwaterJournalPoachers", N, t => t.usePoacherJournal),
        new("UseGlueToCraftTape", L, t => t.useGlueToCraftTape),
        new("UseExpeditionJournal", N,
            t => t.useExpeditionJournalPartOne || t.useExpeditionJournalPartTwo || t.useExpeditionJournalPartThree),
        new("UseAdrenalineStimulant", N, t => t.useAdrenalineStimulant),
        new("UseHuntingLicence", D, t => t.useHuntingLicence),
        new("UseSurvivalHandbook", D, t => t.useSurvivalHandbook),
        new("UseBurySnakeHead", L, t => t.useBuryHead),
        new("UseMilitaryRadio", N, t => t.useRadio),
        new("UseZeroSightsOnRifle", N, t => t.useZeroSightsOnRifle),
        new("UseMud", L, t => t.useMud),
        new("UseSalt", L, t => t.useSalt),
        new("UseBraidFiber", L, t => t.useBraidFiber),
        new("UseSuitcase", N, t => t.useSuitcase),
        new("UseCoconutBuddy", N, t => t.useCoconutBuddy),
        new("UseWildHerb", L, t => t.useWildHerb),
        new("UseFrogBarometer", N, t => t.useFrog),
        new("UseTouchColorfulFrog", N, t => t.useTouchFrog),
        new("UseDistillRedWater", L, t => t.useDistillRedWater),
    };

    /// <summary>The item's first special use, or null when it has only the generic one.</summary>
    public static SpecialUse? First(InventoryItemTemplate item)
    {
        foreach (var use in InOrder)
        {
            if (use.isSet(item)) return use;
        }
        return null;
    }

    /// <summary>Use can be offered: the generic use, or a special one whose handler is built.</summary>
    public static bool CanOffer(InventoryItemTemplate item, IItemUseHandlers handlers)
    {
        if (!item.ActionCanUse()) return false;
        var special = First(item);
        return special == null || handlers.CanRun(special.handler);
    }
}
