/*
 * Builds the achievements screen: title, count label, a panel with a scrolling list, and a back
 * button to the extras. The entries are not made in Build itself; it hands Entry and Place to a
 * ShowAllAchievements component as the ways to create a card and to set its position. Entry
 * assembles a card from tiles and labels and passes them to a ShowAchievement, which holds the
 * achievement they belong to. Tile and Mark are the small pieces Entry draws the picture and lock
 * states with.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>
/// The achievements screen: how many are earned, and a scrolling list in two columns, each entry with its
/// picture once earned and a lock until then.
/// </summary>
public static class AchievementsScreenUi
{
    public const string ScreenName = "AchievementsScreen";
    public const string CountName = "AchievementsCountText";
    public const string ListName = "AchievementsList";
    /// <summary>
    /// Two entries and the gap Place leaves between them share one row, so a wider entry has to be
    /// checked against ListWidth less the list's inset.
    /// </summary>
    public const float EntryWidth = 546;
    public const float EntryHeight = 96;
    private const float ListWidth = UiService.ReferenceWidth - 2 * MenuWidgets.Margin;
    /// <summary>
    /// Runs from the top of the content area to two grid units above the bottom row.
    /// </summary>
    private const float ListHeight = MenuWidgets.BottomRow - UiStyle.Grid * 2 - MenuWidgets.ContentTop;
    private const float TileSize = 56;
    private const float TextLeft = UiStyle.Grid * 12;

    /// <summary>
    /// Returns the list component and gives the animator through the out parameter, because
    /// BetaTestingToolsScreenUi.Build needs that component to claim the beta award and to ask
    /// whether it is held.
    /// </summary>
    public static ShowAllAchievements Build(MainMenuContext m, out Animator animator)
    {
        var screen = MenuWidgets.Screen(m.canvas, ScreenName, out animator);
        MenuWidgets.Title(screen, "AchievementsTitle", "character_achievements");
        var count = UiFactory.Label(screen, CountName, "", UiStyle.BodySize, TextAlign.Right, UiStyle.TextSecondary, bold: true);
        // The box is 400 wide and ends on the right margin, so a longer count grows to the left,
        // away from the title.
        count.sceneObject.rect.At(UiService.ReferenceWidth - MenuWidgets.Margin - 400, MenuWidgets.TitleTop + UiStyle.Grid * 2, 400, 40);

        var box = MenuWidgets.Box(screen, "AchievementsPanel", MenuWidgets.Margin, MenuWidgets.ContentTop, ListWidth, ListHeight);
        var list = box.CreateChild(ListName);
        list.rect.Fill(UiStyle.Grid * 2);
        list.AddComponent(new ScrollView());

        var show = screen.AddComponent(new ShowAllAchievements
        {
            unlockSound = m.click,
            achievementsContainer = list,
            createEntry = Entry,
            placeEntry = Place,
            countText = count,
        });
        MenuWidgets.BackButton(screen, "AchievementsBackButton", m.navigator.OpenExtrasCanvas, m.back);
        return show;
    }

    private static void Place(ShowAchievement entry, int index)
    {
        // Fills the rows left to right: index 5 gives column 1 and row 2, so x is 546 plus two
        // grid units and y is twice the sum of 96 and one grid unit.
        var column = index % 2;
        var row = index / 2;
        entry.sceneObject.rect.At(column * (EntryWidth + UiStyle.Grid * 2), row * (EntryHeight + UiStyle.Grid), EntryWidth, EntryHeight);
    }

    // The list entry template: a card with the picture or the lock on the left, title and description beside it.
    private static ShowAchievement Entry(SceneObject list, Achievement achievement)
    {
        var card = list.CreateChild("Achievement" + achievement.achievementId);
        card.AddComponent(new Image { color = UiStyle.PanelSolid.Shade(1.25f), cornerRadius = UiStyle.Corner, raycastTarget = false });

        // This tile and the two lock tiles lie on the same spot and all start inactive, so only
        // one of them should be switched on at a time.
        var icon = Tile(card, "Icon", achievement.icon, Color32.White);
        var canLock = Tile(card, "LockedCanBeUnlocked", "", UiStyle.ButtonFill);
        Mark(canLock, "?");
        var cannotLock = Tile(card, "LockedCannotBeUnlocked", "", UiStyle.Backdrop);
        Mark(cannotLock, "-");
        var locked = MenuWidgets.Text(card, "LockedText", AchievementTexts.STATE_LOCKED, 13, TextAlign.Center, UiStyle.TextSecondary, bold: true);
        // Starts half a grid unit in and is one unit narrower than TextLeft, so it ends half a
        // unit before the title and description begin.
        locked.sceneObject.rect.At(UiStyle.Grid / 2, UiStyle.Grid * 9, TextLeft - UiStyle.Grid, 20);
        locked.minFontSize = 10;

        var title = UiFactory.Label(card, "Title", "", UiStyle.BodySize, TextAlign.Left, UiStyle.Text, bold: true);
        title.sceneObject.rect.At(TextLeft, UiStyle.Grid * 1.5f, EntryWidth - TextLeft - UiStyle.Grid * 2, 30);
        title.minFontSize = 15;
        var description = UiFactory.Label(card, "Description", "", UiStyle.SmallSize, TextAlign.TopLeft, UiStyle.TextSecondary);
        description.sceneObject.rect.At(TextLeft, UiStyle.Grid * 5.5f, EntryWidth - TextLeft - UiStyle.Grid * 2, 44);
        description.minFontSize = 13;

        return card.AddComponent(new ShowAchievement
        {
            achievement = achievement,
            achievementTitle = title,
            description = description,
            icon = icon,
            lockedTexts = locked.sceneObject,
            lockedImageCanBeUnlocked = canLock,
            lockedImageCannotBeUnlocked = cannotLock,
            earnedTitleColor = UiStyle.Amber,
            lockedTitleColor = UiStyle.Text,
        });
    }

    /// <summary>
    /// A tile with a sprite name shows the picture without an outline; one without gets a faint
    /// outline, so that its plain square still reads as a frame.
    /// </summary>
    private static SceneObject Tile(SceneObject card, string name, string sprite, Color32 color)
    {
        var tile = card.CreateChild(name);
        tile.rect.At(UiStyle.Grid * 2, UiStyle.Grid * 1.5f, TileSize, TileSize);
        tile.AddComponent(new Image
        {
            sprite = sprite,
            color = color,
            cornerRadius = UiStyle.Corner,
            outline = sprite.Length == 0 ? UiStyle.TextSecondary.WithAlpha(90) : Color32.Clear,
            raycastTarget = false,
        });
        tile.SetActive(false);
        return tile;
    }

    /// <summary>
    /// The mark is a child that fills its tile, so it appears and disappears with the tile and
    /// needs no switching of its own.
    /// </summary>
    private static void Mark(SceneObject tile, string text)
    {
        var mark = UiFactory.Label(tile, tile.name + "Mark", text, UiStyle.HeadingSize, TextAlign.Center, UiStyle.TextSecondary, bold: true);
        mark.sceneObject.rect.Fill();
    }
}
