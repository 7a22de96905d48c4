/*
 * Checks the campsite counters at three levels. Plain CampsiteResource objects are enough for the
 * arithmetic, while ids and configuration errors need a small headless scene, because they appear
 * once a counter has started there. The tests that copy values between the current map cell and
 * the counters, or look up shipped counters, build a whole WorldFixture. In those, the cell and
 * the counter hold separate values that meet when Populate, BeforeSave, ResetCurrentAreaResources
 * or an arrival runs, so the order of calls decides what each assertion sees.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Tests.Core;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.World;

public sealed class CounterTests
{
    /// <summary>
    /// Both flags default to false, so Item() stands for an ordinary find and a test names just the
    /// flag it is about.
    /// </summary>
    private static InventoryItemTemplate Item(bool nothing = false, bool strongRope = false) =>
        new() { isNothing = nothing, isStrongRope = strongRope };

    /// <summary>
    /// Puts each given counter on a game object of the given name, since the name supplies the id.
    /// The caller configures the counters beforehand and disposes the returned host.
    /// </summary>
    private static HeadlessHost SceneWith(params (string name, CampsiteResource counter)[] counters)
    {
        var host = CoreHosts.Create(scene =>
        {
            foreach (var (name, counter) in counters) scene.CreateObject(name).AddComponent(counter);
        });
        // Loading and stepping once gets the counters started, so ids are set and configuration
        // errors logged before a test reads them.
        host.Load(CoreHosts.SceneName).Step();
        return host;
    }

    [Fact]
    public void A_counter_takes_its_id_from_the_first_four_characters_of_its_name()
    {
        var odd = new CampsiteResource();
        var none = new CampsiteResource();
        var berries = new CampsiteResource();
        // The three names cover an id that is not all digits, the id 9999 that marks a counter as
        // nothing, and an ordinary id. The malformed "12ab" is still taken as the id, and the
        // error comes in addition.
        using var host = SceneWith(("12ab_x", odd), ("9999_none", none), ("1017_berries", berries));

        Assert.Equal(("12ab", false), (odd.uniqueId, odd.isNothing));
        Assert.Equal(("9999", true), (none.uniqueId, none.isNothing));
        Assert.Equal(("1017", false), (berries.uniqueId, berries.isNothing));
        // A single error in the whole log also shows that 9999 and 1017 were accepted without
        // complaint.
        var error = Assert.Single(host.log.Errors);
        Assert.Equal("game object 12ab_x should contain four digit ID e.g. '1017_' in the first four letters of the game object: 12ab_x",
            error.message);
    }

    /// <summary>
    /// The result is the smaller of start + by and max: 98 + 5 = 103 is cut to 100, and 0 + 7 is
    /// cut to 3. A negative raise is simply added, so 2 - 5 gives -3 and is not lifted to zero.
    /// </summary>
    [Theory]
    [InlineData(98, 5, 100, 100)]   // raised to the maximum
    [InlineData(2, -5, 100, -3)]    // a raise has no lower bound
    [InlineData(0, 7, 3, 3)]
    public void Raising_stops_at_the_maximum(int start, int by, int max, int expected)
    {
        var counter = new CampsiteResource { currentValue = start, maxValue = max };
        counter.IncreaseBy(by);
        Assert.Equal(expected, counter.currentValue);
    }

    /// <summary>
    /// The result is the larger of start - by and zero: 2 - 5 becomes 0. No upper limit is applied
    /// on the way down, so 150 - 5 stays at 145.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0)]
    [InlineData(150, 5, 145)]       // a reduction has no upper bound
    public void Reducing_stops_at_zero(int start, int by, int expected)
    {
        var counter = new CampsiteResource { currentValue = start };
        counter.ReduceBy(by);
        Assert.Equal(expected, counter.currentValue);
    }

    [Fact]
    public void Trap_states_never_pass_the_maximum_and_set_values_are_bounded()
    {
        // A maximum of 1 leaves no room for a state above "built", so baiting this trap holds it
        // at 1 and it still reads as built.
        var net = new CampsiteResource { maxValue = 1 };
        net.SetTrapBaited();
        Assert.Equal(1, net.currentValue);
        Assert.True(net.IsTrapBuilt());

        // With a maximum of 3 the triggered state fits. SetValue then bounds both ends, unlike
        // IncreaseBy and ReduceBy, which each check one: -4 reads as a trap that is not built, and
        // 150 becomes 3.
        var trap = new CampsiteResource { maxValue = 3 };
        trap.SetTrapTriggered();
        Assert.True(trap.IsTrapTriggered());
        trap.SetValue(-4);
        Assert.True(trap.IsTrapNotBuild());
        trap.SetValue(150);
        Assert.Equal(3, trap.currentValue);
        Assert.Equal("3", trap.GetAmountAsString());
    }

    [Fact]
    public void A_counter_that_announces_changes_raises_the_modified_event_with_itself()
    {
        using var world = new WorldFixture();
        var heard = new List<ICampsiteCounter>();
        // The list's own Add method is the handler, so it collects the counter passed with each
        // event, in the order raised.
        NotificationManager.Instance!.NOTIFICATION_CAMPSITE_RESOURCE_MODIFIED.Add(heard.Add);
        var fish = world.Counter("1037");
        var quiet = world.Counter("1038");
        // Announcing is switched on per counter. The second counter is left as it came, to show
        // that its change raises nothing.
        fish.invokeEventOnChange = true;

        fish.IncreaseBy(2);
        fish.ReduceBy(1);
        quiet.IncreaseBy(1);
        fish.SetValue(5);

        // Three changes to fish leave two entries: IncreaseBy and ReduceBy announce themselves,
        // SetValue does not, even with the flag set.
        Assert.Equal(new ICampsiteCounter[] { fish, fish }, heard);
    }

    [Fact]
    public void Copying_in_bounds_the_cell_values_and_copying_out_writes_every_counter_id()
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(3, 1);
        var cell = world.locations.currentArea!;
        // The cell takes these values as they are, and the limits come with Populate: 150 becomes
        // 100, -4 becomes 0, and 1000 stays because the maximum belongs to the counter and 1916
        // allows that much.
        cell.SetCampsiteResourceValue("1208", 150);
        cell.SetCampsiteResourceValue("1201", -4);
        cell.SetCampsiteResourceValue("1916", 1000);
        cell.SetCampsiteResourceValue("8888", 5);

        world.counters.Populate();
        Assert.Equal((100, 0, 1000), (world.Counter("1208").currentValue, world.Counter("1201").currentValue, world.Counter("1916").currentValue));

        // Set after Populate, so the 30 can reach the cell through BeforeSave alone.
        world.Counter("1001").SetValue(30);
        world.counters.BeforeSave();
        // Ids the cell had no value for must be present as well after the copy out, and a failure
        // gives the counter's name.
        Assert.All(world.counters.campsiteResources, c => Assert.True(cell.campsiteResources.ContainsKey(c.uniqueId), c.name));
        // The bounded values replace the raw ones in the cell, so 1208 now holds 100 and not 150.
        // The entry 8888 keeps its 5 through both copies.
        Assert.Equal((100, 0, 30, 5), (cell.campsiteResources["1208"], cell.campsiteResources["1201"], cell.campsiteResources["1001"],
            cell.campsiteResources["8888"]));
        // Pins the number of counters in the shipped scene. Adding or removing one means changing
        // this number.
        Assert.Equal(271, world.counters.campsiteResources.Count);
    }

    [Fact]
    public void Reset_clears_only_what_the_cell_holds_above_zero()
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(1, 1);
        var cell = world.locations.currentArea!;
        cell.SetCampsiteResourceValue("2402", 40);
        world.counters.Populate();
        // Written straight to the field after Populate, which makes the counter (9) and the cell
        // (0) disagree on purpose.
        world.Counter("2403").currentValue = 9; // not yet copied out: the cell still holds 0

        world.counters.ResetCurrentAreaResources();

        // The reset goes by the cell's value. 2402 held 40 there, so cell and counter both drop to
        // 0, while 2403 held 0 there and its counter keeps the 9.
        Assert.Equal((0, 0), (cell.campsiteResources["2402"], world.Counter("2402").currentValue));
        Assert.Equal(9, world.Counter("2403").currentValue);
    }

    [Fact]
    public void The_shelter_total_follows_its_sources_and_a_special_place_gives_it_one_hundred_once_per_arrival()
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(3, 1);
        var shelter = world.Counter("1002");
        world.Counter("1004").SetValue(40);
        world.Counter("1005").SetValue(70);
        // Frames are stepped before reading, to give the shelter total time to follow its two
        // sources.
        world.host.Step(2, 0.3);
        // With sources of 40 and 70 the total is 70. A sum would give 110, or 100 if it were
        // capped.
        Assert.Equal(70, shelter.currentValue);

        // The value is put into the neighbouring cell before the move, so that the arrival finds
        // the special place already there.
        world.creator.GetArea(1, 0)!.SetCampsiteResourceValue("1216", 1); // a cave next door
        world.locations.MoveToArea(1, 0);
        Assert.Equal(100, shelter.currentValue);

        // 100 - 60 = 40 has to survive the stepped frames, which shows that the hundred is not
        // topped up while the survivor stays.
        shelter.ReduceBy(60);
        world.host.Step(3, 0.3);
        Assert.Equal(40, shelter.currentValue);

        // Moving to the cell the survivor already stands in counts as a new arrival, so the
        // hundred is given again.
        world.locations.MoveToArea(1, 0);
        Assert.Equal(100, shelter.currentValue);
    }

    /// <summary>
    /// Each row pairs the exact message with the one setting that provokes it. The test compares
    /// the whole error list, so a row may not trigger a second check by accident. The messages
    /// differ in spacing and punctuation before the object name and must match to the character.
    /// </summary>
    public static TheoryData<string, Action<CampsiteResource>> Misconfigurations => new()
    {
        { "other resources:1017_x", c => c.increaseOtherResources.Add(new IncreaseOtherCampsiteResources()) },
        { "resource is using animal template but isAnimal is marked false:1017_x", c => c.animalTemplate = "Deer" },
        { "resource is marked to use animal template, but template is null1017_x", c => c.isAnimal = true },
        { "scavenging must have random bonus on final attempt, this one is missing bonus gear: 1017_x", c => c.scavengingProduces.Add(Item()) },
        {
            "Random Bonus is producing NOTHING... 1017_x", c =>
            {
                // The ordinary find makes a final bonus necessary, and the bonus flagged as
                // nothing fills that list. The check for a missing bonus therefore stays quiet and
                // the one for an empty-handed bonus reports.
                c.scavengingProduces.Add(Item());
                c.scavengingRandomBonusOnFinalAttempt.Add(Item(nothing: true));
            }
        },
        { "finalAttemptRemovesThisScavengableResource is TRUE but produces is zero... 1017_x", c => c.finalAttemptRemovesThisScavengableResource = true },
        { "Scavenging Produces STRONG ROPE... 1017_x", c => c.scavengingPossiblyProduces.Add(Item(strongRope: true)) },
    };

    [Theory]
    [MemberData(nameof(Misconfigurations))]
    public void A_misconfigured_counter_is_reported_when_it_starts_and_keeps_working(string message, Action<CampsiteResource> configure)
    {
        var counter = new CampsiteResource();
        // Configuration has to come before the scene is built, because the checks run when the
        // counter starts.
        configure(counter);
        using var host = SceneWith(("1017_x", counter));

        Assert.Equal(new[] { message }, host.log.Errors.Select(e => e.message));
        // An error is a report and not a stop: the counter still counts from 0 to 3.
        counter.IncreaseBy(3);
        Assert.Equal(3, counter.currentValue);
    }

    [Fact]
    public void The_placeholder_animal_needs_no_animal_flag()
    {
        // isAnimal is left false here. Any other template name, such as the "Deer" row above,
        // would be reported in this state.
        using var host = SceneWith(("1017_x", new CampsiteResource { animalTemplate = CampsiteResource.NOTHING_ANIMAL }));
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void Duplicate_ids_and_a_missing_container_are_reported_when_the_counters_are_gathered()
    {
        LocationCampsiteManager? manager = null;
        using var host = CoreHosts.Create(scene =>
        {
            // Builds a manager with two child containers and registers just the first. The
            // registered one holds two objects whose names share the id 1017, so a single
            // gathering meets both faults.
            var obj = scene.CreateObject("LocationResources");
            manager = obj.AddComponent(new LocationCampsiteManager());
            var container = obj.CreateChild("1000_camp");
            obj.CreateChild("2200_island"); // a container the manager was not told about
            manager.resourceContainers.Add(container);
            container.CreateChild("1017_a").AddComponent(new CampsiteResource());
            container.CreateChild("1017_b").AddComponent(new CampsiteResource());
            container.CreateChild("1018_c").AddComponent(new CampsiteResource());
        });
        host.Load(CoreHosts.SceneName).Step();
        manager!.Initialize();
        // The second call must change nothing: the errors below appear once each and the counters
        // stay at three instead of six.
        manager.Initialize();

        Assert.Equal(new[]
        {
            "LocationResources is missing a resource container like '2200_something' needs to be added here: LocationResources",
            "1017_b uses duplicate id! ",
        }, host.log.Errors.Select(e => e.message));
        // A duplicate is reported but not dropped, so 1017 is listed twice. The report names the
        // second object found with the id.
        Assert.Equal(new[] { "1017", "1017", "1018" }, manager.allowedKeys);
        Assert.Equal(3, manager.campsiteResources.Count);
    }

    [Fact]
    public void A_draw_from_an_empty_scavenging_list_gives_nothing_makes_no_draw_and_is_reported_once()
    {
        var counter = new CampsiteResource();
        var bonus = Item();
        counter.scavengingRandomBonusOnFinalAttempt.Add(bonus);
        using var host = SceneWith(("1305_plane", counter));
        // The host's generator and a separate reference start from the same seed, so they stay in
        // step as long as both make the same draws.
        host.runtime.Random.InitState(11);
        var reference = new RandomService();
        reference.InitState(11);

        Assert.Null(counter.GetRandomScavengeItem());
        Assert.Null(counter.GetRandomScavengeItem());
        Assert.Same(bonus, counter.GetRandomFinalBonusScavengeItem());

        // Stands for the one draw made on the bonus list of a single entry. Had either call on the
        // empty list used up a number, the next values of the two generators would come from
        // different places in the sequence.
        reference.Range(0, 1);
        Assert.Equal(reference.Range(0, 1000), host.runtime.Random.Range(0, 1000));
        // Two draws from the empty list leave one error, so the report is not repeated for each
        // call.
        Assert.Single(host.log.Errors, e => e.message.Contains("scavengingPossiblyProduces", StringComparison.Ordinal));
    }

    [Fact]
    public void Shipped_counters_show_translated_names_in_capitals_and_find_the_catalogue_s_items()
    {
        // The translator knows one key, in capitals, and answers in small letters. The capitals in
        // the result therefore come from GetDisplayName after translating.
        using var world = new WorldFixture(ctx => ctx.Replace<ITranslator>(new TableTranslator(("BERRY BUSH", "marjapensas"))));
        var bush = world.Counter("1221");
        var registry = world.host.Find<TemplateManager>()!;

        Assert.Equal("MARJAPENSAS", bush.GetDisplayName());
        // The expected templates are looked up in the registry by name, and their order has to
        // match too.
        Assert.Equal(new[] { "Blueberries Template", "Lingonberries Template", "Poisonous Berries Template" }.Select(registry.GetByObjectName),
            bush.GetForagingProduces());
        Assert.Same(registry.GetByObjectName("Flare Gun Template"), world.Counter("1305").scavengingRandomBonusOnFinalAttempt[0]);
        // The darkness code must hold the very counter the world uses. An equal copy would not see
        // later changes to its value.
        Assert.Same(world.Counter("1001"), world.host.Find<DarknessManager>()!.campfireMinutes);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_find_that_names_no_item_of_the_catalogue_is_reported_and_left_out()
    {
        // Swaps in a newly constructed catalogue in which the bush's finds cannot be looked up by
        // name.
        using var world = new WorldFixture(ctx => ctx.Replace(new BuiltItemTemplates()));

        Assert.Empty(world.Counter("1221").GetForagingProduces());
        // Looks for one message among the errors and does not demand a single one, since other
        // counters may miss their items as well.
        Assert.Contains("1221_berry_bush names no item template: Blueberries Template", world.Errors);
    }
}
