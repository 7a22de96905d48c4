namespace Quorvel.Game.Presentation;

/// <summary>Whether the survivor is inside a vault or bunker, whose screen stands in for the campsite.</summary>
public interface IVaultPlace
{
    bool isInsideVault { get; }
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

/// <summary>A screen's own open and close routines, handed to the switcher.</summary>
public sealed class DelegateScreen : IOwnedScreen
{
    private readonly Action open;
    private readonly Action close;

    public DelegateScreen(Action open, Action close)
    {
        this.open = open;
        this.close = close;
    }

    public void Open() => open();
    public void Close() => close();
}
