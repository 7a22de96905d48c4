/*
 * Plays one whole game through its screens and reports how it ended. Start makes the host at the
 * main menu and NewGame clicks through to a playable campsite; Play then repeats settle, look,
 * check for an end, take a Turn. A Turn packs the screen and inventory into a Situation, the
 * policy picks a Chore, Do carries it out through CampChores, and the policy hears whether it
 * worked. What is learned of the current place (bare foraging, the run of poor finds, the wood
 * yield) is kept between turns and dropped on moving. NewGame must finish before Play, because it
 * sets the starting clock that days are counted from.
 */
using System.Text.RegularExpressions;
using Quorvel.Engine;
using Quorvel.Game.Presentation;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// A scenario, the difficulty as the loadout screen names it, what counts as making it, and the starting gear
/// the player picks on the loadout screen (the two gear slots and the scenario's slot, by the names shown).
/// </summary>
public sealed record SurvivalGoal(int scenario, string difficulty, int days = 0, bool walkToSafety = false, params string[] gear)
{
    /// <summary>
    /// The difficulty names are compared whole with the loadout button's label, so they must match
    /// its text to the letter.
    /// </summary>
    public const string Easy = "CAMPER";
    public const string Normal = "SURVIVOR";
    public const string VeryHard = "ULTIMATE SURVIVOR";

    public override string ToString() =>
        $"scenario {scenario} on {difficulty}: " + (walkToSafety ? "walk to safety" : $"alive after {days} days")
        + (gear.Length > 0 ? $", carrying {string.Join(", ", gear)}" : "");
}

/// <summary>
/// The ending is "won", "died", "alive" or "out of turns". The account is empty when the goal was
/// reached, and realSeconds is the host's clock at the end, so the menus count too.
/// </summary>
public sealed record PlayOutcome(bool reachedGoal, string ending, int daysPlayed, int turns, double realSeconds, string account);

/// <summary>
/// One game played by the scripted player: from the main menu into the scenario, then turn after turn of
/// looking at the screen, deciding and doing, until the goal is met, the game ends or the turns run out.
/// </summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>
    /// Multiplied by the goal's days: a goal of 3 days may take 480 turns.
    /// </summary>
    private const int MostTurnsPerDay = 160;
    private const int MostTurnsToWalk = 4000;
    private const double LongestStartSeconds = 30;
    /// <summary>
    /// The finds must come in a row; one useful find starts the count again.
    /// </summary>
    private const int MostFindsOfNothingUseful = 5;

    private readonly HeadlessHost host;
    private readonly SurvivalGoal goal;
    private readonly Hands hands;
    private readonly CampChores chores;
    private readonly SurvivalPolicy policy = new();
    private readonly Wanderings wanderings = new();
    private readonly ActionLog log = new();
    /// <summary>
    /// Stays -1 until NewGame has read the clock, and DaysPlayed answers 0 until then.
    /// </summary>
    private int startMinutes = -1;
    /// <summary>
    /// The last view taken while the game still ran. Days played are read from it at the end, when
    /// an end screen may cover the clock.
    /// </summary>
    private ScreenView lastCampsite;
    private readonly Belongings belongings = new();
    private readonly DesertRoute desertRoute = new();
    private bool crossesDesert;
    private int lastDayNoted = -1;
    private bool foragingIsBare;
    private readonly WoodYield woodYield = new();
    private int nothingFound;
    private string lastAfflictions = "";
    /// <summary>
    /// Set each turn before the chore runs, since NoteForaging judges the find against it.
    /// </summary>
    private IReadOnlyCollection<string> sought = Array.Empty<string>();

    private Playthrough(HeadlessHost host, SurvivalGoal goal)
    {
        this.host = host;
        this.goal = goal;
        // The log is made by its field initializer, so it exists before Hands takes it. Hands
        // looks at the screen as it is built, which is why its view can be read below.
        hands = new Hands(host, log);
        chores = new CampChores(hands);
        lastCampsite = hands.view;
    }

    /// <summary>Through the main menu as a player: new game, the scenario, the difficulty, the gear, start.</summary>
    public static Playthrough Start(SurvivalGoal goal, int seed)
    {
        var host = MenuHosts.AtMainMenu();
        var play = new Playthrough(host, goal);
        try
        {
            play.NewGame(seed);
        }
        catch
        {
            // When NewGame throws, the caller never receives the object and could not dispose of
            // it, so the host is released here before the error goes on.
            play.Dispose();
            throw;
        }
        return play;
    }

    private void NewGame(int seed)
    {
        Require(hands.Tap("NewGameButton"), "the main menu offered no NEW GAME");
        Require(hands.Tap(ScenarioScreenUi.ButtonName(goal.scenario)), $"the scenario screen offered no scenario {goal.scenario}");
        // The label is read before each tap, so a difficulty already showing takes no tap. The
        // loop also ends after four taps, and the check below tells a match from giving up.
        for (var i = 0; i < 4 && hands.view.Text("DifficultyButtonLabel") != goal.difficulty; i++) hands.Tap("DifficultyButton");
        Require(hands.view.Text("DifficultyButtonLabel") == goal.difficulty, $"the loadout never showed the difficulty {goal.difficulty}");
        var slots = new[] { LoadoutSlotsUi.GearSlotA, LoadoutSlotsUi.GearSlotB, LoadoutSlotsUi.ScenarioGearSlot(goal.scenario) };
        // Zip stops at the shorter list: one gear name sets only the first slot, and slots without
        // a name keep what they show.
        foreach (var (slot, wanted) in slots.Zip(goal.gear))
        {
            for (var i = 0; i < 12 && hands.view.Text(slot + "ButtonLabel") != wanted; i++) hands.Tap(slot + "NextButton");
            Require(hands.view.Text(slot + "ButtonLabel") == wanted, $"the loadout's {slot} never offered {wanted}");
        }
        // Every draw of the game comes from the shared generator; one seed gives one map and one run.
        host.runtime.Random.InitState(seed);
        // The seed is set just before this press, so draws made while in the menus cannot shift
        // the run.
        Require(hands.Tap("StartNewGameButton"), "the loadout offered no START");
        var end = host.now + LongestStartSeconds;
        while (!hands.view.CanPress(PlayerButtons.OpenInventory) && host.now < end) hands.Wait(Hands.FrameSeconds);
        Require(hands.view.CanPress(PlayerButtons.OpenInventory), "the campsite never became playable");
        // Taken as soon as the campsite is playable, as the zero point for DaysPlayed.
        startMinutes = hands.view.clockMinutes;
        // A player first reads what it set out with and where the way out lies.
        belongings.SetOutWith(chores.LookInInventory());
        crossesDesert = chores.TravelIsDesertZones();
        lastCampsite = hands.view;
    }

    private static void Require(bool ok, string what)
    {
        // The exception passes through Start, which disposes of the host on its way out.
        if (!ok) throw new InvalidOperationException(what);
    }

    public PlayOutcome Play()
    {
        var turns = 0;
        var mostTurns = goal.walkToSafety ? MostTurnsToWalk : goal.days * MostTurnsPerDay;
        string ending;
        while (true)
        {
            hands.Settle();
            var v = hands.Look();
            // Checked before lastCampsite is replaced, so that field keeps a view from before the
            // end.
            if (Hands.IsOver(v))
            {
                // The end card shows first; the win or lose screen follows it.
                for (var i = 0; i < 100 && !v.Shows(Hud.WinScreen) && !v.Shows(Hud.LoseScreen); i++)
                {
                    // At most 100 waits of 0.2 seconds, about 20 seconds. If neither screen has
                    // come by then, the ending falls to "died".
                    hands.Wait(Hands.FrameSeconds);
                    v = hands.view;
                }
                ending = v.Shows(Hud.WinScreen) ? "won" : "died";
                break;
            }
            lastCampsite = v;
            // Comes before the turn limit, so a goal met on the last allowed turn still counts as
            // "alive".
            if (!goal.walkToSafety && DaysPlayed(v) >= goal.days)
            {
                ending = "alive";
                break;
            }
            // Compares first and counts after, so a limit of 160 lets exactly 160 turns through.
            if (turns++ >= mostTurns)
            {
                ending = "out of turns";
                break;
            }
            Turn();
        }
        // A walk must end in "won", while a goal of days is also met by winning early.
        var reached = goal.walkToSafety ? ending == "won" : ending is "alive" or "won";
        var account = reached ? "" : FailureAccount.Write(goal, ending, DaysPlayed(lastCampsite), hands.view, lastCampsite, chores, log);
        return new PlayOutcome(reached, ending, DaysPlayed(lastCampsite), turns, host.now, account);
    }

    // One line each morning the player looks at the screen.
    private void NoteTheDay(InventoryView inventory)
    {
        var v = hands.view;
        // A negative day is an unread clock; it is not remembered, so the next turn tries again.
        if (v.day < 0 || v.day == lastDayNoted) return;
        lastDayNoted = v.day;
        log.Day($"{Hands.Clock(v)}: {v.vitals}; carried {inventory.capacity}: {inventory}; fire {chores.FireMinutesLeft(v.clockMinutes)} min; "
            + $"shelter {v.Text(Hud.Shelter)}" + (crossesDesert ? $"; {chores.DesertMilesWalked()} miles walked" : "")
            + (v.Text(Hud.Afflictions).Length > 0 ? "; " + v.Text(Hud.Afflictions).Replace("\n", ", ") : ""));
    }

    /// <summary>
    /// Counts full 24-hour spans since the start, not calendar days: 2879 minutes later is still 1,
    /// and 2880 is 2.
    /// </summary>
    private int DaysPlayed(ScreenView v) => startMinutes < 0 || v.clockMinutes < 0 ? 0 : (v.clockMinutes - startMinutes) / 1440;

    private void Turn()
    {
        var inventory = chores.LookInInventory();
        // The shelter's wants are passed on before FirstUseless is asked below what can be
        // dropped.
        belongings.ShelterAsks(chores.shelterSteps);
        NoteTheDay(inventory);
        var situation = new Situation(hands.view, inventory, chores.FireMinutesLeft(hands.view.clockMinutes), chores.shelterSteps,
            chores.shelterNeeds, foragingIsBare, goal.walkToSafety || crossesDesert, belongings.FirstUseless(inventory, chores.foodNames),
            woodYield.isPoor);
        var chore = policy.Decide(situation);
        sought = SurvivalPolicy.SoughtByForaging(situation);
        // Set before Do, where the route picks a zone. Hydration of 41 with a safe drink carried
        // gives false; 40, or no safe drink at any hydration, gives true.
        desertRoute.wantsWater = inventory.FirstOf(SurvivalPolicy.SafeDrinks) == null || hands.view.vitals.hydration <= 40;
        var worked = Do(chore);
        // The policy gets the situation as it was before the chore, the one it decided on.
        policy.Done(chore, worked, situation);
    }

    private bool Do(Chore chore)
    {
        // What ails the survivor is noted whenever it changes, so a run's account shows what each chore met.
        var afflictions = hands.view.Text(Hud.Afflictions).Replace("\n", ", ");
        var life = hands.view.vitals;
        // Noted before the chore runs, so the presses it makes follow it in the log.
        log.Note(Hands.Clock(hands.view), $"{chore} ({life.calories}/{life.hydration}/{life.stamina}/{life.bodyHeat}/{life.condition}, fire {chores.FireMinutesLeft(hands.view.clockMinutes)})"
            + (afflictions != lastAfflictions ? $" [{(afflictions.Length > 0 ? afflictions : "no afflictions")}]" : ""));
        lastAfflictions = afflictions;
        switch (chore.kind)
        {
            case ChoreKind.Rest: return chores.Rest();
            case ChoreKind.Sleep: return chores.Sleep();
            case ChoreKind.DrinkRainWater: return chores.DrinkRainWater();
            case ChoreKind.Drink: return chores.Consume(chore.item, PlayerButtons.Drink, chore.item == SurvivalPolicy.UnsafeWater ? 12 : 3);
            case ChoreKind.Eat:
                // The food is chosen here by EatFirst and not by the chore's item; null means
                // nothing was eaten.
                var eaten = chores.EatFirst(SurvivalPolicy.IsSafeFood, policy.notEdible);
                if (eaten != null) log.Note(Hands.Clock(hands.view), "ate " + eaten);
                return eaten != null;
            case ChoreKind.Harvest: return chores.Consume(chore.item, PlayerButtons.Harvest);
            case ChoreKind.Drop: return chores.Drop(chore.item, chore.keep);
            case ChoreKind.GetWater: return chores.GetWater(chore.minutes);
            case ChoreKind.DigForWater: return chores.DigForWater();
            case ChoreKind.Craft: return chores.Craft(chore.item, chore.target);
            case ChoreKind.Use: return chores.Use(chore.item, chore.target);
            case ChoreKind.Repair: return chores.Consume(chore.item, PlayerButtons.Repair, 1);
            case ChoreKind.MakeSafeWater: return chores.MakeSafeWater(chore.minutes, chore.leastOdds, chore.mayLight, SurvivalPolicy.DayFireMinutes, chore.fuelKept);
            case ChoreKind.TendFire:
                // Worked only if the fire now burns longer than it would have.
                var before = chores.FireMinutesLeft(hands.view.clockMinutes);
                var tended = chores.TendFire(chore.minutes, chore.leastOdds, chore.fuelKept);
                // With 30 minutes left before, a fire burning at 30 has not worked and one at 31
                // has; embers never count.
                return tended.state == FireState.Burning && tended.minutes > before;
            case ChoreKind.BuildReflector: return chores.BuildHeatReflector();
            case ChoreKind.BuildShelter: return chores.BuildShelter();
            case ChoreKind.GatherWood:
                var gathered = chores.GatherWood();
                // Only a gathering that worked is passed on, so a refused press does not count as
                // a yield.
                if (gathered) woodYield.Gathered(hands.lastSaid);
                return gathered;
            case ChoreKind.Forage:
                var foraged = chores.Forage();
                // Called even when foraging failed, so a refusal saying the land is depleted is
                // heard, and a try that found nothing adds to the run of poor finds.
                NoteForaging(hands.lastSaid);
                return foraged;
            case ChoreKind.BuildTrap:
                // The item holds several names split by a bar: "A|B" hands BuildTrap the two names
                // A and B.
                var built = chores.BuildTrap(chore.item.Split('|'));
                if (built) log.Note(Hands.Clock(hands.view), "set a trap");
                return built;
            case ChoreKind.BaitTraps: return chores.BaitTraps();
            case ChoreKind.Cook: return chores.Cook(policy.Cookable(chores.inventory), policy.notCookable);
            case ChoreKind.LookForCatch:
                var sight = chores.LookForCatch();
                log.Note(Hands.Clock(hands.view), $"saw {sight}");
                policy.SawCatch(sight, hands.view.clockMinutes);
                // Looking is the whole chore, so it counts as done whatever was seen.
                return true;
            case ChoreKind.Hunt: return chores.Hunt();
            case ChoreKind.Fish: return chores.Fish();
            // Must stand before the plain Walk case, as cases are tried in order and this one
            // holds only in the desert.
            case ChoreKind.Walk when crossesDesert: return WalkedInDesert(chores.WalkToDesertZone(desertRoute.Pick));
            // The chooser ignores what it is offered and answers East each time.
            case ChoreKind.Walk: return Walked(chores.WalkOneOf(_ => Direction.East));
            case ChoreKind.MoveOn: return Walked(chores.WalkOneOf(wanderings.PickWay));
            default: return false;
        }
    }

    // The land is bare once foraging says it is depleted, or finds nothing the player is after several times running:
    // what it seeks where it seeks something, else anything it keeps.
    private void NoteForaging(string said)
    {
        if (said.Contains("DEPLETED", StringComparison.Ordinal)) foragingIsBare = true;
        // Takes the text after "Foraged... " up to the next bar: "Foraged... TINDER | COLD" gives
        // "TINDER " and the trim below removes the space.
        var found = Regex.Match(said, @"Foraged\.\.\. ([^|]+)");
        var name = found.Success ? found.Groups[1].Value.Trim() : "";
        // While something is sought, only that counts: a find worth keeping but not sought still
        // adds to the run.
        var useful = found.Success && (sought.Count > 0 ? sought.Contains(name) : belongings.Keeps(name, chores.foodNames));
        nothingFound = useful ? 0 : nothingFound + 1;
        // The fifth poor find in a row sets this, and it then stays set until the player moves,
        // even if a later find is useful.
        if (nothingFound >= MostFindsOfNothingUseful) foragingIsBare = true;
    }

    private bool WalkedInDesert(DesertZoneChoice? zone)
    {
        // Null means no walk was made, so what is known of this place must stay.
        if (zone == null) return false;
        log.Note(Hands.Clock(hands.view), "walked to " + zone);
        policy.Walked();
        foragingIsBare = false;
        nothingFound = 0;
        woodYield.Moved();
        return true;
    }

    private bool Walked(Direction? way)
    {
        if (way == null) return false;
        // The way taken is recorded for PickWay, which chooses the next move; the desert walk has
        // its own route and skips this.
        wanderings.Walked(way.Value);
        policy.Walked();
        foragingIsBare = false;
        nothingFound = 0;
        woodYield.Moved();
        return true;
    }

    /// <summary>A manager of the game scene, for a test to confirm the outcome the screen showed.</summary>
    public T? Manager<T>() where T : class => host.Find<T>();
    /// <summary>Every press and note of the run so far.</summary>
    public IReadOnlyList<string> wholeLog => log.all;

    public void Dispose() => host.Dispose();
}
