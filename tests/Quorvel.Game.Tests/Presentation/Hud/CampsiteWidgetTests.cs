/*
 * Tests the camp and capacity widgets one at a time against real counters, without starting a
 * whole game. Scene builds a small host with a NotificationManager, and Counter and Widget add the
 * parts a test needs. Tests change counters, flags or cached numbers directly, then step or
 * advance the host according to how the widget refreshes: on the next frame, on a timer, or when
 * the modified event is raised. Expected texts are the English ones, and colours are told apart by
 * three distinct test values.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Presentation.Hud;

/// <summary>The camp and capacity widgets on their own, with real counters and the shipped texts in English.</summary>
public class CampsiteWidgetTests
{
    private static readonly Color32 Empty = new(10, 10, 10);
    private static readonly Color32 InProgress = new(20, 20, 20);
    private static readonly Color32 Great = new(30, 30, 30);

    /// <summary>
    /// Stands in for the source of great bedding, with plain flags that a test can flip while the
    /// widget is running.
    /// </summary>
    private sealed class Bedding : IGreatBedItems
    {
        public bool blanket, bedroll;
        public bool HasGreatBlanket() => blanket;
        public bool HasGreatBedroll() => bedroll;
    }

    /// <summary>
    /// The NotificationManager is created before the test's own objects, so it already exists when
    /// widgets are added; one test also raises its event through the static Instance.
    /// </summary>
    private static HeadlessHost Scene(Action<Scene> build) => CoreHosts.Started(scene =>
    {
        scene.CreateObject("NotificationManager").AddComponent<NotificationManager>();
        build(scene);
    });

    private static CampsiteResource Counter(Scene scene, string objectName, string displayName, int value, int max = 100) =>
        scene.CreateObject(objectName).AddComponent(new CampsiteResource { displayName = displayName, maxValue = max, currentValue = value });

    /// <summary>
    /// The label goes onto the object before the widget. Tests never assign the widget's text field
    /// but read it afterwards, so the widget relies on finding this label.
    /// </summary>
    private static T Widget<T>(Scene scene, string name, T widget) where T : Component
    {
        var obj = scene.CreateObject(name);
        obj.AddComponent(new Label());
        return obj.AddComponent(widget);
    }

    /// <summary>
    /// The cases pin the edges: 0 is no bed, 79 is still shoddy, 80 to 98 is great, and 99 is
    /// already perfect. With showMax the quality word gives way to the numbers, but the colour
    /// still follows the value. The last column is an index into empty, in progress and great.
    /// </summary>
    [Theory]
    [InlineData(0, false, "NO BED PADDINGS", 0)]
    [InlineData(49, false, "POOR BED PADDINGS", 1)]
    [InlineData(79, false, "SHODDY BED PADDINGS", 1)]
    [InlineData(80, false, "GREAT BED PADDINGS", 2)]
    [InlineData(98, false, "GREAT BED PADDINGS", 2)]
    [InlineData(99, false, "PERFECT BED PADDINGS", 2)]
    [InlineData(79, true, "BED PADDINGS 79 / 100", 1)]
    public void The_bed_line_names_its_quality_in_its_colour(int value, bool showMax, string text, int colour)
    {
        ShowBedInfo? bed = null;
        using var host = Scene(s => bed = Widget(s, "Bed", new ShowBedInfo
        {
            campsiteResource = Counter(s, "1012_bed_paddings", "BED PADDINGS", value),
            showMax = showMax, emptyColor = Empty, inProgressColor = InProgress, greatColor = Great,
            bedManager = new Bedding(),
        }));
        host.Step();
        Assert.Equal(text, bed!.textUI!.text);
        Assert.Equal(new[] { Empty, InProgress, Great }[colour], bed.textUI.color);
    }

    /// <summary>
    /// Bedding is not a counter, so no counter change announces it; the widget has to ask again by
    /// itself, and four seconds is long enough for that.
    /// </summary>
    [Fact]
    public void Great_bedding_makes_a_perfect_bed_seen_within_a_few_seconds_without_the_counter_changing()
    {
        var bedding = new Bedding();
        ShowBedInfo? bed = null;
        using var host = Scene(s => bed = Widget(s, "Bed", new ShowBedInfo
        {
            campsiteResource = Counter(s, "1012_bed_paddings", "BED PADDINGS", 10), bedManager = bedding,
        }));
        host.Step();
        Assert.Equal("POOR BED PADDINGS", bed!.textUI!.text);

        bedding.bedroll = true;
        host.Advance(4);
        Assert.Equal("PERFECT BED (BEDROLL)", bed.textUI.text);
        // The bedroll flag stays set, so this also shows that a blanket is named ahead of a
        // bedroll. The counter's 10 / 100 is appended by showMax and has no say in the perfect
        // rating.
        bedding.blanket = true;
        bed.showMax = true;
        host.Advance(4);
        Assert.Equal("PERFECT BED (BLANKET) 10 / 100", bed.textUI.text);
    }

    /// <summary>
    /// The form column switches on one display flag at most, and "word" leaves them all off. At 0
    /// the percent form drops the number and says NO SHELTER. "only" prints the bare percent
    /// without a space, unlike the percent form. Any value from 1 up to the maximum counts as
    /// partial, and 100 as done.
    /// </summary>
    [Theory]
    [InlineData(55, "percent", "PARTIAL SHELTER 55 %", 1)]
    [InlineData(0, "percent", "NO SHELTER", 0)]
    [InlineData(100, "percent", "SHELTER 100 %", 2)]
    [InlineData(55, "only", "55%", 1)]
    [InlineData(100, "only", "100%", 2)]
    [InlineData(40, "capacity", "PARTIAL SHELTER 40 / 100", 1)]
    [InlineData(100, "word", "SHELTER", 2)]
    [InlineData(1, "word", "PARTIAL SHELTER", 1)]
    public void The_construction_line_reads_none_partial_or_done(int value, string form, string text, int colour)
    {
        ShowConstructionInfo? info = null;
        using var host = Scene(s => info = Widget(s, "Shelter", new ShowConstructionInfo
        {
            campsiteResource = Counter(s, "1002_shelter_total", "SHELTER", value),
            showPercent = form == "percent", showOnlyPercent = form == "only", showCapacity = form == "capacity",
            emptyColor = Empty, inProgressColor = InProgress, greatColor = Great,
        }));
        host.Step();
        Assert.Equal(text, info!.textUI!.text);
        Assert.Equal(new[] { Empty, InProgress, Great }[colour], info.textUI.color);
    }

    /// <summary>
    /// Rain catcher text combines two counters, capacity and water, and is built anew when the
    /// modified event arrives. The water counter's name is given in lower case, yet the percent
    /// text shows it in capitals.
    /// </summary>
    [Fact]
    public void Counter_texts_follow_the_counter_modified_event_and_are_written_from_the_start()
    {
        CampsiteResource? capacity = null, water = null;
        ShowRainCatcherCapacity? rain = null;
        ShowCampsiteResourcePercent? percent = null;
        ShowCampsiteResourceAndText? added = null;
        using var host = Scene(s =>
        {
            capacity = Counter(s, "1013_rain_catcher", "RAIN CATCHER", 5);
            water = Counter(s, "1014_rain_catcher_water", "rain catcher water", 2);
            rain = Widget(s, "Rain", new ShowRainCatcherCapacity { raincatcherCapacity = capacity, raincatcherContainsWater = water });
            percent = Widget(s, "Percent", new ShowCampsiteResourcePercent { campsiteResource = water, showOnTwoLines = true });
            added = Widget(s, "Added", new ShowCampsiteResourceAndText { resource = Counter(s, "1001_campfire", "CAMPFIRE", 12) });
        });
        host.Step();
        Assert.Equal("RAIN CATCHER WATER 2/5", rain!.displayText!.text);
        Assert.Equal("RAIN CATCHER WATER\n2%", percent!.displayText!.text);
        Assert.Equal("ADDED:  12/100", added!.itemCountUI!.text);

        // Setting the value and running a frame leaves the rain text at 2/5, so it does not poll.
        // The event then carries the capacity counter although the water changed, and the text
        // still becomes 4/5 because both counters are read again.
        water!.SetValue(4);
        host.Step();
        Assert.Equal("RAIN CATCHER WATER 2/5", rain.displayText.text);
        NotificationManager.Instance!.NOTIFICATION_CAMPSITE_RESOURCE_MODIFIED.Raise(capacity!);
        Assert.Equal("RAIN CATCHER WATER 4/5", rain.displayText.text);
        Assert.Equal("RAIN CATCHER WATER\n4%", percent.displayText.text);
    }

    /// <summary>
    /// The fill is limited to 1, so 120 of 100 gives a full bar and only the colour tells that it
    /// is too much; exactly 100 of 100 is full but not over. A maximum of 0 must not divide:
    /// carrying nothing gives an empty bar, carrying 5 a full one in the over colour.
    /// </summary>
    [Theory]
    [InlineData(120, 100, 1f, true)]
    [InlineData(25, 100, 0.25f, false)]
    [InlineData(100, 100, 1f, false)]
    [InlineData(0, 0, 0f, false)]
    [InlineData(5, 0, 1f, true)]
    public void The_weight_bar_fills_to_the_share_carried_and_turns_over_full(int used, int max, float fill, bool over)
    {
        var overColor = new Color32(250, 0, 0);
        ShowUsedCapacity? bar = null;
        SurvivorManager? survivor = null;
        using var host = Scene(s =>
        {
            survivor = s.CreateObject("Survivor").AddComponent<SurvivorManager>();
            bar = s.CreateObject("Bar").AddComponent(new ShowUsedCapacity
            {
                survivorManager = survivor, bar = new Image(), fillColor = Great, overFillColor = overColor,
            });
        });
        (survivor!.cachedCapacityUsed, survivor.cachedMaximumCapacity) = (used, max);
        host.Advance(0.3);
        Assert.Equal(fill, bar!.bar!.fillAmount);
        Assert.Equal(over ? overColor : Great, bar.bar.color);
    }

    /// <summary>
    /// The lower bound is included and the upper one is not, so 2 to 4 shows at 2 and 3. Without
    /// explicit bounds the button shows from 1 to 9998 and hides at 9999.
    /// </summary>
    [Fact]
    public void A_counter_button_shows_for_its_range_and_a_missing_counter_is_logged()
    {
        CampsiteResource? counter = null;
        SceneObject? shown = null, ranged = null;
        using var host = Scene(s =>
        {
            // The maximum is raised to 9999 so that the counter can hold the values at the default
            // upper bound.
            counter = Counter(s, "1013_rain_catcher", "RAIN CATCHER", 0, max: 9999);
            shown = s.CreateObject("Shown");
            ranged = s.CreateObject("Ranged");
            s.CreateObject("Default").AddComponent(new ShowButtonDependingOnCampsiteResource { campsiteResource = counter, showGO = shown });
            s.CreateObject("Range").AddComponent(new ShowButtonDependingOnCampsiteResource
            {
                campsiteResource = counter, showGO = ranged, mustHaveAtLeast = 2, mustHaveLessThan = 4,
            });
            // Left without a counter on purpose: it must log an error naming its object, while the
            // other two buttons keep working.
            s.CreateObject("Unwired").AddComponent(new ShowButtonDependingOnCampsiteResource());
        });
        host.Step();
        Assert.Contains(host.log.Errors, e => e.message == "campsite resource is null: Unwired");

        var seen = new List<(bool, bool)>();
        foreach (var value in new[] { 0, 1, 2, 3, 4, 9998, 9999 })
        {
            counter!.SetValue(value);
            host.Step();
            seen.Add((shown!.activeSelfFlag, ranged!.activeSelfFlag));
        }
        Assert.Equal(new[] { (false, false), (true, false), (true, true), (true, true), (true, false), (true, false), (false, false) }, seen);
    }

    /// <summary>
    /// Only the second counter reaches the mark of 2, so one match in the list is enough. One
    /// second after the change the button is still hidden, and after 3.1 seconds it shows, which
    /// pins the timed check.
    /// </summary>
    [Fact]
    public void A_list_button_shows_while_any_counter_reaches_its_mark_checked_every_three_seconds()
    {
        CampsiteResource? a = null, b = null;
        SceneObject? shown = null;
        using var host = Scene(s =>
        {
            a = Counter(s, "1401_stream", "STREAM", 0);
            b = Counter(s, "1402_lake", "LAKE", 0);
            shown = s.CreateObject("Shown");
            s.CreateObject("Any").AddComponent(new ShowButtonIfAnyOneExists { campsiteResources = new[] { a, b }, showGO = shown, mustHaveAtLeast = 2 });
        });
        host.Step();
        Assert.False(shown!.activeSelfFlag);
        b!.SetValue(2);
        host.Advance(1);
        Assert.False(shown.activeSelfFlag);
        host.Advance(2.1);
        Assert.True(shown.activeSelfFlag);
    }

    /// <summary>
    /// Both flags start as the opposite of what is expected, so each case passes only if the
    /// updater really wrote them. The switch lies at 0.95, which itself still takes touches.
    /// </summary>
    [Theory]
    [InlineData(0.94f, false)]
    [InlineData(0.95f, true)]
    public void A_fading_group_stops_taking_touches(float alpha, bool takes)
    {
        CanvasGroup? group = null;
        using var host = Scene(s =>
        {
            var obj = s.CreateObject("Group");
            group = obj.AddComponent(new CanvasGroup { alpha = alpha, interactable = !takes, blocksRaycasts = !takes });
            obj.AddComponent<CanvasGroupInteractionUpdater>();
        });
        host.Step();
        Assert.Equal(takes, group!.interactable);
        Assert.Equal(takes, group.blocksRaycasts);
    }

    /// <summary>
    /// At normal speed a full circle takes 120 seconds, so 60 seconds fill half. Another 61 make
    /// 121, which is one second into the next turn, about 0.008, and must have wrapped instead of
    /// staying full.
    /// </summary>
    [Fact]
    public void The_timer_circle_turns_once_a_game_hour_and_stands_still_without_a_running_clock()
    {
        GameTimeManager? clock = null;
        TimerCircle? timer = null;
        using var host = Scene(s =>
        {
            clock = s.CreateObject("Clock").AddComponent<GameTimeManager>();
            timer = s.CreateObject("Timer").AddComponent(new TimerCircle { gameTimeManager = clock, timerUI = new Image() });
        });
        host.frameSeconds = 0.25;
        // The speed is set before the timer begins, since the time for a full circle depends on
        // how fast the clock runs.
        clock!.SetNormalSpeed();
        timer!.BeginTimer();
        Assert.Equal(120f, timer.howManySecondsToDoFullCircle);
        host.Advance(60);
        Assert.Equal(0.5f, timer.timerUI!.fillAmount, 0.01f);
        host.Advance(61);
        Assert.InRange(timer.timerUI.fillAmount, 0f, 0.02f);

        // A clock that passes no minutes gives no circle time to divide by, so the fill must stay
        // at 0 and progress must remain a real number.
        clock.minutesPassedPerTick = 0;
        timer.ResetTimer();
        host.Advance(5);
        Assert.Equal(0f, timer.timerUI.fillAmount);
        Assert.False(float.IsNaN(timer.progress));

        // Ten seconds of a running clock move the circle off zero, so the 0 read after StopTimer
        // shows that stopping also empties it.
        clock.SetNormalSpeed();
        timer.ResetTimer();
        host.Advance(10);
        timer.StopTimer();
        Assert.Equal(0f, timer.timerUI.fillAmount);
    }
}
