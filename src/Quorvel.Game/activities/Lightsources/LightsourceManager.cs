using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;

namespace Quorvel.Game.Activities.Lightsources;

/// <summary>Whether the survivor has light: a portable one for walking at night, or any light for gathering wood.</summary>
public sealed class LightsourceManager : Component
{
    public List<InventoryItemTemplate> lightsources = new();
    /// <summary>The campfire's minutes left here; none means no fire.</summary>
    public ICampsiteCounter? campfireMinutes;

    public override void OnStart()
    {
        if (lightsources.Count == 0) Log.Error("no light sources are set", this);
    }

    /// <summary>A carried light that needs no fuel, or whose fuel is held.</summary>
    public bool HasPortableLightsource()
    {
        foreach (var light in lightsources)
        {
            if (light.totalAmount > 0 && (!light.usesFuel || (light.fuel != null && light.fuel.totalAmount > 0))) return true;
        }
        return false;
    }

    /// <summary>A burning campfire or any carried light, fuelled or not.</summary>
    public bool HasAnyLightsource()
    {
        if (campfireMinutes != null && campfireMinutes.GetValue() > 0) return true;
        foreach (var light in lightsources)
        {
            if (light.totalAmount > 0) return true;
        }
        return false;
    }
}
