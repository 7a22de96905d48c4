using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Save;
using Quorvel.Game.Tests.Core.StartUp;

namespace Quorvel.Game.Tests.Presentation.Pause;

/// <summary>A game started from the main menu as a player starts one, with the pause menu's pieces at hand.</summary>
public sealed class PauseGame : IDisposable
{
    private readonly GameStartRun run;

    public PauseGame(int scenarioId = 1, bool started = true, Action<HeadlessHost>? atLoadout = null)
    {
        run = GameStartRun.NewGame(scenarioId, 1, atLoadout);
        host.Step();
        if (started) run.UntilStarted();
        SettleSaves();
    }

    public HeadlessHost host => run.host;
    public PauseManager pause => host.Find<PauseManager>()!;
    public GameTimeManager clock => host.Find<GameTimeManager>()!;
    public SaveGameManager save => host.Find<SaveGameManager>()!;
    public NotificationManager hub => host.Find<NotificationManager>()!;
    public StaticPlayerManager profile => host.Find<StaticPlayerManager>()!;

    /// <summary>Runs frames until no save is under way.</summary>
    public void SettleSaves() => Assert.True(host.RunUntil(() => !save.saveGameProcessIsRunning, 2));

    /// <summary>Removes the game save and the player file, so a test sees whether they are written again.</summary>
    public void DeleteFiles()
    {
        SettleSaves();
        File.Delete(host.PathOf(SaveGameManager.TEXT_SAVE_GAME_FILE_V2));
        File.Delete(host.PathOf(StaticPlayerManager.PLAYER_FILE));
    }

    public (bool game, bool player) FilesWritten() =>
        (host.HasData(SaveGameManager.TEXT_SAVE_GAME_FILE_V2), host.HasData(StaticPlayerManager.PLAYER_FILE));

    public void Dispose() => run.Dispose();
}

/// <summary>A fixed mile count in place of travel.</summary>
public sealed class FixedMiles : ITravelMiles
{
    public int miles;
    public int GetMilesTraveled() => miles;
}
