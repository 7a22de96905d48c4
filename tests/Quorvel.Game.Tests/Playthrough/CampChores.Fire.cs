namespace Quorvel.Game.Tests.Playthrough;

/// <summary>Fuel the fire is not fed from: wood a shelter step still wants, tinder to light the next fire with.</summary>
public readonly record struct FuelKept(int tinder = 0, int softwood = 0, int hardwood = 0, string notToLightWith = "");

// The campfire screen: lighting with the best odds, feeding, the heat reflector, and making water safe over the fire.
public sealed partial class CampChores
{
    /// <summary>
    /// Starts the fire if it is cold and the odds shown are at least those given (a tool may light only one
    /// fire, so a poor chance in the rain is better left), then feeds it until it has the minutes wanted or
    /// the fuel runs out.
    /// </summary>
    public FireSight TendFire(int wantedMinutes, int leastOdds = 0, FuelKept kept = default)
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
                var hardwood = fire.hardwood > kept.hardwood;
                var softwood = fire.softwood > kept.softwood;
                var fuel = wantedMinutes - fire.minutes >= 100 && hardwood ? "Hardwood"
                    : softwood ? "Softwood"
                    : hardwood ? "Hardwood"
                    : fire.tinder > kept.tinder ? "Tinder"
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
                // A lasting tool that fails costs only time and tinder, so it is tried first and at any odds; a match
                // is struck only once it has failed or where none is carried, and only at the odds asked for.
                var lasting = starts < MostLastingToolStarts && ChooseTool(SurvivalPolicy.LastingFireTools);
                if (!lasting)
                {
                    starts = Math.Max(starts, MostLastingToolStarts);
                    if (starts >= MostLastingToolStarts + MostFireStarts || !ChooseTool(SurvivalPolicy.Matches)) break;
                }
                starts++;
                // A default FuelKept leaves the name to avoid unset.
                if (!ChooseBestOdds(kept.notToLightWith ?? "")) break;
                var odds = Odds();
                hands.log.Note(Hands.Clock(view), $"fire odds {odds}% with {view.Text(Hud.FireTool)}");
                if ((!lasting && odds < leastOdds) || !hands.Press(PlayerButtons.StartFire)) break;
            }
            else break;
            hands.Wait(0.2);
        }
        SeeFire();
        ToCampsite();
        return fire;
    }

    // The tool shown is cycled until it is one of those named, in the order given; false when none is carried.
    private bool ChooseTool(IReadOnlyList<string> tools)
    {
        foreach (var tool in tools)
        {
            for (var i = 0; i < MostChoices; i++)
            {
                if (view.Text(Hud.FireTool).StartsWith(tool, StringComparison.OrdinalIgnoreCase)) return true;
                if (!view.CanPress(PlayerButtons.NextTool)) break;
                ChoiceTap(PlayerButtons.NextTool);
            }
        }
        return false;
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
    private bool ChooseBestOdds(string notToLightWith = "")
    {
        Best(PlayerButtons.NextTinder, Hud.FireTinder, notToLightWith);
        Best(PlayerButtons.NextAccelerant, Hud.FireAccelerant);
        return Odds() > 0 && view.CanPress(PlayerButtons.StartFire);
    }

    // A choice the shelter still needs is taken only when nothing else is offered.
    private void Best(string next, string choiceLabel, string avoided = "")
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
        var best = seen.OrderBy(c => avoided.Length > 0 && c.choice.Contains(avoided, StringComparison.Ordinal)).ThenByDescending(c => c.odds).First().choice;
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
    /// tended first; a cold fire is lit only when the player may spend a match on it. True
    /// once the inventory holds more safe water than before.
    /// </summary>
    public bool MakeSafeWater(int fireMinutesNeeded, int leastOdds, bool mayLightToLook, int fireMinutesWanted = 0, FuelKept kept = default)
    {
        var before = LookInInventory().Count(SurvivalPolicy.SafeWater);
        var burning = FireMinutesLeft(view.clockMinutes) >= fireMinutesNeeded;
        if (!burning && !mayLightToLook) return false;
        if (!sawSafeWaterWay && !SafeWaterWayShown() && !mayLightToLook) return false;
        // A fire lit for water is fed to last a while, so the match is not spent on minutes only.
        if (FireMinutesLeft(view.clockMinutes) < fireMinutesNeeded) TendFire(Math.Max(fireMinutesNeeded + 10, fireMinutesWanted), leastOdds, kept);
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
}
