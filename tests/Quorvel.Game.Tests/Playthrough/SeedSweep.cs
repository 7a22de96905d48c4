using System.Collections.Concurrent;
using System.Globalization;
using Xunit.Abstractions;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>Runs only when QUORVEL_SEED_SWEEP names the seeds to play ("1-8" or "1,4,9"); skipped in every other run.</summary>
public sealed class SeedSweepFactAttribute : FactAttribute
{
    public const string SeedsVariable = "QUORVEL_SEED_SWEEP";

    public SeedSweepFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(SeedsVariable) == null)
            Skip = $"a seed sweep is run by hand: {SeedsVariable}=1-8 dotnet test --filter SeedSweep";
    }
}

/// <summary>
/// The survival table played on many seeds at once, to tell a robust row from one that passes by luck. Also read:
/// QUORVEL_SWEEP_SCENARIOS ("3,6") to play only those rows, QUORVEL_SWEEP_DAYS to play every staying row that many
/// days (how far the player gets, not the row's target), QUORVEL_SWEEP_OUT for a folder that gets each game's
/// whole log. Prints one line per row and seed.
/// </summary>
public sealed class SeedSweep
{
    private readonly ITestOutputHelper output;

    public SeedSweep(ITestOutputHelper output) => this.output = output;

    [SeedSweepFact]
    public void The_survival_table_across_seeds()
    {
        var seeds = Seeds(Environment.GetEnvironmentVariable(SeedSweepFactAttribute.SeedsVariable)!);
        var scenarios = Environment.GetEnvironmentVariable("QUORVEL_SWEEP_SCENARIOS")?.Split(',').Select(int.Parse).ToHashSet();
        var days = Environment.GetEnvironmentVariable("QUORVEL_SWEEP_DAYS");
        var folder = Environment.GetEnvironmentVariable("QUORVEL_SWEEP_OUT");
        if (folder != null) Directory.CreateDirectory(folder);
        var goals = SurvivalTable.Rows.Select(SurvivalTable.Goal)
            .Where(g => scenarios == null || scenarios.Contains(g.scenario))
            .Select(g => days != null && !g.walkToSafety ? g with { days = int.Parse(days, CultureInfo.InvariantCulture) } : g)
            .ToList();
        var lines = new ConcurrentDictionary<(int, int), string>();
        var failed = new ConcurrentBag<string>();
        var games = goals.SelectMany((g, i) => seeds.Select(seed => (row: i, goal: g, seed)));
        Parallel.ForEach(games, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) }, game =>
        {
            using var play = Playthrough.Start(game.goal, game.seed);
            var outcome = play.Play();
            var line = $"{game.goal} | seed {game.seed}: {outcome.ending} after {outcome.daysPlayed} days, {outcome.turns} turns";
            lines[(game.row, game.seed)] = line;
            if (!outcome.reachedGoal) failed.Add(line);
            if (folder != null)
                File.WriteAllText(Path.Combine(folder, $"row{game.row}_scenario{game.goal.scenario}_seed{game.seed}.log"),
                    line + "\n" + outcome.account + "\nWhole game:\n" + string.Join("\n", play.wholeLog) + "\n");
        });
        foreach (var key in lines.Keys.OrderBy(k => k)) output.WriteLine(lines[key]);
        Assert.True(failed.IsEmpty, string.Join("\n", failed));
    }

    // "1-8" or "1,4,9".
    private static List<int> Seeds(string text) =>
        text.Split(',').SelectMany(part =>
        {
            var ends = part.Split('-').Select(int.Parse).ToArray();
            return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
        }).ToList();
}
