/*
 * Writes the rain catcher's water and capacity into a label as one "name current/max" line. Both
 * the start and each campsite resource notification lead to UpdateText, which reads the two
 * counters and rebuilds the string only when a number differs from the last pair written.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>The water in the rain catcher against its capacity, rewritten when either counter changes.</summary>
public sealed class ShowRainCatcherCapacity : Component
{
    public CampsiteResource? raincatcherCapacity;
    public CampsiteResource? raincatcherContainsWater;
    public bool upperCase = true;
    public bool showOnTwoLines;
    public Label? displayText;
    public string newText = "";
    public int resourceMax = -1;
    public int resourceCurrent = -1;
    /// <summary>
    /// Starts at -2 so that a first reading of 0/0 still differs from the cache and gets written.
    /// </summary>
    public int cachedMax = -2;
    public int cachedCurrent = -2;

    public override void OnCreated() => displayText ??= GetComponent<Label>();

    public override void OnStart()
    {
        NotificationManager.Instance?.NOTIFICATION_CAMPSITE_RESOURCE_MODIFIED.Add(_ => UpdateText());
        UpdateText();
    }

    public void UpdateText()
    {
        // Leaves before the cache is touched, so a later call with all three set still writes the
        // text.
        if (raincatcherCapacity == null || raincatcherContainsWater == null || displayText == null) return;
        resourceMax = raincatcherCapacity.GetValue();
        resourceCurrent = raincatcherContainsWater.GetValue();
        if (resourceMax == cachedMax && resourceCurrent == cachedCurrent) return;
        cachedMax = resourceMax;
        cachedCurrent = resourceCurrent;
        newText = raincatcherContainsWater.GetDisplayName() + " " + resourceCurrent.ToString(CultureInfo.InvariantCulture)
            + "/" + resourceMax.ToString(CultureInfo.InvariantCulture);
        displayText.text = upperCase ? newText.ToUpperInvariant() : newText;
    }
}
