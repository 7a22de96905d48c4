/*
 * Adds the cheat manager at once and, in the deferred step, joins it to the game-over path and the
 * inventory, which other areas provide.
 */
using Quorvel.Game.Core.Developer;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.World.GameOver;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>The developers' cheat switches, off as shipped: set by hand, they end the game as a win or a loss.</summary>
public static class DeveloperInstaller
{
    public static void Install(GameSceneContext ctx)
    {
        var cheats = ctx.AddManager<CheatManager>("CheatManager");
        ctx.AfterInstall(() =>
        {
            cheats.gameOverManager = new CheatEndingsFromGameOver(ctx.Require<GameOverManager>(cheats));
            cheats.inventoryManager = ctx.Find<InventoryManager>();
            cheats.inventory = ctx.Find<Inventory>();
        });
    }

    /// <summary>
    /// Forwards the three cheat endings unchanged to GameOverManager, so the cheat manager reaches
    /// them through ICheatEndings and the two areas stay apart, as with the adapters in
    /// CrossAreaLinks.
    /// </summary>
    private sealed class CheatEndingsFromGameOver : ICheatEndings
    {
        private readonly GameOverManager gameOver;

        public CheatEndingsFromGameOver(GameOverManager gameOver) => this.gameOver = gameOver;

        public void CompletePikeLake() => gameOver.CompletePikeLake();
        public void CheatWinGame() => gameOver.CheatWinGame();
        public void CheatLoseGame() => gameOver.CheatLoseGame();
    }
}
