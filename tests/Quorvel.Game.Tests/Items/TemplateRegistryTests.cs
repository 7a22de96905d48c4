/*
 * Loads small hand-written catalogues through ItemScene and checks how the registry indexes them.
 * Names are turned into a lower-case string id without blanks, and each kind also brings a ruined
 * twin with an id of its own. Lookups that find nothing answer with the "Nothing" template instead
 * of null, while bad ids are written to the error log and loading goes on. The tests therefore
 * read both the lookups and the scene's error lines.
 */
namespace Quorvel.Game.Tests.Items;

/// <summary>Finding kinds by string and unique id, and reporting ids that are missing or used twice.</summary>
public sealed class TemplateRegistryTests
{
    [Fact]
    public void Every_miss_gives_the_nothing_template()
    {
        using var items = ItemScene.Load(ItemScene.Kind("Hatchet", 10));
        var registry = items.registry;

        Assert.Same(items["Hatchet"], registry.GetInventoryItemTemplateById("hatchettemplate"));
        // The ruined twin was given no id here; kind 10 yields 1010 for it.
        Assert.Same(items["Ruined Hatchet"], registry.GetInventoryItemTemplateByUniqueId(1010));
        Assert.Same(items["Hatchet"], registry.GetUniqueIdByStringTemplateId("hatchettemplate"));
        Assert.Same(items["Nothing"], registry.GetInventoryItemTemplateById("axetemplate"));
        Assert.Same(items["Nothing"], registry.GetInventoryItemTemplateByUniqueId(999));
        Assert.Same(items["Nothing"], registry.GetUniqueIdByStringTemplateId(""));
        // The existence check wants the finished string id, so the object name with its capitals
        // and blank does not match.
        Assert.False(registry.ItemTemplateExists("Hatchet Template"));
        Assert.False(registry.ItemTemplateExistsByUniqueId(999));
    }

    [Fact]
    public void A_duplicate_unique_id_is_reported_with_the_next_free_id_and_the_first_one_is_found()
    {
        using var items = ItemScene.Load(
            ItemScene.Kind("Knife", 12, "\"ruined\":{\"uniqueId\":829}"),
            ItemScene.Kind("Spoon", 13, "\"uniqueId\":12,\"ruined\":{\"uniqueId\":830}"));

        // The highest id in use is the Spoon's ruined twin at 830, so the next free one is 831.
        Assert.Equal(831, items.registry.nextFreeUniqueId);
        Assert.Contains("Duplicate ID found: 12 --- Spoon Template, also the next free id is: 831", items.ErrorLines);
        Assert.Same(items["Knife"], items.registry.GetInventoryItemTemplateByUniqueId(12));
    }

    [Fact]
    public void A_zero_unique_id_is_reported_and_building_the_registry_again_starts_afresh()
    {
        using var items = ItemScene.Load(ItemScene.Kind("Knife", 12, "\"uniqueId\":0"));

        // With the Knife's own id at zero, the highest left is its ruined twin's 1012, which makes
        // 1013 the suggestion.
        Assert.Contains("zero unique id!! change this to --- 1013 --- Knife Template, also the next free id is: 1013", items.ErrorLines);
        var count = items.registry.inventoryItemTemplates.Count;
        items.registry.InitInventoryItemTemplates();
        // An equal count shows that the second build replaces the list instead of appending to it.
        Assert.Equal(count, items.registry.inventoryItemTemplates.Count);
        Assert.Same(items["Knife"], items.registry.GetInventoryItemTemplateById("knifetemplate"));
    }

    [Fact]
    public void The_string_id_is_the_object_name_in_lower_case_without_blanks()
    {
        using var items = ItemScene.Load(ItemScene.Kind("Fire Starter Cubes", 12));

        Assert.Equal("firestartercubestemplate", items["Fire Starter Cubes"].GetTemplateId());
        Assert.Equal("ruinedfirestartercubestemplate", items["Ruined Fire Starter Cubes"].GetTemplateId());
    }

    [Fact]
    public void Names_that_differ_only_in_case_or_blanks_share_a_string_id_which_is_reported()
    {
        using var items = ItemScene.Load(
            ItemScene.Kind("Fire Wood", 12),
            ItemScene.Kind("Firewood", 13),
            ItemScene.Kind("fire wood", 14));

        Assert.Contains("Duplicate template id found: firewoodtemplate --- Firewood Template", items.ErrorLines);
        // For a shared string id the two lookups disagree: this one gives the kind loaded last,
        // the next one the kind loaded first.
        Assert.Same(items["fire wood"], items.registry.GetInventoryItemTemplateById("firewoodtemplate"));
        Assert.Same(items["Fire Wood"], items.registry.GetUniqueIdByStringTemplateId("firewoodtemplate"));
    }
}
