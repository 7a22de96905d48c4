/*
 * Sets up searching at a location: the scavenging manager, the one handling what follows a search,
 * and the loot crate, together with their row of buttons. Install adds and publishes the three
 * managers and defers Link, which looks up counters, perks and managers from other areas. Link
 * fills scavenging first, because the other two copy its counter and its "nothing" item, and ends
 * with BuildButtons. That method also connects the vault, bunker and digging managers, which are
 * looked up there and may be absent.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Scavenging;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Places;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Survivor;
using Quorvel.Game.World;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// Searching the places of a location: its wreck or ruin, the island's drifting crate and the shelter under a
/// searched wrecked boat, with the row of place buttons beside the quick actions that the vaults share.
/// </summary>
public static class PlacesInstaller
{
    /// <summary>
    /// Goes to the same player as ScavengeClip2, so the search sound has two clips to draw on.
    /// </summary>
    public const string ScavengeClip1 = "scavenge_rummage";
    public const string ScavengeClip2 = "pick_up_item";
    public const string GatorWarnClip = "alligator_hiss";
    public const string GatorAttackClip = "alligator_attack";
    public const string BoatShelterClip = "build_shelter";
    /// <summary>
    /// Perk ids, resolved in Link through the same lookup helper as the counters.
    /// </summary>
    public const string ScavengerPerk = "scavenger";
    public const string RaccoonPerk = "raccoon";
    public const string ButtonClip = "ui_click_1";

    public static void Install(GameSceneContext ctx)
    {
        var scavenge = ctx.AddManager<ScavengeManager>("ScavengeManager");
        var after = ctx.AddManager<AfterScavengeManager>("AfterScavengeManager");
        var loot = ctx.AddManager<LootManager>("LootManager");
        // The sounds hang under the scavenging manager's object, including the boat shelter sound
        // that the after-scavenge manager uses.
        var sounds = scavenge.sceneObject.CreateChild("ScavengeSounds");
        scavenge.scavengeAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "ScavengeSound", ScavengeClip1, ScavengeClip2);
        scavenge.alligatorWarnSoundAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "GatorWarnSound", GatorWarnClip);
        scavenge.alligatorAttackSoundAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "GatorAttackSound", GatorAttackClip);
        after.wreckedBoatShelterAudio = SoundLibrary.AddGamePlayer(sounds, "BoatShelterSound", BoatShelterClip);

        ctx.Provide(scavenge);
        ctx.Provide(after);
        ctx.Provide(loot);
        // Deferred so that counters, perks and managers of other areas can be found whatever the
        // order of the installers.
        ctx.AfterInstall(() => Link(ctx, scavenge, after, loot));
    }

    /// <summary>
    /// Fills the three managers in the order scavenging, after-scavenge, loot, then builds the
    /// buttons. The counters are looked up by name, so these strings must match the names under
    /// which the counters are registered.
    /// </summary>
    private static void Link(GameSceneContext ctx, ScavengeManager s, AfterScavengeManager after, LootManager loot)
    {
        var find = new AreaLinks(ctx, "scavenging");
        var content = PlacesContent.Load(Runtime.Current.Log);
        // Required once, in the scavenging manager's name, and then shared: the translator and the
        // waiting manager also go to the other two managers.
        var translator = ctx.Require<ITranslator>(s);
        var waiting = ctx.Require<WaitingManager>(s);
        var animals = ctx.Require<IAreaAnimals>(s);

        s.startingScavengingResource = find.Counter("startingScavengingResource");
        // The plural lookup yields a group of counters under one name, unlike the single counters
        // around it.
        s.allPossibleScavengingResources = find.Counters("allPossibleScavengingResources");
        s.scavengingAttemptsDone = find.Counter("scavengingAttemptsDone");
        s.scavengingCompleted = find.Counter("scavengingCompleted");
        s.alligator = find.Counter("alligator");
        s.wolf = find.Counter("wolf");
        s.bear = find.Counter("bear");
        s.boa = find.Counter("boa");
        s.scavengerPerk = find.Perk(ScavengerPerk);
        s.raccoonPerk = find.Perk(RaccoonPerk);
        // The template that stands for no item, or null if no templates were provided; the loot
        // manager copies whatever is found here.
        s.nothing = ctx.Find<Quorvel.Game.Items.BuiltItemTemplates>()?.nothing;
        s.conditionManager = ctx.Require<ConditionManager>(s);
        s.woundManager = ctx.Require<Quorvel.Game.Activities.Hunting.IWoundEffect>(s);
        s.canvasManager = ctx.Require<CanvasManager>(s);
        s.darknessManager = ctx.Require<DarknessManager>(s);
        s.waitingManager = waiting;
        s.animalManager = animals;
        s.translator = translator;

        // The same counter object the scavenging manager holds, so a search finished there is seen
        // here. This line must stay below the block that fills it.
        after.scavengingCompleted = s.scavengingCompleted;
        after.wreckedBoat = find.Counter("wreckedBoat");
        after.wreckedBoatShelterBuilt = find.Counter("wreckedBoatShelterBuilt");
        after.bunkerHatchVisible = find.Counter("bunkerHatchVisible");
        after.dirtCoverOnHiddenBunker = find.Counter("dirtCoverOnHiddenBunker");
        after.snowCoverOnRuinedCar = find.Counter("snowCoverOnRuinedCar");
        after.specialHiddenPrepperStash = find.Counter("specialHiddenPrepperStash");
        after.strandedBunkerJammedHatchDoor = find.Counter("strandedBunkerJammedHatchDoor");
        after.waitingManager = waiting;
        after.translator = translator;

        // The crate's contents come from the loaded places content; the helper turns that list
        // into item templates.
        loot.strandedIsleLootEarly = find.Items(content.islandCrate);
        loot.lootCrate = find.Counter("lootCrate");
        loot.lootCrateSpawner = find.Counter("lootCrateSpawner");
        loot.lootCratePreviousSpawnDay = find.Counter("lootCratePreviousSpawnDay");
        loot.nothing = s.nothing;
        loot.waitingManager = waiting;
        loot.translator = translator;

        // Kept last: the method may return early when the row is missing, and by then the managers
        // have all their other links.
        BuildButtons(ctx, s, after, loot);
    }

    // The place buttons join the quick actions' row and hide with the campsite; each one's rules show it.
    private static void BuildButtons(GameSceneContext ctx, ScavengeManager s, AfterScavengeManager after, LootManager loot)
    {
        // The vault, bunker and dig managers belong to other areas and may be null; their buttons
        // are then built without an action.
        var vault = ctx.Find<World.Vaults.VaultManager>();
        var island = ctx.Find<World.Vaults.StrandedIsleBunkerManager>();
        var flooded = ctx.Find<World.Vaults.HiddenBunkerManager>();
        var dig = ctx.Find<DigManager>();
        var row = ctx.scene.Find(QuickActionsUi.RowName);
        if (row == null)
        {
            Runtime.Current.Log.Error("the places found no quick-action row for their buttons");
            // Leaves the button fields of the managers unset, while the links made in Link stay in
            // place.
            return;
        }
        var click = SoundLibrary.AddClickPlayer(s.sceneObject, "PlaceActionClick", ButtonClip);
        // Each tuple holds the button's name, its text and its action, and the result is indexed
        // by that name. Entries with a null action must still come back from Build, because the
        // flooded bunker and dig buttons are read below without a check on their managers.
        var buttons = PlaceActionsUi.Build(row, click,
            (PlaceActionsUi.ScavengeButton, PlacesUiTexts.SCAVENGE, s.DoScavengeAction),
            (PlaceActionsUi.LootCrateButton, PlacesUiTexts.LOOT_CRATE, loot.DoLootQuickAction),
            (PlaceActionsUi.VaultDoorButton, PlacesUiTexts.VAULT_DOOR, vault != null ? vault.QuickActionVault : null),
            (PlaceActionsUi.BunkerHatchButton, PlacesUiTexts.BUNKER_HATCH, island != null ? island.DoEnterStrandedBunker : null),
            (PlaceActionsUi.FloodedBunkerButton, PlacesUiTexts.FLOODED_BUNKER, flooded != null ? flooded.DoEnterUndergroundBunker : null),
            (PlaceActionsUi.BoatShelterButton, PlacesUiTexts.BOAT_SHELTER, after.DoBuildWreckedBoatShelter),
            (PlaceActionsUi.DigButton, PlacesUiTexts.DIG, dig != null ? dig.DoDigWaterAction : null));
        // The managers get the button objects back so that their rules can show or hide them.
        s.scavengeButtonGO = buttons[PlaceActionsUi.ScavengeButton].sceneObject;
        loot.lootCrateQuickActionGO = buttons[PlaceActionsUi.LootCrateButton].sceneObject;
        // Unlike the other buttons, this one and the bunker hatch are handed to managers that may
        // be missing, hence the null checks.
        if (vault != null) vault.enterVaultQuickActionGO = buttons[PlaceActionsUi.VaultDoorButton].sceneObject;
        if (island != null) island.quickActionStrandedBunkerEnterGO = buttons[PlaceActionsUi.BunkerHatchButton].sceneObject;
        // Goes to the after-scavenge manager, although pressing it calls the hidden bunker
        // manager: one decides visibility, the other acts. The dig button below is split in the
        // same way, with DigManager doing the digging.
        after.bunkerShelterButtonGO = buttons[PlaceActionsUi.FloodedBunkerButton].sceneObject;
        after.boatShelterButtonGO = buttons[PlaceActionsUi.BoatShelterButton].sceneObject;
        after.quickActionDigButtonGO = buttons[PlaceActionsUi.DigButton].sceneObject;
    }
}
