using Quorvel.Game.Survivor;
using Quorvel.Game.World.GameOver;
using Xunit.Abstractions;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// The scripted player keeps the survival loop honest: it starts each game from the main menu and plays only
/// by pressing what the screen offers. Each row is a target the game must let a plain player reach.
/// </summary>
public sealed class SurvivalTargetTests
{
    private const int Seed = 1;

    private readonly ITestOutputHelper output;

    public SurvivalTargetTests(ITestOutputHelper output) => this.output = output;

    [Theory]
    [MemberData(nameof(SurvivalTable.Rows), MemberType = typeof(SurvivalTable))]
    public void A_plain_survivor_reaches_the_target(int scenario, string difficulty, int days, bool walkToSafety,
        string gearA, string gearB, string scenarioGear)
    {
        var goal = new SurvivalGoal(scenario, difficulty, days, walkToSafety, gearA, gearB, scenarioGear);
        using var play = Playthrough.Start(goal, Seed);

        var outcome = play.Play();

        output.WriteLine($"{goal}: {outcome.ending} after {outcome.daysPlayed} days, {outcome.turns} turns, {outcome.realSeconds:0} s of game real time");
        Assert.True(outcome.reachedGoal, outcome.account);
        // What the screen showed, confirmed by the game itself.
        var ending = play.Manager<GameOverManager>()!;
        if (walkToSafety) Assert.True(ending.wonGame);
        else Assert.True(!ending.lostGame && play.Manager<SurvivorManager>()!.GetCondition() > 0);
    }

    [Fact]
    public void A_death_is_told_with_the_day_the_attributes_the_afflictions_the_last_actions_and_what_the_screen_offered()
    {
        // The red desert on the hardest difficulty, where no water can be found, is over within two days.
        var goal = new SurvivalGoal(7, SurvivalGoal.VeryHard, 14);
        using var play = Playthrough.Start(goal, Seed);

        var outcome = play.Play();

        output.WriteLine(outcome.account);
        Assert.Equal("died", outcome.ending);
        Assert.True(play.Manager<GameOverManager>()!.lostGame);
        Assert.False(outcome.reachedGoal);
        var lines = outcome.account.Split('\n').Select(l => l.TrimEnd()).ToList();
        Assert.Matches(@"^scenario 7 on ULTIMATE SURVIVOR: alive after 14 days: the survivor died on DAY \d+ \d\d:\d\d, after \d+ days\.$", lines[0]);
        Assert.Matches(@"^The end screen says: \S", lines[1]);
        Assert.Matches(@"^Attributes: calories \d+%, hydration \d+%, stamina \d+%, body heat \d+%, condition 0%\.$", lines[2]);
        Assert.Contains(lines, l => l.StartsWith("Afflictions: ", StringComparison.Ordinal) && l.Contains("BODY SHUTTING DOWN", StringComparison.Ordinal));
        var last = lines.IndexOf("Last actions:");
        Assert.True(last > 0 && lines[last + 1].StartsWith("  DAY ", StringComparison.Ordinal), outcome.account);
        Assert.Contains(lines, l => l.StartsWith("The campsite offered: ", StringComparison.Ordinal) && l.Contains("ForageButton", StringComparison.Ordinal));
    }
}
