/*
 * Lays out a row of icon slots in a panel on the heads-up canvas and returns the renderers that
 * colour them. Build makes each slot through its local Add, whose slot counter is also what the
 * loop checks for room, and then tells the renderer what it stands for. No colour is set here;
 * LightsourceIconRenderer.Refresh does that later.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Activities.Lightsources;

/// <summary>
/// A row of light icons on the heads-up display, in the right column under the afflictions and their hint:
/// the sun, the campfire, then one per carried light source.
/// </summary>
public static class LightsourceIconsUi
{
    public const string PanelName = "LightsourceIcons";
    public const string SunIconName = "LightsourceIconSun";
    public const string CampfireIconName = "LightsourceIconCampfire";
    private const float Width = 320;
    private const float Height = UiStyle.Grid * 6;
    private const float Icon = UiStyle.Grid * 4;
    private const float Top = UiStyle.Grid * 41;

    public static string ItemIconName(InventoryItemTemplate light) => "LightsourceIcon" + light.uniqueId;

    public static List<LightsourceIconRenderer> Build(SceneObject hudCanvas, GameTimeManager? clock, ICampfireQuery? campfire,
        IReadOnlyList<InventoryItemTemplate> lights)
    {
        var panel = UiFactory.Panel(hudCanvas, PanelName);
        panel.GetComponent<Image>()!.raycastTarget = false;
        panel.rect.Anchored(1, 0, Width, Height, -(Width / 2 + UiStyle.Grid * 2), Top + Height / 2);

        var icons = new List<LightsourceIconRenderer>();
        var slot = 0;
        LightsourceIconRenderer Add(string name, string sprite)
        {
            var obj = panel.CreateChild(name);
            obj.rect.At(UiStyle.Grid + slot++ * (Icon + UiStyle.Grid), UiStyle.Grid, Icon, Icon);
            // The image goes on first because the renderer's OnCreated looks for it on the same
            // object, and Refresh does nothing without it.
            obj.AddComponent(new Image { sprite = sprite, raycastTarget = false });
            var icon = obj.AddComponent(new LightsourceIconRenderer());
            icons.Add(icon);
            return icon;
        }
        var sun = Add(SunIconName, "light_sun");
        // With neither flag set, a renderer counts as a carried light and would hide itself for
        // want of a lightsource.
        sun.isSunLight = true;
        sun.gameTimeManager = clock;
        var fire = Add(CampfireIconName, "light_campfire");
        fire.isCampfire = true;
        fire.campfireManager = campfire;
        foreach (var light in lights)
        {
            // Sun and campfire use up slots too, and the cast drops a part slot. Were Grid 8, 312
            // / 40 = 7.8 would give 7 slots, so five carried lights; later ones in the list get no
            // icon.
            if (slot >= (int)((Width - UiStyle.Grid) / (Icon + UiStyle.Grid))) break;
            Add(ItemIconName(light), light.sprite).lightsource = light;
        }
        return icons;
    }
}
