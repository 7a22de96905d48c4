using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// The camp's chores done as a player does them: open the screen, read it, press its buttons, go back to
/// the campsite. Each says whether it got anywhere, so the player can turn to something else.
/// </summary>
public sealed class CampChores
{
    // The inventory list is rebuilt at most every 0.3 s of real time after a change.
    private const double ListRefreshSeconds = 0.4;
    private const int MostFuelPresses = 12;
    private const int MostFireStarts = 3;
    private const int MostChoices = 8;

    private static readonly string[] CloseButtons =
    {
        PlayerButtons.CloseInventory, PlayerButtons.CloseFire, PlayerButtons.CloseShelter, PlayerButtons.CloseTravel,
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

    public InventoryView LookInInventory()
    {
        if (!Open(PlayerButtons.OpenInventory)) return inventory;
        ReadRows();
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
        foreach (var row in ReadTab(PlayerButtons.FoodTab).Where(r => edible(r.name) && !refused.Contains(r.name)))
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

    // Campfire

    /// <summary>
    /// Starts the fire if it is cold and the odds shown are at least those given (a tool may light only one
    /// fire, so a poor chance in the rain is better left), then feeds it until it has the minutes wanted or
    /// the fuel runs out.
    /// </summary>
    public FireSight TendFire(int wantedMinutes, int leastOdds = 0)
    {
        if (!Open(PlayerButtons.OpenFire)) return fire;
        hands.Wait(0.2);
        var starts = 0;
        for (var i = 0; i < MostFuelPresses; i++)
        {
            SeeFire();
            if (fire.state == FireState.Burning)
            {
                if (fire.minutes >= wantedMinutes) break;
                var fuel = wantedMinutes - fire.minutes >= 100 && fire.hardwood > 0 ? "Hardwood"
                    : fire.softwood > 0 ? "Softwood"
                    : fire.hardwood > 0 ? "Hardwood"
                    : fire.tinder > 0 ? "Tinder"
                    : null;
                if (fuel == null || !hands.Press(PlayerButtons.FuelButton("Burning", fuel))) break;
            }
            else if (fire.state == FireState.Embers)
            {
                // Embers take anything that burns; tinder is the cheapest thing to risk on them.
                var fuel = fire.tinder > 0 ? "Tinder" : fire.softwood > 0 ? "Softwood" : fire.hardwood > 0 ? "Hardwood" : null;
                if (fuel == null || !hands.Press(PlayerButtons.FuelButton("Embers", fuel))) break;
            }
            else if (fire.state == FireState.Cold)
            {
                if (starts++ >= MostFireStarts || !ChooseBestOdds()) break;
                var odds = Odds();
                hands.log.Note(Hands.Clock(view), $"fire odds {odds}%");
                if (odds < leastOdds || !hands.Press(PlayerButtons.StartFire)) break;
            }
            else break;
            hands.Wait(0.2);
        }
        SeeFire();
        ToCampsite();
        return fire;
    }

    private void SeeFire()
    {
        fire = FireSight.Read(view);
        fireSeenAt = view.clockMinutes;
    }

    /// <summary>The fire as last seen on its screen, burnt down by the game time passed since.</summary>
    public int FireMinutesLeft(int now) => fireSeenAt < 0 ? 0 : Math.Max(0, fire.minutes - (now - fireSeenAt));

    // A fire tool may start only one fire, so the tinder and accelerant with the best odds shown are chosen:
    // each choice is cycled once round, then back to the best. The odds read as a percentage only when a
    // tool and a tinder are at hand.
    private bool ChooseBestOdds()
    {
        Best(PlayerButtons.NextTinder, Hud.FireTinder);
        Best(PlayerButtons.NextAccelerant, Hud.FireAccelerant);
        return Odds() > 0 && view.CanPress(PlayerButtons.StartFire);
    }

    private void Best(string next, string choiceLabel)
    {
        var seen = new List<(string choice, int odds)>();
        for (var i = 0; i < MostChoices && view.CanPress(next); i++)
        {
            var choice = view.Text(choiceLabel);
            if (seen.Any(c => c.choice == choice)) break;
            seen.Add((choice, Odds()));
            ChoiceTap(next);
        }
        if (seen.Count == 0) return;
        var best = seen.OrderByDescending(c => c.odds).First().choice;
        for (var i = 0; i < MostChoices && view.Text(choiceLabel) != best; i++) ChoiceTap(next);
    }

    // The screen refreshes its names and odds at most every 0.2 s of real time.
    private void ChoiceTap(string button)
    {
        hands.Tap(button);
        hands.Wait(0.3);
    }

    private int Odds() => view.Text(Hud.FireOdds).Contains('%') ? view.Number(Hud.FireOdds) : -1;

    /// <summary>Builds the heat reflector while the fire burns, so wood lasts twice as long.</summary>
    public bool BuildHeatReflector()
    {
        if (!Open(PlayerButtons.OpenFire)) return false;
        var built = view.CanPress(PlayerButtons.BuildReflector) && hands.Press(PlayerButtons.BuildReflector);
        ToCampsite();
        return built;
    }

    /// <summary>
    /// Makes safe water the first way a screen shows. Boiling and melting both want a fire, so the fire is
    /// tended first; a fire is lit just to look for a way only when the player may spend one on it. True
    /// once the inventory holds more safe water than before.
    /// </summary>
    public bool MakeSafeWater(int fireMinutesNeeded, int leastOdds, bool mayLightToLook)
    {
        var before = LookInInventory().Count(SurvivalPolicy.SafeWater);
        if (!sawSafeWaterWay && !SafeWaterWayShown() && !mayLightToLook) return false;
        if (FireMinutesLeft(view.clockMinutes) < fireMinutesNeeded) TendFire(fireMinutesNeeded + 10, leastOdds);
        if (FireMinutesLeft(view.clockMinutes) < fireMinutesNeeded) return false;
        foreach (var screen in SafeWaterScreens)
        {
            if (!OpenOrStay(screen)) continue;
            var button = PlayerButtons.SafeWater.Where(w => w.screen == screen).Select(w => w.button).FirstOrDefault(view.CanPress);
            if (button == null) continue;
            sawSafeWaterWay = true;
            hands.Press(button);
            break;
        }
        ToCampsite();
        return LookInInventory().Count(SurvivalPolicy.SafeWater) > before;
    }

    private static IEnumerable<string> SafeWaterScreens => PlayerButtons.SafeWater.Select(w => w.screen).Distinct();

    // Whether any screen shows a way to make safe water now, pressable or not.
    private bool SafeWaterWayShown()
    {
        var shown = false;
        foreach (var screen in SafeWaterScreens)
        {
            if (!OpenOrStay(screen)) continue;
            shown |= PlayerButtons.SafeWater.Any(w => w.screen == screen && view.Shows(w.button));
        }
        ToCampsite();
        sawSafeWaterWay |= shown;
        return shown;
    }

    private bool OpenOrStay(string screen)
    {
        if (screen != PlayerButtons.Campsite) return Open(screen);
        ToCampsite();
        return true;
    }

    // Shelter and sleep

    /// <summary>Builds the shown structure step by step while the materials last.</summary>
    public bool BuildShelter()
    {
        if (!Open(PlayerButtons.OpenShelter)) return false;
        var built = false;
        shelterNeeds = "";
        for (var step = 0; step < 6 && view.CanPress(PlayerButtons.Build); step++)
        {
            var before = view.Text(Hud.ShelterPercent);
            hands.Press(PlayerButtons.Build);
            if (!Open(PlayerButtons.OpenShelter)) break;
            hands.Wait(0.2);
            if (view.Text(Hud.ShelterPercent) == before)
            {
                shelterNeeds = NeedFrom(hands.lastSaid);
                break;
            }
            built = true;
        }
        shelterSteps = view.Text(Hud.ShelterSteps);
        ToCampsite();
        return built;
    }

    // "Missing materials... I need: 4 STICKS AND TWIGS"
    private static string NeedFrom(string said)
    {
        var at = said.IndexOf("I need: ", StringComparison.Ordinal);
        return at < 0 ? "" : said[(at + "I need: ".Length)..].Split('|')[0].Trim();
    }

    /// <summary>Sleeps from the shelter screen, where the sleep button shows.</summary>
    public bool Sleep()
    {
        if (!Open(PlayerButtons.OpenShelter) && !Open(PlayerButtons.OpenFire)) return false;
        var slept = view.CanPress(PlayerButtons.Sleep) && hands.Press(PlayerButtons.Sleep);
        ToCampsite();
        return slept;
    }

    // Travel

    /// <summary>Opens the travel screen, lets the choice pick among the ways it offers, and walks that way.</summary>
    public Direction? WalkOneOf(Func<IReadOnlyCollection<Direction>, Direction?> choose)
    {
        if (!Open(PlayerButtons.OpenTravel)) return null;
        var open = Enum.GetValues<Direction>().Where(d => view.CanPress(PlayerButtons.Walk(d))).ToList();
        var way = choose(open);
        var walked = way != null && open.Contains(way.Value) && hands.Press(PlayerButtons.Walk(way.Value));
        // The screen gives way to the walk only once the survivor has set off.
        var arrived = walked && !view.CanPress(PlayerButtons.CloseTravel);
        ToCampsite();
        if (!arrived) return null;
        // A new place: no fire seen there yet, and its own shelter.
        fire = default;
        fireSeenAt = -1;
        shelterSteps = "";
        shelterNeeds = "";
        return way;
    }
}
