namespace Quorvel.Game.Presentation;

/// <summary>What the menu asks of the loadout screen: refresh it when it opens, store its choices before a new game.</summary>
public interface ILoadoutScreen
{
    void UpdateView();

    void BeforeStartNewGame();
}
