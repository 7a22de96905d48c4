/*
 * Stands in for the outside services that resting, sleeping and the raft voyage consult, and
 * records what the game tells them. RestWorld answers questions from public switches and adds
 * calls to counts and lists, while HubLog listens to the notification hub of the same game. A test
 * sets the switches, calls Game, attaches a HubLog to the hub, acts, and then reads the lists.
 */
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor.Afflictions.Rules;
using Quorvel.Game.Survivor.BlackoutCanvas;
using Quorvel.Game.Survivor.Rest;

namespace Quorvel.Game.Tests.Survivor.Rest;

/// <summary>The predator, the swamp, the endings and the records resting and the rules ask about, as switches and counts.</summary>
public sealed class RestWorld : IRestPredator, ISwampScenario, IRestAchievements, IRuleAchievements, IRaftEndings, IDriftRecords
{
    /// <summary>
    /// Read afresh at each question, so a test may flip a switch while the game runs.
    /// </summary>
    public bool predatorNearby, predatorHere, predatorAttacks, swamp;
    public int attacksDuringSleep;
    /// <summary>
    /// Kept in call order and without removing repeats, so an achievement unlocked twice shows up
    /// twice and fails an exact comparison.
    /// </summary>
    public readonly List<string> unlocked = new();
    public readonly List<string> endings = new();
    public readonly List<int> drifts = new();

    /// <summary>
    /// Puts this one object behind all six interfaces. Game passes it to SurvivorGame as a
    /// callback, which replaces the services while the scene is being set up.
    /// </summary>
    public void ProvideTo(GameSceneContext ctx)
    {
        ctx.Replace<IRestPredator>(this);
        ctx.Replace<ISwampScenario>(this);
        ctx.Replace<IRestAchievements>(this);
        ctx.Replace<IRuleAchievements>(this);
        ctx.Replace<IRaftEndings>(this);
        ctx.Replace<IDriftRecords>(this);
    }

    /// <summary>A running game on these switches.</summary>
    public SurvivorGame Game(int difficulty = 1, int hour = 12) => new(difficulty, hour, ProvideTo);

    /// <summary>
    /// A beast in the same area also counts as nearby, so setting predatorHere is enough for both
    /// questions.
    /// </summary>
    public bool IsApexPredatoryNearby() => predatorNearby || predatorHere;
    public bool IsApexPredatorInTheSameArea() => predatorHere;
    /// <summary>
    /// predatorAttacks has no effect by itself: the beast must also be in the same area.
    /// </summary>
    public bool WillApexPredatorAttackDuringSleep() => predatorHere && predatorAttacks;
    public void ApexPredatorAttacksDuringSleep() => attacksDuringSleep++;
    public bool IsBlackwaterSwampScenario() => swamp;
    public void UnlockAchievementTasty() => unlocked.Add("tasty");
    public void UnlockAchievementNapTime() => unlocked.Add("nap_time");
    public void UnlockAchievementCampfireFashion() => unlocked.Add("campfire_fashion");
    public void UnlockAchievementChillyCheckmate() => unlocked.Add("chilly_checkmate");
    public void UnlockAchievementTheLastDrop() => unlocked.Add("the_last_drop");
    public void UnlockCoconutSickness() => unlocked.Add("coconut_sickness");
    public void RaftLoseGameLostAtSea() => endings.Add("lost_at_sea");
    public void RaftWinGameEscapeIsle() => endings.Add("escaped");
    public void DriftedAtSea(int miles) => drifts.Add(miles);
}

/// <summary>What the hub said, in order: rest and sleep events by name, banners and short messages by text.</summary>
public sealed class HubLog
{
    public readonly List<string> events = new();
    public readonly List<string> messages = new();
    public readonly List<string> shortMessages = new();
    public readonly List<string> warnings = new();

    /// <summary>
    /// Subscribes on construction, so whatever was sent earlier is missing: create the log before
    /// the action under test. The lists are separate, so order is known within a list but not
    /// between two of them.
    /// </summary>
    public HubLog(NotificationManager hub)
    {
        hub.NOTIFICATION_SLEEP_BEGINS.Add(() => events.Add("sleep_begins"));
        hub.NOTIFICATION_REST_BEGINS.Add(() => events.Add("rest_begins"));
        hub.NOTIFICATION_REST_ENDS.Add(() => events.Add("rest_ends"));
        // Folds the number of hours into the name, so a sleep of 3 hours reads "slept_3" and one
        // list comparison checks both order and length.
        hub.NOTIFICATION_SLEEP_ENDS_LASTED_HOURS.Add(h => events.Add("slept_" + h));
        hub.NOTIFICATION_PLAYER_DIED.Add(() => events.Add("died"));
        hub.NOTIFICATION_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_SHORT_MESSAGE.Add(shortMessages.Add);
        hub.NOTIFICATION_WARNING_MESSAGE.Add(warnings.Add);
    }
}
