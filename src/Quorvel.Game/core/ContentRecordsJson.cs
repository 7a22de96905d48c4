using System.Text.Json.Serialization;
using Quorvel.Game.Activities.Animals;
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Activities.Encounters;
using Quorvel.Game.Activities.Fishing;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Activities.Traps;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Presentation.Ambience;
using Quorvel.Game.Presentation.Graphics;
using Quorvel.Game.Presentation.Portrait;
using Quorvel.Game.Presentation.Voice;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Core;

/// <summary>
/// How the shipped content's record types are read, worked out when the game is compiled rather than by
/// reflection at the first read, which otherwise costs the first launch most of its start.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AchievementsFile))]
[JsonSerializable(typeof(AfflictionContent))]
[JsonSerializable(typeof(AmbienceFile))]
[JsonSerializable(typeof(AnimalContent))]
[JsonSerializable(typeof(BuiltInTextFile))]
[JsonSerializable(typeof(CounterCatalogue))]
[JsonSerializable(typeof(CounterRoleCatalogue))]
[JsonSerializable(typeof(CraftingRecipeFile))]
[JsonSerializable(typeof(CreekMapRecord))]
[JsonSerializable(typeof(DailyMissionsFile))]
[JsonSerializable(typeof(DesertMapRecord))]
[JsonSerializable(typeof(EncounterContent))]
[JsonSerializable(typeof(FishingContent))]
[JsonSerializable(typeof(IslandMapRecord))]
[JsonSerializable(typeof(ItemDefinition))]
[JsonSerializable(typeof(LowAttributeWarningContent))]
[JsonSerializable(typeof(MountainMapRecord))]
[JsonSerializable(typeof(OptionsFile))]
[JsonSerializable(typeof(PerkContent))]
[JsonSerializable(typeof(PlacesContent))]
[JsonSerializable(typeof(PortraitsFile))]
[JsonSerializable(typeof(PredatorContent))]
[JsonSerializable(typeof(RecipeSetsFile))]
[JsonSerializable(typeof(RescueContent))]
[JsonSerializable(typeof(ScenarioCatalogue))]
[JsonSerializable(typeof(SceneryCatalogue))]
[JsonSerializable(typeof(ShelterCollectionsFile))]
[JsonSerializable(typeof(ShelterRecipesFile))]
[JsonSerializable(typeof(SoundsFile))]
[JsonSerializable(typeof(StartingGearFile))]
[JsonSerializable(typeof(SurvivorRanks))]
[JsonSerializable(typeof(SwampMapRecord))]
[JsonSerializable(typeof(TextRowsFile))]
[JsonSerializable(typeof(TrapContent))]
[JsonSerializable(typeof(UseEffectsContent))]
[JsonSerializable(typeof(VoicesFile))]
internal sealed partial class ContentRecordsJson : JsonSerializerContext;
