/*
 * Adds the places below ground to the game scene in two phases. Install creates the managers,
 * sounds, screens and interior pictures and provides them to the context, then leaves the links to
 * other areas to an AfterInstall callback, because those need pieces that other installers
 * provide. The callback runs LinkVault, then LinkBunkers, and then copies the island vault's
 * helpers from the linked vault. InteriorPictures turns the loaded content records into scene
 * objects under three places, and its Built result carries those objects to the links.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Storage;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Places;
using Quorvel.Game.Survivor;
using Quorvel.Game.World;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Vaults;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The places below ground and behind doors: the swamp's flooded bunker, the prepper's stash, the mountain
/// vault and the island bunker, their pictures beside the campsite's and the screens shown inside them.
/// </summary>
public static class VaultsInstaller
{
    /// <summary>
    /// Install asks SoundLibrary for its sounds by these names. ScavengeClip serves two players,
    /// the vault's search and the island bunker's.
    /// </summary>
    public const string DoorClip = "metal_door";
    public const string JammedClip = "door_jammed";
    public const string FixJammedClip = "repair_tools";
    public const string LadderClip1 = "ladder_step_1";
    public const string LadderClip2 = "ladder_step_2";
    public const string ScavengeClip = "scavenge_rummage";
    public const string ButtonClip = "ui_click_1";
    /// <summary>
    /// LinkBunkers finds the flooded bunker's affliction by this key. WeatherInstaller looks one up
    /// by the same text, written out there, so a rename has to reach both.
    /// </summary>
    public const string WetClothes = "wet_clothes";
    public const string VaultInterior = "VaultInterior";
    public const string BunkerInterior = "StrandedBunkerInterior";
    public const string VaultLights = "VaultLights";

    /// <summary>
    /// The managers exist from here on, but their references to other areas stay unset until the
    /// callback at the end runs. Code wired up in between, such as the button handlers, must
    /// therefore read those references when it is called, not while installing.
    /// </summary>
    public static void Install(GameSceneContext ctx)
    {
        var vault = ctx.AddManager<VaultManager>("VaultManager");
        var pictures = ctx.AddManager<VaultGraphicsManager>("VaultGraphicsManager");
        var flooded = ctx.AddManager<HiddenBunkerManager>("HiddenBunkerManager");
        var stash = ctx.AddManager<HiddenPrepperCacheManager>("HiddenPrepperCacheManager");
        var island = ctx.AddManager<StrandedIsleBunkerManager>("StrandedIsleBunkerManager");
        var islandVault = ctx.AddManager<StrandedVaultManager>("StrandedVaultManager");
        var islandPicture = ctx.AddManager<StrandedVaultGraphics>("StrandedVaultGraphics");

        var sounds = vault.sceneObject.CreateChild("VaultSounds");
        vault.openMetalDoorAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "MetalDoorSound", DoorClip);
        vault.scavengeVaultAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "VaultScavengeSound", ScavengeClip);
        // The island vault's door sounds through the vault's own player, so this line has to
        // follow the one that creates it.
        islandVault.openMetalDoorAudioPlayer = vault.openMetalDoorAudioPlayer;
        island.bunkerJammedDoorAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "JammedHatchSound", JammedClip);
        island.bunkerFixJammedAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "FixHatchSound", FixJammedClip);
        island.bunkerEnterAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "BunkerSearchSound", ScavengeClip);
        flooded.bunkerLadderWalkAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "LadderSound", LadderClip1, LadderClip2);

        ctx.Provide(vault);
        // One manager is provided under its class and under two interfaces, so code that asks for
        // IVaultPlace or IVaultWarmth reaches it without knowing VaultManager.
        ctx.Provide<IVaultPlace>(vault);
        ctx.Provide<IVaultWarmth>(vault);
        ctx.Provide(flooded);
        ctx.Provide(stash);
        ctx.Provide(island);
        ctx.Provide(islandVault);
        // Joins the stash and the flooded bunker behind one interface, so a digger need not ask
        // each manager in turn.
        ctx.Provide<IHiddenDigSpots>(new HiddenDigSpots(stash, flooded));

        var click = SoundLibrary.AddClickPlayer(sounds, "InteriorClick", ButtonClip);
        var canvasKeys = BuildScreens(ctx, vault, island, islandVault, click);
        // Both canvases are plain SceneObjects, so the key and not the type tells them apart.
        ctx.Provide(canvasKeys.vault, GameCanvasInstaller.VaultCanvas);
        ctx.Provide(canvasKeys.bunker, GameCanvasInstaller.StrandedVaultCanvas);

        // One load of the content feeds both the pictures built now and the item links made later
        // in the callback.
        var content = PlacesContent.Load(Runtime.Current.Log);
        var interiors = InteriorPictures.Build(ctx.world, content);
        ctx.Provide(interiors);
        ctx.AfterInstall(() =>
        {
            // LinkVault has to come before the copies below: it fills canvasManager,
            // waitingManager and translator on the vault, and the island vault takes them from
            // there. In the other order it would copy fields that are not yet set.
            LinkVault(ctx, vault, pictures, content, interiors, canvasKeys.vault);
            LinkBunkers(ctx, flooded, stash, island, islandVault, content);
            islandVault.vaultManager = vault;
            islandVault.canvasManager = vault.canvasManager;
            islandVault.waitingManager = vault.waitingManager;
            islandVault.strandedIsleBunkerManager = island;
            islandVault.translator = vault.translator;
            // The hatch manager and the island vault hold each other, so both must have been
            // created before either link is made.
            island.strandedVaultManager = islandVault;
            islandPicture.strandedVaultGraphicsGO = interiors.bunker;
            islandPicture.scenarioManager = ctx.Find<ScenarioManager>();
        });
    }

    /// <summary>
    /// Builds both screens before the links exist. The handlers are bound to manager objects that
    /// are already there, and what those objects still lack is read at the click. The two canvases
    /// go back to Install, which provides them and passes the vault's on to LinkVault.
    /// </summary>
    private static (SceneObject vault, SceneObject bunker) BuildScreens(GameSceneContext ctx, VaultManager vault,
        StrandedIsleBunkerManager island, StrandedVaultManager islandVault, ButtonClickPlayer click)
    {
        // Reads canvasManager at the click, because LinkVault sets it after this method has run;
        // while it is null the button does nothing. The bunker's screen shares these two handlers
        // and so goes through the vault's canvas manager as well.
        void Inventory() => vault.canvasManager?.OpenInventory();
        void Crafting() => vault.canvasManager?.OpenCrafting();
        var inside = InteriorScreenUi.Build(ctx.scene, InteriorScreenUi.VaultCanvasName, PlacesUiTexts.VAULT_TITLE, InteriorScreenUi.VaultStatusText, click,
            new(InteriorScreenUi.VaultScavengeButton, PlacesUiTexts.SEARCH, vault.ScavengeGrizzlyVault),
            new(InteriorScreenUi.VaultRecoverButton, PlacesUiTexts.RECOVER, vault.QuickActionVaultRecover),
            new(InteriorScreenUi.VaultInventoryButton, PlacesUiTexts.INVENTORY, Inventory),
            new(InteriorScreenUi.VaultCraftingButton, PlacesUiTexts.CRAFTING, Crafting),
            new(InteriorScreenUi.VaultExitButton, PlacesUiTexts.EXIT_VAULT, vault.ExitVault, primary: true));
        // The key is worked out anew on each call: a generator that runs and has fuel gives
        // VAULT_POWER_ON, otherwise VAULT_POWER_OFF. LinkVault must have set generatorManager
        // before the first call.
        inside.canvas.AddComponent(new VaultStatusLine
        {
            label = inside.status,
            statusKey = () => vault.generatorManager.IsGeneratorRunningAndHasFuel() ? PlacesUiTexts.VAULT_POWER_ON : PlacesUiTexts.VAULT_POWER_OFF,
        });
        var bunker = InteriorScreenUi.Build(ctx.scene, InteriorScreenUi.BunkerCanvasName, PlacesUiTexts.BUNKER_TITLE, InteriorScreenUi.BunkerStatusText, click,
            new(InteriorScreenUi.BunkerScavengeButton, PlacesUiTexts.SEARCH, islandVault.ScavengeStrandedVault),
            new(InteriorScreenUi.BunkerInventoryButton, PlacesUiTexts.INVENTORY, Inventory),
            new(InteriorScreenUi.BunkerCraftingButton, PlacesUiTexts.CRAFTING, Crafting),
            new(InteriorScreenUi.BunkerExitButton, PlacesUiTexts.CLIMB_OUT, islandVault.ExitStrandedVault, primary: true));
        // The same component serves a fixed line here, since its function returns BUNKER_SUBTITLE
        // without asking a generator.
        bunker.canvas.AddComponent(new VaultStatusLine { label = bunker.status, statusKey = () => PlacesUiTexts.BUNKER_SUBTITLE });
        return (inside.canvas, bunker.canvas);
    }

    /// <summary>
    /// Storage, generator and the interior object go to both the vault and its picture manager, so
    /// that the two work on the same instances. The canvas comes in as a parameter because
    /// BuildScreens made it during Install.
    /// </summary>
    private static void LinkVault(GameSceneContext ctx, VaultManager vault, VaultGraphicsManager pictures, PlacesContent content,
        InteriorPictures.Built interiors, SceneObject vaultCanvas)
    {
        var find = new AreaLinks(ctx, "the vault");
        var storage = ctx.Require<StorageManager>(vault);
        var generator = ctx.Require<IVaultGenerator>(vault);
        vault.vaultDoor = find.Counter("vaultDoor");
        vault.grizzlyVaultHasBeenScavenged = find.Counter("grizzlyVaultHasBeenScavenged");
        vault.storageManager = storage;
        vault.locationManager = ctx.Require<LocationManager>(vault);
        vault.waitingManager = ctx.Require<WaitingManager>(vault);
        vault.generatorManager = generator;
        vault.vaultGraphicsGO = interiors.vault;
        vault.cameraTransform = ctx.scene.Find(GraphicsInstaller.CameraObject);
        vault.canvasManager = ctx.Require<CanvasManager>(vault);
        // Depends on canvasManager having been set just above; without a canvas manager the main
        // canvas is null too.
        vault.mainCanvas = vault.canvasManager?.campsiteCanvas;
        vault.vaultCanvas = vaultCanvas;
        vault.scavengeVaultItems = find.Items(content.grizzlyVaultItems);
        vault.scavengeVaultItemsBonus = find.Items(content.grizzlyVaultBonusItems);
        vault.conditionManager = ctx.Require<ConditionManager>(vault);
        // When no SurvivorManager is found, calories becomes null and linking carries on.
        vault.calories = ctx.Find<SurvivorManager>()?.calories;
        vault.translator = ctx.Require<ITranslator>(vault);
        // A missing camera is reported but does not stop the method, so the picture manager below
        // is still linked.
        if (vault.cameraTransform == null) Runtime.Current.Log.Error("the vault found no camera to turn inside");

        pictures.vaultManager = vault;
        pictures.storageManager = storage;
        pictures.generatorManager = generator;
        pictures.vaultLightsGO = interiors.vaultLights;
        pictures.scenarioManager = ctx.Find<ScenarioManager>();
        pictures.grizzlyVaultGraphicsGO = interiors.vault;
        // Pairs each picture with its item's template: find.Item resolves the name in the record,
        // and the picture is the object that InteriorPictures.Build made for that same record.
        foreach (var (record, picture) in interiors.vaultItems)
            pictures.vaultItems.Add(new VaultItemGraphics { itemTemplate = find.Item(record.item), graphicsGO = picture });
    }

    private static void LinkBunkers(GameSceneContext ctx, HiddenBunkerManager flooded, HiddenPrepperCacheManager stash,
        StrandedIsleBunkerManager island, StrandedVaultManager islandVault, PlacesContent content)
    {
        var find = new AreaLinks(ctx, "the bunkers and the stash");
        // These three are requested once, on the flooded bunker's behalf, and then shared: the
        // stash takes the waiting and canvas managers, the island bunker the waiting manager and
        // the translator.
        var waiting = ctx.Require<WaitingManager>(flooded);
        var canvases = ctx.Require<CanvasManager>(flooded);
        var translator = ctx.Require<ITranslator>(flooded);

        flooded.dirtCoverOnHiddenBunker = find.Counter("dirtCoverOnHiddenBunker");
        flooded.visibleHatch = find.Counter("visibleHatch");
        flooded.bunkerInvestigationAttempts = find.Counter("bunkerInvestigationAttempts");
        flooded.canvasManager = canvases;
        flooded.waitingManager = waiting;
        flooded.rustyChest = find.Item(content.floodedBunker.rustyChest);
        flooded.ruinedRepairTools = find.Ruined(content.floodedBunker.repairTools);
        flooded.leeches = find.Item(content.floodedBunker.leeches);
        flooded.wetClothes = find.Affliction(WetClothes);
        flooded.achievements = ctx.Require<IItemAchievements>(flooded);
        flooded.translator = translator;

        stash.prepperStashIsHiddenHere = find.Counter("prepperStashIsHiddenHere");
        stash.waitingManager = waiting;
        stash.canvasManager = canvases;
        stash.scenarioManager = ctx.Find<ScenarioManager>();
        stash.creator = ctx.Find<InfiniteWorldCreator>();
        stash.locationManager = ctx.Find<LocationManager>();
        // Makes one cache as a child of the stash manager's object. The name serves as both object
        // name and stashDescriptionForOwnUse, and the content string is resolved to a template at
        // once. Cache("SwampStash", content.stashSwamp), for example, gives a child called
        // SwampStash whose secretLoot is the item that content.stashSwamp names.
        HiddenPrepperCache Cache(string name, string item) => stash.sceneObject.CreateChild(name).AddComponent(new HiddenPrepperCache
        {
            stashDescriptionForOwnUse = name,
            secretLoot = find.Item(item),
        });
        stash.strandedIsleSecretCacheItemToDig = Cache("IslandStash", content.stashIsland);
        stash.blackwaterSwampSecretCacheItemToDig = Cache("SwampStash", content.stashSwamp);
        stash.grizzlyMountainsSecretCacheItemToDig = Cache("MountainsStash", content.stashMountains);
        stash.defaultSecretCacheItemToDig = Cache("DefaultStash", content.stashDefault);

        var b = content.islandBunker;
        island.waitingManager = waiting;
        island.strandedBunkerJammedHatchDoor = find.Counter("strandedBunkerJammedHatchDoor");
        island.strandedBunkerJammedHatchDoorHasBeenOpened = find.Counter("strandedBunkerJammedHatchDoorHasBeenOpened");
        island.strandedBunkerHasBeenScavenged = find.Counter("strandedBunkerHasBeenScavenged");
        island.repairTools = find.Item(b.repairTools);
        island.mreFood = find.Item(b.mreFood);
        island.bunkerNotes = find.Item(b.bunkerNotes);
        island.rifle = find.Item(b.rifle);
        // One content name yields two templates, the rifle through Item and its ruined form
        // through Ruined. The field care kit is resolved in the same double way below.
        island.rifleRuined = find.Ruined(b.rifle);
        island.rifleAmmoBox = find.Item(b.rifleAmmoBox);
        island.scubaDivingGearRuined = find.Ruined(b.scubaDivingGear);
        island.bangStick = find.Item(b.bangStick);
        island.bangStickAmmo = find.Item(b.bangStickAmmo);
        island.fieldCareKit = find.Item(b.fieldCareKit);
        island.fieldCareKitRuined = find.Ruined(b.fieldCareKit);
        island.medKit = find.Item(b.medKit);
        island.translator = translator;
    }
}

/// <summary>The interiors' pictures, each place beside the campsite's view at the camera's offset for it.</summary>
public static class InteriorPictures
{
    /// <summary>
    /// Build fills the null! objects before it returns, so readers may take them as set. The fish
    /// is different: it stays null when the content has no fish piece.
    /// </summary>
    public sealed class Built
    {
        public SceneObject vault = null!;
        public SceneObject vaultLights = null!;
        public SceneObject bunker = null!;
        public SceneObject underwater = null!;
        /// <summary>
        /// Pictures whose role is RoleRandom, in content order. They also hang in the scene under
        /// their place like other pieces; this list is a second way to reach them.
        /// </summary>
        public readonly List<SceneObject> underwaterRandoms = new();
        public SceneObject? fish;
        /// <summary>
        /// Looked up on each read, and null when there is no fish.
        /// </summary>
        public ParticleEmitter? fishParticles => fish?.GetComponent<ParticleEmitter>();
        public readonly List<(VaultItemPictureRecord record, SceneObject picture)> vaultItems = new();
    }

    /// <summary>
    /// Creates the three places first, because each piece needs its parent, then adds the interior
    /// pieces and last the vault's item pictures.
    /// </summary>
    public static Built Build(SceneObject world, PlacesContent content)
    {
        var built = new Built
        {
            vault = Place(world, VaultsInstaller.VaultInterior, VaultManager.VAULT_CAMERA_OFFSET),
            bunker = Place(world, VaultsInstaller.BunkerInterior, StrandedVaultManager.BUNKER_CAMERA_OFFSET),
            underwater = Place(world, DivingInstaller.UnderwaterView, Activities.Diving.ScubaDiveManager.CAMERA_OFFSET),
        };
        // The lights get a node of their own inside the vault, so that LinkVault can hand them to
        // the picture manager as one object, apart from the other vault pieces.
        built.vaultLights = built.vault.CreateChild(VaultsInstaller.VaultLights);
        var index = 0;
        foreach (var piece in content.interiors)
        {
            // RoleLights matters for the vault alone; a lights piece placed in the bunker hangs
            // directly under the bunker. A place that is neither vault nor bunker falls to the
            // underwater view.
            var parent = piece.place switch
            {
                InteriorPieceRecord.PlaceVault => piece.role == InteriorPieceRecord.RoleLights ? built.vaultLights : built.vault,
                InteriorPieceRecord.PlaceBunker => built.bunker,
                _ => built.underwater,
            };
            // The index rises for each piece, fish included, so pieces that share a sprite still
            // get different names: a sprite "rock" as first and fourth piece gives rock_0 and
            // rock_3.
            var name = $"{piece.sprite}_{index++}";
            if (piece.role == InteriorPieceRecord.RoleFish)
            {
                // The fish swim as a particle effect the dive switches on where there are fish.
                built.fish = parent.CreateChild(name);
                built.fish.transform.position = new Vector3(piece.x, piece.y, 0);
                built.fish.AddComponent(new ParticleEmitter { kind = piece.sprite, rate = 12 });
                // Skips the sprite picture below, so a fish piece's size and sorting order are not
                // read. If the content holds several fish pieces, Built keeps the last.
                continue;
            }
            var obj = Picture(parent, name, piece.sprite, piece.x, piece.y, piece.width, piece.height, piece.sortingOrder);
            if (piece.role == InteriorPieceRecord.RoleRandom) built.underwaterRandoms.Add(obj);
        }
        // Item pictures share the sorting order 220, while interior pieces bring their own. The
        // record stays beside its picture because LinkVault needs its item name.
        foreach (var record in content.vaultItemPictures)
            built.vaultItems.Add((record, Picture(built.vault, "VaultItem_" + record.sprite, record.sprite, record.x, record.y, record.width, record.height, 220)));
        return built;
    }

    /// <summary>
    /// Just x is set from the caller; y and z are zero, so the camera offset alone decides where a
    /// place lies.
    /// </summary>
    private static SceneObject Place(SceneObject world, string name, float x)
    {
        var place = world.CreateChild(name);
        place.transform.position = new Vector3(x, 0, 0);
        return place;
    }

    private static SceneObject Picture(SceneObject parent, string name, string sprite, float x, float y, float width, float height, int order)
    {
        var obj = parent.CreateChild(name);
        obj.transform.position = new Vector3(x, y, 0);
        obj.AddComponent(new SpriteRenderer { sprite = sprite, size = new Vector2(width, height), sortingOrder = order });
        return obj;
    }
}
