using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items.Screen;

/// <summary>A label with how many of one kind the survivor holds ("TINDER 3", or "3 remaining"), rewritten only when it changes.</summary>
public sealed class ShowIventoryItemNameAndCount : Component
{
    public const string TEXT_REMAINING = "remaining";
    public const string TEXT_BLANK = " ";

    public bool showItemName;
    public InventoryItemTemplate? itemTemplate;
    public Label? uiText;
    public ITranslator translator = LocaTranslator.Instance;
    public int cachedAmount = -1;

    public override void OnAfterFrame()
    {
        if (itemTemplate == null || uiText == null || itemTemplate.totalAmount == cachedAmount) return;
        cachedAmount = itemTemplate.totalAmount;
        var count = cachedAmount.ToString(CultureInfo.InvariantCulture);
        uiText.text = showItemName
            ? itemTemplate.GetItemName() + TEXT_BLANK + count
            : count + TEXT_BLANK + translator.Translate(TEXT_REMAINING);
    }
}

/// <summary>A water kind's name with its count in brackets ("SAFE WATER (2)").</summary>
public sealed class ShowWaterCounts : Component
{
    public const string TEXT_DIVIDER = " (";
    public const string TEXT_ENDING = ")";

    public InventoryItemTemplate? itemTemplate;
    public Label? uiText;
    public int cachedAmount = -1;
    public string cachedItemName = "";

    public override void OnStart() => cachedItemName = itemTemplate?.GetItemName().ToUpperInvariant() ?? "";

    public override void OnAfterFrame()
    {
        if (itemTemplate == null || uiText == null || itemTemplate.totalAmount == cachedAmount) return;
        cachedAmount = itemTemplate.totalAmount;
        uiText.text = cachedItemName + TEXT_DIVIDER + cachedAmount.ToString(CultureInfo.InvariantCulture) + TEXT_ENDING;
    }
}

/// <summary>Brings a scrolling list back to its top.</summary>
public sealed class InventoryScrollManager : Component
{
    public ScrollView? scrollbar;

    public void ScrollToTop()
    {
        if (scrollbar != null) scrollbar.scrollOffset = 0;
    }
}
