namespace Quorvel.Game.Presentation.Hud;

/// <summary>What the bed text needs of the camp's bed: whether a great blanket or bedroll is carried.</summary>
public interface IGreatBedItems
{
    bool HasGreatBlanket();
    bool HasGreatBedroll();
}
