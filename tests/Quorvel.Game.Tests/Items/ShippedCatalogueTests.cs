/*
 * Builds the real game scene and checks the item templates it creates from the shipped catalogue:
 * ids, links between kinds and their ruined twins, texts in four languages, sound names, and the
 * object names that game rules look up. Each test builds its own scene, so amounts added in one do
 * not reach another. The data checks gather their findings in a list and assert that it is empty,
 * so a single run reports each faulty entry by name. The last two tests change templates instead,
 * to check that a reloaded scene starts afresh and that the darkness rules react to what the
 * survivor carries.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Items;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Tests.Core;

namespace Quorvel.Game.Tests.Items;

/// <summary>The shipped item catalogue, as the real game scene builds it.</summary>
public sealed class ShippedCatalogueTests
{
    // Every kind some rule of the game names, as it is authored.
    private static readonly string[] KindsTheRulesName =
    [
        "Nothing Template", "Barehands Template", "Flashlight Template", "Lantern Template", "Burning Torch Template",
        "Knife Template", "Multitool Template", "Machete Template", "Stone Knife Template", "Parka Template", "Blanket Template",
        "Poncho Template", "Hide Vest Template", "Scarf Template", "Sun Hat Template", "Coconut Buddy Template",
        "Dead Iguana Template", "Dead Parrot Template", "Dead Monkey Template", "Dead Boa Template", "Dead Heron Template",
        "Dead Black Panther Template", "Dead Coconut Crab Template", "Unsafe Water Template", "Safe Water Template",
        "Dirty Water Template", "Red Water Template", "Bark Water Filter Template", "Cattail Water Filter Template",
        "Water Filter Template", "Portable Water Distiller Template", "Empty Metal Container Template", "Cooking Pan Template",
        "Mud Template", "Worms Template", "Cloth Piece Template", "Duct Tape Template", "Ruined Duct Tape Template",
        "Tribal Mask Template", "Rifle Ammo Template", "Rope Template", "Edible Meat Template", "Salted Meat Template",
        "Salt Template", "Suitcase Template", "Ruined Suitcase Template", "Ruined Burning Torch Template",
        "Repair Tools Template", "Ruined Repair Tools Template", "Whetstone Template", "Sharpening Rock Template",
        "Tinder Template", "Softwood Template", "Hardwood Template", "Sticks And Such Template", "Hatchet Template",
        "Sapling Tree Template", "Bamboo Template", "Beard Lichen Template", "Basket Template", "Gloves Template",
        "Leeches Template", "Bedroll Template", "Seed Bag Template", "Chicken Template", "Raw Meat Template",
        "Survival Blanket Template", "Smoked Meat Template", "Strong Rope Template", "Scuba Diving Gear Template",
        "Ruined Scuba Diving Gear Template", "Tropical Fish Small Template", "Tropical Fish Template",
        "Tropical Fish Large Template", "Tropical Fish Spiky Template", "Seaweed Template", "Unknown Seaweed Template",
        "Net Template", "Plane Wing Part Template", "Bang Stick Template", "Bang Stick Ammo Template", "Dead Moray Eel Template",
        "Tracking Stick Template", "Rifle Template", "Ruined Rifle Template", "Rifle Ammo Box Template",
        "Dead Grizzly Bear Template", "Dead Wolf Template", "Dead Bear Cub Template", "Dead Alligator Template",
        "Flare Gun Template", "Wooden Spear Template", "Arrow Template", "Metal Arrow Template", "Blowpipe Dart Template",
        "Atlatl Dart Template", "Bait Template", "Lure Template", "Legendary Lure Template", "Ice Tackle Template",
        "Fishing Rod Template", "Four Pronged Spear Template", "Improved Spear Template", "Bamboo Spear Template",
        "Small Fish Template", "Medium Fish Template", "Big Fish Template", "Eel Template", "Large Eel Template",
        "Frog Template", "Crab Template", "Clam Template", "Legendary Pike Template", "Turtle Template", "Ice Axe Template",
        "Shovel Template", "Antlers Template", "Ruined Plastic Hose Template", "Walking Stick Template", "Hiking Boots Template",
        "Unlaced Boots Template", "Snowshoes Template", "Sandals Template", "Primitive Sled Template",
        "Mountaineering Rope Template", "Emergency Flare Template", "Flare Ammo Template", "Tarp Template", "Kerosene Template",
        "Military Radio Template", "Makeshift Antenna Template", "Primitive Glue Template", "Metal Shard Template",
        "Metal Wire Template", "Plastic Hose Template", "Tree Resin Template", "Smuggler Note Template", "Cellphone Template",
        "Coconut Template", "Edible Fruit Template", "Field Gun Care Kit Template", "Ruined Field Gun Care Kit Template",
        "Rusty Chest Template", "Bunker Notes Template", "Med Kit Template", "MRE Template", "Bandage Template",
        "Wild Herb Template", "Blister Plant Template", "Adrenaline Stimulant Template", "Harmonica Template",
        "Bone Trinket Template", "Hunting Licence Template", "Survival Handbook Template", "Snake Head Template",
        "Bigfoot Journal Template", "Mariners Log Template", "Research Notes Template", "Pirate Notes Template",
        "Poacher Journal Template", "Expedition Journal Part One Template", "Expedition Journal Part Two Template",
        "Expedition Journal Part Three Template", "Fiber Template", "Colorful Frog Template", "Stormproof Matches Template",
        "Matches Template", "Birch Bark Template", "Empty Bird Nest Template", "Pelt Template", "Large Pelt Template",
        "Bones Template", "Sinew Template", "Feathers Template", "Dead Deer Template", "Dead Moose Template",
        "Dead Raven Template", "Dead Mink Template", "Dead Fox Template", "Dead Muskrat Template", "Dead Land Snake Template",
        "Dead Paca Template", "Dead Chicken Template",
    ];

    /// <summary>
    /// Returns the templates found in the scene, including ruined twins and the nothing template,
    /// so callers filter those out where a rule does not apply to them.
    /// </summary>
    private static List<InventoryItemTemplate> Templates(GameSceneFixture game) =>
        game.host.scene.FindAll<InventoryItemTemplate>();

    [Fact]
    public void The_game_scene_builds_the_shipped_catalogue_without_a_single_complaint()
    {
        using var game = new GameSceneFixture();

        // Selecting the messages makes a failing assertion print the texts that were logged.
        Assert.Empty(game.host.log.Errors.Select(e => e.message));
        Assert.Empty(game.host.log.Warnings.Select(e => e.message));
        Assert.Empty(ItemTemplateBuilder.UnmappedDefinitionFields());
        // Twins are left out because nearly every kind has one, which would about double the
        // count. Both bounds are allowed; a catalogue that grows past 400 kinds needs a new upper
        // bound.
        Assert.InRange(Templates(game).Count(t => !t.isRuined), 200, 400);
    }

    [Fact]
    public void Ids_are_unique_every_kind_has_its_twin_linked_both_ways_and_every_template_is_typed_and_decays_somehow()
    {
        using var game = new GameSceneFixture();
        var all = Templates(game);
        var problems = new List<string>();

        // The unique id and the string id are separate keys, and each must be unique over kinds
        // and twins together.
        problems.AddRange(all.GroupBy(t => t.uniqueId).Where(g => g.Count() > 1).Select(g => "unique id used twice: " + g.Key));
        problems.AddRange(all.GroupBy(t => t.GetTemplateId()).Where(g => g.Count() > 1).Select(g => "string id used twice: " + g.Key));
        foreach (var t in all)
        {
            var name = t.sceneObject.name;
            if (!name.Contains("Template", StringComparison.Ordinal)) problems.Add(name + ": object name lacks Template");
            if (!ItemCreationChecks.HasType(t)) problems.Add(name + ": no type");
            // At least one decay option has to be set, and decayNever counts as one, so an item
            // that lasts for ever must say so.
            if (!(t.decayNever || t.decayEveryNight || t.decayWhenResting || t.decayAfterTravel || t.decayWhenUsing || t.decayEveryFewNights))
                problems.Add(name + ": no decay option");
            // The nothing template ends the decay chain: twins decay into it and it has no twin,
            // so the link rules below cannot hold for it.
            if (t.isNothing) continue;
            if (t.isRuined)
            {
                // A kind such as the Knife decays into its ruined twin, and the twin decays into
                // nothing.
                if (t.decayProduces == null || !t.decayProduces.isNothing) problems.Add(name + ": twin does not decay into nothing");
                // A twin without repairProduces yields null here, which differs from t, so it is
                // reported as a problem instead of throwing.
                if (t.repairProduces?.decayProduces != t) problems.Add(name + ": twin does not lead back to a kind whose twin it is");
                if (!t.decayNever) problems.Add(name + ": twin decays");
            }
            else
            {
                // The pattern fails both for a missing decayProduces and for one that is not
                // ruined. Only when it matches is twin set and the way back through repairProduces
                // compared.
                if (t.decayProduces is not { isRuined: true } twin || twin.repairProduces != t) problems.Add(name + ": kind has no twin linked both ways");
                // A kind names itself as its repair result, while a twin names the kind it came
                // from.
                if (t.repairProduces != t) problems.Add(name + ": kind does not repair into itself");
            }
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void Every_name_and_description_exists_in_all_four_languages()
    {
        using var game = new GameSceneFixture();
        var problems = new List<string>();
        foreach (var t in Templates(game))
        {
            // Each text is paired with a label, so that a failure names both the template and the
            // language.
            foreach (var (language, text) in new[]
                     {
                         ("name", t.itemName), ("name ES", t.itemNameES), ("name PTBR", t.itemNamePTBR), ("name FI", t.itemNameFI),
                         ("description", t.itemDescription), ("description ES", t.itemDescriptionES),
                         ("description PTBR", t.itemDescriptionPTBR), ("description FI", t.itemDescriptionFI),
                     })
            {
                // Besides blank texts, this rejects single characters, the field's own name left
                // as its value, and a "{name}" mark that was never filled in.
                if (string.IsNullOrWhiteSpace(text) || text.Length <= 1 || text is "itemName" or "itemDescription" || text.Contains("{name}"))
                    problems.Add($"{t.sceneObject.name}: {language} is missing");
            }
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void Every_kind_the_rules_name_is_in_the_catalogue()
    {
        using var game = new GameSceneFixture();
        var registry = game.host.Find<TemplateManager>()!;

        // The lookup answers an unknown name with the nothing template instead of null, so
        // isNothing means missing here. "Nothing Template" itself has to be exempt and is checked
        // separately below.
        var missing = KindsTheRulesName.Where(n => registry.GetByObjectName(n).isNothing && n != "Nothing Template").ToList();

        Assert.Empty(missing);
        Assert.True(registry.GetByObjectName("Nothing Template").isNothing);
        Assert.True(registry.GetByObjectName("Barehands Template").isBarehands);
    }

    [Fact]
    public void Every_reference_of_the_catalogue_and_every_condition_text_has_its_four_languages()
    {
        using var game = new GameSceneFixture();
        var problems = new List<string>();
        // Each entry pairs an English text with its translation key.
        foreach (var (text, key) in ItemConditionTexts.TextKeys)
        {
            foreach (var language in new[] { Loca.LANGUAGE_ENGLISH, Loca.LANGUAGE_SPANISH, Loca.LANGUAGE_PORTUGUESE, Loca.LANGUAGE_FINNISH })
            {
                var shown = Loca.Tables.Translate(key, language);
                // A key shown in capitals with spaces for underscores counts as untranslated:
                // "some_key" reading "SOME KEY" would be reported.
                if (string.IsNullOrWhiteSpace(shown) || shown == key.ToUpperInvariant().Replace('_', ' ')) problems.Add($"{key} in {language}");
                // The English table must match the paired text exactly, so changing the wording in
                // one place means changing it in the other.
                if (language == Loca.LANGUAGE_ENGLISH && shown != text) problems.Add($"{key} reads '{shown}' in English, not '{text}'");
            }
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void Every_sound_an_item_names_is_a_clip_of_the_sound_library()
    {
        using var game = new GameSceneFixture();
        // The set compares names exactly, so a clip name that differs only in upper or lower case
        // counts as unknown.
        var clips = SoundLibrary.Load(game.host.log).Select(c => c.name).ToHashSet();

        // An empty clip name means the item has no sound for that action and is skipped. Each
        // remaining unknown name is listed with its template.
        var unknown = Templates(game)
            .SelectMany(t => new[] { t.startFireClip, t.huntAudioHit, t.huntAudioMiss, t.useAudioClip, t.drinkOrEatClip,
                t.harvestAudioClip, t.selectAudioClip, t.cookingAudioClip, t.dropItemClip, t.repairItemClip, t.addToFireClip }
                .Where(c => c.Length > 0 && !clips.Contains(c)).Select(c => t.sceneObject.name + ": " + c))
            .ToList();

        Assert.Empty(unknown);
    }

    [Fact]
    public void Each_game_scene_gets_fresh_templates()
    {
        // Uses a host directly because the same host must load the scene twice.
        using var host = new HeadlessHost(GameScenes.Catalog()).Load(GameSceneBuilder.Name);
        host.Step();
        var first = host.Find<TemplateManager>()!.GetByObjectName("Coconut Buddy Template");
        // Leaves three marks on the first template: an amount, a cached upper-case name and the
        // unlocked achievement flag. Without them the checks after the reload would prove nothing.
        first.IncreaseGreatAmountBy(3);
        first.GetItemName();
        Assert.True(first.achievementAlreadyUnlocked);

        host.Load(GameSceneBuilder.Name).Step();
        var second = host.Find<TemplateManager>()!.GetByObjectName("Coconut Buddy Template");

        // A new object alone is not enough: amount, cached name and flag must also be back at
        // their starting values, or one game would carry over into the next.
        Assert.NotSame(first, second);
        Assert.Equal(0, second.totalAmount);
        Assert.Equal("", second.cachedItemNameUpper);
        Assert.False(second.achievementAlreadyUnlocked);
        Assert.Empty(host.log.Errors.Select(e => e.message));
    }

    [Fact]
    public void The_night_test_sees_a_lamp_only_with_its_fuel_and_any_torch()
    {
        using var game = new GameSceneFixture();
        var registry = game.host.Find<TemplateManager>()!;
        var darkness = game.darkness;

        // The lantern is added first and tested without fuel, so the change to true can come only
        // from the kerosene.
        registry.GetByObjectName("Lantern Template").IncreaseGoodAmountBy(1);
        Assert.False(darkness.lightSources.LanternHasFuel());
        registry.GetByObjectName("Kerosene Template").IncreaseGoodAmountBy(1);
        Assert.True(darkness.lightSources.LanternHasFuel());

        // The reverse case: batteries without a flashlight give no light either.
        registry.GetByObjectName("Batteries Template").IncreaseGoodAmountBy(1);
        Assert.False(darkness.lightSources.FlashlightHasFuel());
        // Checked before the torch is added, which shows that the lantern and its kerosene do not
        // count as a torch.
        Assert.False(darkness.lightSources.SurvivorHasTorch());
        registry.GetByObjectName("Torch Template").IncreaseGoodAmountBy(1);
        Assert.True(darkness.lightSources.SurvivorHasTorch());
        // Confirms that the scene connects the darkness rules to the light sources that read the
        // item templates, which the answers above depend on.
        Assert.IsType<ItemLightSources>(darkness.lightSources);
    }
}
