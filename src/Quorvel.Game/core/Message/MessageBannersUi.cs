using Quorvel.Engine;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Core.Message;

/// <summary>
/// Builds the three banners in one band of their own at the top, between the heads-up display's columns and
/// above every game screen's panel, so a banner never covers a vital, the clock or a screen's title. The band
/// shows one banner at a time: a second one waits until the first has gone.
/// </summary>
public static class MessageBannersUi
{
    public const int SortOrder = 60;
    public const string CanvasName = "MessageCanvas";

    public static SceneObject Build(Scene scene, MessageManager manager)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);

        var message = Banner(canvas, "MessageContainer", UiStyle.TextSecondary.WithAlpha(120));
        manager.messageContainer = message;
        manager.messageText = Text(message, "MessageText", UiStyle.BodySize, UiStyle.Text, bold: true);

        var warning = Banner(canvas, "WarningMessageContainer", UiStyle.Warning);
        manager.warningMessageContainer = warning;
        manager.warningMessageText = Text(warning, "WarningMessageText", UiStyle.BodySize, UiStyle.Warning, bold: true);

        var achievement = Banner(canvas, "AchievementMessageContainer", UiStyle.Amber);
        manager.achievementMessageContainer = achievement;
        var inner = UiStyle.BannerWidth - UiStyle.Grid * 4;
        var title = Text(achievement, "AchievementMessageText", UiStyle.BodySize + 2, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid * 2, UiStyle.Grid, inner, 32);
        manager.achievementMessageText = title;
        var description = Text(achievement, "AchievementMessageTextDescription", UiStyle.SmallSize, UiStyle.TextSecondary, bold: false);
        description.sceneObject.rect.At(UiStyle.Grid * 2, UiStyle.Grid + 32, inner, UiStyle.BannerHeight - UiStyle.Grid * 2 - 32);
        manager.achievementMessageTextDescription = description;

        canvas.AddComponent(new BannerBand { banners = { message, warning, achievement } });
        return canvas;
    }

    // Banners only show text: they take no pointer, so the game below them stays usable.
    private static SceneObject Banner(SceneObject canvas, string name, Color32 outline)
    {
        var panel = UiFactory.Panel(canvas, name, UiStyle.Panel);
        panel.rect.At(UiStyle.BannerLeft, UiStyle.BannerTop, UiStyle.BannerWidth, UiStyle.BannerHeight);
        var image = panel.GetComponent<Image>()!;
        image.raycastTarget = false;
        image.outline = outline;
        panel.AddComponent(new CanvasGroup { interactable = false, blocksRaycasts = false });
        panel.SetActive(false);
        return panel;
    }

    private static Label Text(SceneObject banner, string name, float size, Color32 color, bool bold)
    {
        var label = UiFactory.Label(banner, name, "", size, TextAlign.Center, color, bold);
        label.sceneObject.rect.Fill(UiStyle.Grid);
        label.minFontSize = 13;
        return label;
    }
}
