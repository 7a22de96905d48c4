using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The main menu's new-game and continue buttons tell the game manager which way the next game starts.</summary>
public sealed class LoadScenarioManager : Component
{
    public void MainMenuNewGame() => Messenger.Broadcast(GameEvent.SCENARIO_START_NEW_GAME);

    public void MainMenuContinueGame() => Messenger.Broadcast(GameEvent.SCENARIO_CONTINUE_GAME);

    public bool SaveGameExists() => false;
}
