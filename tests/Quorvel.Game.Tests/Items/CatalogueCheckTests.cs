/*
 * Checks the error lines that item templates and the catalogue loader log, and how a kind and its
 * ruined twin are built from the data. Each test passes kinds made by ItemScene.Kind, a name, an
 * id and optional JSON members, to ItemScene.Load, then reads ErrorLines or looks templates up by
 * name. The JSON members are laid over defaults that already make a valid kind, so a row needs to
 * state only what it changes. Expected lines are compared whole, which ties these tests to the
 * exact wording of the messages.
 */
namespace Quorvel.Game.Tests.Items;

/// <summary>The checks a template runs on itself when created and on its first frame, and the loader's own reports.</summary>
public sealed class CatalogueCheckTests
{
    [Fact]
    public void A_correct_catalogue_logs_nothing()
    {
        // A null takes away a default that Kind supplies. Kinds that decay clear decayNever this
        // way, and the food and the animal clear isGear because they belong to another type.
        using var items = ItemScene.Load(
            ItemScene.Kind("Hatchet", 10, "\"canBeSharpened\":true,\"sharpeningRequiresWhetstone\":true,\"isCraftingTool\":true,"
                + "\"reducesCraftingTimeMinutes\":20,\"toolProducesMaxCondition\":2,\"decayWhenUsing\":true,\"decayNever\":null"),
            ItemScene.Kind("Rope", 11, "\"decayWhenResting\":true,\"decayNever\":null,\"ruined\":{\"uniqueId\":1011,\"style\":\"worn\"}"),
            ItemScene.Kind("Parka", 12, "\"isClothingCategory\":true,\"canBeRepaired\":true,\"repairingConsumes\":[\"Rope Template\"]"),
            ItemScene.Kind("Raw Meat", 13, "\"isGear\":null,\"isFoodOrDrink\":true,\"actionEat\":true,\"increaseCalories\":200,"
                + "\"decayFood\":true,\"decayEveryNight\":true,\"decayNever\":null,\"ruined\":{\"uniqueId\":1013,\"style\":\"spoiled\"}"),
            ItemScene.Kind("Deer", 14, "\"isGear\":null,\"isWildlife\":true,\"isDeadAnimal\":true,\"actionHarvest\":true,"
                + "\"harvestingProduces\":[\"Raw Meat Template\",\"Raw Meat Template\"],\"harvestPossiblyProduces\":[\"Rope Template\"]"));

        Assert.Empty(items.ErrorLines);
        // Hatchet lists no ruined part, yet it has a twin. The two form a loop: Hatchet decays
        // into Ruined Hatchet, which is repaired back into Hatchet, while the twin's own decay
        // ends in Nothing.
        Assert.Same(items["Ruined Hatchet"], items["Hatchet"].decayProduces);
        Assert.Same(items["Hatchet"], items["Ruined Hatchet"].repairProduces);
        Assert.Same(items["Nothing"], items["Ruined Hatchet"].decayProduces);
        // A sound item that can be repaired gives itself as the product.
        Assert.Same(items["Parka"], items["Parka"].repairProduces);
    }

    [Fact]
    public void A_ruined_twin_that_can_be_eaten_and_drunk_is_reported_twice()
    {
        using var items = ItemScene.Load(ItemScene.Kind("Berries", 10,
            "\"ruined\":{\"uniqueId\":1010,\"actionEat\":true,\"actionDrink\":true,\"increaseHydration\":10}"));

        // The twin breaks the same rule through eating and through drinking, and both log
        // identical text, so the lines are counted rather than just looked for.
        Assert.Equal(2, items.ErrorLines.Count(l => l == "'ruined' item should not be edible! Ruined Berries Template"));
    }

    [Fact]
    public void A_kind_without_name_or_description_is_reported_and_named_after_its_object()
    {
        // The name is cleared in all its language members, so no translation can stand in for it.
        using var items = ItemScene.Load(ItemScene.Kind("Mystery Box", 10,
            "\"itemName\":null,\"itemNameES\":null,\"itemNamePTBR\":null,\"itemNameFI\":null,\"itemDescription\":null"));

        Assert.Contains("Mystery Box Template is missing itemName", items.ErrorLines);
        // The space at the start belongs to the logged line.
        Assert.Contains(" is missing resourceDescription: Mystery Box Template", items.ErrorLines);
        // The fallback name is the object's name without its " Template" ending, and GetItemName
        // gives it in capitals.
        Assert.Equal("Mystery Box", items["Mystery Box"].itemName);
        Assert.Equal("MYSTERY BOX", items["Mystery Box"].GetItemName());
    }

    // Each row of broken data and the line it must log; every other check stays quiet.
    [Theory]
    [InlineData("\"isHuntingWeapon\":true,\"huntingWeaponDamage\":3", "huntingWeaponQuality is 0: Thing Template")]
    [InlineData("\"huntingWeaponDamage\":3", "item not marked as isHuntingWeapon but has GetHuntingWeaponDamage over 0: Thing Template")]
    [InlineData("\"isTinder\":true", "increaseFireByMinutes is zero but should be MORE for this tinder material Thing Template")]
    [InlineData("\"isFireStarterTool\":true,\"fireStartingOddsBoost\":10,\"fireStartingConsumesItem\":true", "isFireStarterTool has NULL startFireClip: Thing Template")]
    [InlineData("\"fireStartingOddsBoost\":10", "fireStartingOddsBoost is above zero but item is not accelerant nor firestartertool!! Thing Template")]
    [InlineData("\"canBeRepaired\":true", "repair action should consume/require something: Thing Template")]
    [InlineData("\"weight\":null", "missing item weight: Thing Template")]
    [InlineData("\"isGear\":null", "this item needs a type: Thing Template")]
    [InlineData("\"decayNever\":null", "item must have some decay option selected! Thing Template")]
    [InlineData("\"actionDrink\":true", "drink action is TRUE but item provides zero hydration, please fix: Thing Template")]
    [InlineData("\"increaseCalories\":50", "eat and drink action is false but item provides calories, please fix: Thing Template")]
    [InlineData("\"isPotentiallyPoisonous\":true", "item is  poisonous but has no poisonousOdds!?Thing Template")]
    [InlineData("\"useReducesSeverityBy\":5", "useReducesSeverityBy and useTreatsAffliction: Thing Template")]
    [InlineData("\"canBeSharpened\":true", "sharpening should require knife or whetstone: Thing Template")]
    [InlineData("\"isBow\":true", "item marked as BOW but not marked as HUNTING WEAPON: Thing Template")]
    [InlineData("\"unlocksAchievement\":true", "ACHIEVEMENT unlocks, but there's no KEY... this is wrong: Thing Template")]
    [InlineData("\"itemName\":\"Ruined Thing\"", "item name contains 'ruined' but 'isRuined' flag is FALSE: Thing Template")]
    [InlineData("\"actionHarvest\":true,\"harvestingProduces\":[\"Strong Rope Template\"]",
        "harvesting produces TEMPLATESTRONGROPE, which is wrong! fix item template and change to ROPE: Thing Template")]
    [InlineData("\"decayProduces\":\"Nothing Template\"", "DECAY produces NOTHING, change this to something else! Thing Template")]
    public void A_broken_rule_logs_its_line(string broken, string expected)
    {
        // Strong Rope is loaded for the harvesting row, which refers to it; the other rows only
        // change Thing.
        using var items = ItemScene.Load(
            ItemScene.Kind("Thing", 10, broken),
            ItemScene.Kind("Strong Rope", 11, "\"isStrongRope\":true"));

        // Looks for one whole line among the errors, so spacing and punctuation in the rows, such
        // as the double space in the poison message, must match the log exactly.
        Assert.Contains(expected, items.ErrorLines);
    }

    [Fact]
    public void A_twin_that_decays_or_leads_back_to_another_kind_is_reported()
    {
        // Spoon's twin breaks two rules at once: its repair leads to Knife instead of back to
        // Spoon, and it decays every night although ruined items must not decay.
        using var items = ItemScene.Load(
            ItemScene.Kind("Knife", 10),
            ItemScene.Kind("Spoon", 11, "\"ruined\":{\"uniqueId\":1011,\"repairProduces\":\"Knife Template\",\"decayEveryNight\":true}"));

        Assert.Contains("ruined item REPAIR produces wrong item (or non-ruined repair produces wrong item): Ruined Spoon Template", items.ErrorLines);
        Assert.Contains("ruined items DECAY!!! must have 'decayNever' TRUE, this one has other decay options true...: Ruined Spoon Template", items.ErrorLines);
    }

    [Fact]
    public void The_loader_reports_unknown_fields_missing_references_and_partly_translated_twins()
    {
        // The data holds four separate mistakes: the misspelt 'wieght', the unknown 'colour', a
        // twin name given in one language only, and a reference to a Glue kind that is not loaded.
        using var items = ItemScene.Load(
            ItemScene.Kind("Thing", 10, "\"wieght\":3,\"repairingConsumes\":[\"Glue Template\"],\"canBeRepaired\":true,"
                + "\"ruined\":{\"uniqueId\":1010,\"itemName\":\"Old Thing\",\"colour\":1}"));

        // The loader gives file, position and object name. The only kind passed here sits at index
        // 2, so entries that ItemScene adds itself come before it.
        Assert.Contains("content/items/test.json: items[2] (Thing Template): unknown member 'wieght'", items.ErrorLines);
        // The ".ruined" ending tells a mistake in the twin's part from one in the kind itself.
        Assert.Contains("content/items/test.json: items[2] (Thing Template).ruined: unknown member 'colour'", items.ErrorLines);
        Assert.Contains("content/items/test.json: items[2] (Thing Template).ruined: overrides itemName in some languages only", items.ErrorLines);
        // A missing reference is reported by the field and template that name it, without a file
        // position.
        Assert.Contains("item reference not found: 'Glue Template' in repairingConsumes of Thing Template", items.ErrorLines);
    }

    [Fact]
    public void A_twin_takes_its_texts_from_its_style_with_the_repair_or_salvage_hint()
    {
        // The kinds cover the three outcomes for a twin: Boot can be mended, Radio can be taken
        // apart, and Cup allows neither. Only Boot names a style; the other two get the default
        // wording.
        using var items = ItemScene.Load(
            ItemScene.Kind("Glue", 9),
            ItemScene.Kind("Boot", 10, "\"canBeRepaired\":true,\"repairingConsumes\":[\"Glue Template\"],\"ruined\":{\"uniqueId\":1010,\"style\":\"worn\"}"),
            ItemScene.Kind("Radio", 11, "\"ruined\":{\"uniqueId\":1011,\"actionHarvest\":true,\"harvestingProduces\":[\"Glue Template\"]}"),
            ItemScene.Kind("Cup", 12));

        Assert.Equal("Worn-out Boot", items["Ruined Boot"].itemName);
        Assert.Equal("Boot fi (loppuun kulunut)", items["Ruined Boot"].itemNameFI);
        // The description joins the style's sentence with the repair hint. Radio's ends with the
        // salvage hint instead, and Cup's has the style's sentence alone.
        Assert.Equal("Worn out and full of holes. It can be mended.", items["Ruined Boot"].itemDescription);
        Assert.EndsWith(" Tämän voi yhä purkaa osiksi.", items["Ruined Radio"].itemDescriptionFI);
        Assert.Equal("Broken and of no use as it is.", items["Ruined Cup"].itemDescription);
        // Cup's twin can be neither mended nor salvaged and vanishes from the ground after travel,
        // while Boot's stays because it can still be repaired.
        Assert.True(items["Ruined Cup"].vanishFromGroundAfterTravel);
        Assert.False(items["Ruined Boot"].vanishFromGroundAfterTravel);
        // The twin's data names no materials, so it takes over those of the sound Boot.
        Assert.Equal(new[] { "Glue Template" }, items["Ruined Boot"].repairingConsumes.Select(t => t.sceneObject.name));
        Assert.Equal("boot", items["Ruined Boot"].sprite);
        Assert.Empty(items.ErrorLines);
    }
}
