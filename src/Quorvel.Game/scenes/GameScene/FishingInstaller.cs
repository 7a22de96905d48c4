/*
 * Builds fishing in two stages. Install creates the managers, their sounds and the fishing canvas,
 * joins those that already exist to each other, and provides them through the context. Link and
 * AddToHuntingScreen run later, in one AfterInstall callback, because they look up counters,
 * items, survivor managers and the hunting screen that other installers supply. FishingContent
 * names the tools, bait and catches, and Link turns those names into item templates.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Fishing;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Feedback;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// Fishing: the fishing screen the action bar's fish button opens, the tools, bait and catch tables of
/// content/fishing/fishing.json, the location's waters and the ice hole of the frozen lake.
/// </summary>
public static class FishingInstaller
{
    public const string CastClip = "fishing_cast";
    public const string ReelClip = "fishing_reel";
    public const string SplashClip = "fish_splash";
    public const string ButtonClip = "ui_click_1";
    public const string FishingPerk = "fishing";
    public const string OspreysFocusPerk = "ospreys_focus";
    public const string HuntFishButton = "HuntFishButton";

    public static void Install(GameSceneContext ctx)
    {
        var fishing = ctx.AddManager<FishingManager>("FishingManager");
        var spots = ctx.AddManager<FishingSpotManager>("FishingSpotManager");
        var iceHole = ctx.AddManager<ShowIceHoleButton>("ShowIceHoleButton");
        var screen = ctx.AddManager<FishingScreen>("FishingScreen");
        var sounds = ctx.managers.CreateChild("FishingSounds");
        fishing.fishingAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "FishingCast", CastClip, ReelClip);
        fishing.fishingAudioPlayerGotSomething = SoundLibrary.AddGamePlayer(sounds, "FishingGotSomething", SplashClip);
        var click = SoundLibrary.AddClickPlayer(sounds, "FishingButtonClick", ButtonClip);
        fishing.fishingSpotManager = spots;
        screen.fishingManager = fishing;

        // The managers and the click player must exist before this call, since the built screen is
        // handed all of them.
        var canvas = FishingScreenUi.Build(ctx.scene, new FishingScreenUi.Parts
        {
            fishing = fishing,
            screen = screen,
            iceHole = iceHole,
            close = () => ctx.Find<CanvasManager>()?.CloseFishingScreen(),
            click = click,
        });

        ctx.Provide(fishing);
        // The hunting code sees the same manager through this narrower interface.
        ctx.Provide<Activities.Hunting.IFishingSpot>(fishing);
        ctx.Provide(spots);
        ctx.Provide(screen);
        // GameCanvasInstaller looks up the canvas and the owned screen under this one key. If the
        // two keys differed or changed here alone, the switcher would lose the canvas or the
        // screen that goes with it.
        ctx.Provide(canvas, GameCanvasInstaller.FishingCanvas);
        ctx.Provide<IOwnedScreen>(screen, GameCanvasInstaller.FishingCanvas);
        // Waits until the other areas are installed: Link needs their managers, and the hunting
        // screen must be in the scene before a button can be put on it.
        ctx.AfterInstall(() =>
        {
            Link(ctx, fishing, spots, iceHole);
            AddToHuntingScreen(ctx, click);
        });
    }

    /// <summary>
    /// Fills the fields that Install had to leave empty. The order matters in two places: bare
    /// hands are set before the current tool falls back on them, and the tool list is built before
    /// its first entry is picked.
    /// </summary>
    private static void Link(GameSceneContext ctx, FishingManager f, FishingSpotManager spots, ShowIceHoleButton iceHole)
    {
        var links = new AreaLinks(ctx, "fishing");
        spots.bigLake = links.Counter("bigLake");
        spots.lake = links.Counter("lake");
        spots.pond = links.Counter("pond");
        spots.swamp = links.Counter("swamp");
        spots.ocean = links.Counter("ocean");
        spots.oceanBeach = links.Counter("oceanBeach");
        // The ice hole button and the fishing spots get the same counter, so both judge the frozen
        // lake by one value.
        spots.frozenLake = iceHole.frozenLake = links.Counter("frozenLake");
        spots.freshWaterLagoon = links.Counter("freshWaterLagoon");
        f.fish = links.Counter("fish");
        f.fishingAttempts = links.Counter("fishingAttempts");
        f.iceFishingHoleMinutes = links.Counter("iceFishingHoleMinutes");
        f.lagoonResource = links.Counter("lagoonResource");
        f.eels = links.Counter("eels");

        f.scenarioManager = ctx.Require<ScenarioManager>(f);
        f.survivorManager = ctx.Require<SurvivorManager>(f);
        f.rainManager = ctx.Require<IRainQuery>(f);
        f.gameTimeManager = ctx.Require<GameTimeManager>(f);
        f.darknessManager = ctx.Require<DarknessManager>(f);
        f.waitingManager = ctx.Require<WaitingManager>(f);
        f.difficultyManager = ctx.Require<DifficultyManager>(f);
        f.conditionManager = ctx.Require<ConditionManager>(f);
        f.deviceVibrateManager = ctx.Require<IDeviceVibrate>(f);
        f.translator = ctx.Require<Core.Notifications.ITranslator>(f);
        var triggers = ctx.Require<AchievementUnlockManager>(f);
        // FishingManager knows only the IFishingAchievements interface, so the trigger manager is
        // wrapped in the small adapter at the end of this class.
        f.achievementUnlockManager = new SpikyLessonFromTriggers(triggers);
        f.fishingPerk = links.Perk(FishingPerk);
        f.ospreysFocusPerk = links.Perk(OspreysFocusPerk);

        var content = FishingContent.Shipped(Runtime.Current.Log);
        // Without a registry this stays null; the exclamation mark only quiets the compiler.
        f.barehands = links.registry?.barehands!;
        // OfType drops the nulls of names that matched no item, so the list holds real templates
        // in the order of the content.
        f.allFishingTools = content.tools.Select(links.Item).OfType<Items.InventoryItemTemplate>().ToList();
        // Starts with the first tool that was found, or bare hands when none was. With three tools
        // listed and the first one missing, the second becomes the current tool.
        f.currentFishingTool = f.allFishingTools.FirstOrDefault() ?? f.barehands;
        f.bait = links.Needed(content.bait);
        f.lure = links.Needed(content.lure);
        f.legendaryLure = links.Needed(content.legendaryLure);
        f.smallFish = links.Needed(content.smallFish);
        f.mediumFish = links.Needed(content.mediumFish);
        f.bigFish = links.Needed(content.bigFish);
        f.legendaryPike = links.Needed(content.legendaryPike);
        f.leeches = links.Needed(content.leeches);
        f.iceAxe = links.Needed(content.iceAxe);
        f.hatchet = links.Needed(content.hatchet);
        // Builds one catch table for each named table in the content, with its rows in the order
        // they are listed there.
        foreach (var (name, rows) in content.catchTables)
        {
            var table = new FishingCatchTable();
            foreach (var row in rows)
            {
                var item = links.Item(row.item);
                // A row whose item is missing is left out, and the others keep their own limits.
                // Rows with limits 10, 30 and 100 whose middle item is missing become 10 and 100;
                // nothing is recalculated.
                if (item != null) table.rows.Add((row.below, item));
            }
            // Assigning by name replaces a table already stored under that name instead of
            // throwing.
            f.catchTables[name] = table;
        }
    }

    /// <summary>The hunting screen keeps a place for fishing where there is water with fish: its button leads to the fishing screen.</summary>
    private static void AddToHuntingScreen(GameSceneContext ctx, Core.ButtonClickPlayer click)
    {
        // The place is found by its object name in the scene, so the hunting screen must already
        // be built. If it is missing, the error is logged and only this button is left out. When
        // there is no hunting canvas at all, the action bar's fish and hunt button opens fishing
        // directly.
        var place = ctx.scene.Find(Activities.Hunting.HuntingScreenUi.FishingButtons);
        if (place == null)
        {
            Runtime.Current.Log.Error("fishing found no place on the hunting screen");
            return;
        }
        var button = Presentation.MenuWidgets.Button(place, HuntFishButton, FishingTexts.FISH, () =>
        {
            var canvases = ctx.Find<CanvasManager>();
            // Hunting is closed before fishing opens, so the two screens do not stand open
            // together. The switcher is looked up on each press, and a missing one makes the press
            // do nothing.
            canvases?.CloseHunting();
            canvases?.OpenFishingScreen();
        }, click);
        button.sceneObject.rect.Fill();
    }

    /// <summary>A spiky fish caught with bare hands teaches its lesson through the achievement triggers.</summary>
    private sealed class SpikyLessonFromTriggers : IFishingAchievements
    {
        private readonly AchievementUnlockManager triggers;

        public SpikyLessonFromTriggers(AchievementUnlockManager triggers) => this.triggers = triggers;

        public void UnlockStrandedFishingAchievement() => triggers?.UnlockStrandedFishingAchievement();
    }
}
