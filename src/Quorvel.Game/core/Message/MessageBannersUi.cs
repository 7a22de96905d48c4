using Quorvel.Engine;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Core.Message;

/// <summary>Builds the three banners, centred near the top and drawn over every other screen, and hands them to the manager.</summary>
public static class MessageBannersUi
{
    public const int SortOrder = 60;
    public const float AchievementWidth = 576;
    public const float AchievementHeight = 112;

    public static SceneObject Build(Scene scene, MessageManager manager)
    {
        var canvas = UiFactory.Canvas(scene, "MessageCanvas", SortOrder);

        var message = Banner(canvas, "MessageContainer", top: 24, width: 880, height: 72, UiStyle.Panel.WithAlpha(0));
        manager.messageContainer = message;
        manager.messageText = Text(message, "MessageText", UiStyle.BodySize, UiStyle.Text, bold: true);

        var warning = Banner(canvas, "WarningMessageContainer", top: 104, width: 880, height: 64, UiStyle.Warning);
        manager.warningMessageContainer = warning;
        manager.warningMessageText = Text(warning, "WarningMessageText", UiStyle.BodySize, UiStyle.Warning, bold: true);

        // Narrow enough to sit between the vitals and the afflictions, tall enough for a two-line description.
        var achievement = Banner(canvas, "AchievementMessageContainer", top: 176, width: AchievementWidth, height: AchievementHeight, UiStyle.Amber);
        manager.achievementMessageContainer = achievement;
        var title = Text(achievement, "AchievementMessageText", UiStyle.HeadingSize, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid * 2, UiStyle.Grid, AchievementWidth - UiStyle.Grid * 4, 44);
        manager.achievementMessageText = title;
        var description = Text(achievement, "AchievementMessageTextDescription", UiStyle.SmallSize, UiStyle.TextSecondary, bold: false);
        description.sceneObject.rect.At(UiStyle.Grid * 2, 56, AchievementWidth - UiStyle.Grid * 4, 48);
        manager.achievementMessageTextDescription = description;

        return canvas;
    }

    // Banners only show text: they take no pointer, so the game below them stays usable.
    private static SceneObject Banner(SceneObject canvas, string name, float top, float width, float height, Color32 outline)
    {
        var panel = UiFactory.Panel(canvas, name, UiStyle.PanelSolid);
        panel.rect.Anchored(0.5f, 0f, width, height, 0, top + height / 2);
        var image = panel.GetComponent<Image>()!;
        image.raycastTarget = false;
        image.outline = outline;
        panel.SetActive(false);
        return panel;
    }

    private static Label Text(SceneObject banner, string name, float size, Color32 color, bool bold)
    {
        var label = UiFactory.Label(banner, name, "", size, TextAlign.Center, color, bold);
        label.sceneObject.rect.Fill(UiStyle.Grid);
        return label;
    }
}
