using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items.Screen;

/// <summary>The category tabs of the inventory screen and the height of its scrolling list.</summary>
public sealed class InventoryRenderer : Component
{
    public const float ROW_PITCH = 130;
    public const float MIN_CONTENT_HEIGHT = 600;

    public SceneObject? inventoryContent;
    public ScrollView? scrollView;
    public int previousAmount = -1;
    public bool showAll = true, showFoodAndDrink, showFire, showNature, showWildlife, showGear, showFirstAid, showWeaponsAndAmmo;
    /// <summary>Each tab's button, marked while its tab is chosen.</summary>
    public readonly Dictionary<string, Button> tabButtons = new(StringComparer.Ordinal);
    public Color32 selectedColor, unselectedColor;
    public ButtonColors selectedColors, unselectedColors;

    public void ShowAllInventoryItems() => Choose(() => showAll = true, nameof(ShowAllInventoryItems));
    public void ShowFoodDrink() => Choose(() => showFoodAndDrink = true, nameof(ShowFoodDrink));
    public void ShowFireCategory() => Choose(() => showFire = true, nameof(ShowFireCategory));
    public void ShowNatureCategory() => Choose(() => showNature = true, nameof(ShowNatureCategory));
    public void ShowWildlifeCategory() => Choose(() => showWildlife = true, nameof(ShowWildlifeCategory));
    public void ShowFirstAidCategory() => Choose(() => showFirstAid = true, nameof(ShowFirstAidCategory));
    public void ShowGearCategory() => Choose(() => showGear = true, nameof(ShowGearCategory));
    public void ShowWeaponsCategory() => Choose(() => showWeaponsAndAmmo = true, nameof(ShowWeaponsCategory));

    public void ClearAllSelections() =>
        showAll = showFoodAndDrink = showFire = showNature = showWildlife = showGear = showFirstAid = showWeaponsAndAmmo = false;

    private void Choose(Action set, string tab)
    {
        ClearAllSelections();
        set();
        foreach (var (name, button) in tabButtons) Mark(button, name == tab);
        if (scrollView != null) scrollView.scrollOffset = 0;
        NotificationManager.Instance?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
    }

    // The window draws a button by its colours, so the mark goes there as well as on its image.
    public void Mark(Button button, bool chosen)
    {
        button.colors = chosen ? selectedColors : unselectedColors;
        var image = button.GetComponent<Image>();
        if (image != null) image.color = chosen ? selectedColor : unselectedColor;
    }

    /// <summary>The list is as tall as its rows, and never shorter than the visible area.</summary>
    public void WeAreUsingThisManyUISlots(int n)
    {
        previousAmount = n;
        var height = Math.Max(MIN_CONTENT_HEIGHT, ROW_PITCH * n);
        contentHeight = height;
        inventoryContent?.rect.At(0, 0, contentWidth, height);
        if (scrollView != null && scrollView.scrollOffset > height - MIN_CONTENT_HEIGHT) scrollView.scrollOffset = 0;
    }

    /// <summary>The height last given to the list's content area.</summary>
    public float contentHeight { get; private set; } = MIN_CONTENT_HEIGHT;
    public float contentWidth = 600;
}
