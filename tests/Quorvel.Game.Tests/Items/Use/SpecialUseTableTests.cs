/*
 * Uses reflection to find the special use flags on the item template and checks that the lookup in
 * SpecialUses names a handler for each, so a new flag without an entry is noticed.
 */
using System.Reflection;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Use;

namespace Quorvel.Game.Tests.Items.Use;

/// <summary>Every special use flag an item kind can carry leads to a handler, in the panel's order.</summary>
public class SpecialUseTableTests
{
    /// <summary>
    /// These start with "use" but only qualify a use, so no handler is expected for them.
    /// </summary>
    private static readonly HashSet<string> NotSpecial = new() { "useConsumesThisItem", "useBenefitsFromPerk", "useItemToUnlockAchievement" };

    [Fact]
    public void Each_special_flag_alone_names_one_handler()
    {
        var flags = typeof(InventoryItemTemplate).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(bool) && f.Name.StartsWith("use", StringComparison.Ordinal)
                && !f.Name.StartsWith("uses", StringComparison.Ordinal) && !NotSpecial.Contains(f.Name))
            .ToList();
        // The fixed count makes the test fail when a flag is added or removed, or when the name
        // filter stops matching.
        Assert.Equal(37, flags.Count);
        foreach (var flag in flags)
        {
            var item = new InventoryItemTemplate();
            flag.SetValue(item, true);
            Assert.True(SpecialUses.First(item) != null, flag.Name);
        }
    }

    [Fact]
    public void Purification_tablets_come_before_the_filter_when_both_are_set()
    {
        // Both flags are set because First returns one entry only, which makes the table's order
        // decide.
        var item = new InventoryItemTemplate { useWaterFilter = true, useWaterPurification = true };
        Assert.Equal("UseWaterPurificationTablets", SpecialUses.First(item)!.handler);
    }
}
