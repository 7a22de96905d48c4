/*
 * Runs the widgets that draw a survivor attribute as a number, arrow, fill or colour, in a
 * headless scene holding a single attribute. A test builds a Fixture, whose callback places the
 * widgets beside the attribute and hands them back through captured locals. The Fixture
 * constructor already runs one frame, so widgets have updated once before the test body goes on.
 * The test then changes the attribute or a widget field, advances the host and reads labels,
 * images and flags off the widget. Attributes run to 10000 unless told otherwise, and the counters
 * show a tenth of the stored value, so 8000 reads as 800.
 */
using Quorvel.Engine;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Tests.Presentation.Hud;

/// <summary>The attribute widgets on their own, each beside one attribute in a small scene.</summary>
public class AttributeWidgetTests
{
    /// <summary>
    /// The two colours differ in each channel, so comparing a widget's colour with one of them
    /// tells which branch it took.
    /// </summary>
    private static readonly Color32 Low = new(200, 40, 40);
    private static readonly Color32 Normal = new(90, 160, 240);

    /// <summary>
    /// Owns the host and the one attribute under test; disposing the fixture disposes the host, so
    /// tests hold it in a using declaration.
    /// </summary>
    private sealed class Fixture : IDisposable
    {
        public readonly SurvivorAttribute attribute;
        public readonly HeadlessHost host;
        private readonly List<Action<Scene, SurvivorAttribute>> builders = new();

        public Fixture(int value, bool isCalories = false, int maximum = 10000, Action<Scene, SurvivorAttribute>? widgets = null)
        {
            // The attribute is made inside the scene callback, so it is caught in this local and
            // copied to the readonly field only after the scene has been loaded and stepped.
            SurvivorAttribute? made = null;
            host = CoreHosts.Create(scene =>
            {
                made = scene.CreateObject("Attribute").AddComponent(new SurvivorAttribute
                {
                    isCalories = isCalories, maximumValue = maximum, currentValue = value,
                });
                // Widgets are built after the attribute exists, because they take it as a
                // constructor-time reference in their initialisers.
                widgets?.Invoke(scene, made);
            });
            // One fixed step per frame, so a step count is a frame count.
            host.frameSeconds = TimeService.FixedStepSeconds;
            // The frame length has to be set before this step, or the first frame would run with
            // another length than the later ones.
            host.Load(CoreHosts.SceneName).Step();
            attribute = made!;
        }

        public void Dispose() => host.Dispose();
    }

    /// <summary>
    /// Builds a number widget with its two arrows. The label is not passed in, yet tests read it
    /// back from attributeValueUI, so the widget picks it up from its own object; that is why the
    /// label is added before the widget. Arrows start hidden, so an active arrow later proves the
    /// widget switched it on.
    /// </summary>
    private static DisplaySurvivorAttributeValue Counter(Scene scene, SurvivorAttribute attribute, bool isCalories = false)
    {
        var obj = scene.CreateObject("Counter");
        obj.AddComponent(new Label());
        var up = scene.CreateObject("Up");
        var down = scene.CreateObject("Down");
        up.SetActive(false);
        down.SetActive(false);
        return obj.AddComponent(new DisplaySurvivorAttributeValue
        {
            survivorAttribute = attribute, isCalories = isCalories, goingUpRenderer = up, goingDownRenderer = down,
        });
    }

    /// <summary>
    /// Calls UpdateValues directly, without running frames, and records how far each call moved the
    /// number. The first call that changes nothing ends the list and is not recorded; the cap of
    /// 1000 keeps a counter that never settles from hanging the test.
    /// </summary>
    private static List<int> StepsUntilSettled(DisplaySurvivorAttributeValue counter)
    {
        var moves = new List<int>();
        for (var i = 0; i < 1000; i++)
        {
            var before = counter.currentValue;
            counter.UpdateValues();
            if (counter.currentValue == before) break;
            moves.Add(counter.currentValue - before);
        }
        return moves;
    }

    /// <summary>
    /// Pins the step sizes through whole sequences. Rising from 300 to 800 takes 45 steps of 11
    /// (495) and then 5 of 1, since 11 would overshoot the last 5. Falling back takes 4 steps of
    /// 101 (404) and then 96 of 1, because 96 is less than one large step.
    /// </summary>
    [Fact]
    public void The_counter_climbs_by_eleven_then_by_one_and_falls_by_a_hundred_and_one_then_by_one_without_overshooting()
    {
        DisplaySurvivorAttributeValue? counter = null;
        using var f = new Fixture(3000, widgets: (s, a) => counter = Counter(s, a));
        // The fixture's first frame may already have moved the counter, so the start value is
        // forced here to make the step list exact.
        counter!.currentValue = 300;

        // A drink from 300 to 800 shown units.
        f.attribute.SetCurrentValue(8000);
        var up = StepsUntilSettled(counter);
        Assert.Equal(Enumerable.Repeat(11, 45).Concat(Enumerable.Repeat(1, 5)), up);
        Assert.Equal(800, counter.currentValue);

        // A sudden drop of 500.
        f.attribute.SetCurrentValue(3000);
        var down = StepsUntilSettled(counter);
        Assert.Equal(Enumerable.Repeat(-101, 4).Concat(Enumerable.Repeat(-1, 96)), down);
        Assert.Equal(300, counter.currentValue);
    }

    [Fact]
    public void A_falling_number_is_rewritten_at_most_every_fifth_of_a_second()
    {
        DisplaySurvivorAttributeValue? counter = null;
        using var f = new Fixture(8000, widgets: (s, a) => counter = Counter(s, a));
        // Lets the counter finish its climb to 800 first, so that the writes recorded below come
        // from the fall alone.
        f.host.Advance(3);
        var label = counter!.attributeValueUI!;
        Assert.Equal("800", label.text);

        f.attribute.SetCurrentValue(3000);
        var writes = new List<double>();
        var last = label.text;
        for (var i = 0; i < 50; i++)
        {
            // Stepping one frame at a time catches the time of each text change; several frames
            // per step could merge two writes into one.
            f.host.Step();
            if (label.text == last) continue;
            last = label.text;
            writes.Add(f.host.now);
        }
        // The count guards both ends: too few writes would mean a frozen label, too many an
        // unthrottled one. The gap check below allows a millionth of a second for rounding in the
        // summed frame times.
        Assert.InRange(writes.Count, 4, 6);
        Assert.All(writes.Zip(writes.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.2 - 1e-6));
    }

    /// <summary>
    /// Two counters watch the same attribute and differ only in isCalories, so arrows that stay
    /// hidden on the second can be put down to that flag.
    /// </summary>
    [Fact]
    public void Arrows_show_which_way_the_number_went_and_the_calories_counter_never_shows_them()
    {
        DisplaySurvivorAttributeValue? counter = null, calories = null;
        using var f = new Fixture(2000, widgets: (s, a) =>
        {
            counter = Counter(s, a);
            calories = Counter(s, a, isCalories: true);
        });

        // Both rise from 0 at the start.
        f.host.Advance(3.1);
        Assert.True(counter!.goingUpRenderer!.activeSelfFlag);
        Assert.False(counter.goingDownRenderer!.activeSelfFlag);

        // Dropping to 0 must swap the arrows, not merely light the second one, so both flags are
        // checked.
        f.attribute.SetCurrentValue(0);
        f.host.Advance(3);
        Assert.False(counter.goingUpRenderer.activeSelfFlag);
        Assert.True(counter.goingDownRenderer.activeSelfFlag);

        // Steady for a whole arrow period: both hide.
        f.host.Advance(6);
        Assert.False(counter.goingUpRenderer.activeSelfFlag);
        Assert.False(counter.goingDownRenderer.activeSelfFlag);

        Assert.False(calories!.goingUpRenderer!.activeSelfFlag);
        Assert.False(calories.goingDownRenderer!.activeSelfFlag);
    }

    /// <summary>
    /// The limit itself is not low: 1900 of 10000 is 0.19 and takes the low colour, while 2000 is
    /// exactly 0.2 and keeps the normal one. UpdateAttributeColor, tested further down, treats 2000
    /// as low.
    /// </summary>
    [Theory]
    [InlineData(1900, true)]
    [InlineData(2000, false)]
    public void The_gliding_fill_takes_the_low_colour_below_a_fifth(int value, bool low)
    {
        UpdateAttributeValue? gauge = null;
        using var f = new Fixture(value, widgets: (s, a) =>
        {
            var bar = s.CreateObject("Bar").AddComponent(new Image());
            var text = s.CreateObject("Value").AddComponent(new Label());
            gauge = s.CreateObject("Gauge").AddComponent(new UpdateAttributeValue
            {
                survivorAttribute = a, bar = bar, valueUI = text, lowValueColor = Low, defaultValueColor = Normal,
            });
        });
        // The fill moves over time, so it gets a second to arrive. It may stop just short of its
        // target, hence the tolerance of 0.011 and the one-point margin on the integer percent.
        f.host.Advance(1);
        var expected = low ? Low : Normal;
        Assert.Equal(expected, gauge!.bar!.color);
        Assert.Equal(expected, gauge.valueUI!.color);
        Assert.Equal(value / 10000f, gauge.bar.fillAmount, 0.011f);
        Assert.InRange(gauge.GetCurrentFillPercentAsInteger(), value / 100 - 1, value / 100 + 1);
    }

    /// <summary>
    /// Starting from empty, the fill is near 0.5 after half a second, so it covers about one whole
    /// bar per second. After 1.1 seconds it must equal 1 exactly, with no tolerance, which only
    /// holds if the end is snapped.
    /// </summary>
    [Fact]
    public void The_fill_glides_at_its_speed_and_snaps_to_full_near_the_top()
    {
        UpdateAttributeCircle? circle = null;
        using var f = new Fixture(10000, widgets: (s, a) =>
        {
            var bar = s.CreateObject("Bar").AddComponent(new Image());
            circle = s.CreateObject("Circle").AddComponent(new UpdateAttributeCircle { survivorAttribute = a, bar = bar });
        });
        f.host.Advance(0.5);
        Assert.InRange(circle!.bar!.fillAmount, 0.45f, 0.55f);
        Assert.Equal(AttributeFillState.BAR_FILL_STATE_INCREASING, circle.barFillState);
        f.host.Advance(0.6);
        Assert.Equal(1f, circle.bar.fillAmount);
    }

    /// <summary>
    /// With a maximum of 0 there is no share to compute, so the widget must leave targetFill alone
    /// instead of dividing by zero. The target is set by hand after the fixture's first frame, and
    /// the fill still glides to it.
    /// </summary>
    [Fact]
    public void A_fill_whose_attribute_has_no_maximum_keeps_its_last_target()
    {
        UpdateAttributeCircle? circle = null;
        using var f = new Fixture(0, maximum: 0, widgets: (s, a) =>
        {
            var bar = s.CreateObject("Bar").AddComponent(new Image());
            circle = s.CreateObject("Circle").AddComponent(new UpdateAttributeCircle { survivorAttribute = a, bar = bar });
        });
        circle!.targetFill = 0.4f;
        f.host.Advance(1);
        Assert.Equal(0.4f, circle.targetFill);
        Assert.Equal(0.4f, circle.bar!.fillAmount, 0.011f);
    }

    /// <summary>
    /// Calories show the stored number unchanged, while other attributes show a rounded percent:
    /// 1550 of 10000 is 15.5 and reads "16".
    /// </summary>
    [Theory]
    [InlineData(true, 2450, "2450")]
    [InlineData(false, 1550, "16")]
    [InlineData(false, 0, "0")]
    public void The_number_beside_the_fill_is_raw_calories_or_a_percent(bool isCalories, int value, string shown)
    {
        UpdateAttributeValue? gauge = null;
        using var f = new Fixture(value, isCalories, widgets: (s, a) =>
        {
            var text = s.CreateObject("Value").AddComponent(new Label());
            gauge = s.CreateObject("Gauge").AddComponent(new UpdateAttributeValue { survivorAttribute = a, valueUI = text, isCalories = isCalories });
        });
        f.host.Step();
        Assert.Equal(shown, gauge!.valueUI!.text);
    }

    /// <summary>
    /// Values close to an end are drawn as that end: 50 is a share of 0.005 and gives 0, 9950 is
    /// 0.995 and gives 1, while 5000 stays at 0.5.
    /// </summary>
    [Theory]
    [InlineData(50, 0f)]
    [InlineData(5000, 0.5f)]
    [InlineData(9950, 1f)]
    public void The_bar_snaps_its_ends_and_is_written_only_when_the_shown_value_changes(int value, float fill)
    {
        DisplaySurvivorAttributeBar? bar = null;
        using var f = new Fixture(value, widgets: (s, a) =>
            bar = s.CreateObject("Bar").AddComponent(new DisplaySurvivorAttributeBar { survivorAttribute = a, image = new Image() }));
        // The image is taken from the bar's own object when none is set.
        f.host.Step(3);
        // The image was handed to the widget directly and is no component of the bar's object, so
        // the fill read here belongs to the supplied image.
        Assert.Null(bar!.sceneObject.GetComponent<Image>());
        Assert.Equal(fill, bar.image!.fillAmount, 0.001f);

        // A foreign fill of 0.3 serves as a marker. It survives while the attribute stands still,
        // which shows the widget skips needless writes, and is overwritten once Reduce changes the
        // value.
        bar.image.fillAmount = 0.3f;
        f.host.Advance(0.2);
        Assert.Equal(0.3f, bar.image.fillAmount);
        f.attribute.Reduce(20);
        f.host.Advance(0.2);
        Assert.NotEqual(0.3f, bar.image.fillAmount);
    }

    /// <summary>
    /// Here the threshold counts as low: 2000 switches the colours and 2001 does not. The icon, bar
    /// and value share one default colour, but statText falls back to its own, so it is checked
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(2000, true)]
    [InlineData(2001, false)]
    public void The_colour_switch_follows_the_low_threshold(int value, bool low)
    {
        UpdateAttributeColor? sw = null;
        using var f = new Fixture(value, widgets: (s, a) => sw = s.CreateObject("Switch").AddComponent(new UpdateAttributeColor
        {
            survivorAttribute = a, lowColor = Low, defaultColor = Normal, statTextDefaultColor = UiStyle.TextSecondary,
            icon = new Image(), bar = new Image(), valueText = new Label(), statText = new Label(),
        }));
        f.host.Step();
        var expected = low ? Low : Normal;
        Assert.Equal(expected, sw!.icon!.color);
        Assert.Equal(expected, sw.bar!.color);
        Assert.Equal(expected, sw.valueText!.color);
        Assert.Equal(low ? Low : UiStyle.TextSecondary, sw.statText!.color);
    }
}
