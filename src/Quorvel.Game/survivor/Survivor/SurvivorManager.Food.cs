using Quorvel.Game.Items;

namespace Quorvel.Game.Survivor;

// What eating and drinking do to the attributes.
public sealed partial class SurvivorManager
{
    public void AteSomething(InventoryItemTemplate item)
    {
        ApplyFood(item);
        if (item.isEdibleMeat) gameLogManager.AteEdibleMeat();
    }

    /// <summary>The same nourishment, then the poison's loss taken straight off condition (no perk cuts it).</summary>
    public void AteSomethingPoisonous(InventoryItemTemplate item)
    {
        ApplyFood(item);
        condition.Reduce(item.RollForPoisonConditionReduction());
    }

    private void ApplyFood(InventoryItemTemplate item)
    {
        calories.IncreaseCurrentValue(item.increaseCalories);
        stamina.IncreaseCurrentValue(item.increaseStamina);
        if (item.reduceHydration > 0) hydration.Reduce(item.reduceHydration);
        if (item.increaseHydration > 0) hydration.IncreaseCurrentValue(item.increaseHydration);
    }
}
