using Quorvel.Game.Items;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>Answers the bed text from the carried blanket and bedroll until the camp's bed manager does.</summary>
public sealed class CarriedGreatBedItems : IGreatBedItems
{
    public const string BLANKET = "Blanket Template";
    public const string BEDROLL = "Bedroll Template";

    private readonly InventoryItemTemplate? blanket;
    private readonly InventoryItemTemplate? bedroll;

    public CarriedGreatBedItems(TemplateManager? templates)
    {
        blanket = templates?.GetByObjectName(BLANKET);
        bedroll = templates?.GetByObjectName(BEDROLL);
    }

    public bool HasGreatBlanket() => blanket != null && blanket.SurvivorHasGreatItem();
    public bool HasGreatBedroll() => bedroll != null && bedroll.SurvivorHasGreatItem();
}
