using Quorvel.Engine;
using Quorvel.Game.Items;

namespace Quorvel.Game.Presentation.Feedback;

/// <summary>Keeps a button pressable exactly while the survivor carries an item, of any quality.</summary>
public sealed class ShowButtonDependingOnResource : Component
{
    public InventoryItemTemplate? mustHaveItem;
    public Button? button;

    public override void OnStart() => UpdateVisibility();

    public override void OnFrame() => UpdateVisibility();

    public void UpdateVisibility()
    {
        if (button == null) return;
        var carried = mustHaveItem != null && mustHaveItem.SurvivorHasItem();
        if (button.interactable != carried) button.interactable = carried;
    }
}
