using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>
/// The shelter's panel beside the shelter menu: what the camp at this location has, the shelter with its
/// percent and the bed, and under it, once one is built here, the water in the rain catcher.
/// </summary>
public static class ShelterIndicatorPanel
{
    public const string PanelName = "ShelterIndicator";
    public const string TitleName = "ShelterIndicatorTitle";
    public const string ShelterName = "ShelterIndicatorShelter";
    public const string BedName = "ShelterIndicatorBed";
    public const string RainCatcherName = "ShelterIndicatorRainCatcher";

    private const float Row = CampIndicatorsUi.TwoLines + UiStyle.Grid;
    private const float FirstRow = UiStyle.Grid * 4.5f;
    public const float Height = FirstRow + 2 * Row - UiStyle.Grid + CampIndicatorsUi.Pad;
    private const float RainCatcherHeight = CampIndicatorsUi.TwoLines + CampIndicatorsUi.Pad * 2;

    public static SceneObject Build(SceneObject canvas, HudCampsitePanel.Counters counters, IGreatBedItems bedItems)
    {
        var panel = CampIndicatorsUi.Panel(canvas, PanelName, CampIndicatorsUi.LeftX, CampIndicatorsUi.Top, Height);
        var title = CampIndicatorsUi.Line(panel, TitleName, UiStyle.Grid, CampIndicatorsUi.OneLine, UiStyle.TextSecondary);
        title.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = HudTexts.CAMP });

        var shelter = CampIndicatorsUi.Line(panel, ShelterName, FirstRow, CampIndicatorsUi.TwoLines, UiStyle.TextSecondary);
        shelter.sceneObject.AddComponent(new ShowConstructionInfo { campsiteResource = counters.shelter, showPercent = true });
        var bed = CampIndicatorsUi.Line(panel, BedName, FirstRow + Row, CampIndicatorsUi.TwoLines, UiStyle.TextSecondary);
        bed.sceneObject.AddComponent(new ShowBedInfo { campsiteResource = counters.bed, bedManager = bedItems });

        // The rain catcher has a panel of its own under the camp's, shown only while one is built here; its
        // holder stays active to watch the counter.
        var holder = canvas.CreateChild(RainCatcherName + "Holder");
        holder.rect.Fill();
        var rainPanel = CampIndicatorsUi.Panel(holder, RainCatcherName + "Panel", CampIndicatorsUi.LeftX,
            CampIndicatorsUi.Top + Height + UiStyle.Grid, RainCatcherHeight);
        var rain = CampIndicatorsUi.Line(rainPanel, RainCatcherName, CampIndicatorsUi.Pad, CampIndicatorsUi.TwoLines, UiStyle.Hydration);
        rain.sceneObject.AddComponent(new ShowRainCatcherCapacity
        {
            raincatcherCapacity = counters.rainCatcher,
            raincatcherContainsWater = counters.rainCatcherWater,
        });
        rainPanel.SetActive(false);
        holder.AddComponent(new ShowButtonDependingOnCampsiteResource { campsiteResource = counters.rainCatcher, showGO = rainPanel });
        return panel;
    }
}
