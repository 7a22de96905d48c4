namespace Quorvel.Game.Presentation;

/// <summary>Whether the survivor is inside a vault or bunker, whose screen stands in for the campsite.</summary>
public interface IVaultPlace
{
    bool isInsideVault { get; }
}

/// <summary>No vault in this game scene: the survivor is always outside.</summary>
public sealed class OutsideVault : IVaultPlace
{
    public static readonly OutsideVault Instance = new();
    public bool isInsideVault => false;
}

/// <summary>A screen with its own opening routine: it shows itself, refreshes and raises its event.</summary>
public interface IOwnedScreen
{
    void Open();
    void Close();
}

/// <summary>The items lying at the current location, shown beside the carried ones.</summary>
public interface IGroundItemsView
{
    void ClickedShowGroundItemsButton();
}
