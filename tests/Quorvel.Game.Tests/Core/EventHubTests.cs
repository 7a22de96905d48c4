/*
 * Drives the notification hub of a loaded game scene and checks what reaches its handlers, its
 * experience sink and the screen labels. Most tests replace a collaborator or add handlers first,
 * call one hub method, then read the recorded calls or the label text. The last tests cover the
 * hub's lifetime: handlers are dropped at game over, a second hub gives way to the first, and a
 * reloaded scene brings a new live hub.
 */
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Tests.Core;

public sealed class EventHubTests
{
    private sealed class Points : IExperienceSink
    {
        public int count;

        public void IncreaseActivityPointsByOne() => count++;
    }

    private sealed class Award : IAchievementInfo
    {
        public string GetTitle() => "FIRST FIRE";
        public string GetDescription() => "Started a campfire.";
        public int GetAchievementId() => 12;
    }

    [Fact]
    public void The_hub_is_created_with_all_85_events_empty_in_their_kinds()
    {
        // The first frame is skipped because components start in it, and the handler counts below
        // must be read before any of them has had the chance to subscribe.
        using var game = new GameSceneFixture(runFirstFrame: false);
        var events = game.hub.Events;

        Assert.Equal(85, events.Count);
        Assert.Equal(85, events.Select(e => e.name).Distinct().Count());
        Assert.Equal("NOTIFICATION_ENTER_INDOORS", events[0].name);
        Assert.Equal("NOTIFICATION_NEW_GAME_HAS_BEEN_STARTED", events[84].name);
        Assert.All(events, e => Assert.Equal(0, e.handlerCount));
        // The five counts add up to the 85 above (63 + 5 + 10 + 1 + 6), so adding an event or
        // changing its payload type means updating the matching number here too.
        Assert.Equal(63, events.Count(e => e is HubEvent));
        Assert.Equal(5, events.Count(e => e is HubEvent<int>));
        Assert.Equal(10, events.Count(e => e is HubEvent<string>));
        Assert.Equal(1, events.Count(e => e is HubEvent<ICampsiteCounter>));
        Assert.Equal(6, events.Count(e => e is HubEvent<IHubItem>));
    }

    [Fact]
    public void Handlers_run_at_once_in_the_order_added_and_one_added_twice_runs_twice()
    {
        using var game = new GameSceneFixture();
        var hub = game.hub;
        var calls = new List<string>();
        // A named local function is used because the same method has to be added twice; two
        // separate lambdas would not show that the hub keeps duplicates.
        void Twice() => calls.Add("twice");
        hub.NOTIFICATION_BUILT_CAMPSITE.Add(() => calls.Add("first"));
        hub.NOTIFICATION_BUILT_CAMPSITE.Add(Twice);
        hub.NOTIFICATION_BUILT_CAMPSITE.Add(() =>
        {
            calls.Add("outer");
            // Raising inside a handler runs the inner event to its end before the outer one goes
            // on, which is why "nested" lands between "outer" and the second "twice".
            hub.NOTIFICATION_SHELTER_CREATED.Raise();
        });
        hub.NOTIFICATION_BUILT_CAMPSITE.Add(Twice);
        hub.NOTIFICATION_SHELTER_CREATED.Add(() => calls.Add("nested"));

        hub.NOTIFICATION_BUILT_CAMPSITE.Raise();

        Assert.Equal(new[] { "first", "twice", "outer", "nested", "twice" }, calls);
    }

    /// <summary>
    /// Null and keys of up to two characters are ignored without an exception. From three
    /// characters on, the sink gets one point and the event carries the key unchanged, whether or
    /// not the key names a known statistic.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("a", 0)]
    [InlineData("ab", 0)]
    [InlineData("abc", 1)]
    [InlineData("wood_gathering_attempts", 1)]
    public void A_statistic_of_three_or_more_characters_earns_one_point_and_one_event(string? key, int expected)
    {
        using var game = new GameSceneFixture();
        var points = new Points();
        game.hub.experienceSink = points;
        var raised = new List<string>();
        game.hub.NOTIFICATION_INCREASE_GAME_STATS.Add(raised.Add);

        game.hub.IncreaseGameStat(key);

        Assert.Equal(expected, points.count);
        Assert.Equal(expected, raised.Count);
        if (expected == 1) Assert.Equal(key, raised[0]);
    }

    [Theory]
    [InlineData("Found some berries.", "Found some berries.")]
    [InlineData("text_found_nothing", "FOUND NOTHING")]
    [InlineData("text_no_such_row", "TEXT NO SUCH ROW")]
    public void A_message_with_an_underscore_is_a_key_and_any_other_shows_unchanged(string text, string shown)
    {
        using var game = new GameSceneFixture();
        // The table holds a single row, so "text_no_such_row" falls through to the display form:
        // underscores become blanks and letters become capitals.
        game.hub.translator = new TableTranslator(("text_found_nothing", "FOUND NOTHING"));

        game.hub.ShowMessage(text);
        Assert.Equal(shown, game.host.LabelText("MessageText"));

        game.hub.ShowWarning(text);
        Assert.Equal(shown, game.host.LabelText("WarningMessageText"));
    }

    [Fact]
    public void A_key_shows_its_translation_and_a_key_in_no_table_its_display_form()
    {
        // The translator is left as the scene installs it, so this covers the scene's own table,
        // where the test above supplies one.
        using var game = new GameSceneFixture();

        game.hub.ShowMessage("text_found_nothing");
        Assert.Equal("FOUND NOTHING", game.host.LabelText("MessageText"));
        game.hub.ShowMessage("text_in_no_table_at_all");
        Assert.Equal("TEXT IN NO TABLE AT ALL", game.host.LabelText("MessageText"));

        // The localizing methods translate whatever the text holds.
        game.hub.LocalizeShortMessage("nothing");
        Assert.Equal("NOTHING", game.host.LabelText("MessageText"));
    }

    /// <summary>
    /// The rows differ in the blank at the end of the translation: "CRAFTED" has none and "Consumed
    /// " has one, yet both must give exactly one blank before the item name.
    /// </summary>
    [Theory]
    [InlineData("crafted_item", "CRAFTED", "CRAFTED STONE AXE")]
    [InlineData("text_consumed", "Consumed ", "Consumed STONE AXE")]
    public void A_message_with_an_item_is_the_translation_one_blank_and_the_item_name(string key, string text, string shown)
    {
        using var game = new GameSceneFixture();
        game.hub.translator = new TableTranslator((key, text));
        var item = new NamedItem("STONE AXE");

        game.hub.LocalizeMessageWithItem(key, item);
        Assert.Equal(shown, game.host.LabelText("MessageText"));

        game.hub.LocalizeShortMessageWithItem(key, item);
        Assert.Equal(shown, game.host.LabelText("MessageText"));
    }

    [Fact]
    public void An_unlocked_achievement_reaches_the_banner_before_its_number_is_announced()
    {
        using var game = new GameSceneFixture();
        var order = new List<string>();
        // The handler reads the banner labels while the event is being raised, so the recorded
        // text proves they were filled beforehand. Reading them after the call would not show the
        // order.
        game.hub.NOTIFICATION_ACHIEVEMENT_UNLOCKED.Add(id => order.Add(
            $"{id}: {game.host.LabelText("AchievementMessageText")} / {game.host.LabelText("AchievementMessageTextDescription")}"));

        game.hub.UnlockAchievement(new Award());

        Assert.Equal(new[] { "12: FIRST FIRE / Started a campfire." }, order);
        Assert.True(game.host.IsActive("AchievementMessageContainer"));
    }

    [Fact]
    public void After_the_listeners_are_removed_the_clock_minutes_reach_no_handler()
    {
        using var game = new GameSceneFixture();
        var clock = game.StartClock(1, 10, 0);
        var heard = 0;
        game.hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(_ => heard++);

        // This empties the handler lists of the whole hub, not just the one added above. The clock
        // keeps applying its queue regardless: 30 minutes go in as 20 and 10, and 10:00 becomes
        // 10:30.
        game.hub.GameOverSoNowWeRemoveListeners();
        clock.AddMinutes(30);
        game.host.Step(3);

        Assert.Equal(0, heard);
        Assert.All(game.hub.Events, e => Assert.Equal(0, e.handlerCount));
        Assert.Equal("1/10:30", game.Time);
    }

    [Fact]
    public void A_second_hub_in_the_scene_removes_its_own_object_and_leaves_the_first()
    {
        using var game = new GameSceneFixture();
        var first = NotificationManager.Instance;

        // No frame is run after this line, so the duplicate has to withdraw while it is being
        // added, taking its scene object with it.
        var second = game.host.scene.CreateObject("SecondHub").AddComponent<NotificationManager>();

        Assert.Same(game.hub, first);
        Assert.Same(first, NotificationManager.Instance);
        Assert.True(second.isDestroyed);
        Assert.Null(game.host.Find("SecondHub"));
    }

    [Fact]
    public void The_hub_of_a_scene_that_was_left_is_no_longer_the_live_one()
    {
        using var game = new GameSceneFixture();
        // The reference is taken before the load because the fixture looks the hub up again on
        // each access and would return the new one afterwards.
        var old = game.hub;

        game.host.Load(GameSceneBuilder.Name);

        Assert.NotNull(NotificationManager.Instance);
        Assert.NotSame(old, NotificationManager.Instance);
    }
}
