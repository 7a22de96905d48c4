using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>
/// The heads-up display over the campsite view: attributes and the camp at the top left, the clock, the
/// daylight and the afflictions at the top right. It sits below the screens, banners and progress bar.
/// </summary>
public static class HudUi
{
    public const string CanvasName = "HudCanvas";
    public const int SortOrder = 10;

    public sealed class Parts
    {
        public SurvivorManager? survivor;
        public GameTimeManager? clock;
        public AfflictionManager? afflictions;
        public HudCampsitePanel.Counters counters = new();
        public IGreatBedItems bedItems = null!;
    }

    /// <summary>The empty canvas, so a screen switcher can hold it before its content is built.</summary>
    public static SceneObject CreateCanvas(Scene scene) => UiFactory.Canvas(scene, CanvasName, SortOrder);

    public static SceneObject Fill(SceneObject canvas, Parts parts)
    {
        var capacity = canvas.AddComponent(new CapacityManager { survivorManager = parts.survivor });

        var rows = new List<HudAttributePanel.Row>();
        if (parts.survivor != null)
        {
            var s = parts.survivor;
            Add(rows, "Calories", s.calories, HudTexts.CALORIES, UiStyle.Calories);
            Add(rows, "Hydration", s.hydration, HudTexts.HYDRATION, UiStyle.Hydration);
            Add(rows, "Stamina", s.stamina, HudTexts.STAMINA, UiStyle.Stamina);
            Add(rows, "BodyHeat", s.coreTemp, HudTexts.BODY_HEAT, UiStyle.BodyHeat);
            Add(rows, "Condition", s.condition, HudTexts.CONDITION, UiStyle.Condition);
        }
        var attributes = HudAttributePanel.Build(canvas, rows);
        var below = -attributes.rect.bottom + UiStyle.Grid;

        HudCampsitePanel.Build(canvas, below, parts.survivor, capacity, parts.counters, parts.bedItems);
        HudClockPanel.Build(canvas, parts.clock);
        HudAfflictionsPanel.Build(canvas, parts.afflictions);
        return canvas;
    }

    private static void Add(List<HudAttributePanel.Row> rows, string name, SurvivorAttribute? attribute, string key, Color32 color)
    {
        if (attribute != null) rows.Add(new HudAttributePanel.Row(name, attribute, key, color));
    }

    private sealed class NoGreatBed : IGreatBedItems
    {
        public static readonly NoGreatBed Instance = new();
        public bool HasGreatBlanket() => false;
        public bool HasGreatBedroll() => false;
    }
}
