namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// The camp's chores done as a player does them: open the screen, read it, press its buttons, go back to
/// the campsite. Each says whether it got anywhere, so the player can turn to something else.
/// </summary>
public sealed partial class CampChores
{
    // The inventory list is rebuilt at most every 0.3 s of real time after a change.
    private const double ListRefreshSeconds = 0.4;
    private const int MostFuelPresses = 12;
    private const int MostFireStarts = 3;
    private const int MostLastingToolStarts = 4;
    private const int MostChoices = 8;

    private static readonly string[] CloseButtons =
    {
        PlayerButtons.CloseInventory, PlayerButtons.CloseFire, PlayerButtons.CloseShelter, PlayerButtons.CloseTravel,
        PlayerButtons.CloseDesertTravel, PlayerButtons.CloseCrafting, PlayerButtons.CloseHunting, PlayerButtons.CloseFishing,
        PlayerButtons.CloseTraps,
    };

    private readonly Hands hands;

    public CampChores(Hands hands) => this.hands = hands;

    public InventoryView inventory { get; private set; } = InventoryView.Unseen;
    public FireSight fire { get; private set; }
    private int fireSeenAt = -1;
    private bool sawSafeWaterWay;
    /// <summary>What the last refused shelter step said it needs ("4 STICKS AND TWIGS"), empty when none.</summary>
    public string shelterNeeds { get; private set; } = "";
    /// <summary>The shelter's steps as its screen lists them, "(DONE) " before those built.</summary>
    public string shelterSteps { get; private set; } = "";

    private ScreenView view => hands.view;

    /// <summary>Closes whatever screen is open over the campsite.</summary>
    public void ToCampsite()
    {
        for (var i = 0; i < 4; i++)
        {
            var close = CloseButtons.FirstOrDefault(view.CanPress);
            if (close == null) return;
            hands.Tap(close);
        }
    }

    /// <summary>Opens a screen from the action bar; false when the bar does not offer it.</summary>
    private bool Open(string barButton)
    {
        ToCampsite();
        if (!view.CanPress(barButton)) return false;
        hands.Tap(barButton);
        return true;
    }

    // Inventory

    /// <summary>Names the food and drink tab has listed: what the player could eat or drink.</summary>
    public ISet<string> foodNames { get; } = new HashSet<string>();
    private readonly HashSet<string> namesSeen = new();

    public InventoryView LookInInventory()
    {
        if (!Open(PlayerButtons.OpenInventory)) return inventory;
        ReadRows();
        // Something new is carried: the food tab tells whether it is food.
        if (inventory.rows.Any(r => !namesSeen.Contains(r.name)))
        {
            foreach (var row in ReadTab(PlayerButtons.FoodTab)) foodNames.Add(row.name);
            foreach (var row in inventory.rows) namesSeen.Add(row.name);
        }
        ToCampsite();
        return inventory;
    }

    private void ReadRows() => inventory = new InventoryView(ReadTab(PlayerButtons.AllItemsTab), view.Text(Hud.InventoryCapacity));

    private List<InventoryRow> ReadTab(string tab)
    {
        hands.Tap(tab);
        hands.Wait(ListRefreshSeconds);
        var rows = new List<InventoryRow>();
        for (var i = 0; view.Shows(PlayerButtons.Row(i)); i++) rows.Add(InventoryView.ParseRow(i, view.Text(Hud.RowName(i))));
        return rows;
    }

    /// <summary>Eats the first thing the food and drink tab lists that passes the test, if it offers to be eaten.</summary>
    public string? EatFirst(Func<string, bool> edible, ISet<string> refused)
    {
        if (!Open(PlayerButtons.OpenInventory)) return null;
        string? eaten = null;
        var food = ReadTab(PlayerButtons.FoodTab);
        foreach (var row in food) foodNames.Add(row.name);
        foreach (var row in food.Where(r => edible(r.name) && !refused.Contains(r.name)))
        {
            hands.Tap(PlayerButtons.Row(row.index));
            if (view.CanPress(PlayerButtons.Eat) && hands.Press(PlayerButtons.Eat))
            {
                eaten = row.name;
                break;
            }
            refused.Add(row.name);
        }
        ReadRows();
        ToCampsite();
        return eaten;
    }

    /// <summary>
    /// Picks the item's row and presses the action (drink, harvest, drop) until one is gone; the game may
    /// first only warn, which a player reads and presses again.
    /// </summary>
    public bool Consume(string item, string action, int tries = 3) => UseRow(item, action, tries);

    /// <summary>Drops the item down to the number kept (all of it by default), one press at a time.</summary>
    public bool Drop(string item, int keep = 0) => UseRow(item, PlayerButtons.Drop, 30, keep);

    // Presses the action on the item's row until one is gone, or until no more than the number kept is left.
    private bool UseRow(string item, string action, int tries, int? keep = null)
    {
        if (!Open(PlayerButtons.OpenInventory)) return false;
        ReadRows();
        var start = inventory.Count(item);
        for (var attempt = 0; attempt < tries; attempt++)
        {
            var row = inventory.RowOf(item);
            if (row == null) break;
            hands.Tap(PlayerButtons.Row(row.Value));
            // The drop button hides for a moment after each drop.
            for (var w = 0; w < 5 && !view.CanPress(action); w++) hands.Wait(Hands.FrameSeconds);
            if (!view.CanPress(action)) break;
            hands.Press(action);
            ReadRows();
            var left = inventory.Count(item);
            if (keep == null ? left < start : left <= keep) break;
        }
        var done = inventory.Count(item) < start;
        ToCampsite();
        return done;
    }

    // Campsite actions

    public bool Forage() => PressAtCampsite(PlayerButtons.Forage);

    public bool GatherWood() => PressAtCampsite(PlayerButtons.GatherWood);

    public bool Rest() => PressAtCampsite(PlayerButtons.Rest);

    public bool DrinkRainWater() => PressAtCampsite(PlayerButtons.DrinkRainWater);

    /// <summary>Fills empty containers at the water source, one press each.</summary>
    public bool GetWater(int containers)
    {
        var any = false;
        for (var i = 0; i < containers && PressAtCampsite(PlayerButtons.GetWater); i++) any = true;
        return any;
    }

    private bool PressAtCampsite(string button)
    {
        ToCampsite();
        return view.CanPress(button) && hands.Press(button);
    }
}
