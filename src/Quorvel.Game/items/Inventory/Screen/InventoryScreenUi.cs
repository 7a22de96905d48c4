/*
 * Creates the screen's scene objects once and wires them to the components passed in as Parts.
 * Build lays out the title row, then calls Tabs, List and ItemPanel, and ItemPanel goes on to
 * Effects, Buttons and Ground. Along the way the created widgets are written into the renderer,
 * the screen and the two views, which fill and move them later. Item rows are not made here: List
 * hands Row to the inventory screen, which calls it when its pool runs short, while the ground
 * rows are all built at once. Positions come from the constants below, so a changed size shifts
 * whatever is derived from it.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Items.Screen;

/// <summary>
/// Builds the inventory screen: the shared game-screen frame with the title, the carried weight,
/// two rows of category tabs over the scrolling item list on the left, and the item panel (or the ground
/// list when nothing is selected) on the right. Hidden until opened.
/// </summary>
public static class InventoryScreenUi
{
    public const int SortOrder = 30;
    public const string CanvasName = "InventoryCanvas";
    public const string CloseButtonName = "InventoryCloseButton";
    public const string CapacityTextName = "InventoryCapacityText";
    public const string ListName = "InventoryList";
    public const string ContentName = "InventoryListContent";
    public const string SelectedContainerName = "InventorySelectedItem";
    public const string GroundContainerName = "InventoryGround";
    public const string GroundButtonName = "InventoryGroundButton";
    public const string GroundEmptyTextName = "InventoryGroundEmptyText";
    public const string PickUpButtonName = "InventoryPickUpButton";
    public const string GroundNextButtonName = "InventoryGroundNextButton";
    public const string GroundPreviousButtonName = "InventoryGroundPreviousButton";
    public const string NameTextName = "InventorySelectedName";
    public const string DescriptionTextName = "InventorySelectedDescription";
    public const string ConditionTextName = "InventorySelectedCondition";
    public const string WeightTextName = "InventorySelectedWeight";
    public const string HarvestTextName = "InventorySelectedHarvest";
    public const string RepairTextName = "InventorySelectedRepair";
    public const string ImproveTextName = "InventorySelectedImprove";
    public const string BrokenMarkerName = "InventorySelectedBroken";
    public const string EatButtonName = "InventoryEatButton";
    public const string DrinkButtonName = "InventoryDrinkButton";
    public const string UseButtonName = "InventoryUseButton";
    public const string CookButtonName = "InventoryCookButton";
    public const string HarvestButtonName = "InventoryHarvestButton";
    public const string RepairButtonName = "InventoryRepairButton";
    public const string ImproveButtonName = "InventoryImproveButton";
    public const string SharpenButtonName = "InventorySharpenButton";
    public const string DropButtonName = "InventoryDropButton";
    /// <summary>
    /// Laid over the icon in three places: the item rows, the item panel and the ground rows.
    /// </summary>
    public const string BrokenSprite = "item_broken";

    /// <summary>
    /// The tab argument is the name of the renderer's method, so the food tab's button is called
    /// InventoryTabShowFoodDrink.
    /// </summary>
    public static string TabButtonName(string tab) => "InventoryTab" + tab;
    public static string RowName(int index) => "InventoryRow" + index;
    public static string GroundRowName(int index) => "InventoryGroundRow" + index;
    /// <summary>
    /// Built on the row's own name: index 2 gives InventoryGroundRow2Text.
    /// </summary>
    public static string GroundRowTextName(int index) => GroundRowName(index) + "Text";
    /// <summary>
    /// Effects adds Caption and Value to this name for the two labels inside a group.
    /// </summary>
    public static string EffectName(string effect) => "InventoryEffect" + effect;

    private const float PanelWidth = 1248;
    private const float PanelHeight = UiStyle.ScreenMaxHeight;
    private const float Pad = UiStyle.Grid * 2;
    private const float ListWidth = 680;
    private const float TabsTop = 72;
    private const float TabHeight = UiStyle.ButtonHeight;
    /// <summary>
    /// Leaves room for two lines of tabs, each followed by one grid step, so a third line of tabs
    /// would need a larger factor here.
    /// </summary>
    private const float ListTop = TabsTop + 2 * (TabHeight + UiStyle.Grid);
    /// <summary>
    /// Three grid steps to the right of the list. With Pad at two steps this is 680 plus five
    /// steps, which leaves 568 minus seven steps for SideWidth.
    /// </summary>
    private const float SideLeft = Pad + ListWidth + UiStyle.Grid * 3;
    private const float SideWidth = PanelWidth - SideLeft - Pad;
    private const float SideTop = TabsTop;
    private const float SideHeight = PanelHeight - SideTop - Pad;
    /// <summary>
    /// One grid step less than the pitch, and that step is the gap between two rows. The renderer
    /// sizes the content by the same pitch, so both follow a change of ROW_PITCH.
    /// </summary>
    private const float RowHeight = InventoryRenderer.ROW_PITCH - UiStyle.Grid;
    private const float Icon = 96;
    private const float SideIcon = 72;
    private const float WeightWidth = 104;
    /// <summary>
    /// Kept here and not with the other text keys; Row uses it for the caption over each weight.
    /// </summary>
    public const string RowWeightCaptionKey = "inventory_row_weight";
    /// <summary>
    /// Distance between the tops of two ground rows; the row itself is one grid step lower.
    /// </summary>
    private const float GroundRowPitch = 64;
    private const float GroundIcon = 40;

    /// <summary>
    /// What Build needs from its caller. Apart from click, which may stay null, each member must be
    /// set before Build runs, because their methods are bound to buttons and their fields and views
    /// are written to. The two views must exist by then too.
    /// </summary>
    public sealed class Parts
    {
        public InventoryManager screen = null!;
        public InventoryRenderer renderer = null!;
        public InventoryActionManager panel = null!;
        public ShowInventoryCapacity capacity = null!;
        public PickUpDroppedItemManager pickUp = null!;
        public ButtonClickPlayer? click;
    }

    /// <summary>
    /// Returns the canvas it also stores on the screen, already inactive, so IsOpen answers false
    /// until OpenInventoryMenu runs.
    /// </summary>
    public static SceneObject Build(Scene scene, Parts p)
    {
        var frame = GameScreenUi.Build(scene, "Inventory", InventoryScreenTextKeys.TITLE, PanelWidth, PanelHeight, SortOrder);
        var canvas = frame.canvas;
        var panel = frame.panel;
        // The title shares its row with the carried weight and the two buttons.
        frame.title.alignment = TextAlign.Left;
        // The title row is laid out by fixed widths: title 360, caption 240 and value 160, with
        // gaps of 8, ending at Pad + 776. The ground button starts at 848 minus Pad and one grid
        // step, so wider texts or a grid step above 14 would run into it.
        frame.title.sceneObject.rect.At(Pad, Pad, 360, 44);
        var caption = MenuWidgets.Text(panel, "InventoryCapacityCaption", InventoryScreenTextKeys.CAPACITY, UiStyle.BodySize,
            TextAlign.Right, UiStyle.TextSecondary);
        // Right-aligned against the left-aligned value that starts 8 further on, so caption and
        // number read as one phrase.
        caption.sceneObject.rect.At(Pad + 368, Pad, 240, 44);
        var capacity = UiFactory.Label(panel, CapacityTextName, "", UiStyle.BodySize, TextAlign.Left, bold: true);
        capacity.sceneObject.rect.At(Pad + 616, Pad, 160, 44);
        // The label starts empty; the capacity component holds it from here on and supplies the
        // text.
        p.capacity.text = capacity;

        var close = MenuWidgets.Button(panel, CloseButtonName, InventoryScreenTextKeys.CLOSE, p.screen.CloseInventoryMenu, p.click, primary: true);
        close.sceneObject.rect.At(PanelWidth - Pad - 200, Pad - 2, 200, UiStyle.ButtonHeight);
        // Above the item panel: brings the ground list back while an item is shown, and takes the first look at the ground.
        var ground = MenuWidgets.Button(panel, GroundButtonName, InventoryScreenTextKeys.GROUND_BUTTON, p.panel.ClickedGroundCategoryButton, p.click);
        // A second listener beside the panel's own: the panel is told that the ground was asked
        // for, and the pick-up manager is told to show it.
        ground.AddListener(p.pickUp.ShowGroundInventory);
        ground.sceneObject.rect.At(PanelWidth - Pad - 200 - UiStyle.Grid - 200, Pad - 2, 200, UiStyle.ButtonHeight);

        Tabs(panel, p);
        List(panel, p);
        ItemPanel(panel, p);

        // Until this is set OpenInventoryMenu only logs an error, so it has to be done before the
        // screen can be opened.
        p.screen.inventoryCanvas = canvas;
        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>
    /// Eight tabs in two lines of four. The array order gives the place on screen, and the first
    /// entry has to stay the tab the renderer starts with, since it is the one marked as chosen.
    /// </summary>
    private static void Tabs(SceneObject panel, Parts p)
    {
        var r = p.renderer;
        // The names are taken with nameof because the renderer's Choose compares the same method
        // names with the keys of tabButtons; a differing name would leave its tab unmarked when
        // chosen.
        var tabs = new (string name, string key, Action onClick)[]
        {
            (nameof(r.ShowAllInventoryItems), InventoryScreenTextKeys.TAB_ALL, r.ShowAllInventoryItems),
            (nameof(r.ShowFoodDrink), InventoryScreenTextKeys.TAB_FOOD, r.ShowFoodDrink),
            (nameof(r.ShowFireCategory), InventoryScreenTextKeys.TAB_FIRE, r.ShowFireCategory),
            (nameof(r.ShowNatureCategory), InventoryScreenTextKeys.TAB_NATURE, r.ShowNatureCategory),
            (nameof(r.ShowWildlifeCategory), InventoryScreenTextKeys.TAB_WILDLIFE, r.ShowWildlifeCategory),
            (nameof(r.ShowGearCategory), InventoryScreenTextKeys.TAB_GEAR, r.ShowGearCategory),
            (nameof(r.ShowFirstAidCategory), InventoryScreenTextKeys.TAB_FIRST_AID, r.ShowFirstAidCategory),
            (nameof(r.ShowWeaponsCategory), InventoryScreenTextKeys.TAB_WEAPONS, r.ShowWeaponsCategory),
        };
        // Four widths and the three gaps between them add up to exactly the list's width.
        var width = (ListWidth - 3 * UiStyle.Grid) / 4;
        // The colours must be set before the loop, because Mark reads them for each new button.
        r.selectedColor = UiStyle.PrimaryFill;
        r.unselectedColor = UiStyle.ButtonFill;
        r.selectedColors = UiStyle.ColorsFor(r.selectedColor);
        r.unselectedColors = UiStyle.ColorsFor(r.unselectedColor);
        for (var i = 0; i < tabs.Length; i++)
        {
            var (name, key, onClick) = tabs[i];
            var button = MenuWidgets.Button(panel, TabButtonName(name), key, onClick, p.click, size: UiStyle.SmallSize);
            button.sceneObject.rect.At(Pad + i % 4 * (width + UiStyle.Grid), TabsTop + i / 4 * (TabHeight + UiStyle.Grid), width, TabHeight);
            r.tabButtons[name] = button;
            // Matches the renderer's starting state, in which showAll is true, without raising the
            // notification a real press would.
            r.Mark(button, i == 0);
        }
    }

    private static void List(SceneObject panel, Parts p)
    {
        var viewport = panel.CreateChild(ListName);
        viewport.rect.At(Pad, ListTop, ListWidth, PanelHeight - ListTop - Pad);
        // One scroll step moves half a row, 65 of the pitch of 130.
        var scroll = viewport.AddComponent(new ScrollView { scrollSpeed = InventoryRenderer.ROW_PITCH / 2 });
        var content = viewport.CreateChild(ContentName);
        // Only the starting height. The renderer's WeAreUsingThisManyUISlots sets it again after
        // each redraw of the rows: 4 rows stay at 600, 7 rows make 910.
        content.rect.At(0, 0, ListWidth, InventoryRenderer.MIN_CONTENT_HEIGHT);

        p.renderer.inventoryContent = content;
        p.renderer.scrollView = scroll;
        // The renderer passes this width along whenever it sets the height, so it must equal the
        // row width or the content would shrink to the renderer's default of 600.
        p.renderer.contentWidth = ListWidth;
        p.screen.inventorySlotsTransform = content;
        // Only the method is handed over. The screen calls it from AddRow with the current size of
        // its pool, so rows exist only once they are needed.
        p.screen.inventorySlotTemplate = Row;
    }

    // One reusable row: a button the size of the row with the icon, the name and count, the stars and the weight.
    private static InventorySlotUI Row(SceneObject content, int index)
    {
        var button = UiFactory.Button(content, RowName(index), "");
        var obj = button.sceneObject;
        // The place is fixed by the index for the row's whole life: row 3 starts at 390. Reuse
        // changes what a row shows, not where it stands, so the pool must be filled from the
        // front.
        obj.rect.At(0, index * InventoryRenderer.ROW_PITCH, ListWidth, RowHeight);
        var row = obj.AddComponent<InventorySlotUI>();
        // The press goes to the row component, which passes it on through the trigger event that
        // AddRow sets after this method returns.
        button.AddListener(row.ClickInventorySlot);

        var icon = obj.CreateChild(obj.name + "Icon");
        icon.rect.At(UiStyle.Grid * 2, (RowHeight - Icon) / 2, Icon, Icon);
        // Not a raycast target, so a press on the picture is left to the row's button.
        row.image = icon.AddComponent(new Image { color = Color32.White, raycastTarget = false });
        var broken = icon.CreateChild(obj.name + "Broken");
        broken.rect.Fill();
        broken.AddComponent(new Image { sprite = BrokenSprite, color = UiStyle.Warning, raycastTarget = false });
        row.brokenIcon = broken;

        var textLeft = UiStyle.Grid * 3 + Icon;
        var weightWidth = WeightWidth;
        // What remains after icon, weight column and spacing: 480 minus six grid steps. The text
        // then ends one step before the weight column starts.
        var textWidth = ListWidth - textLeft - weightWidth - UiStyle.Grid * 3;
        row.itemName = UiFactory.Label(obj, obj.name + "Name", "", UiStyle.BodySize, TextAlign.Left, bold: true);
        // The name box ends at 56 plus two grid steps and the condition line starts at a fixed 72,
        // so the two overlap if the grid step grows beyond 8.
        row.itemName.sceneObject.rect.At(textLeft, UiStyle.Grid * 2, textWidth, 56);
        row.itemCondition = UiFactory.Label(obj, obj.name + "Condition", "", UiStyle.BodySize, TextAlign.Left, UiStyle.TextSecondary);
        row.itemCondition.sceneObject.rect.At(textLeft, 72, textWidth, 32);
        // The row's weight, captioned so it is never read as a count.
        var weightLeft = ListWidth - weightWidth - UiStyle.Grid * 2;
        var caption = MenuWidgets.Text(obj, obj.name + "WeightCaption", RowWeightCaptionKey, UiStyle.SmallSize - 3, TextAlign.Bottom,
            UiStyle.TextSecondary);
        caption.sceneObject.rect.At(weightLeft, UiStyle.Grid * 3, weightWidth, 24);
        row.weight = UiFactory.Label(obj, obj.name + "Weight", "", UiStyle.HeadingSize, TextAlign.Top, UiStyle.Text, bold: true);
        // Placed 4 below the end of the caption. The caption sits at the bottom of its box and the
        // number at the top of this one, which keeps the pair close together.
        row.weight.sceneObject.rect.At(weightLeft, UiStyle.Grid * 3 + 28, weightWidth, 40);
        return row;
    }

    /// <summary>
    /// Builds two containers over the same inset area, one for the selected item and one for the
    /// ground, and stores both on the panel's view so they can be switched. Only the ground
    /// container starts inactive.
    /// </summary>
    private static void ItemPanel(SceneObject panel, Parts p)
    {
        var side = MenuWidgets.Box(panel, "InventorySide", SideLeft, SideTop, SideWidth, SideHeight);
        side.GetComponent<Image>()!.color = UiStyle.Inset;
        var v = p.panel.view;
        // The width inside both containers, which keep Pad free on either side; the helpers below
        // take it as an argument so their columns end at the same edge.
        var inner = SideWidth - 2 * Pad;

        // The lines inside are stacked by fixed offsets down to 316. The button grid is measured
        // from the bottom, so it must start below that: a taller text here or a lower panel would
        // make them collide.
        var selected = side.CreateChild(SelectedContainerName);
        selected.rect.Fill(Pad);
        v.selectedSlotContainer = selected;

        var icon = selected.CreateChild("InventorySelectedIcon");
        icon.rect.At(0, 0, SideIcon, SideIcon);
        v.selectedImage = icon.AddComponent(new Image { color = Color32.White, raycastTarget = false });
        var broken = icon.CreateChild(BrokenMarkerName);
        broken.rect.Fill();
        broken.AddComponent(new Image { sprite = BrokenSprite, color = UiStyle.Warning, raycastTarget = false });
        v.brokenImageGO = broken;

        var nameLeft = SideIcon + UiStyle.Grid * 2;
        v.selectedNameText = UiFactory.Label(selected, NameTextName, "", UiStyle.HeadingSize, TextAlign.Left, bold: true);
        v.selectedNameText.sceneObject.rect.At(nameLeft, 0, inner - nameLeft, SideIcon);
        v.selectedConditionText = UiFactory.Label(selected, ConditionTextName, "", UiStyle.BodySize, TextAlign.Left, UiStyle.Amber);
        v.selectedConditionText.sceneObject.rect.At(0, 80, inner, 24);

        v.selectedDescriptionText = UiFactory.Label(selected, DescriptionTextName, "", UiStyle.SmallSize, TextAlign.TopLeft);
        v.selectedDescriptionText.sceneObject.rect.At(0, 108, inner, 60);

        // The effect groups are 46 high and end at 218, 4 above the weight line.
        Effects(selected, v, 172, inner);

        // The weight as captions and values on one line, then what harvesting and mending take.
        v.selectedWeightText = UiFactory.Label(selected, WeightTextName, "", UiStyle.SmallSize, TextAlign.TopLeft, UiStyle.TextSecondary);
        v.selectedWeightText.sceneObject.rect.At(0, 222, inner, 22);
        LabelValueLines.Show(v.selectedWeightText, UiStyle.SmallSize, columns: 2);
        v.selectedHarvestText = UiFactory.Label(selected, HarvestTextName, "", UiStyle.SmallSize, TextAlign.TopLeft, UiStyle.TextSecondary);
        v.selectedHarvestText.sceneObject.rect.At(0, 248, inner, 34);
        v.selectedRepairText = UiFactory.Label(selected, RepairTextName, "", UiStyle.SmallSize, TextAlign.TopLeft, UiStyle.TextSecondary);
        v.selectedRepairText.sceneObject.rect.At(0, 284, inner, 32);
        v.selectedImproveText = UiFactory.Label(selected, ImproveTextName, "", UiStyle.SmallSize, TextAlign.TopLeft, UiStyle.TextSecondary);
        // Takes the same box as the repair line, so the two texts would print over each other if
        // both were filled.
        v.selectedImproveText.sceneObject.rect.At(0, 284, inner, 32);

        Buttons(selected, p, inner, SideHeight - 2 * Pad);
        Ground(side, p, inner);
    }

    /// <summary>
    /// Creates five effect groups on four columns and stores each group's object and value label in
    /// the view. Gain and loss of hydration share column 1, so showing both at once would lay one
    /// over the other.
    /// </summary>
    private static void Effects(SceneObject selected, ItemPanelView v, float top, float inner)
    {
        var groups = new (string name, string key, Color32 color, ItemPanelView.EffectGroup group, int slot)[]
        {
            ("Calories", InventoryScreenTextKeys.CALORIES, UiStyle.Calories, v.increaseCalories, 0),
            ("Hydration", InventoryScreenTextKeys.HYDRATION, UiStyle.Hydration, v.increaseHydration, 1),
            ("LessHydration", InventoryScreenTextKeys.HYDRATION, UiStyle.Warning, v.reduceHydration, 1),
            ("Stamina", InventoryScreenTextKeys.STAMINA, UiStyle.Stamina, v.increaseStamina, 2),
            ("Condition", InventoryScreenTextKeys.CONDITION, UiStyle.Condition, v.increaseCondition, 3),
        };
        // Four columns and three gaps fill the inner width, so the group in slot 3 ends at the
        // right edge.
        var width = (inner - 3 * UiStyle.Grid) / 4;
        foreach (var (name, key, color, group, slot) in groups)
        {
            var go = selected.CreateChild(EffectName(name));
            go.rect.At(slot * (width + UiStyle.Grid), top, width, 46);
            var caption = MenuWidgets.Text(go, EffectName(name) + "Caption", key, UiStyle.SmallSize - 3, TextAlign.Top, UiStyle.TextSecondary);
            caption.sceneObject.rect.At(0, 0, width, 20);
            group.text = UiFactory.Label(go, EffectName(name) + "Value", "", UiStyle.BodySize, TextAlign.Top, color, bold: true);
            group.text.sceneObject.rect.At(0, 20, width, 26);
            // The groups belong to the view, so filling them through the loop variable is what
            // gives the view its objects.
            group.go = go;
            // Each group starts hidden, as no item has been chosen yet and its value is still
            // empty.
            go.SetActive(false);
        }
    }

    /// <summary>
    /// Prepares a grid of three columns and three lines at the bottom of the panel and creates the
    /// action buttons. The grid's numbers are stored on the view first, because Add reads gridTop
    /// and the view arranges the buttons by itself later.
    /// </summary>
    private static void Buttons(SceneObject selected, Parts p, float inner, float height)
    {
        var a = p.panel;
        var v = a.view;
        var columns = 3;
        var gap = UiStyle.Grid;
        // Three widths and two gaps make up the inner width.
        var width = (inner - (columns - 1) * gap) / columns;
        v.columns = columns;
        v.buttonWidth = width;
        v.buttonHeight = UiStyle.ButtonHeight;
        v.gap = gap;
        v.gridLeft = 0;
        // Three button heights and the two gaps between them, counted up from the bottom, so the
        // last line ends exactly at the container's lower edge.
        v.gridTop = height - 3 * UiStyle.ButtonHeight - 2 * gap;

        Button Add(string name, string key, Action onClick, bool primary = false)
        {
            var button = MenuWidgets.Button(selected, name, key, onClick, p.click, primary, UiStyle.SmallSize + 1);
            // Added after the action's own handler, because it draws at once what the action has
            // changed instead of leaving it to the throttle.
            button.AddListener(p.screen.RedrawNow);
            // Each button starts in the first cell; this place is provisional until the view
            // arranges them.
            button.sceneObject.rect.At(0, v.gridTop, width, UiStyle.ButtonHeight);
            return button;
        }

        v.eatAction = Add(EatButtonName, InventoryScreenTextKeys.EAT, a.DoEatAction, primary: true);
        v.drinkAction = Add(DrinkButtonName, InventoryScreenTextKeys.DRINK, a.DoDrinkAction, primary: true);
        // Made without a text key, since its label is kept in useActionTextUI and written at run
        // time. That bypasses the helper above, so the click sound and the redraw are added by
        // hand.
        v.useAction = UiFactory.Button(selected, UseButtonName, "", a.DoUseAction, primary: true, size: UiStyle.SmallSize + 1);
        if (p.click != null) v.useAction.AddListener(p.click.PlayRandomGameSound);
        v.useAction.AddListener(p.screen.RedrawNow);
        // Relies on the factory naming a button's label after the button with Label at the end.
        // GroundListView finds the Pick up label the same way, and here a different name would
        // fail while the screen is being built.
        v.useActionTextUI = v.useAction.sceneObject.FindChild(UseButtonName + "Label")!.GetComponent<Label>();
        v.cookAction = Add(CookButtonName, InventoryScreenTextKeys.COOK, a.DoCookAction);
        v.harvestAction = Add(HarvestButtonName, InventoryScreenTextKeys.HARVEST, a.DoHarvestAction);
        v.repairAction = Add(RepairButtonName, InventoryScreenTextKeys.REPAIR, a.DoRepairAction);
        v.improveAction = Add(ImproveButtonName, InventoryScreenTextKeys.IMPROVE, a.DoImproveAction);
        v.sharpenAction = Add(SharpenButtonName, InventoryScreenTextKeys.SHARPEN, a.DoSharpenAction);
        v.dropAction = Add(DropButtonName, InventoryScreenTextKeys.DROP, a.DoDropAction);
        // Eight buttons flow through the grid. Drop is left out of the list, and with it the nine
        // cells are exactly used up.
        v.flowButtons.AddRange(new[]
        {
            v.eatAction, v.drinkAction, v.useAction, v.cookAction, v.harvestAction, v.repairAction, v.improveAction, v.sharpenAction,
        });
        // Comes last, once the grid's numbers, the buttons and the flow list are in place.
        v.ArrangeButtons();
    }

    // The ground list: the rows around the entry to pick up, the line for bare ground, the arrows and Pick up beneath.
    private static void Ground(SceneObject side, Parts p, float inner)
    {
        var ground = side.CreateChild(GroundContainerName);
        ground.rect.Fill(Pad);
        var height = SideHeight - 2 * Pad;
        var heading = MenuWidgets.Text(ground, "InventoryGroundHeading", InventoryScreenTextKeys.GROUND, UiStyle.BodySize, TextAlign.Left,
            UiStyle.Amber, bold: true);
        heading.sceneObject.rect.At(0, 0, inner, 40);

        var view = p.pickUp.view;
        var listTop = 48f;
        // The rows are built up front because their number is fixed: five tops at 48, 112, 176,
        // 240 and 304. The order in slots is the order from top to bottom.
        for (var i = 0; i < GroundListView.ROWS_SHOWN; i++) view.slots.Add(GroundRow(ground, p, i, listTop + i * GroundRowPitch, inner));
        view.emptyText = UiFactory.Label(ground, GroundEmptyTextName, "", UiStyle.BodySize, TextAlign.TopLeft, UiStyle.TextSecondary);
        // Covers the place of the first rows. ShowEntries shows this line only when there are no
        // entries, so the two do not meet as long as the rows are hidden then.
        view.emptyText.sceneObject.rect.At(0, listTop, inner, 80);

        // Two lines of buttons with one grid step between them, measured from the bottom: the
        // arrows side by side, and Pick up at full width below.
        var buttonsTop = height - 2 * UiStyle.ButtonHeight - UiStyle.Grid;
        var half = (inner - UiStyle.Grid) / 2;
        view.previousButton = MenuWidgets.Button(ground, GroundPreviousButtonName, InventoryScreenTextKeys.GROUND_PREVIOUS,
            p.pickUp.TogglePreviousItemToPickUp, p.click, size: UiStyle.SmallSize + 1);
        view.previousButton.sceneObject.rect.At(0, buttonsTop, half, UiStyle.ButtonHeight);
        view.nextButton = MenuWidgets.Button(ground, GroundNextButtonName, InventoryScreenTextKeys.GROUND_NEXT,
            p.pickUp.ToggleItemToPickUp, p.click, size: UiStyle.SmallSize + 1);
        view.nextButton.sceneObject.rect.At(half + UiStyle.Grid, buttonsTop, half, UiStyle.ButtonHeight);
        view.pickUpButton = MenuWidgets.Button(ground, PickUpButtonName, InventoryScreenTextKeys.PICK_UP, p.pickUp.PickUpDroppedItem, p.click,
            primary: true);
        // Picking up changes the carried list on the left, so this button redraws it at once; the
        // arrows only move through the entries and go without.
        view.pickUpButton.AddListener(p.screen.RedrawNow);
        view.pickUpButton.sceneObject.rect.At(0, height - UiStyle.ButtonHeight, inner, UiStyle.ButtonHeight);
        view.pickUpColors = UiStyle.ColorsFor(UiStyle.PrimaryFill);
        var dimmed = view.pickUpColors.disabled;
        // Uses the disabled colour as the resting one, with a lighter and a darker shade of it for
        // the states between. The button looks switched off but stays pressable, which it must, as
        // a press on bare ground still gives the reason.
        view.pickUpDimmedColors = new ButtonColors(dimmed, dimmed.Shade(1.25f), dimmed.Shade(0.75f), dimmed);

        p.panel.view.pickUpContainerGO = ground;
        ground.SetActive(false);
    }

    // One reusable ground row: a button (it makes its entry the one to pick up) with the icon and the entry's line.
    private static GroundInventorySlotUI GroundRow(SceneObject ground, Parts p, int index, float top, float inner)
    {
        var button = UiFactory.Button(ground, GroundRowName(index), "");
        var obj = button.sceneObject;
        obj.rect.At(0, top, inner, GroundRowPitch - UiStyle.Grid);
        var row = obj.AddComponent<GroundInventorySlotUI>();
        button.AddListener(row.ClickGroundInventorySlot);
        // Wired here, unlike the item rows, whose event is set by the screen that pools them.
        row.SetTriggerEvent(p.pickUp.ClickedGroundSlot);

        var rowHeight = GroundRowPitch - UiStyle.Grid;
        var icon = obj.CreateChild(obj.name + "Icon");
        icon.rect.At(UiStyle.Grid, (rowHeight - GroundIcon) / 2, GroundIcon, GroundIcon);
        row.icon = icon.AddComponent(new Image { color = Color32.White, raycastTarget = false });
        var broken = icon.CreateChild(obj.name + "Broken");
        broken.rect.Fill();
        broken.AddComponent(new Image { sprite = BrokenSprite, color = UiStyle.Warning, raycastTarget = false });
        // Its state is set from the entry's isRuined in UpdateSlotUI, so a row has to be updated
        // before it is shown.
        row.brokenIcon = broken;

        var textLeft = GroundIcon + UiStyle.Grid * 3;
        row.itemAmountUI = UiFactory.Label(obj, GroundRowTextName(index), "", UiStyle.BodySize, TextAlign.Left, UiStyle.TextSecondary);
        // From the icon's right side to one grid step before the row's edge, over the full height,
        // so the single line stands level with the icon.
        row.itemAmountUI.sceneObject.rect.At(textLeft, 0, inner - textLeft - UiStyle.Grid, rowHeight);
        // Has to follow the label and the button, since SetSelected colours both and skips a label
        // that is not there yet.
        row.SetSelected(false);
        // Goes through SetHidden, not SetActive, so isVisible agrees with the object from the
        // start.
        row.SetHidden(true);
        return row;
    }
}
