/*
 * Builds the extras menu and, through separate methods, the credits and news screens. Build only
 * wires its buttons to the navigator and creates none of the screens they open. Credits and News
 * both start from TitleOnly, which makes the screen, title and back button, then find that screen
 * on the canvas by name and add their boxes. Each method returns the animator of the screen it
 * made.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>The extras screen and the screens it leads to: achievements, credits and news.</summary>
public static class ExtrasScreenUi
{
    public static Animator Build(MainMenuContext m)
    {
        var screen = MenuWidgets.Screen(m.canvas, "ExtrasScreen", out var animator);
        MenuWidgets.Title(screen, "ExtrasTitle", "main_extras");
        var nav = m.navigator;
        // The order here is the order on the screen, two to a row; the name identifies the
        // button's object and the key picks its text.
        var entries = new (string name, string key, Action open)[]
        {
            ("StatisticsButton", "survival_level_progress", nav.OpenStatisticsCanvas),
            ("UpgradeLevelButton", "upgrade_to_level_100_title", nav.OpenUpgradeLevelCanvas),
            ("AchievementsButton", "character_achievements", nav.OpenAchievementsCanvas),
            ("PerksButton", "character_perks", nav.OpenPerksCanvas),
            ("NewsButton", "dev_news", nav.OpenNewsCanvas),
            ("CreditsButton", "credits", nav.OpenCreditsCanvas),
            ("BetaTestingToolsButton", "menu_beta_testing_tools", nav.OpenBetaTestingToolsCanvasCanvas),
        };
        const float width = 420;
        for (var i = 0; i < entries.Length; i++)
        {
            var (name, key, open) = entries[i];
            var button = MenuWidgets.Button(screen, name, key, open, m.click);
            // The remainder picks the column and the whole division the row: i = 4 is left in the
            // third row, and the seventh entry stands alone in the fourth.
            button.sceneObject.rect.At(MenuWidgets.Margin + i % 2 * (width + UiStyle.Grid * 2),
                MenuWidgets.ContentTop + i / 2 * (56 + UiStyle.Grid * 2), width, 56);
        }
        MenuWidgets.BackButton(screen, "ExtrasBackButton", nav.OpenMainCanvas, m.back);
        return animator;
    }

    private const float BoxTop = MenuWidgets.ContentTop;
    /// <summary>
    /// The boxes of both the credits and the news end here, three grid units above the bottom row.
    /// </summary>
    private const float BoxBottom = MenuWidgets.BottomRow - UiStyle.Grid * 3;
    private const float FullWidth = UiService.ReferenceWidth - 2 * MenuWidgets.Margin;

    /// <summary>Who made what the game is built with: fonts, icons, libraries and tools, each with its licence.</summary>
    public static Animator Credits(MainMenuContext m)
    {
        var animator = TitleOnly(m, "CreditsScreen", "credits", m.navigator.OpenExtrasCanvas);
        // TitleOnly hands back just the animator, so the screen is looked up by name; this string
        // must match the one passed above.
        var screen = m.canvas.FindChild("CreditsScreen")!;
        var sections = new[] { "fonts", "icons", "libraries", "tools" };
        var width = (FullWidth - UiStyle.Grid * 2) / 2;
        // Two rows and the gap of two grid units between them fill the space from BoxTop to
        // BoxBottom exactly, as two columns fill the width.
        var height = (BoxBottom - BoxTop - UiStyle.Grid * 2) / 2;
        for (var i = 0; i < sections.Length; i++)
        {
            // "fonts" becomes "CreditsFonts" for the object names, while the text keys keep the
            // lower case: "credits_fonts_heading" and "credits_fonts_text". A new section needs
            // both keys, and a fifth would start a third row below BoxBottom.
            var name = "Credits" + char.ToUpperInvariant(sections[i][0]) + sections[i][1..];
            var box = MenuWidgets.Box(screen, name + "Box", MenuWidgets.Margin + i % 2 * (width + UiStyle.Grid * 2),
                BoxTop + i / 2 * (height + UiStyle.Grid * 2), width, height);
            var heading = MenuWidgets.Text(box, name + "Heading", "credits_" + sections[i] + "_heading", UiStyle.HeadingSize - 4,
                TextAlign.Left, UiStyle.Amber, bold: true);
            heading.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 2, width - UiStyle.Grid * 6, 36);
            var text = MenuWidgets.Text(box, name + "Text", "credits_" + sections[i] + "_text", UiStyle.BodySize, TextAlign.TopLeft);
            // Starts 44 below the heading's top and ends two grid units above the bottom of the
            // box.
            text.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 2 + 44, width - UiStyle.Grid * 6, height - UiStyle.Grid * 4 - 44);
        }
        return animator;
    }

    /// <summary>What is new in this version of the game.</summary>
    public static Animator News(MainMenuContext m)
    {
        var animator = TitleOnly(m, "NewsScreen", "dev_news", m.navigator.OpenExtrasCanvas);
        var screen = m.canvas.FindChild("NewsScreen")!;
        var box = MenuWidgets.Box(screen, "NewsBox", MenuWidgets.Margin, BoxTop, FullWidth, BoxBottom - BoxTop);
        var inner = FullWidth - UiStyle.Grid * 6;
        var heading = MenuWidgets.Text(box, "NewsHeading", "news_version_heading", UiStyle.HeadingSize, TextAlign.Left, UiStyle.Amber, bold: true);
        heading.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 2, inner / 2, 40);
        var version = UiFactory.Label(box, "NewsVersionText", "", UiStyle.SmallSize, TextAlign.Right, UiStyle.TextSecondary);
        // Takes the right half of the heading's line, aligned right, so the two texts share the
        // line without overlapping.
        version.sceneObject.rect.At(UiStyle.Grid * 3 + inner / 2, UiStyle.Grid * 2, inner / 2, 40);
        version.sceneObject.AddComponent(new LocalizedVersionText());
        // Each item reads its own key, from news_1 to news_4, so this count and the texts have to
        // change together.
        const int items = 4;
        var top = UiStyle.Grid * 2 + 56;
        // The lines share the height left under the heading but are never more than 64 apart: 200
        // left gives 50 each, while 300 would give 75 and is held to 64.
        var step = Math.Min(64, (BoxBottom - BoxTop - top - UiStyle.Grid * 2) / items);
        for (var i = 0; i < items; i++)
        {
            var n = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var bullet = UiFactory.Label(box, "NewsBullet" + n, "\u2022", UiStyle.BodySize, TextAlign.TopLeft, UiStyle.Amber, bold: true);
            bullet.sceneObject.rect.At(UiStyle.Grid * 3, top + i * step, 24, step);
            var line = MenuWidgets.Text(box, "NewsItem" + n, "news_" + n, UiStyle.BodySize, TextAlign.TopLeft);
            // Begins 4 past the bullet's box, which is 24 wide, and is one grid unit shorter than
            // the step so that wrapped items stay apart.
            line.sceneObject.rect.At(UiStyle.Grid * 3 + 28, top + i * step, inner - 28, step - UiStyle.Grid);
        }
        return animator;
    }

    /// <summary>A screen with its title and a way back.</summary>
    public static Animator TitleOnly(MainMenuContext m, string name, string titleKey, Action back)
    {
        var screen = MenuWidgets.Screen(m.canvas, name, out var animator);
        MenuWidgets.Title(screen, name + "Title", titleKey);
        MenuWidgets.BackButton(screen, name + "BackButton", back, m.back);
        return animator;
    }
}
