using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>
/// The shelter's panel beside the shelter menu: what the camp at this location has, the shelter with its
/// percent, the bed and, once one is built here, the water in the rain catcher.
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
    public const float Height = FirstRow + 3 * Row - UiStyle.Grid + CampIndicatorsUi.Pad;

    public static SceneObject Build(SceneObject canvas, HudCampsitePanel.Counters counters, IGreatBedItems bedItems)
    {
        var panel = CampIndicatorsUi.Panel(canvas, PanelName, CampIndicatorsUi.LeftX, Height);
        var title = CampIndicatorsUi.Line(panel, TitleName, UiStyle.Grid, CampIndicatorsUi.OneLine, UiStyle.TextSecondary);
        title.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = HudTexts.CAMP });

        var shelter = CampIndicatorsUi.Line(panel, ShelterName, FirstRow, CampIndicatorsUi.TwoLines, UiStyle.TextSecondary);
        shelter.sceneObject.AddComponent(new ShowConstructionInfo { campsiteResource = counters.shelter, showPercent = true });
        var bed = CampIndicatorsUi.Line(panel, BedName, FirstRow + Row, CampIndicatorsUi.TwoLines, UiStyle.TextSecondary);
        bed.sceneObject.AddComponent(new ShowBedInfo { campsiteResource = counters.bed, bedManager = bedItems });

        // The holder stays active to watch the catcher; the line shows only while one is built.
        var holder = panel.CreateChild(RainCatcherName + "Holder");
        holder.rect.Fill();
        var rain = CampIndicatorsUi.Line(holder, RainCatcherName, FirstRow + 2 * Row, CampIndicatorsUi.TwoLines, UiStyle.Hydration);
        rain.sceneObject.AddComponent(new ShowRainCatcherCapacity
        {
            raincatcherCapacity = counters.rainCatcher,
            raincatcherContainsWater = counters.rainCatcherWater,
        });
        rain.sceneObject.SetActive(false);
        holder.AddComponent(new ShowButtonDependingOnCampsiteResource { campsiteResource = counters.rainCatcher, showGO = rain.sceneObject });
        return panel;
    }
}
