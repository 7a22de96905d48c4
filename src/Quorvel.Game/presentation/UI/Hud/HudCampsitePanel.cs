/*
 * Lays out one HUD panel as a tree of labels and a bar, then attaches components that fill them
 * in. Build only wires things up and keeps no state: after it returns, changes come from those
 * components, which read the capacity manager and the counters handed over here. Rows are placed
 * by offsets counted from the panel's top, so a taller or added row means moving those below and
 * checking the panel height. The rain catcher line starts hidden and is switched by a watcher on a
 * separate holder.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>
/// Under the attributes: the carried weight against the capacity, and the camp at this location: the
/// shelter, the bed and, once one is built, the water in the rain catcher.
/// </summary>
public static class HudCampsitePanel
{
    public const string PanelName = "HudCampsite";
    public const string WeightName = "HudCarriedWeight";
    public const string WeightBarName = "HudCarriedWeightBar";
    public const string ShelterName = "HudShelter";
    public const string BedName = "HudBed";
    public const string RainCatcherName = "HudRainCatcher";
    public const float Width = HudAttributePanel.Width;
    private const float Pad = UiStyle.Grid * 1.5f;
    private const float Line = UiStyle.Grid * 3;

    /// <summary>
    /// Each counter may be null. The shelter and bed components then return before writing, so
    /// their lines keep the empty text they were built with, and without rainCatcher the watcher
    /// returns early and the rain line stays hidden.
    /// </summary>
    public sealed class Counters
    {
        public CampsiteResource? shelter;
        public CampsiteResource? bed;
        public CampsiteResource? rainCatcher;
        public CampsiteResource? rainCatcherWater;
    }

    public static SceneObject Build(SceneObject canvas, float top, SurvivorManager? survivor, CapacityManager capacity,
        Counters counters, IGreatBedItems bedItems)
    {
        var panel = UiFactory.Panel(canvas, PanelName);
        panel.GetComponent<Image>()!.raycastTarget = false;
        panel.rect.At(UiStyle.Grid * 2, top, Width, UiStyle.Grid * 19);
        var inner = Width - Pad * 2;

        var title = HudParts.Translated(panel, WeightName + "Title", HudTexts.CARRIED_WEIGHT, UiStyle.SmallSize, TextAlign.Left,
            UiStyle.TextSecondary);
        // The title gives up 96 units on the right, and the number starts at Width - Pad - 96,
        // exactly where the title ends, so the two never overlap.
        title.sceneObject.rect.At(Pad, UiStyle.Grid, inner - 96, Line);
        var weight = UiFactory.Label(panel, WeightName, "", UiStyle.SmallSize, TextAlign.Right, UiStyle.Text, bold: true);
        weight.sceneObject.rect.At(Width - Pad - 96, UiStyle.Grid, 96, Line);
        weight.sceneObject.AddComponent(new ShowCarriedWeightText { capacityManager = capacity });
        var bar = HudParts.Track(panel, WeightBarName, UiStyle.TextSecondary, FillMethod.Horizontal, Pad, UiStyle.Grid * 4.5f, inner, 8);
        // Track returns the fill image, not the dark track, so this component sits on the part
        // whose length and colour change.
        bar.sceneObject.AddComponent(new ShowUsedCapacity
        {
            survivorManager = survivor,
            bar = bar,
            fillColor = UiStyle.TextSecondary,
            overFillColor = UiStyle.Warning,
        });

        // Rows start at 7 grid units and advance by Line plus one, so by 4: shelter at 7, bed at
        // 11, rain catcher at 15. The last ends at 18, inside the panel's 19.
        var y = UiStyle.Grid * 7;
        var shelter = TextLine(panel, ShelterName, Pad, y, inner);
        shelter.sceneObject.AddComponent(new ShowConstructionInfo { campsiteResource = counters.shelter, showPercent = true });
        y += Line + UiStyle.Grid;
        var bed = TextLine(panel, BedName, Pad, y, inner);
        bed.sceneObject.AddComponent(new ShowBedInfo { campsiteResource = counters.bed, bedManager = bedItems });
        y += Line + UiStyle.Grid;

        // The rain catcher's line shows only while one is built here; its holder stays active to watch.
        var holder = panel.CreateChild(RainCatcherName + "Holder");
        // The holder covers the whole panel, so Pad and y place the rain line in the same
        // coordinates as the rows above it.
        holder.rect.Fill();
        var rain = TextLine(holder, RainCatcherName, Pad, y, inner);
        rain.sceneObject.AddComponent(new ShowRainCatcherCapacity
        {
            raincatcherCapacity = counters.rainCatcher,
            raincatcherContainsWater = counters.rainCatcherWater,
        });
        rain.color = UiStyle.Hydration;
        // Hidden until the watcher's first check. Its cached amount starts at -9999, so even a
        // count of 0 is taken as a change and sets the state.
        rain.sceneObject.SetActive(false);
        holder.AddComponent(new ShowButtonDependingOnCampsiteResource { campsiteResource = counters.rainCatcher, showGO = rain.sceneObject });
        return panel;
    }

    /// <summary>
    /// The label starts empty; the caller attaches the component that writes it, which can leave
    /// its own label field unset because it looks for a Label on the same object.
    /// </summary>
    private static Label TextLine(SceneObject parent, string name, float x, float y, float width)
    {
        var label = UiFactory.Label(parent, name, "", UiStyle.SmallSize, TextAlign.Left, UiStyle.TextSecondary, bold: true);
        label.sceneObject.rect.At(x, y, width, Line);
        return label;
    }
}
