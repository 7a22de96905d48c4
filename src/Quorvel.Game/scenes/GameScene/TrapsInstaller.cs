/*
 * Brings trapping into the game scene in two stages. Install creates the managers, their sounds,
 * the trap screen, the campsite rows and the hidden catch notice, joins them to one another and
 * provides them through the context. It then hands Link to ctx.AfterInstall, because Link asks for
 * managers that belong to other areas. Link turns the shipped trap records into shared TrapRecipe
 * components, groups those into one list per scenario, and fills the remaining fields of the same
 * manager instances. Until Link has run, those managers have no recipes, counters or perks from
 * here.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Traps;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Storage;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Feedback;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// Traps: one object per trap kind of content/traps/traps.json and one list per scenario, the trap manager
/// with the swamp's alligator trap, the trap screen the action bar's trap button opens, the campsite's card of
/// the traps here, the notice of a catch by the inventory button, and the quick action that shoots a trapped
/// alligator.
/// </summary>
public static class TrapsInstaller
{
    /// <summary>
    /// Clips are passed to SoundLibrary by these texts, so a misspelled name still compiles and has
    /// to be checked against the library's own clips.
    /// </summary>
    public const string SetClip = "trap_set";
    public const string TriggeredClip = "trap_triggered";
    public const string BaitClip = "forage_rustle";
    public const string DismantleClip = "branch_snap";
    public const string RifleClip = "rifle_shot";
    public const string SplashClip = "water_splash";
    public const string ButtonClip = "ui_click_1";
    public const string NoticeCanvasName = "TrapNoticeCanvas";
    /// <summary>
    /// Also the prefix for the names of the card's two texts, which become TrapNoticeTitle and
    /// TrapNoticeHint; renaming it renames all three objects.
    /// </summary>
    public const string NoticeName = "TrapNotice";

    public static void Install(GameSceneContext ctx)
    {
        var traps = ctx.AddManager<TrapManager>("TrapManager");
        var gator = ctx.AddManager<AlligatorTrapManager>("AlligatorTrapManager");
        var triggered = ctx.AddManager<TrapTriggeredManager>("TrapTriggeredManager");
        var screen = ctx.AddManager<TrapScreenManager>("TrapScreenManager");
        var sounds = ctx.managers.CreateChild("TrapSounds");
        traps.trapAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "TrapSet", SetClip);
        traps.addBaitAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "TrapAddBait", BaitClip);
        traps.disassembleTrapsAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "TrapDismantle", DismantleClip);
        triggered.trapTriggeredAudio = SoundLibrary.AddGamePlayer(sounds, "TrapTriggered", TriggeredClip);
        gator.huntingAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "GatorShot", RifleClip);
        gator.trappedGatorSplashAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "GatorSplash", SplashClip);
        // One click player serves both the trap screen and the campsite rows built below, so it
        // has to exist before either of them.
        var click = SoundLibrary.AddClickPlayer(sounds, "TrapButtonClick", ButtonClip);
        traps.alligatorTrapManager = gator;
        traps.trapTriggeredManager = triggered;
        screen.trapManager = traps;

        // The close action looks the canvas manager up each time it is called and not while the
        // screen is being built, so the manager may be added later. If none is found, closing does
        // nothing.
        var canvas = TrapScreenUi.Build(ctx.scene, new TrapScreenUi.Parts
        {
            screen = screen,
            traps = traps,
            close = () => ctx.Find<CanvasManager>()?.CloseTrappingCanvas(),
            click = click,
        });
        // The rows need a translator while they are being built, before Link has looked one up, so
        // they start with the shared instance; Link later replaces it with the translator found
        // through the context.
        var rows = CampsiteTrapRows.Build(ctx.scene, traps, click, LocaTranslator.Instance);
        triggered.trapNotificationCanvas = BuildNotice(ctx.scene);

        ctx.Provide(traps);
        ctx.Provide(gator);
        // The same object is provided a second time under its interface, so code that knows just
        // the shot reaches the same trap state as code that asks for the manager.
        ctx.Provide<Activities.Hunting.IAlligatorTrapShot>(gator);
        ctx.Provide(screen);
        ctx.Provide(canvas, GameCanvasInstaller.TrappingCanvas);
        // The lambda captures the instances made above, so Link completes these very objects and
        // needs no lookup for them.
        ctx.AfterInstall(() => Link(ctx, traps, gator, screen, rows, triggered));
    }

    /// <summary>
    /// Builds the card on a canvas of its own and returns the card, not the canvas. Link relies on
    /// this when it takes the card's parent to get the canvas.
    /// </summary>
    private static SceneObject BuildNotice(Scene scene)
    {
        var canvas = UiFactory.Canvas(scene, NoticeCanvasName, 25);
        var card = UiFactory.Panel(canvas, NoticeName, UiStyle.PanelSolid);
        // The notice is just for reading, so its background must not catch pointer input meant for
        // what lies beneath it.
        card.GetComponent<Image>()!.raycastTarget = false;
        // Hangs from the middle of the top edge, pushed down by the bar's height, its margin, one
        // grid step and 36. That 36 is half the card's height of 72, so change the two together.
        card.rect.Anchored(0.5f, 1f, 360, 72, 0, -(ActionBarUi.BarHeight + ActionBarUi.BarBottomMargin + UiStyle.Grid + 36));
        var title = MenuWidgets.Text(card, NoticeName + "Title", TrapTexts.NOTICE_TITLE, UiStyle.BodySize, TextAlign.Center, UiStyle.Amber, bold: true);
        // Starting two grid steps in and giving up four steps of width leaves equal margins: with
        // a step of 8, x is 16, the width is 328 and 16 remain on the right. The title ends at the
        // step plus 30, so it stays clear of the hint at 40 while the step is at most 10.
        title.sceneObject.rect.At(UiStyle.Grid * 2, UiStyle.Grid, 360 - UiStyle.Grid * 4, 30);
        var hint = MenuWidgets.Text(card, NoticeName + "Hint", TrapTexts.NOTICE_HINT, UiStyle.SmallSize, TextAlign.Center, UiStyle.TextSecondary);
        hint.sceneObject.rect.At(UiStyle.Grid * 2, 40, 360 - UiStyle.Grid * 4, 24);
        // Starts hidden; the triggered manager receives the card as its trapNotificationCanvas and
        // has it from the start, before Link runs.
        card.SetActive(false);
        return card;
    }

    private static void Link(GameSceneContext ctx, TrapManager traps, AlligatorTrapManager gator, TrapScreenManager screen,
        CampsiteTrapRows rows, TrapTriggeredManager triggered)
    {
        var log = Runtime.Current.Log;
        var links = new AreaLinks(ctx, "traps");
        var registry = links.registry;
        var content = TrapContent.Shipped(log);
        var scenarios = ctx.Require<ScenarioManager>(traps);
        var water = ctx.Require<WaterManager>(traps);
        // Looked up once and used twice, by the recipes and by the trap manager, so both watch the
        // same counter object.
        var gatorTree = links.Counter("alligatorTrapTree");

        // Ordinal comparison makes recipe names case sensitive, so a scenario list must spell a
        // name just as its record does.
        var recipes = new Dictionary<string, TrapRecipe>(StringComparer.Ordinal);
        var root = ctx.managers.CreateChild("TrapRecipes");
        foreach (var r in content.recipes)
        {
            // The first record with a given name wins and later duplicates are skipped. Without a
            // registry no recipe is built at all, since Recipe falls back on the registry's
            // nothing item; the lists below then come out empty.
            if (registry == null || recipes.ContainsKey(r.name)) continue;
            recipes[r.name] = root.CreateChild(r.name).AddComponent(Recipe(r, registry, links, scenarios, water, gatorTree));
        }
        var lists = ctx.managers.CreateChild("ScenarioTraps");
        // Resolves a scenario's trap names in their content order. Unknown names drop out: of
        // three names with the second unknown, the first and third remain. A scenario that content
        // lacks still gets a component, with an empty array instead of null. Scenarios that name
        // the same trap share one TrapRecipe object, so a change to it shows in all of them.
        ScenarioTraps List(string name)
        {
            var names = content.scenarioTraps.GetValueOrDefault(name) ?? new List<string>();
            return lists.CreateChild(name).AddComponent(new ScenarioTraps
            {
                availableTraps = names.Select(n => recipes.GetValueOrDefault(n)).OfType<TrapRecipe>().ToArray(),
            });
        }
        traps.pikeLakeTraps = List("pikeLakeTraps");
        traps.elkRiverTraps = List("elkRiverTraps");
        traps.blackwaterSwampTraps = List("blackwaterSwampTraps");
        traps.grizzlyMountainTraps = List("grizzlyMountainTraps");
        traps.strandedIsleTraps = List("strandedIsleTraps");
        traps.wolfshadeCreekTraps = List("wolfshadeCreekTraps");

        traps.scenarioManager = scenarios;
        traps.waitingManager = ctx.Require<WaitingManager>(traps);
        traps.groundStorage = ctx.Require<StorageManager>(traps);
        traps.deviceVibrateManager = gator.deviceVibrateManager = ctx.Require<IDeviceVibrate>(traps);
        // The right-hand side runs once, so the five objects share one translator, and the rows
        // lose the one they were built with.
        traps.translator = screen.translator = gator.translator = triggered.translator = rows.translator = ctx.Require<ITranslator>(traps);
        traps.trapWaitTimeMinutesRemaining = links.Counter("trapWaitTimeMinutesRemaining");
        traps.animalsTrappedSuccessfully = links.Counter("animalsTrappedSuccessfully");
        traps.animalsTrappedInThisArea = links.Counter("animalsTrappedInThisArea");
        traps.animalTracks = links.Counter("animalTracks");
        traps.gameTrail = links.Counter("gameTrail");
        traps.alligatorTrapTree = gatorTree;
        traps.trapperPerk = screen.trapperPerk = links.Perk("trapper");
        traps.foxGuile = links.Perk("fox_guile");

        gator.alligator = links.Counter("alligator");
        gator.alligatorTrap = links.Counter("alligatorTrap");
        gator.alligatorTrapped = links.Counter("alligatorTrapped");
        gator.alligatorSpawnArea = links.Counter("alligatorSpawnArea");
        // Null when no recipe carries the flag. Content should flag a single recipe, because with
        // two the pick would depend on the dictionary's enumeration order.
        gator.alligatorTrapRecipe = recipes.Values.FirstOrDefault(r => r.isAlligatorTrap);
        gator.deadAlligator = links.Needed("Dead Alligator Template");
        gator.bangstick = links.Needed("Bang Stick Template");
        gator.rifle = links.Needed("Rifle Template");
        gator.huntingPerk = links.Perk("hunting");
        gator.alphaWolfPerk = links.Perk("alpha_wolf");
        gator.marksmanshipPerk = links.Perk("marksmanship");
        gator.grizzlyFuryPerk = links.Perk("grizzly_fury");
        gator.canvasManager = ctx.Find<CanvasManager>();
        var animals = ctx.Require<Activities.Animals.AnimalManager>(gator);
        gator.animals = new AnimalsOfThePlace(animals);
        gator.achievements = ctx.Require<IAchievementUnlocker>(gator);

        // The alligator's shot is a quick action of the campsite, in the row with the others.
        var row = ctx.scene.Find(QuickActionsUi.RowName);
        // Without the row the error is logged and the shot button field is left unset, but the
        // rest of Link still runs.
        if (row == null) log.Error("traps found no quick actions row for the trapped alligator's shot");
        else
        {
            // The click sound is borrowed from a player found under the row's parent; a row
            // without a parent passes null.
            var shoot = QuickActionButton.Add(row, QuickActionsUi.ShootGatorButton, TrapTexts.SHOOT_GATOR, gator.DoShootTrappedAlligator,
                row.parent?.GetComponentInChildren<ButtonClickPlayer>());
            gator.shootTrappedGatorButtonGO = shoot.sceneObject;
        }

        var canvases = ctx.Find<CanvasManager>();
        canvases?.campsiteCompanions.Add(rows.sceneObject);
        // Registers the card's parent, the notice canvas, and not the card. The card's own active
        // flag thus stays apart from whatever is done to the companions.
        if (triggered.trapNotificationCanvas?.parent is { } notice) canvases?.campsiteCompanions.Add(notice);
    }

    private static TrapRecipe Recipe(TrapRecipeRecord r, TemplateManager registry, AreaLinks links, ScenarioManager scenarios,
        WaterManager water, CampsiteResource? gatorTree)
    {
        // An empty name in a record means no item and gives null without a lookup, so optional
        // fields such as the second ingredient or the bait cause no search.
        InventoryItemTemplate? Item(string name) => name.Length == 0 ? null : links.Item(name);
        // Names that resolve to nothing are left out, so the catch lists hold no nulls but may be
        // shorter than the record's.
        List<InventoryItemTemplate> Items(List<string> names) => names.Select(Item).OfType<InventoryItemTemplate>().ToList();
        // The first ingredient falls back to the registry's nothing item where the second may stay
        // null, so code reading the two must treat a missing one differently. An empty clip name
        // likewise becomes null and is not sent to the sound library.
        return new TrapRecipe
        {
            waterManager = water,
            trapRequiresWater = r.trapRequiresWater,
            trapRequiresSaplingTree = r.trapRequiresSaplingTree,
            trapRequiresTrees = r.trapRequiresTrees,
            trapRequiresAlligatorTree = r.trapRequiresAlligatorTree,
            producesTrap = links.CounterById(r.producesTrap)!,
            isFootholdTrap = r.isFootholdTrap,
            consumesItemA = Item(r.consumesItemA) ?? registry.nothing,
            consumesItemCountA = r.consumesItemCountA,
            consumesItemB = Item(r.consumesItemB),
            consumesItemCountB = r.consumesItemCountB,
            canCatchAnimal = Items(r.canCatchAnimal),
            canCatchAnimalAtSwamp = Items(r.canCatchAnimalAtSwamp),
            canCatchAnimalAtGrizzly = Items(r.canCatchAnimalAtGrizzly),
            canCatchAnimalAtStrandedIsle = Items(r.canCatchAnimalAtStrandedIsle),
            canCatchAnimalAtWolfshadeCreek = Items(r.canCatchAnimalAtWolfshadeCreek),
            scenarioManager = scenarios,
            craftingTakesMinutes = r.craftingTakesMinutes,
            trapName = r.trapName,
            trapDescription = r.trapDescription,
            usesBait = r.usesBait,
            trapBait = Item(r.trapBait),
            isSaplingTreeTrap = r.isSaplingTreeTrap,
            isAlligatorTrap = r.isAlligatorTrap,
            killsAnimal = r.killsAnimal,
            trapAudioClip = r.trapAudioClip.Length > 0 ? SoundLibrary.Clip(r.trapAudioClip) : null,
            alligatorTrapTreeResource = gatorTree,
        };
    }

    /// <summary>The place's animals as the alligator trap meets them: the animal to hunt is looked for again.</summary>
    private sealed class AnimalsOfThePlace : ITrapAnimals
    {
        /// <summary>
        /// The adapter keeps no state beyond this reference, so the trap acts on the animal manager
        /// that Link found.
        /// </summary>
        private readonly Activities.Animals.AnimalManager animals;

        public AnimalsOfThePlace(Activities.Animals.AnimalManager animals) => this.animals = animals;

        public void UpdateAnimalToHunt() => animals.UpdateAnimalToHunt();
    }
}
