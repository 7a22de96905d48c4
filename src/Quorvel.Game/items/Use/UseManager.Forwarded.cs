namespace Quorvel.Game.Items.Use;

// Uses that another area carries out with the item: its own rules decide what happens.
public sealed partial class UseManager
{
    public void UseBoilWaterAction(InventoryItemTemplate item) => waterManager!.DoBoiling();

    public void UseCollectWaterAction(InventoryItemTemplate item) => waterManager!.CollectWater();

    public void UseDigAction(InventoryItemTemplate tool) => digManager!.DoDigAction(tool);

    public void UseHealBlistersAction(InventoryItemTemplate plant) => blistersManager!.DoHealBlistersWithPlantAction(plant);

    public void UseMilitaryRadio(InventoryItemTemplate radio) => radioManager.TryTuneMilitaryRadio(radio);

    public void UseCoconutBuddy(InventoryItemTemplate buddy) => coconutBuddyManager.TalkToCoconutBuddy();
}
