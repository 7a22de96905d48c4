/*
 * Writes a counter's value and maximum into a label on every frame without comparing first, so a
 * changed maximum or prefix shows up as well.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>A prefix and a counter's value against its maximum, as "ADDED:  12/100".</summary>
public sealed class ShowCampsiteResourceAndText : Component
{
    public CampsiteResource? resource;
    public Label? itemCountUI;
    public int cachedAmount = -1;
    public string prefix = "ADDED: ";

    /// <summary>
    /// A label assigned beforehand is kept; otherwise the one on this object is used, and with
    /// neither OnFrame does nothing.
    /// </summary>
    public override void OnCreated() => itemCountUI ??= GetComponent<Label>();

    public override void OnFrame()
    {
        if (resource == null || itemCountUI == null) return;
        cachedAmount = resource.GetValue();
        itemCountUI.text = prefix + " " + cachedAmount.ToString(CultureInfo.InvariantCulture) + "/"
            + resource.GetMaxAmount().ToString(CultureInfo.InvariantCulture);
    }
}
