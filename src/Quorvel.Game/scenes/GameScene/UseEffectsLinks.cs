using Quorvel.Game.Activities.Water;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Survivor.Afflictions.Rules;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Scenes.GameScene;

// The item panel's special uses hand some items to the areas that own them; these adapters join the two.

/// <summary>The cooking pan boils and the empty container fetches water as the campsite's water actions do.</summary>
public sealed class UseWaterFromWaterManager : IUseWater
{
    private readonly WaterManager water;

    public UseWaterFromWaterManager(WaterManager water) => this.water = water;

    public void DoBoiling() => water.UseBoilWaterFromInventory();

    public void CollectWater() => water.CollectWater();
}

/// <summary>A shovel, spear or antler digs as the campsite's dig action does.</summary>
public sealed class UseDiggingFromDigManager : IUseDigging
{
    private readonly DigManager dig;

    public UseDiggingFromDigManager(DigManager dig) => this.dig = dig;

    public void DoDigAction(InventoryItemTemplate tool) => dig.DoDigAction(tool);
}

/// <summary>A healing plant treats blisters by the blister rule.</summary>
public sealed class UseBlistersFromRules : IUseBlisters
{
    private readonly FootBlistersAfflictionManager blisters;

    public UseBlistersFromRules(FootBlistersAfflictionManager blisters) => this.blisters = blisters;

    public void DoHealBlistersWithPlantAction(InventoryItemTemplate plant) => blisters.DoHealBlistersWithPlantAction(plant);
}

/// <summary>The frog reads the rain's own forecast.</summary>
public sealed class UseWeatherFromRain : IUseWeather
{
    private readonly RainManager rain;

    public UseWeatherFromRain(RainManager rain) => this.rain = rain;

    public string GetFrogBarometerPrediction() => rain.GetFrogBarometerPrediction();
}
