using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items;

namespace Quorvel.Game.Presentation;

/// <summary>The main menu's managers, handed to each screen's builder so its buttons reach them.</summary>
public sealed class MainMenuContext
{
    public required Scene scene;
    public required SceneObject canvas;
    public required MainMenuNavigatorManager navigator;
    public required NewGameManager newGame;
    public required LoadScenarioManager loadScenario;
    public required LoadoutManager loadout;
    public required OptionsEventManager options;
    public required LionsAuraPerkHintManager perkHint;
    public required CheatCodeManager cheatCodes;
    public required ButtonClickPlayer click;
    public required ButtonClickPlayer back;
    public required Pause.ExitGameManager exitGame;
    /// <summary>Lets the player hear the chosen voice.</summary>
    public required Voice.MainMenuVoiceOverManager voice;
}
