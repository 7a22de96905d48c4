using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>
/// The fire's panel beside the camp menus: the time the campfire has left (or that none burns), the heat
/// reflector, the carried tinder, softwood and hardwood, and the button that shaves tinder from softwood.
/// </summary>
public static class FireIndicatorPanel
{
    public const string PanelName = "FireIndicator";
    public const string TitleName = "FireIndicatorTitle";
    public const string TimeName = "FireIndicatorTime";
    public const string NoFireName = "FireIndicatorNoFire";
    public const string ReflectorName = "FireIndicatorReflector";
    public const string WoodName = "FireIndicatorWood";
    public const string ShaveButton = "ShaveTinderButton";

    private const float WoodTop = UiStyle.Grid * 15;
    private const float WoodHeight = UiStyle.Grid * 9;
    private const float ShaveTop = WoodTop + WoodHeight + UiStyle.Grid;
    public const float Height = ShaveTop + UiStyle.ButtonHeight + CampIndicatorsUi.Pad;

    public sealed class Parts
    {
        public CampsiteResource? campfire;
        public CampsiteResource? firewall;
        public InventoryItemTemplate? tinder;
        public InventoryItemTemplate? softwood;
        public InventoryItemTemplate? hardwood;
        /// <summary>Writes the fire's time left; it lives where it hears the game start, the panel's label is its text.</summary>
        public ShowCampfireMinutes? minutes;
        /// <summary>Shaves tinder; without it the button is left out.</summary>
        public Action? shave;
    }

    public static SceneObject Build(SceneObject canvas, Parts p)
    {
        var panel = CampIndicatorsUi.Panel(canvas, PanelName, CampIndicatorsUi.RightX, CampIndicatorsUi.Top, Height);

        // The campfire counter's name is still its text key while the scene is built; translated like any label.
        var title = CampIndicatorsUi.Line(panel, TitleName, UiStyle.Grid, CampIndicatorsUi.OneLine, UiStyle.TextSecondary);
        if (p.campfire != null) title.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = p.campfire.GetDisplayName() });

        // One of the two lines shows: the time left while a fire burns, else that there is none.
        var state = panel.CreateChild("FireIndicatorState");
        state.rect.Fill();
        var time = CampIndicatorsUi.Line(state, TimeName, UiStyle.Grid * 4, CampIndicatorsUi.OneLine, UiStyle.Amber,
            size: UiStyle.BodySize);
        if (p.minutes != null) p.minutes.text = time;
        var none = CampIndicatorsUi.Line(state, NoFireName, UiStyle.Grid * 4, CampIndicatorsUi.OneLine, UiStyle.TextSecondary,
            size: UiStyle.BodySize);
        none.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = HudTexts.NO_FIRE });
        time.sceneObject.SetActive(false);
        none.sceneObject.SetActive(false);
        state.AddComponent(new ShowButtonDependingOnCampsiteResource { campsiteResource = p.campfire, showGO = time.sceneObject });
        state.AddComponent(new ShowButtonDependingOnCampsiteResource
        {
            campsiteResource = p.campfire, showGO = none.sceneObject, mustHaveAtLeast = 0, mustHaveLessThan = 1,
        });

        var reflector = CampIndicatorsUi.Line(panel, ReflectorName, UiStyle.Grid * 8, CampIndicatorsUi.TwoLines, UiStyle.TextSecondary);
        reflector.sceneObject.AddComponent(new ShowConstructionInfo { campsiteResource = p.firewall });

        var wood = CampIndicatorsUi.Line(panel, WoodName, WoodTop, WoodHeight, UiStyle.Text, bold: false);
        wood.sceneObject.AddComponent(new ShowItemAmounts { tinder = p.tinder, softwood = p.softwood, hardwood = p.hardwood });

        if (p.shave != null)
        {
            var shave = UiFactory.Button(panel, ShaveButton, "", p.shave, size: UiStyle.SmallSize);
            shave.sceneObject.rect.At(CampIndicatorsUi.Pad, ShaveTop, CampIndicatorsUi.Inner, UiStyle.ButtonHeight);
            var label = shave.sceneObject.FindChild(ShaveButton + "Label")!;
            label.AddComponent(new LocaleText { localeKeyToTranslate = HudTexts.SHAVE_TINDER });
            // One line that shrinks to fit, rather than two lines of tiny text.
            var text = label.GetComponent<Label>()!;
            text.wrap = false;
            text.minFontSize = 12;
        }
        return panel;
    }
}
