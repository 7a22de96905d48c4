using Quorvel.Game.Core;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Save;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The pause menu and its hint. The menu is provided as <see cref="PauseManager"/>, whose
/// <see cref="PauseManager.TogglePauseMenu"/> the game's pause button calls.
/// </summary>
public static class PauseInstaller
{
    /// <summary>Key under which the hint is provided as a <see cref="Engine.SceneObject"/>, for whoever lays out the pause button.</summary>
    public const string PauseHint = "pause_hint";

    public static void Install(GameSceneContext ctx)
    {
        var pause = ctx.AddManager<PauseManager>("PauseManager");
        var hint = ctx.AddManager<ShowPauseInfoOnce>("ShowPauseInfoOnce");
        var click = SoundLibrary.AddClickPlayer(pause.sceneObject, "PauseClickPlayer", "ui_click_1", "ui_click_2", "ui_click_3");
        PauseMenuUi.Build(ctx.scene, pause, click);
        LeaveUnsavedUi.Build(ctx.scene, pause, click);
        hint.pauseInfoGO = PauseMenuUi.BuildHint(ctx.scene);
        pause.showPauseInfoOnce = hint;
        ctx.Provide(pause);
        ctx.Provide(hint.pauseInfoGO, PauseHint);
        ctx.AfterInstall(() => Link(ctx, pause, hint));
    }

    private static void Link(GameSceneContext ctx, PauseManager pause, ShowPauseInfoOnce hint)
    {
        pause.gameTimeManager = ctx.Find<GameTimeManager>();
        pause.gameLogManager = ctx.Find<GameLogManager>();
        pause.saveGameManager = ctx.Find<SaveGameManager>();
        pause.scenarioManager = ctx.Find<ScenarioManager>();
        pause.survivorManager = ctx.Find<SurvivorManager>();
        pause.portraitViewer = ctx.Find<ICharacterPortrait>();
        pause.playerNameManager = ctx.Find<IPlayerName>();
        var locations = ctx.Find<LocationManager>();
        pause.travelManager = ctx.Find<ITravelMiles>() ?? (locations != null ? new WalkedMiles(locations) : null);
        hint.scenarioManager = pause.scenarioManager;
    }

    // Until travel provides its own count: the survivor's column, or the desert's zone miles.
    private sealed class WalkedMiles : ITravelMiles
    {
        private readonly LocationManager locations;

        public WalkedMiles(LocationManager locations) => this.locations = locations;

        public int GetMilesTraveled() => locations.GetMilesWalked();
    }
}
