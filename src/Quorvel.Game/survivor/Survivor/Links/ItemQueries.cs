namespace Quorvel.Game.Survivor;

/// <summary>The survivor's inventory as capacity and the save see it.</summary>
public interface ISurvivorInventory
{
    /// <summary>The weight of everything carried.</summary>
    int GetUsedCapacity();

    /// <summary>What carried capacity-increasing items add to the base capacity.</summary>
    int GetCapacityIncrease();

    bool IsCarryingAtLeastOneItem();

    /// <summary>Rebuilds the cached carried lists at once.</summary>
    void UpdateCachedInventoryListsImmediately();
}

/// <summary>Carried gear that changes how the body fares.</summary>
public interface ISurvivorGear
{
    bool CarriesGreatParka();
    bool CarriesGreatBlanket();

    /// <summary>The best hide vest carried: 3 great, 2 good, 1 poor, 0 none.</summary>
    int GetHideVestQuality();

    /// <summary>Any knife of the knife list is carried, not ruined.</summary>
    bool CarriesKnife();
}

/// <summary>An empty inventory: the stand-in until the items are wired.</summary>
public sealed class EmptyInventory : ISurvivorInventory, ISurvivorGear
{
    public static readonly EmptyInventory Instance = new();

    public int GetUsedCapacity() => 0;
    public int GetCapacityIncrease() => 0;
    public bool IsCarryingAtLeastOneItem() => false;
    public void UpdateCachedInventoryListsImmediately() { }
    public bool CarriesGreatParka() => false;
    public bool CarriesGreatBlanket() => false;
    public int GetHideVestQuality() => 0;
    public bool CarriesKnife() => false;
}

/// <summary>What eating or drinking an item does to the survivor.</summary>
public interface IFoodEffects
{
    int increaseCalories { get; }
    int increaseStamina { get; }
    int reduceHydration { get; }
    int increaseHydration { get; }
    bool isEdibleMeat { get; }

    /// <summary>The condition a poisonous item takes, drawn anew each time.</summary>
    int RollForPoisonConditionReduction();
}

/// <summary>An item that treats afflictions.</summary>
public interface IAfflictionTreatment
{
    /// <summary>The afflictions it treats, by name or save id.</summary>
    IReadOnlyList<string> treatsAfflictions { get; }

    int reduceAfflictionSeverityByHours { get; }
}
