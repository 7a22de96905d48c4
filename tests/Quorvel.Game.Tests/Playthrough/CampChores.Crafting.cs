namespace Quorvel.Game.Tests.Playthrough;

// The crafting screen, and the special uses of the inventory's item panel.
public sealed partial class CampChores
{
    /// <summary>
    /// Picks the recipe by name on the crafting screen and crafts it once, if its craft button shows (it does
    /// only while the craft would succeed). True once the inventory holds more of what it makes.
    /// </summary>
    public bool Craft(string recipe, string product)
    {
        var before = LookInInventory().Count(product);
        if (!Open(PlayerButtons.OpenCrafting)) return false;
        hands.Tap(PlayerButtons.Recipe(recipe));
        var pressed = view.CanPress(PlayerButtons.Craft) && hands.Press(PlayerButtons.Craft);
        ToCampsite();
        return pressed && LookInInventory().Count(product) > before;
    }

    /// <summary>
    /// Uses the item from its panel once. True when what the use works on changed in number: the item itself,
    /// or the named thing (a filter stays, the dirty water it filters is gone).
    /// </summary>
    public bool Use(string item, string worksOn = "")
    {
        var watched = worksOn.Length > 0 ? worksOn : item;
        if (!Open(PlayerButtons.OpenInventory)) return false;
        ReadRows();
        var before = inventory.Count(watched);
        var row = inventory.RowOf(item);
        var used = false;
        if (row != null)
        {
            hands.Tap(PlayerButtons.Row(row.Value));
            if (view.CanPress(PlayerButtons.Use) && hands.Press(PlayerButtons.Use))
            {
                ReadRows();
                used = inventory.Count(watched) != before;
            }
        }
        ToCampsite();
        return used;
    }

    /// <summary>Digs for water where the campsite offers it (no water lies here).</summary>
    public bool DigForWater() => PressAtCampsite(PlayerButtons.DigForWater);
}
