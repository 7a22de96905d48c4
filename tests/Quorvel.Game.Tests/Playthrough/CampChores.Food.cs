namespace Quorvel.Game.Tests.Playthrough;

/// <summary>What a look at the fishing and hunting screens found here: the best odds a held tool or weapon gives.</summary>
public readonly record struct CatchSight(int fishingOdds, int huntingOdds, string animal);

// Food: the trap screen and the campsite's trap card, the hunting and fishing screens, and cooking at the fire.
public sealed partial class CampChores
{
    private const int MostTrapKinds = 10;
    private const int MostTools = 10;

    /// <summary>How many traps stand here, by the rows of the campsite's trap card.</summary>
    public int TrapsHere()
    {
        ToCampsite();
        var n = 0;
        while (n < 6 && view.Shows(PlayerButtons.CampsiteTrapRow(n))) n++;
        return n;
    }

    /// <summary>
    /// Steps through the trap screen's kinds and builds the first of those named (best first) whose build button
    /// shows, which it does only while the materials are carried and the ground suits it; then baits it when it asks.
    /// </summary>
    public bool BuildTrap(IReadOnlyList<string> kinds)
    {
        if (!Open(PlayerButtons.OpenTraps)) return false;
        var buildable = new List<string>();
        var seen = new HashSet<string>();
        for (var i = 0; i < MostTrapKinds; i++)
        {
            var name = view.Text(Hud.TrapName);
            if (!seen.Add(name)) break;
            if (view.CanPress(PlayerButtons.BuildTrap)) buildable.Add(name);
            if (!view.CanPress(PlayerButtons.NextTrap)) break;
            hands.Tap(PlayerButtons.NextTrap);
        }
        var wanted = kinds.FirstOrDefault(buildable.Contains);
        var built = false;
        for (var i = 0; wanted != null && i < MostTrapKinds && !built; i++)
        {
            if (view.Text(Hud.TrapName) == wanted) built = hands.Press(PlayerButtons.BuildTrap) && Open(PlayerButtons.OpenTraps);
            else hands.Tap(PlayerButtons.NextTrap);
        }
        if (built)
        {
            for (var i = 0; i < MostTrapKinds && view.Text(Hud.TrapName) != wanted; i++) hands.Tap(PlayerButtons.NextTrap);
            if (view.CanPress(PlayerButtons.BaitTrap)) hands.Press(PlayerButtons.BaitTrap);
        }
        ToCampsite();
        return built;
    }

    /// <summary>Baits every trap on the campsite's card that waits for bait, while bait lasts.</summary>
    public bool BaitTraps()
    {
        ToCampsite();
        var baited = false;
        for (var row = 0; row < 6; row++)
        {
            if (view.CanPress(PlayerButtons.CampsiteTrapBait(row))) baited |= hands.Press(PlayerButtons.CampsiteTrapBait(row));
        }
        return baited;
    }

    /// <summary>
    /// Opens the hunting screen and reads what is here: the best odds of a held weapon against the animal shown (0 when
    /// none is here) and, where fishing is offered, the best odds of a held fishing tool. Leaves both tools on their best.
    /// </summary>
    public CatchSight LookForCatch()
    {
        if (!Open(PlayerButtons.OpenFishHunt)) return default;
        hands.Wait(0.5);
        var hunting = 0;
        var animal = "";
        if (view.CanPress(PlayerButtons.Shoot))
        {
            hunting = BestChoice(PlayerButtons.NextWeapon, Hud.HuntWeapon, Hud.HuntOdds);
            animal = view.Text(Hud.HuntOdds).Split('\n')[0].Trim();
        }
        var fishing = 0;
        if (view.CanPress(PlayerButtons.ToFishing))
        {
            hands.Tap(PlayerButtons.ToFishing);
            hands.Wait(0.5);
            fishing = BestChoice(PlayerButtons.NextFishingTool, Hud.FishingTool, Hud.FishingOdds);
        }
        ToCampsite();
        return new CatchSight(fishing, hunting, animal);
    }

    // Steps the tool arrow once round and back to the tool with the best odds shown; the odds read last on their label.
    private int BestChoice(string next, string toolLabel, string oddsLabel)
    {
        var seen = new List<(string tool, int odds)>();
        for (var i = 0; i < MostTools; i++)
        {
            var tool = view.Text(toolLabel);
            if (seen.Any(c => c.tool == tool)) break;
            seen.Add((tool, OddsOn(oddsLabel)));
            if (!view.CanPress(next)) break;
            ChoiceTap(next);
        }
        if (seen.Count == 0) return 0;
        var best = seen.OrderByDescending(c => c.odds).First();
        for (var i = 0; i < MostTools && view.Text(toolLabel) != best.tool; i++) ChoiceTap(next);
        return best.odds;
    }

    // "ODDS 25%", or "RABBIT\nODDS 25%".
    private int OddsOn(string label)
    {
        var m = System.Text.RegularExpressions.Regex.Match(view.Text(label), @"(\d+)\s*%");
        return m.Success ? int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>One shot at the animal here with the best weapon held.</summary>
    public bool Hunt()
    {
        if (!Open(PlayerButtons.OpenFishHunt)) return false;
        hands.Wait(0.5);
        var shot = false;
        if (view.CanPress(PlayerButtons.Shoot))
        {
            BestChoice(PlayerButtons.NextWeapon, Hud.HuntWeapon, Hud.HuntOdds);
            shot = hands.Press(PlayerButtons.Shoot);
        }
        ToCampsite();
        return shot;
    }

    /// <summary>
    /// One cast with the best tool held, from the fishing screen the hunting screen leads to; on frozen water a hole
    /// is cut first when the screen offers it and fishing asks for it. True when something was caught.
    /// </summary>
    public bool Fish()
    {
        if (!Open(PlayerButtons.OpenFishHunt)) return false;
        hands.Wait(0.5);
        var caught = false;
        if (view.CanPress(PlayerButtons.ToFishing))
        {
            hands.Tap(PlayerButtons.ToFishing);
            hands.Wait(0.5);
            BestChoice(PlayerButtons.NextFishingTool, Hud.FishingTool, Hud.FishingOdds);
            if (view.CanPress(PlayerButtons.Fish))
            {
                hands.Press(PlayerButtons.Fish);
                if (hands.lastSaid.Contains("HOLE", StringComparison.Ordinal) && view.CanPress(PlayerButtons.MakeIceHole))
                {
                    hands.Press(PlayerButtons.MakeIceHole);
                    if (view.CanPress(PlayerButtons.Fish)) hands.Press(PlayerButtons.Fish);
                }
                // The catch comes a moment after the cast's time has passed.
                hands.Wait(1.5);
                caught = hands.lastSaid.Contains("Caught", StringComparison.Ordinal);
            }
        }
        ToCampsite();
        return caught;
    }

    /// <summary>
    /// Cooks at a fire of 20 minutes or more: every carried thing the item panel offers to cook, a whole stack a press.
    /// True when something was cooked.
    /// </summary>
    public bool Cook(IReadOnlyCollection<string> cookable, ISet<string> refused)
    {
        if (FireMinutesLeft(view.clockMinutes) < 20 || !Open(PlayerButtons.OpenInventory)) return false;
        var cooked = false;
        for (var i = 0; i < 8; i++)
        {
            ReadRows();
            var row = inventory.rows.FirstOrDefault(r => cookable.Contains(r.name) && !refused.Contains(r.name));
            if (row.name == null) break;
            hands.Tap(PlayerButtons.Row(row.index));
            if (view.CanPress(PlayerButtons.Cook)) hands.Press(PlayerButtons.Cook);
            if (!Open(PlayerButtons.OpenInventory)) break;
            ReadRows();
            // A fire too small for cooking says so and leaves the stack; a thing that does not cook offers no button.
            if (inventory.Count(row.name) < row.count) cooked = true;
            else if (hands.lastSaid.Contains("fire", StringComparison.OrdinalIgnoreCase)) break;
            else refused.Add(row.name);
        }
        ReadRows();
        ToCampsite();
        return cooked;
    }
}
