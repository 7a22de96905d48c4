/*
 * Lays out the crafting screen and hands its pieces to the components that run it. The caller
 * fills a Parts; Build makes the frame, List gives the slot manager a content object and a row
 * factory, and Side creates the labels, boxes and buttons and stores them in the panel and perk
 * components. Recipe titles, counts and ingredients are not read here: rows and labels start
 * blank, and those components fill and switch them later. The canvas is returned inactive, so the
 * caller decides when it shows.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Items.Crafting;

/// <summary>
/// Builds the crafting screen: the shared game-screen frame with the recipe list (a scrolling column of
/// buttons, one per recipe, marked craftable or not) beside the chosen recipe's panel with its craft button.
/// Hidden until opened.
/// </summary>
public static class CraftingScreenUi
{
    public const int SortOrder = 30;
    public const string CanvasName = "CraftingCanvas";
    public const string CloseButtonName = "CraftingCloseButton";
    public const string CraftButtonName = "CraftingCraftButton";
    public const string CraftDisabledButtonName = "CraftingCraftButtonDisabled";
    public const string DisabledReasonName = "CraftingDisabledReason";
    public const string ListName = "CraftingRecipeList";
    public const string ContentName = "CraftingRecipeListContent";
    public const string DetailsName = "CraftingRecipeDetails";
    public const string NoRecipesName = "CraftingNoRecipes";
    public const string TitleTextName = "CraftingRecipeTitle";
    public const string DescriptionTextName = "CraftingRecipeDescription";
    public const string HaveTextName = "CraftingRecipeHave";
    public const string InfoTextName = "CraftingRecipeInfo";
    public const string TimeTextName = "CraftingRecipeTime";
    public const string ToolTextName = "CraftingRecipeTool";
    public const string ConsumesTextName = "CraftingRecipeConsumes";
    public const string PerkBoxName = "CraftingRecipePerk";
    public const string PerkTextName = "CraftingRecipePerkName";
    public const string AvailableLook = "Available";
    public const string NotAvailableLook = "NotAvailable";

    private const float PanelWidth = 1248;
    private const float PanelHeight = UiStyle.ScreenMaxHeight;
    private const float Pad = UiStyle.Grid * 2;
    private const float Top = 72;
    private const float ListWidth = 448;
    public const float RowPitch = 64;
    private const float RowHeight = RowPitch - UiStyle.Grid;
    private const float RowIcon = 40;
    // Room at the list's right edge for its scroll bar.
    private const float RowWidth = ListWidth - UiStyle.Grid * 2;
    /// <summary>
    /// PanelWidth less ListWidth leaves 1248 - 448 = 800. Margins and the gap take seven grid
    /// steps, so SideWidth is 800 - 7 * Grid, and Inner, padded again on both sides, is 800 - 11 *
    /// Grid. A wider list narrows the details by the same amount.
    /// </summary>
    private const float SideLeft = Pad + ListWidth + UiStyle.Grid * 3;
    private const float SideWidth = PanelWidth - SideLeft - Pad;
    private const float SideHeight = PanelHeight - Top - Pad;
    private const float Inner = SideWidth - 2 * Pad;
    private const float InnerHeight = SideHeight - 2 * Pad;
    private const float Picture = 96;
    private const float CraftWidth = 240;
    // What a recipe needs takes the room left between the time row and the perk box above the craft button.
    private const float ConsumesHeight = InnerHeight - 264 - UiStyle.Grid * 2 - 40 - UiStyle.ButtonHeight;

    /// <summary>
    /// What the caller supplies. The three components and both actions must be set before Build,
    /// which uses them without a check; click may stay null, and the rows then get no sound
    /// listener.
    /// </summary>
    public sealed class Parts
    {
        public CraftingRecipeSlotManager slots = null!;
        public CraftingSelectedRecipeManager panel = null!;
        public PerkOpensCraftingRecipeManager perk = null!;
        public Action craft = null!;
        public Action close = null!;
        public ButtonClickPlayer? click;
    }

    public static SceneObject Build(Scene scene, Parts p)
    {
        var frame = GameScreenUi.Build(scene, "Crafting", CraftingScreenTexts.TITLE, PanelWidth, PanelHeight, SortOrder);
        var canvas = frame.canvas;
        var panel = frame.panel;
        // As on the inventory, the title shares its row with the close button.
        frame.title.alignment = TextAlign.Left;
        frame.title.sceneObject.rect.At(Pad, Pad, 480, 44);
        var close = MenuWidgets.Button(panel, CloseButtonName, InventoryScreenTextKeys.CLOSE, p.close, p.click, primary: true);
        // Placed from the right: the button is 200 wide and ends one Pad short of the panel's
        // edge, so it follows a change of PanelWidth.
        close.sceneObject.rect.At(PanelWidth - Pad - 200, Pad - 2, 200, UiStyle.ButtonHeight);

        List(panel, p);
        Side(panel, p);

        canvas.SetActive(false);
        return canvas;
    }

    private static void List(SceneObject panel, Parts p)
    {
        var viewport = panel.CreateChild(ListName);
        viewport.rect.At(Pad, Top, ListWidth, SideHeight);
        viewport.AddComponent(new ScrollView { scrollSpeed = RowPitch / 2 });
        var content = viewport.CreateChild(ContentName);
        content.rect.Fill();
        // The slot manager gets the parent for its rows and a function that makes one. No row
        // exists when Build returns; each call of the function adds one under the parent it is
        // given.
        p.slots.craftingRecipeSlotsTransform = content;
        p.slots.craftingRecipeSlotTemplate = (parent, index, recipe) => Row(parent, index, recipe, p);
    }

    // One recipe's button: the same picture and title twice, bright when it can be crafted, grey when not.
    private static CraftingRecipeListButton Row(SceneObject content, int index, ItemCraftingRecipe recipe, Parts p)
    {
        var button = UiFactory.Button(content, CraftingRecipeListButton.ButtonName(recipe), "");
        var obj = button.sceneObject;
        obj.rect.At(0, index * RowPitch, RowWidth, RowHeight);
        // Each new row stretches the content to its own lower end: index 2 sits at 128 and makes
        // the content 192 high. The last call decides the height, so building a lower index last
        // would leave the content too short.
        content.rect.At(0, 0, ListWidth, (index + 1) * RowPitch);
        var row = obj.AddComponent<CraftingRecipeListButton>();
        if (p.click != null) button.AddListener(p.click.PlayRandomGameSound);
        button.AddListener(row.ClickRecipeFromList);

        (SceneObject look, Image icon, Label title) Look(string suffix, Color32 iconColor, Color32 textColor)
        {
            // Names build on the button's own, so a recipe named Rope gives
            // CraftingRecipe_RopeAvailable, with its picture at CraftingRecipe_RopeAvailableIcon.
            // Code that finds objects by name depends on this pattern.
            var look = obj.CreateChild(obj.name + suffix);
            look.rect.Fill();
            var icon = look.CreateChild(look.name + "Icon");
            icon.rect.At(UiStyle.Grid, (RowHeight - RowIcon) / 2, RowIcon, RowIcon);
            var image = icon.AddComponent(new Image { color = iconColor, raycastTarget = false });
            var label = UiFactory.Label(look, look.name + "Title", "", UiStyle.BodySize, TextAlign.Left, textColor, bold: true);
            // The title starts two grid steps after the picture and ends two before the row's
            // right edge, hence the five steps taken off the width.
            label.sceneObject.rect.At(RowIcon + UiStyle.Grid * 3, 0, RowWidth - RowIcon - UiStyle.Grid * 5, RowHeight);
            return (look, image, label);
        }

        var available = Look(AvailableLook, Color32.White, UiStyle.Text);
        var notAvailable = Look(NotAvailableLook, Color32.White.WithAlpha(110), UiStyle.TextSecondary);
        row.recipeAvailableGO = available.look;
        row.recipeIcon = available.icon;
        row.recipeTitleUI = available.title;
        row.recipeNotAvailableGO = notAvailable.look;
        row.recipeIconNotAvailable = notAvailable.icon;
        row.recipeTitleNotAvailableUI = notAvailable.title;
        // One look must show at a time, as both fill the same button. A new row therefore reads as
        // not craftable until UpdateButtonTitleColor(true) swaps them.
        available.look.SetActive(false);
        return row;
    }

    private static void Side(SceneObject panel, Parts p)
    {
        var side = MenuWidgets.Box(panel, "CraftingSide", SideLeft, Top, SideWidth, SideHeight);
        side.GetComponent<Image>()!.color = UiStyle.ButtonFill.WithAlpha(90);
        var m = p.panel;

        // The note is a sibling of the details, not a child: UpdateRecipeInfo hides the details
        // just when it shows the note, and a child would vanish with them.
        var none = MenuWidgets.Text(side, NoRecipesName, CraftingScreenTexts.NO_RECIPES, UiStyle.BodySize, TextAlign.Center, UiStyle.TextSecondary);
        none.sceneObject.rect.Fill(Pad);
        none.sceneObject.SetActive(false);
        m.noRecipesNote = none.sceneObject;

        var d = side.CreateChild(DetailsName);
        d.rect.Fill(Pad);
        m.recipeDetails = d;

        var picture = d.CreateChild("CraftingRecipePicture");
        picture.rect.At(0, 0, Picture, Picture);
        m.image = picture.AddComponent(new Image { color = Color32.White, raycastTarget = false });
        var textLeft = Picture + UiStyle.Grid * 2;
        m.recipeTitle = Text(d, TitleTextName, textLeft, 0, Inner - textLeft, 60, UiStyle.HeadingSize, TextAlign.Left, UiStyle.Text, bold: true);
        // Carried count and weight or capacity share one line: two halves and one grid step
        // between them fill the width from textLeft to Inner exactly.
        var half = (Inner - textLeft - UiStyle.Grid) / 2;
        m.howManyWeHaveInInventory = Text(d, HaveTextName, textLeft, 64, half, 32, UiStyle.BodySize, TextAlign.Left, UiStyle.Amber, bold: true);
        m.recipeInfo = Text(d, InfoTextName, textLeft + half + UiStyle.Grid, 64, half, 32, UiStyle.SmallSize, TextAlign.Right, UiStyle.TextSecondary);
        m.recipeDescription = Text(d, DescriptionTextName, 0, 112, Inner, 64, UiStyle.SmallSize, TextAlign.TopLeft, UiStyle.Text);

        var y = 184f;
        // Captions are 32 high and this row is 44, so an offset of 6 centres them. Across, the row
        // runs caption 0 to 104, time 112 to 216, caption 232 to 368, then the tool text from 376
        // to Inner.
        Caption(d, "CraftingTimeCaption", CraftingScreenTexts.TIME, 0, y + 6, 104);
        m.craftingTakesTime = Text(d, TimeTextName, 112, y, 104, 44, UiStyle.BodySize, TextAlign.Left, UiStyle.Text, bold: true);
        Caption(d, "CraftingToolCaption", CraftingScreenTexts.TOOL, 232, y + 6, 136);
        m.craftingTool = Text(d, ToolTextName, 376, y, Inner - 376, 44, UiStyle.SmallSize, TextAlign.Left, UiStyle.Text);

        y += 44 + UiStyle.Grid;
        Caption(d, "CraftingNeedsCaption", CraftingScreenTexts.NEEDS, 0, y, Inner);
        y += 28;
        // The carried counts come in a size tag of their own; the label shrinks with them to fit.
        m.consumesMaterials = Text(d, ConsumesTextName, 0, y, Inner, ConsumesHeight, 30, TextAlign.TopLeft, UiStyle.Text);
        // The ingredient text starts at size 30 and may shrink no further than 14, which keeps a
        // long list readable within ConsumesHeight.
        m.consumesMaterials.minFontSize = 14;

        // Now y is InnerHeight - ButtonHeight - 48, so the 40 high perk box ends 8 above the craft
        // button. ConsumesHeight repeats the row heights above as the number 264; change a row and
        // that number must change too, or the box moves into the button or away from it.
        y += ConsumesHeight + UiStyle.Grid;
        var perkBox = MenuWidgets.Box(d, PerkBoxName, 0, y, Inner, 40);
        perkBox.GetComponent<Image>()!.color = UiStyle.Amber.WithAlpha(40);
        Caption(perkBox, "CraftingPerkCaption", CraftingScreenTexts.UNLOCKED_BY, UiStyle.Grid, 4, 280);
        var perkName = Text(perkBox, PerkTextName, 296, 4, Inner - 304, 32, UiStyle.BodySize, TextAlign.Left, UiStyle.Amber, bold: true);
        p.perk.recipeDuePerkContainer = perkBox;
        p.perk.recipeDuePerkNameUI = perkName;
        // Hidden until the perk component finds a recipe that needs a perk the survivor holds.
        perkBox.SetActive(false);

        var bottom = InnerHeight - UiStyle.ButtonHeight;
        // Two buttons with the same text, action and place stand for the ready and the refused
        // state. UpdateRecipeInfo shows exactly one of them, which matters because they cover each
        // other.
        var craft = MenuWidgets.Button(d, CraftButtonName, CraftingScreenTexts.CRAFT, p.craft, p.click, primary: true);
        craft.sceneObject.rect.At(Inner - CraftWidth, bottom, CraftWidth, UiStyle.ButtonHeight);
        // The dimmed look still presses, so the craft action says what is missing.
        var disabled = MenuWidgets.Button(d, CraftDisabledButtonName, CraftingScreenTexts.CRAFT, p.craft, p.click);
        disabled.sceneObject.rect.At(Inner - CraftWidth, bottom, CraftWidth, UiStyle.ButtonHeight);
        DimWhenRefused.Attach(disabled, () => true);
        // The reason ends two grid steps left of the button and is right-aligned, so it reads up
        // to it. Object and label are stored apart: the panel switches the one and writes the
        // other.
        var reason = Text(d, DisabledReasonName, 0, bottom, Inner - CraftWidth - UiStyle.Grid * 2, UiStyle.ButtonHeight, UiStyle.SmallSize,
            TextAlign.Right, UiStyle.Warning);
        m.craftButtonEnabled = craft.sceneObject;
        m.craftButtonDisabled = disabled.sceneObject;
        m.craftingDisabledMarker = reason.sceneObject;
        m.craftingDisabledReason = reason;
        disabled.sceneObject.SetActive(false);
        reason.sceneObject.SetActive(false);

        // Looked at every frame it shows, so it lives on the panel and sleeps with the screen.
        d.AddComponent(m);
        // Both components are attached after their labels and boxes are stored, so their first
        // callbacks find those fields filled.
        d.AddComponent(p.perk);
    }

    /// <summary>
    /// Makes a label that starts empty, for text a component writes later; Caption below is for
    /// fixed text given by key.
    /// </summary>
    private static Label Text(SceneObject parent, string name, float x, float y, float width, float height, float size, TextAlign align,
        Color32 color, bool bold = false)
    {
        var label = UiFactory.Label(parent, name, "", size, align, color, bold);
        label.sceneObject.rect.At(x, y, width, height);
        return label;
    }

    private static void Caption(SceneObject parent, string name, string key, float x, float y, float width)
    {
        var caption = MenuWidgets.Text(parent, name, key, UiStyle.SmallSize, TextAlign.Left, UiStyle.TextSecondary);
        caption.sceneObject.rect.At(x, y, width, 32);
    }
}
