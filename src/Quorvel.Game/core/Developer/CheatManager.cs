using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core.Developer;

/// <summary>The endings a developer can force from the cheat switches.</summary>
public interface ICheatEndings
{
    void CompletePikeLake();
    void CheatWinGame();
    void CheatLoseGame();
}

/// <summary>
/// Development switches of the game scene: each ending switch set by hand runs its ending once and clears
/// itself. Off in normal use; when the cheats are switched on at start it says so in the log.
/// </summary>
public sealed class CheatManager : Component
{
    public bool completePikeLake;
    public bool winScenario;
    public bool loseScenario;
    public bool cheatsEnabled;
    public ICheatEndings gameOverManager = null!;
    public Component? inventoryManager;
    public Component? inventory;
    public List<IHubItem?> itemsA = new();
    public IHubItem? itemB;
    public IHubItem? itemC;

    public override void OnStart()
    {
        if (!cheatsEnabled) return;
        Log.Error("CHEAT MANAGER IS ENABLED, THIS SHOULD NOT BE HAPPENING IN PRODUCTION RELEASE :) ", this);
        foreach (var item in itemsA.Append(itemB).Append(itemC))
        {
            if (item == null) Log.Error("cheatmanager item is null", this);
        }
        if (inventory == null) Log.Error("cheatmanager inventory is null", this);
    }

    public override void OnFrame()
    {
        if (completePikeLake)
        {
            completePikeLake = false;
            gameOverManager.CompletePikeLake();
        }
        if (winScenario)
        {
            winScenario = false;
            gameOverManager.CheatWinGame();
        }
        if (loseScenario)
        {
            loseScenario = false;
            gameOverManager.CheatLoseGame();
        }
    }
}
