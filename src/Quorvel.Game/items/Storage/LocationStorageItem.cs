namespace Quorvel.Game.Items.Storage;

/// <summary>One kind of item lying at a location, counted by quality. Rows stay in their list once made; emptied ones are not in storage.</summary>
public sealed class LocationStorageItem
{
    public InventoryItemTemplate template;
    public int ruinedAmount;
    public int poorAmount;
    public int goodAmount;
    public int greatAmount;

    public LocationStorageItem(InventoryItemTemplate template, int ruined, int poor, int good, int great)
    {
        this.template = template;
        ruinedAmount = ruined;
        poorAmount = poor;
        goodAmount = good;
        greatAmount = great;
    }

    public int TotalAmount => ruinedAmount + poorAmount + goodAmount + greatAmount;

    public bool IsInStorage() => ruinedAmount > 0 || poorAmount > 0 || goodAmount > 0 || greatAmount > 0;

    public bool IsNonRuinedInStorage() => poorAmount > 0 || goodAmount > 0 || greatAmount > 0;

    public bool HasZeroItemsOnStorage() => !IsInStorage();

    /// <summary>Takes one item, the poorest first and ruined last.</summary>
    public void ReduceByOne()
    {
        if (poorAmount > 0) poorAmount--;
        else if (goodAmount > 0) goodAmount--;
        else if (greatAmount > 0) greatAmount--;
        else if (ruinedAmount > 0) ruinedAmount--;
    }

    public void RemoveFromGround() => ruinedAmount = poorAmount = goodAmount = greatAmount = 0;
}
