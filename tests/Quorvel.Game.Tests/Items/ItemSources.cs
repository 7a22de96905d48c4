/*
 * Works out by search, without playing, which item kinds each scenario can lead to. Work runs the
 * private constructor, which calls Reach once per scenario and stores the resulting sets in
 * byScenario; Anywhere merges them. Reach first asks PlacedCounters which counters the maps can
 * hold, then seeds a set from their lists, the rule finds, catches, carcasses, gear and the extra
 * kinds. It then applies conversions and recipes again and again until the set stops growing.
 * Chances, amounts and difficulty are ignored: a kind is either possible or not.
 */
using System.Collections;
using System.Reflection;
using Quorvel.Engine;
using Quorvel.Game.Activities.Fishing;
using Quorvel.Game.Activities.Animals;
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Activities.Foraging;
using Quorvel.Game.Activities.Traps;
using Quorvel.Game.Activities.Lightsources;
using Quorvel.Game.Activities.MeatRack;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Tests.Core;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Items;

/// <summary>
/// The item kinds a survivor can come to hold in each scenario, worked out from the real game scene: the
/// counters that scenario's maps can place (their foraging, wood and, when asked, scavenging lists), the
/// finds the foraging, wood, water and digging rules make themselves, the loadout's gear sets and the
/// scenario's own gear, its recipes and the perk recipes, and what held kinds turn into (decay, repair,
/// harvest, cooking, eating, lighting a torch, cooking and smoking meat).
/// </summary>
public sealed class ItemSources
{
    private readonly GameSceneFixture game;
    /// <summary>
    /// Turns the texts found in map data into counters, by id.
    /// </summary>
    private readonly LocationCampsiteManager counters;
    private readonly bool scavenging;
    /// <summary>
    /// Seeds every scenario's set, so whatever these kinds decay into, cook into or help craft is
    /// reached as well.
    /// </summary>
    private readonly IReadOnlyCollection<InventoryItemTemplate> extra;

    /// <summary>
    /// Does the whole calculation, so a finished instance only hands out results. The fields must
    /// be assigned before byScenario, because Reach reads all of them.
    /// </summary>
    private ItemSources(GameSceneFixture game, bool scavenging, IReadOnlyCollection<InventoryItemTemplate> extra)
    {
        this.game = game;
        this.scavenging = scavenging;
        this.extra = extra;
        counters = game.host.Find<LocationCampsiteManager>()!;
        // Comes before the first Reach, since PlacedCounters looks counters up in this manager.
        counters.Initialize();
        var scenarios = game.host.Find<ScenarioManager>()!.scenarios;
        // ToDictionary runs Reach at once for each scenario, and throws if two scenarios share an
        // id.
        byScenario = scenarios.ToDictionary(s => s.scenarioId, Reach);
    }

    /// <summary>What each scenario can give, by scenario id.</summary>
    public IReadOnlyDictionary<int, HashSet<InventoryItemTemplate>> byScenario { get; }

    /// <summary>What any scenario can give.</summary>
    public HashSet<InventoryItemTemplate> Anywhere() => byScenario.Values.SelectMany(s => s).ToHashSet();

    /// <param name="scavenging">whether the counters' scavenging lists count</param>
    /// <param name="extra">kinds to treat as given everywhere, with all they lead to</param>
    public static ItemSources Work(GameSceneFixture game, bool scavenging, IReadOnlyCollection<InventoryItemTemplate>? extra = null) =>
        new(game, scavenging, extra ?? Array.Empty<InventoryItemTemplate>());

    /// <summary>
    /// Collects everything the scenario gives directly, then closes the set under conversions and
    /// recipes. For example, if only A is given, A decays to B and B harvests into C, the result
    /// holds A, B and C.
    /// </summary>
    private HashSet<InventoryItemTemplate> Reach(Scenario scenario)
    {
        var placed = PlacedCounters(scenario);
        var reached = new HashSet<InventoryItemTemplate>();
        // Filters out null and the "nothing" kind, so callers can pass optional fields such as
        // decayProduces without checking them first.
        void Add(InventoryItemTemplate? kind)
        {
            if (kind != null && !kind.isNothing) reached.Add(kind);
        }

        foreach (var counter in placed)
        {
            foreach (var find in counter.foragingProduces)
            {
                Add(find);
                // An unknown plant counts both as itself and as the kind a forager may recognize
                // it as.
                if (find.isUnknown) Add(find.foragerMayRecognizePlantAs);
            }
            counter.gatherWoodProduces.ForEach(Add);
            // Without scavenging, only the foraging and wood lists of the counter count.
            if (!scavenging) continue;
            counter.scavengingProduces.ForEach(Add);
            counter.scavengingPossiblyProduces.ForEach(Add);
            counter.scavengingRandomBonusOnFinalAttempt.ForEach(Add);
        }
        // The helpers from here on only supply starting kinds. They must run before the loop
        // below, which works out what those kinds lead to.
        AddRuleFinds(scenario, placed, Add);
        foreach (var kind in Carcasses(scenario, placed)) Add(kind);
        foreach (var kind in Gear(scenario)) Add(kind);
        foreach (var kind in extra) Add(kind);

        // Perk recipes join every scenario's own recipes, whether or not a survivor would hold the
        // perk.
        var recipes = scenario.GetComponent<ScenarioItemCraftingRecipes>()!.itemCraftingRecipes
            .Concat(game.host.Find<CraftingRecipeSlotManager>()!.requiresPerkRecipes).ToList();
        var meat = game.host.Find<MeatManager>()!;
        var smoker = game.host.Find<MeatRackManager>()!;
        // Stays null when the use manager is of another type; Add then ignores it.
        var torch = (game.host.Find<InventoryActionManager>()!.useManager as LightTorchUse)?.burningTorchItem;
        // Repeats until a full pass adds nothing. Starting at -1 makes the first pass run even
        // when the set is empty, so recipes that need no ingredients are still tried. The loop
        // ends because kinds are only added and their number is finite.
        for (var before = -1; before != reached.Count;)
        {
            before = reached.Count;
            // Iterates over a copy, because Add changes the set and a HashSet throws when it grows
            // during its own enumeration. Kinds added in this pass have their conversions followed
            // in the next one.
            foreach (var kind in reached.ToList())
            {
                Add(kind.decayProduces);
                // Goes from a ruined twin back to its kind, so a kind whose twin alone can be
                // found is still reached if it can be repaired.
                if (kind.isRuined && kind.canBeRepaired) Add(kind.repairProduces);
                if (kind.actionHarvest)
                {
                    kind.harvestingProduces.ForEach(Add);
                    kind.harvestPossiblyProduces.ForEach(Add);
                }
                if (kind.actionCook) Add(kind.cookingProduces);
                if (kind.producesSomethingAfterDrinkOrEat) Add(kind.drinkOrEatProduces);
                if (kind.useLightTorch) Add(torch);
                if (kind == meat.rawMeat) Add(meat.edibleMeat);
                if (kind == smoker.rawMeat || kind == smoker.edibleMeat) Add(smoker.smokedMeat);
            }
            // A recipe works once each ingredient with a count above zero is reached; how many are
            // needed does not matter, since any source is taken as repeatable. The filter is
            // evaluated as the loop advances, so a product added here can already serve a later
            // recipe in the same pass.
            foreach (var recipe in recipes.Where(r => r.Ingredients().All(i => i.count <= 0 || reached.Contains(i.item!))))
                Add(recipe.GetProducesItem());
        }
        return reached;
    }

    // Finds the rules make without a counter's list: the plant counters and leeches of foraging, the wood
    // every gathering may turn up, water from the place's sources, digging and the sea-water distiller.
    private void AddRuleFinds(Scenario scenario, HashSet<CampsiteResource> placed, Action<InventoryItemTemplate?> add)
    {
        // Treats an unassigned counter as not placed, so a rule without its counter gives nothing.
        bool Placed(CampsiteResource? counter) => counter != null && placed.Contains(counter);

        var forage = game.host.Find<ForageManager>()!;
        if (Placed(forage.saplingTreeResource)) add(forage.saplingTree);
        if (Placed(forage.bambooResource)) add(forage.bamboo);
        if (Placed(forage.beardLichenResource)) add(forage.beardLichen);
        if (Placed(forage.swampWater)) add(forage.leeches);

        // Wood kinds are added without a counter check, unlike the foraging finds above.
        var wood = game.host.Find<GatherWoodManager>()!;
        add(wood.tinder);
        add(wood.softwood);
        add(wood.hardwood);
        add(wood.sticksAndSuch);

        var water = game.host.Find<WaterManager>()!;
        // Any one of these five sources is enough for unsafe water. Swamp water is kept apart
        // because it gives dirty water instead.
        var unsafeSource = new[] { water.streamWaterSource, water.lakeWaterSource, water.bigLakeWaterSource, water.puddleWaterSource, water.lagoonSource }
            .Any(Placed);
        if (unsafeSource) add(water.unsafeWater);
        if (Placed(water.swampWaterSource)) add(water.dirtyWater);
        // Safe water can come from each kind of source. A map with only snow gives safe water but
        // neither unsafe nor dirty water.
        if (unsafeSource || Placed(water.swampWaterSource) || Placed(water.snow)) add(water.safeWater);

        // Worms and mud count in every scenario, while the jungle and ocean beach finds belong to
        // scenario 5 alone.
        var dig = game.host.Find<DigManager>()!;
        add(dig.worms);
        add(dig.mud);
        if (scenario.scenarioId == ScenarioManager.SCENARIO_05_STRANDED_ISLE)
        {
            dig.digJungleFinds.ForEach(add);
            dig.digOceanBeachFinds.ForEach(add);
        }

        AddPlaceFinds(scenario, Placed, add);
        AddCatches(scenario, placed, add);

        // One ocean beach opens all three results, the ruined hose included.
        var distiller = game.host.Find<DistillSeaWaterManager>()!;
        if (Placed(distiller.oceanBeach))
        {
            add(distiller.safeWater);
            add(distiller.salt);
            add(distiller.ruinedHose);
        }
    }

    // What the places give by their own rules: the bunkers, the vault, the crates, the stash and the sea floor.
    private void AddPlaceFinds(Scenario scenario, Func<CampsiteResource?, bool> placed, Action<InventoryItemTemplate?> add)
    {
        // Each block below asks whether the place's own counter can be on the map before adding
        // its loot, so a scenario without that counter gets none of it.
        var island = game.host.Find<Quorvel.Game.World.Vaults.StrandedIsleBunkerManager>()!;
        if (placed(island.strandedBunkerJammedHatchDoor)) island.PossibleLoot().ToList().ForEach(add);
        var flooded = game.host.Find<Quorvel.Game.World.Vaults.HiddenBunkerManager>()!;
        if (placed(flooded.dirtCoverOnHiddenBunker))
        {
            add(flooded.rustyChest);
            add(flooded.ruinedRepairTools);
            add(flooded.leeches);
        }
        var vault = game.host.Find<Quorvel.Game.World.Vaults.VaultManager>()!;
        if (placed(vault.vaultDoor)) vault.scavengeVaultItems.Concat(vault.scavengeVaultItemsBonus).ToList().ForEach(add);
        var crate = game.host.Find<Quorvel.Game.Activities.Scavenging.LootManager>()!;
        if (placed(crate.lootCrate)) crate.strandedIsleLootEarly.ForEach(add);
        var stash = game.host.Find<Quorvel.Game.World.Vaults.HiddenPrepperCacheManager>()!;
        if (placed(stash.prepperStashIsHiddenHere))
        {
            // Only the arm for this scenario is evaluated, so the other caches may be unset. The
            // chosen one must be set, because its secretLoot is read at once.
            add(scenario.scenarioId switch
            {
                ScenarioManager.SCENARIO_05_STRANDED_ISLE => stash.strandedIsleSecretCacheItemToDig!.secretLoot,
                ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP => stash.blackwaterSwampSecretCacheItemToDig!.secretLoot,
                ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS => stash.grizzlyMountainsSecretCacheItemToDig!.secretLoot,
                _ => stash.defaultSecretCacheItemToDig!.secretLoot,
            });
        }
        var dive = game.host.Find<Quorvel.Game.Activities.Diving.ScubaDiveManager>()!;
        // Needs both scenario 5 and a lagoon or ocean beach on its maps; the same counters
        // elsewhere give no diving finds.
        if (scenario.scenarioId == ScenarioManager.SCENARIO_05_STRANDED_ISLE && (placed(dive.lagoon) || placed(dive.oceanBeach)))
        {
            foreach (var find in new[] { dive.tropicalSmallFish, dive.tropicalFish, dive.seaweed, dive.netItem, dive.planeWingPart }) add(find);
            dive.oceanFloorTreasures.ForEach(add);
        }
    }

    // Fishing by the scenario's catch tables where its maps have water with fish, and what its traps catch.
    private void AddCatches(Scenario scenario, HashSet<CampsiteResource> placed, Action<InventoryItemTemplate?> add)
    {
        var fishing = game.host.Find<FishingManager>()!;
        var spots = game.host.Find<FishingSpotManager>()!;
        var water = new[] { spots.bigLake, spots.lake, spots.pond, spots.swamp, spots.ocean, spots.oceanBeach, spots.frozenLake, spots.freshWaterLagoon };
        // One fishing water on the map opens all of the scenario's tables, whichever water it is.
        // With none, even the legendary pike is left out.
        if (water.Any(c => c != null && placed.Contains(c)))
        {
            // Scenarios without a table of their own use fresh water, and the two tropical tables
            // as well if their maps can hold ocean or ocean beach. A map with just a lake thus
            // gets FRESH_WATER only.
            var tables = scenario.scenarioId switch
            {
                ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP => new[] { FishingContent.SWAMP_BARE_HANDS, FishingContent.SWAMP_WITH_TOOL },
                ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS => new[] { FishingContent.GRIZZLY_MOUNTAINS },
                ScenarioManager.SCENARIO_05_STRANDED_ISLE => new[] { FishingContent.TROPICAL_OCEAN, FishingContent.TROPICAL_LAGOON },
                ScenarioManager.SCENARIO_01_PIKE_LAKE => new[] { FishingContent.PIKE_LAKE },
                _ => placed.Contains(spots.ocean!) || placed.Contains(spots.oceanBeach!)
                    ? new[] { FishingContent.FRESH_WATER, FishingContent.TROPICAL_OCEAN, FishingContent.TROPICAL_LAGOON }
                    : new[] { FishingContent.FRESH_WATER },
            };
            foreach (var table in tables) fishing.catchTables[table].Items.ToList().ForEach(add);
            if (scenario.scenarioId == ScenarioManager.SCENARIO_01_PIKE_LAKE) add(fishing.legendaryPike);
        }

        var traps = game.host.Find<TrapManager>()!;
        // A scenario not named here has no trap list. The null becomes an empty array in the loop
        // below, so it gets no trap catches.
        var list = scenario.scenarioId switch
        {
            ScenarioManager.SCENARIO_01_PIKE_LAKE => traps.pikeLakeTraps,
            ScenarioManager.SCENARIO_02_CANOE_RIVER => traps.elkRiverTraps,
            ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP => traps.blackwaterSwampTraps,
            ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS => traps.grizzlyMountainTraps,
            ScenarioManager.SCENARIO_05_STRANDED_ISLE => traps.strandedIsleTraps,
            ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK => traps.wolfshadeCreekTraps,
            _ => null,
        };
        foreach (var recipe in list?.availableTraps ?? Array.Empty<TrapRecipe>())
        {
            // The same trap recipe holds separate catch lists per scenario. Scenarios 1 and 2 have
            // trap lists but no catch list of their own, so they use the general canCatchAnimal.
            var catches = scenario.scenarioId switch
            {
                ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP => recipe.canCatchAnimalAtSwamp,
                ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS => recipe.canCatchAnimalAtGrizzly,
                ScenarioManager.SCENARIO_05_STRANDED_ISLE => recipe.canCatchAnimalAtStrandedIsle,
                ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK => recipe.canCatchAnimalAtWolfshadeCreek,
                _ => recipe.canCatchAnimal,
            };
            // The alligator trap's catch is the alligator lying at the place, shot dead.
            if (recipe.isAlligatorTrap) add(game.host.Find<AlligatorTrapManager>()!.deadAlligator);
            else catches.ForEach(add);
        }
    }

    // Hunting: the carcass of every animal the scenario's cells can hold or its nights can bring, and the
    // apex predator's where one stalks the scenario.
    private IEnumerable<InventoryItemTemplate?> Carcasses(Scenario scenario, HashSet<CampsiteResource> placed)
    {
        // Chooses the night list for the scenario; those without an arm share the general one.
        var animals = game.host.Find<AnimalManager>()!;
        var night = scenario.scenarioId switch
        {
            ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP => animals.animalsMayAppearAtNightSwamp,
            ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS => animals.animalsMayAppearAtNightGrizzlyMountains,
            ScenarioManager.SCENARIO_05_STRANDED_ISLE => animals.animalsMayAppearAtNightStrandedIsle,
            ScenarioManager.SCENARIO_07_DESERT => animals.animalsMayAppearAtRedDustDesert,
            _ => animals.animalsMayAppearAtNight,
        };
        // An animal counts if it may come at night or if its own counter can be placed. Only
        // entries of animalsToHunt are looked at, so an animal found solely in a night list adds
        // nothing.
        foreach (var animal in animals.animalsToHunt.Where(a => night.Contains(a) || placed.Contains(a.animalCampsiteResource!)))
            yield return animal.produceItemOnDeath;
        var predator = game.host.Find<ApexPredatorManager>()!;
        // Apex predators are tied to the scenario id and need no counter on the map.
        if (scenario.scenarioId == ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS) yield return predator.deadGrizzlyBear;
        if (scenario.scenarioId == ScenarioManager.SCENARIO_05_STRANDED_ISLE) yield return predator.deadBlackPanther;
    }

    // The two shared loadout slots, the scenario's own slot and what every survivor of a difficulty gets there.
    private IEnumerable<InventoryItemTemplate?> Gear(Scenario scenario)
    {
        // Slots may be missing: the scenario need not have a StartingGearRandomizer, and a null
        // slot contributes an empty list.
        var manager = game.host.Find<StartingGearManager>()!;
        var sets = new[] { manager.randomList01, manager.randomList02, scenario.GetComponent<StartingGearRandomizer>() }
            .SelectMany(slot => slot?.startingGears ?? new List<Quorvel.Game.Items.StartingGear.StartingGear>());
        foreach (var set in sets)
        {
            foreach (var record in set.produceStartingGear) yield return record.template;
        }
        // Random and difficulty-bound gear counts the same as gear that is always given, since the
        // question is what could be held. Unlike the slot above, this component must exist on the
        // scenario.
        var own = scenario.GetComponent<ScenarioRandomStartingGear>()!;
        foreach (var kind in own.startingGearAlways.Concat(own.randomStartingGear).Concat(own.eliteSurvivorAlwaysGets)
                     .Concat(own.eliteSurvivorRandomGear).Concat(own.ultimateSurvivorAlwaysGets).Concat(own.ultimateSurvivorRandomGear))
            yield return kind;
    }

    /// <summary>Every counter the scenario's maps can put in a cell: named by its strip rules or its generator's data.</summary>
    public HashSet<CampsiteResource> PlacedCounters(Scenario scenario)
    {
        // Gathers all texts first and sorts out the counter ids at the end, so new fields in the
        // map data are picked up without a change here.
        var names = new HashSet<string>(StringComparer.Ordinal);
        if (scenario.UsesStripWorld)
        {
            foreach (var rule in scenario.worldCreationRules) CollectTexts(rule.rules, names);
        }
        else
        {
            var maps = GeneratorContent.Load(new LogService());
            // A scenario that does not use the strip world must have an arm here. Throwing keeps a
            // newly added one from passing as a map with no counters.
            object record = scenario.scenarioId switch
            {
                ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP => maps.swamp,
                ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS => maps.mountains,
                ScenarioManager.SCENARIO_05_STRANDED_ISLE => maps.island,
                ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK => maps.creek,
                ScenarioManager.SCENARIO_07_DESERT => maps.desert,
                _ => throw new InvalidOperationException("no map data for scenario " + scenario.scenarioId),
            };
            CollectTexts(record, names);
        }
        // Texts for which FindById gives null, such as labels, are dropped by OfType. Any text
        // that equals a counter id counts as placed, whatever field it came from.
        return names.Select(counters.FindById).OfType<CampsiteResource>().ToHashSet();
    }

    // Every text anywhere in a map record; the counter ids among them are the counters it can place.
    private static void CollectTexts(object? value, HashSet<string> texts)
    {
        // The order of cases matters: a string is also an IEnumerable of characters, so it must be
        // matched before the list case or its text would be lost. The spawner record must likewise
        // be caught before the field walk below, or its counters would count as placed.
        switch (value)
        {
            case null:
                return;
            case string text:
                texts.Add(text);
                return;
            case InfiniteSpecialLocationSpawnerRecord:
                return; // kept for the rule's shape: the strip world never reads these
            case IEnumerable list:
                foreach (var item in list) CollectTexts(item, texts);
                return;
        }
        var type = value.GetType();
        // Numbers, booleans and enum values hold no text, so the walk ends here.
        if (type.IsPrimitive || type.IsEnum) return;
        // Follows public instance fields only, so an id kept in a property is not seen. Visited
        // objects are not remembered, so the records must not refer back to themselves.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance)) CollectTexts(field.GetValue(value), texts);
    }
}
