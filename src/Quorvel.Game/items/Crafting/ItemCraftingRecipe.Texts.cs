using System.Globalization;
using System.Text;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items.Crafting;

// What the crafting screen shows of a recipe: its title, description and the list of what it uses.
public sealed partial class ItemCraftingRecipe
{
    /// <summary>Turns the title key and the ingredient words into the player's language.</summary>
    public ITranslator translator = LocaTranslator.Instance;

    private readonly StringBuilder consumes = new(128);

    /// <summary>The overriding title when one is set, else the product's; made once.</summary>
    public string GetTitle()
    {
        if (cachedTitleUpper.Length > 0) return cachedTitleUpper;
        cachedTitleUpper = overrideTitle.Length > 2
            ? translator.Translate(overrideTitle).ToUpperInvariant()
            : producesItem?.GetTitle() ?? "";
        return cachedTitleUpper;
    }

    public string GetDescription()
    {
        if (cachedDescription.Length == 0) cachedDescription = producesItem?.GetDescription() ?? "";
        return cachedDescription;
    }

    /// <summary>One line per ingredient with the carried count, greyed when too few; then the fire line.</summary>
    public string GetConsumesText(bool hasCampfire)
    {
        var carrying = translator.Translate(CraftingTexts.CARRYING);
        consumes.Clear();
        foreach (var (item, count, ruined) in Ingredients())
        {
            if (item == null || item.isNothing) continue;
            var held = ruined ? item.ruinedAmount : item.totalAmount;
            var enough = held >= count;
            if (!enough) consumes.Append("<color=grey>");
            consumes.Append(count.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(item.GetItemName())
                .Append(" <size=30>(").Append(carrying).Append(' ').Append(held.ToString(CultureInfo.InvariantCulture)).Append(")</size>");
            if (!enough) consumes.Append("</color>");
            consumes.Append('\n');
        }
        if (craftingRequiresCampfire)
        {
            var fire = translator.Translate(CraftingTexts.FIRE_LINE);
            if (hasCampfire) consumes.Append(fire).Append('\n');
            else consumes.Append("<color=grey>").Append(fire).Append("</color>\n");
        }
        consumesText = consumes.ToString();
        return consumesText;
    }
}
