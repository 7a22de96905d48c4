using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.Core;

/// <summary>The new game's gear: the loadout copied into the game, the player's gear choices, the difficulty's gear.</summary>
public interface INewGameGear
{
    void InitLoadOutGearDataWhenNewGameBegins();
    void AddStartingGearSelectedByPlayer();
    void AddGearBasedOnDifficulty(DifficultyManager difficultyManager);
}

/// <summary>The crafting list, filled once the scenario is known.</summary>
public interface IRecipeList
{
    void PopulateAvailableRecipes();
}

/// <summary>The inventory screen, filled once the counts are in place.</summary>
public interface IInventoryScreen
{
    void PopulateInventoryAfterLoadingValues();
}

/// <summary>The single end-of-game path: told when play begins, and whether a loaded game had already ended.</summary>
public interface IGameBegins
{
    bool gameOver { get; }
    void BeginGame();
}

/// <summary>The opening of a game: the intro on a new game, its continue form otherwise.</summary>
public interface IIntro
{
    void PlayIntro();
    void UpdateContinueGame();
}

/// <summary>The saved game as the start-up reads it back.</summary>
public interface ISavedGameLoader
{
    /// <summary>Restores everything the save holds apart from the map; false when the save cannot be used.</summary>
    bool LoadGame();

    /// <summary>The saved cells, for the map to be rebuilt from once.</summary>
    ISavedMap? savedMap { get; }

    /// <summary>Hands the desert generator its saved zone state; the grid is not touched.</summary>
    void RestoreDesertZones();
}
