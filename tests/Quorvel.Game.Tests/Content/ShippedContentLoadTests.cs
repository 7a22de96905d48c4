/*
 * Checks the real shipped content in two ways. The first test lists the JSON files, finds a record
 * type for each in Kinds and loads it through one ContentLoader into a shared report, while item
 * files are read together by ItemCatalogue. The second test calls the static readers that the
 * game's own classes offer and expects an empty error log. A new content file needs a row in
 * Kinds, unless an existing prefix row or the item folder already covers it.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Animals;
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Activities.Encounters;
using Quorvel.Game.Activities.Fishing;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Activities.Traps;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Presentation.Graphics;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Content;

/// <summary>All shipped content, read through the one content loader and by each kind's own reader.</summary>
public class ShippedContentLoadTests
{
    // The record type each shipped file is read as, by name or name prefix; item files go through the catalogue.
    private static readonly (string name, Type type)[] Kinds =
    {
        (TextContent.BuiltInFile, typeof(BuiltInTextFile)),
        (TextContent.RowsPrefix, typeof(TextRowsFile)),
        (SoundLibrary.FileName, typeof(SoundsFile)),
        (OptionContent.FileName, typeof(OptionsFile)),
        (SurvivorRanks.CONTENT_NAME, typeof(SurvivorRanks)),
        (AchievementContent.FileName, typeof(AchievementsFile)),
        (DailyMissionsFile.FileName, typeof(DailyMissionsFile)),
        (RecipeContent.RecipeFilePrefix, typeof(CraftingRecipeFile)),
        (RecipeContent.SetsFile, typeof(RecipeSetsFile)),
        (BuiltStartingGear.FileName, typeof(StartingGearFile)),
        (ItemCatalogue.StylesFile, typeof(RuinedTwinStylesFile)),
        (ScenerySetup.File, typeof(SceneryCatalogue)),
        (AfflictionCatalog.ContentFile, typeof(AfflictionContent)),
        (PerkCatalog.ContentFile, typeof(PerkContent)),
        (LowAttributeWarningContent.FileName, typeof(LowAttributeWarningContent)),
        (WorldContent.CountersFile, typeof(CounterCatalogue)),
        (WorldContent.CounterRolesFile, typeof(CounterRoleCatalogue)),
        (WorldContent.ScenariosFile, typeof(ScenarioCatalogue)),
        (GeneratorContent.SwampFile, typeof(SwampMapRecord)),
        (GeneratorContent.MountainsFile, typeof(MountainMapRecord)),
        (GeneratorContent.IslandFile, typeof(IslandMapRecord)),
        (GeneratorContent.CreekFile, typeof(CreekMapRecord)),
        (GeneratorContent.DesertFile, typeof(DesertMapRecord)),
        (ShelterContent.RecipesFile, typeof(ShelterRecipesFile)),
        (ShelterContent.CollectionsFile, typeof(ShelterCollectionsFile)),
        (UseEffectsContent.FileName, typeof(UseEffectsContent)),
        (Quorvel.Game.World.PlacesContent.FileName, typeof(Quorvel.Game.World.PlacesContent)),
        (FishingContent.FileName, typeof(FishingContent)),
        (TrapContent.FileName, typeof(TrapContent)),
        (RescueContent.File, typeof(RescueContent)),
        (AnimalContent.FileName, typeof(AnimalContent)),
        (PredatorContent.FileName, typeof(PredatorContent)),
        (EncounterContent.FileName, typeof(EncounterContent)),
        (Quorvel.Game.Presentation.Ambience.AmbienceFile.FileName, typeof(Quorvel.Game.Presentation.Ambience.AmbienceFile)),
        (Quorvel.Game.Presentation.Portrait.PortraitSprites.FileName, typeof(Quorvel.Game.Presentation.Portrait.PortraitsFile)),
        (Quorvel.Game.Presentation.Voice.VoiceClips.FileName, typeof(Quorvel.Game.Presentation.Voice.VoicesFile)),
    };

    /// <summary>
    /// An item file lies directly under the prefix; a further slash means a subfolder, and such a
    /// file needs a row in Kinds instead. The search starts after the prefix so that slashes within
    /// it don't count. StartsWith must come first, since IndexOf throws when the start index lies
    /// beyond the end of a shorter name.
    /// </summary>
    private static bool IsItemFile(string name) =>
        name.StartsWith(ItemCatalogue.ContentPrefix, StringComparison.Ordinal) && name.IndexOf('/', ItemCatalogue.ContentPrefix.Length) < 0;

    [Fact]
    public void Every_shipped_file_has_a_kind_and_loads_through_the_one_loader_without_a_problem()
    {
        var loader = new ContentLoader(GameContent.Library, GameContent.Index);
        var report = new ContentReport();
        // The record type is known only at run time, so the generic Load is fetched by reflection
        // and closed for each file. Looking it up by name alone works while ContentLoader has a
        // single public Load; an overload would make GetMethod throw.
        var load = typeof(ContentLoader).GetMethod(nameof(ContentLoader.Load))!;
        // Recorded sounds ship beside the data; every data file is JSON.
        var files = GameContent.Library.List("content/").Where(n => n.EndsWith(".json", StringComparison.Ordinal)).ToList();
        // Files without a kind are collected rather than failed at once, so one run names them
        // all.
        var withoutKind = new List<string>();
        foreach (var name in files.Where(n => !IsItemFile(n)))
        {
            // A key that ends in '_' matches as a prefix and any other key must equal the whole
            // name, as && binds tighter than ||. The first matching row wins. With no match,
            // FirstOrDefault gives a tuple of nulls, which is why the next line tests type.
            var kind = Kinds.FirstOrDefault(k => name == k.name || k.name.EndsWith('_') && name.StartsWith(k.name, StringComparison.Ordinal));
            if (kind.type == null) withoutKind.Add(name);
            else load.MakeGenericMethod(kind.type).Invoke(loader, new object[] { name, report });
        }
        // Reads the item files that the loop left out, as one catalogue.
        var catalogue = ItemCatalogue.Read(GameContent.Library);

        Assert.Empty(withoutKind);
        // Guards against a hollow pass: if the listing came back empty, there would be no unknown
        // files and no problems either. The numbers are floors, not exact counts, so content can
        // grow freely.
        Assert.True(files.Count(IsItemFile) > 10 && catalogue.definitions.Count > 100);
        // Problems come from three places: the loader's report, the reading of the item files, and
        // the check of item names against the index.
        Assert.Empty(report.Lines.Concat(catalogue.problems).Concat(catalogue.Validate(GameContent.Index)));
    }

    [Fact]
    public void Every_kind_s_own_reader_logs_nothing_for_the_shipped_content()
    {
        // One log is shared by all the readers below, so the single assertion at the end covers
        // them all. A reader that isn't called here isn't covered, so a new one has to be added by
        // hand.
        var log = new LogService();
        TextContent.LoadBuiltIn(log);
        TextContent.LoadRows(log);
        OptionContent.Load(log);
        SoundLibrary.Load(log);
        SurvivorRanks.Load(log);
        AchievementContent.Load(log);
        DailyMissionsFile.Load(log);
        RecipeContent.Shipped(log);
        StartingGearBuilder.LoadShipped(log);
        ShelterContent.Shipped(log);
        ScenerySetup.Load(log);
        AfflictionCatalog.LoadRecords(log);
        PerkCatalog.LoadRecords(log);
        WorldContent.LoadCounters(log);
        WorldContent.LoadCounterRoles(log);
        WorldContent.LoadScenarios(log);
        GeneratorContent.Load(log);
        ItemCatalogue.Shipped(log);
        AnimalContent.Load(log);
        PredatorContent.Load(log);
        EncounterContent.Load(log);
        // Compares the messages rather than a count, so a failure prints what was logged.
        Assert.Empty(log.Errors.Select(e => e.message));
    }
}
