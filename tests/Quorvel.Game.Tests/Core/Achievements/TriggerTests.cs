/*
 * Runs the real game scene and checks which achievement ids its events ask for, and in what order.
 * Triggers builds the scene, then hands its AchievementUnlockManager a recorder and a Profile
 * whose totals a test sets by hand. Each test first puts the scene into a state (scenario,
 * difficulty, counters, game stats), then raises a hub notification or wins the game, and last
 * compares the recorded ids with the row's list. State has to be set before the event, because the
 * awards follow from what holds when it is raised. Each row gets a scene of its own, so nothing
 * carries over between rows.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.Tests.Core;

namespace Quorvel.Game.Tests.Core.Achievements;

/// <summary>The game scene's events and the awards their conditions earn, on the real scene with the unlocks recorded.</summary>
public sealed class TriggerTests
{
    /// <summary>The real game scene with the triggers' unlocks recorded and their profile a test's own.</summary>
    public sealed class Triggers : IDisposable
    {
        /// <summary>
        /// The recorder and the profile are field initializers, so they exist before this body runs
        /// even though they are declared below it.
        /// </summary>
        public Triggers()
        {
            scene = new GameSceneFixture();
            triggers = scene.host.Find<AchievementUnlockManager>()!;
            // The manager is found in the finished scene and only then given the recorder, so ids
            // holds only what is asked for after this point.
            triggers.achievements = unlocks;
            triggers.profile = profile;
        }

        public readonly GameSceneFixture scene;
        public readonly AchievementUnlockManager triggers;
        public readonly RecordedUnlocks unlocks = new();
        public readonly Profile profile = new();

        /// <summary>
        /// This is the recorder's own list, not a summary of it: the arrival test clears it between
        /// two arrivals to see only what the second one asks for.
        /// </summary>
        public List<int> ids => unlocks.ids;
        public HeadlessHost host => scene.host;

        /// <summary>
        /// Awards depend on the scenario as well as the event: day 60 earns 60 in scenario 3 and
        /// nothing in scenario 2. Call this before raising the event.
        /// </summary>
        public void Play(int scenarioId, int difficulty)
        {
            host.Find<ScenarioManager>()!.SetCurrentScenarioById(scenarioId);
            host.Find<DifficultyManager>()!.currentDifficulty = difficulty;
        }

        /// <summary>
        /// Matches the start of the object's name, so "1024" finds a counter whose name goes on
        /// after the number. First throws when nothing matches, so a mistyped id fails the test
        /// instead of passing as "no award".
        /// </summary>
        public CampsiteResource Counter(string id) => host.scene.FindAll<CampsiteResource>().First(c => c.name.StartsWith(id, StringComparison.Ordinal));

        /// <summary>
        /// Needs the whole object name, unlike Counter, and throws when no template has it.
        /// </summary>
        public InventoryItemTemplate Item(string objectName) => host.scene.FindAll<InventoryItemTemplate>().First(t => t.name == objectName);

        /// <summary>
        /// Adds to the stat rather than setting it. Rows such as 99 and 100 campfires therefore
        /// call it once per key on a fresh scene, where the sum is the value given.
        /// </summary>
        public void Stat(string key, int value) => host.Find<GameLogManager>()!.IncreaseGameStatBy(key, value);

        public void Dispose() => scene.Dispose();
    }

    /// <summary>
    /// Answers for the player's lifetime totals. Its starting values, zero totals and the default
    /// portrait, earn nothing, so a row changes only the one its condition is about.
    /// </summary>
    public sealed class Profile : IAchievementProfile
    {
        public int completed, won, playtime;
        public bool defaultPortrait = true;

        public int GetGamesCompletedTotal() => completed;
        public int GetGamesWonTotal() => won;
        public int GetTotalPlaytimeMinutes() => playtime;
        public bool UsesDefaultPortrait() => defaultPortrait;
    }

    /// <summary>
    /// Each row gives a reason for the failure message, the act and the ids in the order they are
    /// asked for. Rows come in pairs around a limit: 600 minutes earn nothing and 601 earn 39,
    /// while 99 campfires earn nothing and 100 earn 36. Conditions add up, so day 100 in scenario 3
    /// earns 60 and then 34.
    /// </summary>
    public static TheoryData<string, Action<Triggers>, int[]> Events => new()
    {
        { "day 60 in the swamp", t => { t.Play(3, 1); t.scene.hub.NOTIFICATION_NEW_DAY_BEGINS.Raise(60); }, new[] { 60 } },
        { "day 59 in the swamp", t => { t.Play(3, 1); t.scene.hub.NOTIFICATION_NEW_DAY_BEGINS.Raise(59); }, Array.Empty<int>() },
        { "day 60 on the river", t => { t.Play(2, 1); t.scene.hub.NOTIFICATION_NEW_DAY_BEGINS.Raise(60); }, Array.Empty<int>() },
        { "day 100 on the river", t => { t.Play(2, 1); t.scene.hub.NOTIFICATION_NEW_DAY_BEGINS.Raise(100); }, new[] { 34 } },
        { "day 100 in the swamp", t => { t.Play(3, 1); t.scene.hub.NOTIFICATION_NEW_DAY_BEGINS.Raise(100); }, new[] { 60, 34 } },
        { "a scavenging attempt", t => t.scene.hub.NOTIFICATION_SCAVENGE_ATTEMPT_BEGINS.Raise(), new[] { 64 } },
        { "a frog dropped", t => t.scene.hub.NOTIFICATION_DROPPED_SOMETHING.Raise(t.Item("Frog Template")), new[] { 101 } },
        { "a stick dropped", t => t.scene.hub.NOTIFICATION_DROPPED_SOMETHING.Raise(t.Item("Softwood Template")), Array.Empty<int>() },
        { "an unknown mushroom eaten", t => t.scene.hub.NOTIFICATION_ATE_OR_DRANK_SOMETHING_BAD.Raise(t.Item("Unknown Mushroom Template")), new[] { 48 } },
        { "bad food while food poisoned", t =>
            {
                // The affliction has to be active before the food is reported. Berries are used
                // because the unknown mushroom earns 48 by itself and would blur the result.
                t.host.scene.FindAll<SurvivorAffliction>().First(a => a.name == "Food Poisoning").SetSeverity(5);
                t.scene.hub.NOTIFICATION_ATE_OR_DRANK_SOMETHING_BAD.Raise(t.Item("Unknown Berries Template"));
            }, new[] { 6 } },
        { "the hundredth campfire of the game", t => { t.Stat(GameStatKeys.CAMPFIRES_CREATED, 100); t.scene.hub.NOTIFICATION_CAMPFIRE_STARTED.Raise(); }, new[] { 36 } },
        { "the ninety-ninth campfire", t => { t.Stat(GameStatKeys.CAMPFIRES_CREATED, 99); t.scene.hub.NOTIFICATION_CAMPFIRE_STARTED.Raise(); }, Array.Empty<int>() },
        { "a camp build with the distiller complete and a windblock", t =>
            {
                // Two conditions are met before a single event, so one raise earns two awards. The
                // next row stops at 99 with no windblock and earns none.
                t.Counter("1024").SetValue(100);
                t.Stat(GameStatKeys.WINDBLOCKS_CREATED, 1);
                t.scene.hub.NOTIFICATION_BUILT_CAMPSITE.Raise();
            }, new[] { 133, 14 } },
        { "a camp build with neither", t => { t.Counter("1024").SetValue(99); t.scene.hub.NOTIFICATION_BUILT_CAMPSITE.Raise(); }, Array.Empty<int>() },
        { "601 minutes of this game", t => { t.Stat(GameStatKeys.PLAYTIME_MINUTES, 601); t.scene.hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Raise(1); }, new[] { 39 } },
        { "600 minutes of this game", t => { t.Stat(GameStatKeys.PLAYTIME_MINUTES, 600); t.scene.hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Raise(1); }, Array.Empty<int>() },
        { "6001 minutes of all games", t => { t.profile.playtime = 6001; t.scene.hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Raise(1); }, new[] { 68 } },
        { "the tenth completed game", t => { t.profile.completed = 10; t.scene.hub.NOTIFICATION_GAME_OVER.Raise(); }, new[] { 48 } },
        { "the ninth completed game", t => { t.profile.completed = 9; t.scene.hub.NOTIFICATION_GAME_OVER.Raise(); }, Array.Empty<int>() },
        { "the twenty-fifth", t => { t.profile.completed = 25; t.scene.hub.NOTIFICATION_GAME_OVER.Raise(); }, new[] { 48, 154 } },
        { "a hundred games, all won", t => { t.profile.completed = t.profile.won = 100; t.scene.hub.NOTIFICATION_GAME_OVER.Raise(); }, new[] { 48, 154, 155, 72 } },
        { "a new game with a chosen portrait", t => { t.profile.defaultPortrait = false; t.scene.hub.NOTIFICATION_NEW_GAME_HAS_BEEN_STARTED.Raise(); }, new[] { 61 } },
        { "a new game with the default portrait", t => t.scene.hub.NOTIFICATION_NEW_GAME_HAS_BEEN_STARTED.Raise(), Array.Empty<int>() },
        // Without hunting built, no hunt counts as a bow or a deer.
        { "a hunt", t => t.scene.hub.NOTIFICATION_HUNT_SUCCEEDED.Raise(), Array.Empty<int>() },
    };

    /// <summary>
    /// Builds a scene, performs the row's act and compares the ids; an empty expected list means
    /// the event must ask for nothing at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_earns_what_its_condition_holds(string reason, Action<Triggers> act, int[] expected)
    {
        using var t = new Triggers();
        act(t);
        // SequenceEqual makes order and repeats count: 34 before 60, or 60 twice, would fail. The
        // message shows the ids that did arrive.
        Assert.True(expected.SequenceEqual(t.ids), $"{reason}: [{string.Join(", ", t.ids)}]");
        Assert.Empty(t.scene.Errors);
    }

    /// <summary>
    /// The position of 24 matters: 1104 and 1102 put their award before it, the others after it.
    /// Load 149 against 150 marks the limit for award 16.
    /// </summary>
    public static TheoryData<string, int, int[]> Arrivals => new()
    {
        // counter (or load), its value, the awards of the first arrival in order
        { "none", 0, new[] { 24 } },
        { "1104", 1, new[] { 38, 24 } },
        { "1102", 1, new[] { 18, 24 } },
        { "1303", 1, new[] { 24, 75 } },
        { "1309", 1, new[] { 24, 77 } },
        { "load", 150, new[] { 24, 16 } },
        { "load", 149, new[] { 24 } },
        { "2303", 1, new[] { 24, 35 } },
        { "1105", 1, new[] { 24, 5 } },
        { "1710", 1, new[] { 24, 146 } },
        { "1721", 1, new[] { 24, 148 } },
        { "1750", 1, new[] { 24, 149 } },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void An_arrival_earns_the_first_step_once_and_the_place_s_award_each_time(string counter, int value, int[] expected)
    {
        using var t = new Triggers();
        // The survivor weighs the load again on every arrival, so the load is put back before each.
        void Arrive()
        {
            // "none" and "load" are not counter names, so they must be sorted out before Counter,
            // which would throw on them.
            if (counter == "load") t.host.Find<SurvivorManager>()!.cachedCapacityUsed = value;
            else if (counter != "none") t.Counter(counter).SetValue(value);
            t.scene.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        }

        Arrive();
        Assert.Equal(expected, t.ids);

        // The first step is the first arrival of this scene only; the place's award is asked for again.
        t.ids.Clear();
        Arrive();
        // Dropping 24 keeps the order of the rest: { 38, 24 } leaves { 38 }, and the "none" row
        // leaves an empty list.
        Assert.Equal(expected.Where(id => id != 24), t.ids);
    }

    /// <summary>
    /// Scenario 5 earns 102 plus the difficulty, then 71 if no edible meat was eaten, then 127 plus
    /// the difficulty when the aura is missing and the difficulty is at least 1. So difficulty 3
    /// without aura or meat gives 105, 71, 130. Scenario 1 earns 53 at each difficulty listed,
    /// while scenario 2 tells 0 from 3 and earns nothing at -1.
    /// </summary>
    public static TheoryData<int, int, bool, int, int[]> Wins => new()
    {
        // scenario, difficulty, lion's aura held, edible meat eaten, awards in order
        { 1, 0, false, 1, new[] { 53 } },
        { 1, 3, false, 1, new[] { 53 } },
        { 1, 7, false, 1, new[] { 53 } },
        { 2, 0, false, 1, new[] { 19 } },
        { 2, 3, false, 1, new[] { 22 } },
        { 2, -1, false, 1, Array.Empty<int>() },
        { 3, 1, false, 1, new[] { 9 } },
        { 4, 2, false, 1, new[] { 31 } },
        { 6, 1, false, 1, Array.Empty<int>() },
        { 6, 1, false, 0, new[] { 71 } },
        { 7, 3, false, 1, new[] { 145 } },
        { 5, 0, false, 1, new[] { 102 } },
        { 5, 1, true, 0, new[] { 103, 71 } },
        { 5, 1, true, 1, new[] { 103 } },
        { 5, 1, false, 1, new[] { 103, 128 } },
        { 5, 2, false, 1, new[] { 104, 129 } },
        { 5, 3, false, 0, new[] { 105, 71, 130 } },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void A_won_game_earns_its_scenario_s_award_by_difficulty_and_the_island_s_fearless_awards_without_the_lion_s_aura(
        int scenario, int difficulty, bool lionsAura, int meat, int[] expected)
    {
        using var t = new Triggers();
        t.Play(scenario, difficulty);
        // Set in both directions, so the row does not depend on what the scene starts with.
        t.host.scene.FindAll<SurvivorSkill>().First(p => p.loadoutId == "lions_aura").survivorHasPerk = lionsAura;
        t.Stat(GameStatKeys.EDIBLE_MEAT_CONSUMED, meat);

        t.host.Find<GameOverManager>()!.CheatWinGame();

        // Some rows expect no award; this check keeps them from passing merely because the game
        // was never won.
        Assert.True(t.host.Find<GameOverManager>()!.wonGame);
        Assert.Equal(expected, t.ids);
    }
}
