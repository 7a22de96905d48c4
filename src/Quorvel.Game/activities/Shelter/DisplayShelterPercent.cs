/*
 * Compares the counter with the last value written on every frame and touches the label only when
 * they differ. BuildShelterManager points it at another counter and resets previousValue to force
 * a new text.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>Shows a counter as a percentage, rewritten only when the value changes.</summary>
public sealed class DisplayShelterPercent : Component
{
    public CampsiteResource? campsiteResource;
    public Label? text;
    /// <summary>
    /// Starts at -1 so that a first value of 0 is still written.
    /// </summary>
    public int previousValue = -1;

    public override void OnStart()
    {
        if (campsiteResource == null) Log.Error("shelter campsiteResource cannot be empty", this);
        // A label set beforehand is kept; otherwise one is looked up as a component.
        text ??= GetComponent<Label>();
    }

    public override void OnFrame()
    {
        if (campsiteResource == null || text == null) return;
        var value = campsiteResource.GetValue();
        if (value == previousValue) return;
        previousValue = value;
        text.text = value.ToString(CultureInfo.InvariantCulture) + " %";
    }
}
