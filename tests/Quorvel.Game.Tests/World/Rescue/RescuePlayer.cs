using Quorvel.Game.Tests.Playthrough;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Rescue;

/// <summary>
/// A player who plays a rescue through the screens: walks the map's open ways to a place with the travel
/// screen, keeps the survivor going from the pack with the inventory's buttons and the rest button, and
/// presses the rescue's own buttons. Only what a longer game would have brought is laid down by the test
/// (finds in the pack, the day on the clock), and it says so where it does.
/// </summary>
public sealed class RescuePlayer : IDisposable
{
    private const int MostTurns = 600;
    private static readonly string[] Food = { "CANNED BEANS", "ENERGY BAR", "TRAIL MIX", "BEEF JERKY", "CHOCOLATE BAR", "CANNED SARDINES" };

    private readonly ActionLog log = new();

    public RescuePlayer(int scenario, string difficulty, int seed, params string[] gear)
    {
        game = new RescueGame(scenario, difficulty, seed, gear);
        hands = new Hands(game.host, log);
        chores = new CampChores(hands);
        hands.Settle();
    }

    public RescueGame game { get; }
    public Hands hands { get; }
    public CampChores chores { get; }

    /// <summary>Finds of the days before, put in the pack (good ones unless said).</summary>
    public void Pack(string objectName, int count, bool great = false)
    {
        var item = game.Item(objectName);
        game.Carry(objectName, great: item.greatAmount + (great ? count : 0), good: item.goodAmount + (great ? 0 : count), poor: item.poorAmount);
        hands.Wait(0.5);
    }

    /// <summary>The weeks the survivor has already held out, on the clock.</summary>
    public void SkipTo(int day, int hour)
    {
        game.clock.currentDay = day;
        game.clock.currentHour = hour;
        hands.Wait(0.5);
    }

    /// <summary>The long trek of the days before, ending at this area.</summary>
    public void TrekTo((int x, int y) area)
    {
        game.locations.MoveToArea(area.x, area.y);
        hands.Settle();
    }

    /// <summary>An open area a few steps short of the target on the map's ways, where a trek would end.</summary>
    public (int x, int y) StepsShortOf((int x, int y) target, int steps)
    {
        var route = Route(c => c == target);
        return route.Count > steps ? route[^(steps + 1)].to : At;
    }

    public (int x, int y) At => (game.locations.currentX, game.locations.currentY);

    /// <summary>The nearest open area that holds a feature, by the map's ways from here.</summary>
    public (int x, int y) Nearest(string counterId)
    {
        var cells = game.Find<InfiniteWorldCreator>().areaList.Where(a => a.GetCampsiteResourceValue(counterId) > 0).Select(a => (a.x, a.y)).ToHashSet();
        var found = Route(cells.Contains);
        Assert.True(found.Count > 0 || cells.Contains(At), $"no way to a place with {counterId}");
        return found.Count > 0 ? found[^1].to : At;
    }

    /// <summary>Walks there one area at a time, fed, watered and rested on the way.</summary>
    public void WalkTo((int x, int y) target)
    {
        for (var turn = 0; At != target; turn++)
        {
            Assert.True(turn < MostTurns, $"never got from {At} to {target}: {Account()}");
            Assert.False(Hands.IsOver(hands.Look()), $"the game ended on the way to {target}: {Account()}");
            if (KeepGoing()) continue;
            var step = Route(c => c == target)[0];
            if (chores.WalkOneOf(open => open.Contains(step.way) ? step.way : null) == null) chores.Rest();
        }
    }

    /// <summary>Eats, drinks or rests when the bars call for it; true when it did.</summary>
    private bool KeepGoing()
    {
        var v = hands.Look().vitals;
        if (v.hydration < 50 && chores.Consume("SAFE WATER", PlayerButtons.Drink)) return true;
        if (v.calories < 50 && chores.EatFirst(Food.Contains, new HashSet<string>()) != null) return true;
        if (v.stamina < 30 || hands.view.isNight) return chores.Rest();
        return false;
    }

    // Breadth first over the open areas; the steps from here to the first area the test accepts.
    private List<(Direction way, (int x, int y) to)> Route(Func<(int x, int y), bool> isGoal)
    {
        var locations = game.locations;
        var from = new Dictionary<(int, int), ((int x, int y) cell, Direction way)>();
        var queue = new Queue<(int x, int y)>();
        queue.Enqueue(At);
        from[At] = (At, Direction.North);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (cell != At && isGoal(cell))
            {
                var path = new List<(Direction, (int, int))>();
                for (var c = cell; c != At; c = from[c].cell) path.Insert(0, (from[c].way, c));
                return path;
            }
            foreach (var (way, next) in Neighbours(cell))
            {
                if (from.ContainsKey(next) || !locations.CanMoveTo(next.x, next.y)) continue;
                from[next] = (cell, way);
                queue.Enqueue(next);
            }
        }
        return new List<(Direction, (int, int))>();
    }

    private static IEnumerable<(Direction, (int x, int y))> Neighbours((int x, int y) c)
    {
        yield return (Direction.North, (c.x, c.y + 1));
        yield return (Direction.South, (c.x, c.y - 1));
        yield return (Direction.East, (c.x + 1, c.y));
        yield return (Direction.West, (c.x - 1, c.y));
    }

    /// <summary>Where the walk stands: the clock, the bars, the place and the last presses.</summary>
    public string Account() =>
        $"{Hands.Clock(hands.view)} at {At}, {hands.view.vitals}; {hands.view.Text(Hud.LoseScreen + "Reason")}\n  " + string.Join("\n  ", log.last);

    public bool CanPress(string button) => hands.Look().CanPress(button);

    /// <summary>Presses a button the screen offers, and lets its action run out.</summary>
    public void Press(string button)
    {
        Assert.True(CanPress(button), $"the screen offers no {button}: {string.Join(", ", hands.view.pressable.OrderBy(b => b))}");
        hands.Press(button);
    }

    /// <summary>Runs on until an end screen shows, and tells which.</summary>
    public string Ending()
    {
        for (var i = 0; i < 400 && !hands.view.Shows(Hud.WinScreen) && !hands.view.Shows(Hud.LoseScreen); i++) hands.Wait(Hands.FrameSeconds);
        return hands.view.Shows(Hud.WinScreen) ? "won" : hands.view.Shows(Hud.LoseScreen) ? "lost" : "none";
    }

    public string Reason => hands.view.Text(hands.view.Shows(Hud.WinScreen) ? Hud.WinScreen + "Reason" : Hud.LoseScreen + "Reason");

    public void Dispose() => game.Dispose();
}
