using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Places;

/// <summary>
/// The screen inside the mountain vault or the island bunker: the interior's picture stands in for the
/// campsite, with a card naming the place at the top and a bar of the things to do there at the bottom.
/// Hidden until the survivor goes in.
/// </summary>
public static class InteriorScreenUi
{
    public const int SortOrder = 20;
    public const string VaultCanvasName = "VaultCanvas";
    public const string BunkerCanvasName = "StrandedVaultCanvas";
    public const string VaultScavengeButton = "VaultScavengeButton";
    public const string VaultRecoverButton = "VaultRecoverButton";
    public const string VaultInventoryButton = "VaultInventoryButton";
    public const string VaultCraftingButton = "VaultCraftingButton";
    public const string VaultExitButton = "VaultExitButton";
    public const string VaultStatusText = "VaultStatusText";
    public const string BunkerScavengeButton = "BunkerScavengeButton";
    public const string BunkerInventoryButton = "BunkerInventoryButton";
    public const string BunkerCraftingButton = "BunkerCraftingButton";
    public const string BunkerExitButton = "BunkerExitButton";
    public const string BunkerStatusText = "BunkerStatusText";

    private const float CardWidth = UiStyle.BannerWidth;
    private const float CardHeight = 80;
    private const float BarButtonWidth = 184;
    private const float BarButtonHeight = 72;
    private const float Pad = UiStyle.Grid;

    /// <summary>One button of the bar; the primary one (the way out) is amber.</summary>
    public readonly record struct Action(string name, string key, System.Action onClick, bool primary = false);

    public sealed class Built
    {
        public SceneObject canvas = null!;
        public Label status = null!;
        public readonly Dictionary<string, Button> buttons = new(StringComparer.Ordinal);
    }

    public static Built Build(Scene scene, string canvasName, string titleKey, string statusName, ButtonClickPlayer? click,
        params Action[] actions)
    {
        var canvas = UiFactory.Canvas(scene, canvasName, SortOrder);
        var built = new Built { canvas = canvas };

        // Under the banners' band, so a banner never covers the place's name.
        var card = MenuWidgets.Box(canvas, canvasName + "Card", UiStyle.BannerLeft, UiStyle.ScreenTop, CardWidth, CardHeight);
        card.GetComponent<Image>()!.color = UiStyle.PanelSolid;
        var title = MenuWidgets.Text(card, canvasName + "Title", titleKey, UiStyle.HeadingSize, TextAlign.Center, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid * 2, UiStyle.Grid, CardWidth - UiStyle.Grid * 4, 38);
        built.status = UiFactory.Label(card, statusName, "", UiStyle.SmallSize, TextAlign.Center, UiStyle.TextSecondary);
        built.status.sceneObject.rect.At(UiStyle.Grid * 2, 48, CardWidth - UiStyle.Grid * 4, 24);

        var barWidth = actions.Length * BarButtonWidth + (actions.Length - 1) * UiStyle.Grid + Pad * 2;
        var bar = UiFactory.Panel(canvas, canvasName + "Bar", UiStyle.PanelSolid);
        bar.GetComponent<Image>()!.raycastTarget = false;
        var barHeight = BarButtonHeight + Pad * 2;
        bar.rect.Anchored(0.5f, 1f, barWidth, barHeight, 0, -(barHeight / 2 + UiStyle.Grid * 2));
        for (var i = 0; i < actions.Length; i++)
        {
            var a = actions[i];
            var button = MenuWidgets.Button(bar, a.name, a.key, a.onClick, click, a.primary, size: 19);
            button.sceneObject.rect.At(Pad + i * (BarButtonWidth + UiStyle.Grid), Pad, BarButtonWidth, BarButtonHeight);
            button.sceneObject.FindChild(a.name + "Label")!.GetComponent<Label>()!.minFontSize = 14;
            built.buttons[a.name] = button;
        }
        canvas.SetActive(false);
        return built;
    }
}
