namespace Quorvel.Game.Items.StartingGear;

/// <summary>One item of a gear set: a kind and how many of it, and how the harder difficulties treat it.</summary>
public sealed class ProduceStartingGear
{
    public InventoryItemTemplate? template;
    public int amount = 1;
    public bool isRuinedOnEliteAndUltimateDifficulty;
    public bool isAtLeastPoorOnUltimateDifficulty = true;
}
