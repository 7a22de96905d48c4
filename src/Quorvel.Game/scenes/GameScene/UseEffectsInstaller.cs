/*
 * Sets up the item panel's special uses. Install creates one UseManager with its sounds, provides
 * it straight away and defers Link through ctx.AfterInstall. Link reads names and amounts from the
 * shipped content, resolves the names to items, afflictions and perks, and connects the managers
 * of other areas, some through small adapters. Whoever fetches the manager early holds the right
 * object, but its fields are filled once Link has run.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Afflictions.Rules;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The special uses of the item panel. Provided at once under <see cref="OtherItemUses"/>, where the torch's
/// own use hands every other use on to them; their items, afflictions and perks come from content.
/// </summary>
public static class UseEffectsInstaller
{
    /// <summary>Key of the special item uses other than lighting a torch, which the torch's use passes on to.</summary>
    public const string OtherItemUses = "other_item_uses";

    /// <summary>
    /// These texts are the clip names that Install passes to SoundLibrary, one for each player on
    /// the manager.
    /// </summary>
    public const string FlareClip = "flare_gun";
    public const string CraftClip = "craft_generic";
    public const string RifleClip = "rifle_shot";
    public const string BandageClip = "bandage_wrap";
    public const string HarmonicaClip = "harmonica_tune";
    public const string SpecialHarmonicaClip = "harmonica_special";
    public const string BraidClip = "braid_rope";

    public static void Install(GameSceneContext ctx)
    {
        var uses = ctx.AddManager<UseManager>("UseManager");
        // The players hang under the manager's own scene object, so they belong to its part of the
        // scene tree and not beside it.
        var sounds = uses.sceneObject.CreateChild("UseSounds");
        uses.flareGunAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "FlareGunSound", FlareClip);
        uses.craftAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "CraftTapeSound", CraftClip);
        uses.rifleAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "RifleSound", RifleClip);
        uses.bandageAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "BandageSound", BandageClip);
        uses.harmonicaAudioPlayer = SoundLibrary.AddClickPlayer(sounds, "HarmonicaSound", HarmonicaClip);
        uses.specialHarmonicaAudioPlayer = SoundLibrary.AddClickPlayer(sounds, "SpecialHarmonicaSound", SpecialHarmonicaClip);
        uses.braidRopeAudioPlayer = SoundLibrary.AddClickPlayer(sounds, "BraidRopeSound", BraidClip);
        // The key keeps these handlers apart from others provided under the same interface. The
        // next call provides the same instance by its class without a key, so both lookups lead to
        // one manager.
        ctx.Provide<IItemUseHandlers>(uses, OtherItemUses);
        ctx.Provide(uses);
        ctx.AfterInstall(() => Link(ctx, uses));
    }

    // Pieces from other areas; one that is missing is logged and the uses that need it are not offered.
    private static void Link(GameSceneContext ctx, UseManager uses)
    {
        var log = Runtime.Current.Log;
        var content = UseEffectsContent.Shipped(log);
        // A missing catalogue is logged here, and each Item call below then logs its own error
        // too, because the lookup through null also yields null.
        var items = ctx.Find<BuiltItemTemplates>();
        if (items == null) log.Error("the item uses found no item catalogue");
        // The member name serves only the error text, so the log tells both which object was
        // sought and which content field asked for it: a missing mud item is reported with "as
        // mud".
        InventoryItemTemplate? Item(string member, string objectName)
        {
            var template = items?.Get(objectName);
            if (template == null) log.Error($"the item uses need the item '{objectName}' as {member}");
            return template;
        }
        // The content's spelling is normalized before the lookup, so it need not match the stored
        // id letter for letter. The error shows the name as content wrote it, which makes it easy
        // to search for.
        SurvivorAffliction? Affliction(string name)
        {
            var affliction = ctx.Find<SurvivorAffliction>(AfflictionIds.Normalize(name));
            if (affliction == null) log.Error($"the item uses need the affliction '{name}'");
            return affliction;
        }
        // Unlike an affliction name, a perk id is used as it stands, so content must carry the
        // exact id.
        SurvivorSkill? Perk(string loadoutId)
        {
            var perk = ctx.Find<SurvivorSkill>(loadoutId);
            if (perk == null) log.Error($"the item uses need the perk '{loadoutId}'");
            return perk;
        }

        uses.survivalHandbookCurrentPageIndex = content.survivalHandbookCurrentPageIndex;
        // ToList makes a separate list, so adding or removing pages on the manager leaves the
        // content's list as it was.
        uses.survivalHandbookPages = content.survivalHandbookPages.ToList();
        uses.wildHerbCuresHowMuch = content.wildHerbCuresHowMuch;
        uses.bandageCuresHowMuch = content.bandageCuresHowMuch;
        // Using nameof keeps the logged field name in step with the content class when a member is
        // renamed.
        uses.mud = Item(nameof(content.mud), content.mud);
        uses.safeWater = Item(nameof(content.safeWater), content.safeWater);
        uses.unsafeWater = Item(nameof(content.unsafeWater), content.unsafeWater);
        uses.dirtyWater = Item(nameof(content.dirtyWater), content.dirtyWater);
        uses.waterFilterBark = Item(nameof(content.waterFilterBark), content.waterFilterBark);
        uses.clothPiece = Item(nameof(content.clothPiece), content.clothPiece);
        uses.ductTape = Item(nameof(content.ductTape), content.ductTape);
        uses.tribalMask = Item(nameof(content.tribalMask), content.tribalMask);
        uses.portableWaterDistiller = Item(nameof(content.portableWaterDistiller), content.portableWaterDistiller);
        uses.redWater = Item(nameof(content.redWater), content.redWater);
        uses.rifleAmmo = Item(nameof(content.rifleAmmo), content.rifleAmmo);
        uses.rope = Item(nameof(content.rope), content.rope);
        uses.edibleMeat = Item(nameof(content.edibleMeat), content.edibleMeat);
        uses.saltedMeat = Item(nameof(content.saltedMeat), content.saltedMeat);
        uses.suitcase = Item(nameof(content.suitcase), content.suitcase);
        uses.suitcaseRuined = Item(nameof(content.suitcaseRuined), content.suitcaseRuined);
        uses.suitcaseAlwaysLoot = Item(nameof(content.suitcaseAlwaysLoot), content.suitcaseAlwaysLoot);
        // Names that cannot be resolved are logged and then dropped, while repeated names stay:
        // four entries with one unknown and two alike give three templates, two of them the same.
        uses.suitcaseLoot = content.suitcaseLoot.Select(n => Item(nameof(content.suitcaseLoot), n)).OfType<InventoryItemTemplate>().ToList();

        uses.poisonedAffliction = Affliction(content.poisonedAffliction);
        uses.scentMask = Affliction(content.scentMask);
        // Filtered in the same way, so a bandage's list holds no nulls; it is empty if no name
        // resolves.
        uses.bandageCuresAfflictions = content.bandageCuresAfflictions.Select(Affliction).OfType<SurvivorAffliction>().ToList();
        uses.wildHerbsUseCuresAfflictions = content.wildHerbsUseCuresAfflictions.Select(Affliction).OfType<SurvivorAffliction>().ToList();
        uses.medicPerk = Perk(content.medicPerk);
        uses.frogBarometer = Perk(content.frogBarometer);

        // The roles object is found once for both counters. When it is absent the error is logged
        // once and both fields become null.
        var roles = ctx.Find<CounterRoles>();
        if (roles == null) log.Error("the item uses found no location counters");
        uses.campfireMinutes = roles?.Get("campfireMinutes");
        uses.installedTripodWaterFilter = roles?.Get("installedTripodWaterFilter");

        // These lookups log nothing themselves; a missing manager is stored as null, and the check
        // further down reports three of them.
        uses.scenarioManager = ctx.Find<ScenarioManager>();
        uses.survivorManager = ctx.Find<SurvivorManager>();
        uses.conditionManager = ctx.Find<ConditionManager>();
        uses.gameTimeManager = ctx.Find<GameTimeManager>();
        uses.waitingManager = ctx.Find<WaitingManager>();
        uses.difficultyManager = ctx.Find<DifficultyManager>();
        uses.storageManager = ctx.Find<IGroundDrops>();
        // The adapter is created only around a manager that was found. Wrapping null would give a
        // field that looks present and throws on first use, whereas a null field can be tested
        // before a use is offered.
        uses.waterManager = ctx.Find<WaterManager>() is { } water ? new UseWaterFromWaterManager(water) : null;
        uses.digManager = ctx.Find<DigManager>() is { } dig ? new UseDiggingFromDigManager(dig) : null;
        uses.blistersManager = ctx.Find<FootBlistersAfflictionManager>() is { } blisters ? new UseBlistersFromRules(blisters) : null;
        uses.rainManager = ctx.Find<RainManager>() is { } rain ? new UseWeatherFromRain(rain) : null;
        // One message covers all three, so it shows that at least one is missing but not which.
        // Linking carries on afterwards.
        if (uses.survivorManager == null || uses.scenarioManager == null || uses.storageManager == null)
            log.Error("the item uses found no survivor, scenario or ground");

        // The remaining links go through Require, with the manager itself passed as the one that
        // asks, and are typed by interface, so the uses do not depend on the classes behind them.
        uses.achievements = ctx.Require<IItemAchievements>(uses);
        uses.flareRescues = ctx.Require<IFlareRescues>(uses);
        uses.radioManager = ctx.Require<IMilitaryRadio>(uses);
        uses.coconutBuddyManager = ctx.Require<ICoconutBuddy>(uses);
        uses.bargeBoatPinCodeManager = ctx.Require<IBargeCodeClue>(uses);
        uses.translator = ctx.Require<ITranslator>(uses);
    }
}
