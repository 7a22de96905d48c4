/*
 * Build makes one panel sized to the rows it is given, and BuildRow fills each row with images and
 * labels, then attaches the components that keep them current. After that the layout code is done:
 * the gauge, the number, the bar and the row's colours each have their own component, and all of
 * them read the same SurvivorAttribute. The caller's list decides which attributes appear and in
 * what order.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>
/// The survivor's five attributes, one row each: a gauge that fills with the value, the name, the counting
/// number with its rising and falling arrows, and a bar; the row turns red while the attribute is low.
/// </summary>
public static class HudAttributePanel
{
    public const string PanelName = "HudAttributes";
    public const float Width = 320;
    public const float RowHeight = 48;
    private const float Pad = UiStyle.Grid * 1.5f;
    private const float BarLeft = 48;
    /// <summary>
    /// The bar starts level with the name and runs to the right padding, so widening the panel
    /// widens the bar but not the name, number or scale columns.
    /// </summary>
    private const float BarWidth = Width - BarLeft - Pad;
    private const float NameWidth = 132;
    private const float ValueWidth = 60;
    private const float ScaleWidth = 46;

    /// <summary>
    /// The name prefixes the row's scene objects and picks its sprite, so it must be unique in the
    /// panel and have a matching picture; the key is what gets translated for the player.
    /// </summary>
    public readonly record struct Row(string name, SurvivorAttribute attribute, string key, Color32 color);

    /// <summary>The attribute's picture: a glyph that fills from the bottom with the value.</summary>
    public static string IconSprite(string rowName) => "vital_" + rowName switch
    {
        "BodyHeat" => "body_heat",
        _ => rowName.ToLowerInvariant(),
    };

    /// <summary>The most the attribute's number can show, so the number reads against its scale.</summary>
    public static string ScaleText(SurvivorAttribute attribute) =>
        "/" + (attribute.isCalories ? attribute.maximumValue : attribute.maximumValue / 10).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static SceneObject Build(SceneObject canvas, IReadOnlyList<Row> rows)
    {
        var panel = UiFactory.Panel(canvas, PanelName);
        panel.GetComponent<Image>()!.raycastTarget = false;
        // The height follows the row count, with one grid unit above and below: five rows take 240
        // plus two units.
        panel.rect.At(UiStyle.Grid * 2, UiStyle.Grid * 2, Width, UiStyle.Grid + rows.Count * RowHeight + UiStyle.Grid);
        for (var i = 0; i < rows.Count; i++) BuildRow(panel, rows[i], UiStyle.Grid + i * RowHeight);
        return panel;
    }

    private static void BuildRow(SceneObject panel, Row r, float top)
    {
        var row = panel.CreateChild(r.name + "Row");
        row.rect.At(0, top, Width, RowHeight);

        // The gauge is two images with the same sprite: this faint one shows the whole shape, and
        // its child in full colour fills up over it.
        var gauge = HudParts.Box(row, r.name + "Gauge", r.color.WithAlpha(60), 14);
        gauge.sceneObject.rect.At(Pad, 8, 30, 30);
        gauge.sprite = IconSprite(r.name);
        var gaugeFill = HudParts.Box(gauge.sceneObject, r.name + "GaugeFill", r.color, 14);
        gaugeFill.sprite = gauge.sprite;
        gaugeFill.fillMethod = FillMethod.Vertical;
        // Starts empty until UpdateAttributeCircle, which is given this image as its bar, sets it.
        gaugeFill.fillAmount = 0;
        gauge.sceneObject.AddComponent(new UpdateAttributeCircle
        {
            survivorAttribute = r.attribute,
            bar = gaugeFill,
            defaultValueColor = r.color,
            lowValueColor = UiStyle.Warning,
        });

        var stat = HudParts.Translated(row, r.name + "Name", r.key, UiStyle.SmallSize, TextAlign.Left, UiStyle.TextSecondary);
        stat.sceneObject.rect.At(BarLeft, 4, NameWidth, 24);

        var value = UiFactory.Label(row, r.name + "Value", "", UiStyle.BodySize, TextAlign.Right, r.color, bold: true);
        value.sceneObject.rect.At(BarLeft + NameWidth, 2, ValueWidth, 26);
        // The scale is written once, here, so a later change to the attribute's maximum would not
        // show. For an attribute that is not calories, a maximum of 1000 reads "/100".
        var scale = UiFactory.Label(row, r.name + "Scale", ScaleText(r.attribute), UiStyle.SmallSize - 3, TextAlign.BottomLeft,
            UiStyle.TextSecondary);
        scale.sceneObject.rect.At(BarLeft + NameWidth + ValueWidth + 2, 2, ScaleWidth, 22);
        var up = Arrow(row, r.name + "Rising", "\u2191", UiStyle.Success);
        var down = Arrow(row, r.name + "Falling", "\u2193", UiStyle.Warning);
        // Added to the label's own object because the component looks for its Label there when
        // none is assigned.
        value.sceneObject.AddComponent(new DisplaySurvivorAttributeValue
        {
            survivorAttribute = r.attribute,
            isCalories = r.attribute.isCalories,
            goingUpRenderer = up,
            goingDownRenderer = down,
        });

        var fill = HudParts.Track(row, r.name + "Bar", r.color, FillMethod.Horizontal, BarLeft, 32, BarWidth, 8);
        // This too must sit on the fill image's object, where the bar component finds its Image.
        fill.sceneObject.AddComponent(new DisplaySurvivorAttributeBar { survivorAttribute = r.attribute });

        // Added last since it needs the bar, number and name built above. Its default colours
        // repeat the ones they were built with, so a row that is not low keeps its look.
        row.AddComponent(new UpdateAttributeColor
        {
            survivorAttribute = r.attribute,
            lowColor = UiStyle.Warning,
            defaultColor = r.color,
            statTextDefaultColor = UiStyle.TextSecondary,
            bar = fill,
            valueText = value,
            statText = stat,
        });
    }

    private static SceneObject Arrow(SceneObject row, string name, string glyph, Color32 color)
    {
        var arrow = UiFactory.Label(row, name, glyph, UiStyle.BodySize, TextAlign.Center, color, bold: true);
        // Both arrows take the same spot at the right edge, which works because the number's
        // component never shows the two at once.
        arrow.sceneObject.rect.At(Width - Pad - 18, 2, 18, 26);
        arrow.sceneObject.SetActive(false);
        return arrow.sceneObject;
    }
}
