using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Places;

/// <summary>A small card at the top of the campsite that tells which way the swamp's wrecked boat lies, once it has been found.</summary>
public static class BoatDirectionUi
{
    public const string CanvasName = "BoatDirectionCanvas";
    public const string CardName = "BoatDirectionCard";
    public const string TextName = "BoatDirectionText";
    public const int SortOrder = 10;

    private const float Width = UiStyle.BannerWidth;
    private const float Height = 48;

    /// <param name="top">Where the card's top edge goes: under the banners and the pause hint, which the game canvas places.</param>
    public static Label Build(Scene scene, float top)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        // Between the heads-up display's columns, under the banners' band and the pause hint's place below it,
        // so neither ever hides the card.
        var card = MenuWidgets.Box(canvas, CardName, UiStyle.BannerLeft, top, Width, Height);
        card.GetComponent<Image>()!.color = UiStyle.PanelSolid;
        var text = UiFactory.Label(card, TextName, "", UiStyle.BodySize, TextAlign.Center, UiStyle.Amber, bold: true);
        text.sceneObject.rect.Fill(UiStyle.Grid);
        card.AddComponent(new ShowCardWhileLabelHasText { label = text, card = card });
        return text;
    }
}

/// <summary>Shows a card only while its label says something.</summary>
public sealed class ShowCardWhileLabelHasText : Component
{
    public Label? label;
    public SceneObject? card;

    public override void OnAfterFrame()
    {
        if (label == null || card == null) return;
        var image = card.GetComponent<Image>();
        var shown = label.text.Length > 0;
        if (image != null && image.enabledSelf != shown) image.enabledSelf = shown;
        if (label.enabledSelf != shown) label.enabledSelf = shown;
    }
}
