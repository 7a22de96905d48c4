/*
 * Checks that a cell's decorations follow from its seed alone. Fixture gives
 * RandomizeLocationGraphics eight bushes and TreeGraphicsRandomizer eight trees, both reading the
 * same LocationManager. ArriveAt sets an area with the wanted seed and raises the arrival
 * notification, after which Shown and Stand turn the outcome into strings that can be compared
 * between visits. Other tests check that decorating leaves the game's own random stream as it was,
 * force the case in which no picture is chosen, and call GraphicsTurn directly.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation.Graphics;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Tests.Presentation.Graphics;

/// <summary>Decorations on their own: a location manager whose cell seed the test sets, and a group of pictures.</summary>
public sealed class DecorationTests
{
    private sealed class Fixture : IDisposable
    {
        public HeadlessHost host = null!;
        public LocationManager locations = null!;
        public RandomizeLocationGraphics pick = null!;
        public TreeGraphicsRandomizer trees = null!;
        public List<SpriteRenderer> pictures = new();
        public List<SceneObject> stand = new();

        /// <summary>
        /// With alwaysShowOne the last bush doubles as the fallback picture; without it there is
        /// none.
        /// </summary>
        public Fixture(bool alwaysShowOne = false)
        {
            host = CoreHosts.Started(scene =>
            {
                scene.CreateObject("NotificationManager").AddComponent<NotificationManager>();
                locations = scene.CreateObject("LocationManager").AddComponent<LocationManager>();
                var container = scene.CreateObject("Bushes");
                for (var i = 0; i < 8; i++) pictures.Add(container.CreateChild($"Bush{i}").AddComponent(new SpriteRenderer { sprite = "bush" }));
                pick = scene.CreateObject("Pick").AddComponent(new RandomizeLocationGraphics
                {
                    containerTransform = container,
                    locationManager = locations,
                    alwaysShowOne = alwaysShowOne,
                    renderThisIfNoneOtherAreShown = alwaysShowOne ? pictures[^1] : null,
                });
                var trunks = scene.CreateObject("Stand");
                for (var i = 0; i < 8; i++)
                {
                    var tree = trunks.CreateChild($"Pine{i}");
                    tree.AddComponent(new SpriteRenderer { sprite = "pine_tree" });
                    stand.Add(tree);
                }
                trees = scene.CreateObject("Trees").AddComponent(new TreeGraphicsRandomizer { graphicsTransforms = stand, locationManager = locations });
            });
            host.Step(2);
        }

        /// <summary>
        /// No step follows the notification, so the listeners have to finish their work while it is
        /// being raised; the tests read the result straight away.
        /// </summary>
        public void ArriveAt(int seed)
        {
            locations.currentArea = new AreaData { areaSeed = seed };
            NotificationManager.Instance!.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        }

        /// <summary>
        /// One character per bush in order of creation, 1 for enabled, so "00000001" means that
        /// only the last one shows.
        /// </summary>
        public string Shown() => string.Concat(pictures.Select(p => p.enabledSelf ? '1' : '0'));
        /// <summary>
        /// A hidden tree gives "-". A visible one gives L or R for flipX and then its width, so a
        /// tree turned by 270 degrees reads L0.850.
        /// </summary>
        public string Stand() => string.Join(",", stand.Select(t => t.activeSelfFlag ? $"{(t.GetComponent<SpriteRenderer>()!.flipX ? 'L' : 'R')}{t.transform.scale.X:0.000}" : "-"));

        public void Dispose() => host.Dispose();
    }

    [Fact]
    public void A_cell_shows_the_same_decorations_and_turns_at_every_visit_and_another_cell_its_own()
    {
        using var f = new Fixture();
        f.ArriveAt(1234);
        var first = (f.Shown(), f.Stand());
        f.ArriveAt(987654);
        var other = (f.Shown(), f.Stand());
        // Time passes between the visits, so a choice that depended on the clock would show up as
        // a difference.
        f.host.Advance(3);
        f.ArriveAt(1234);

        Assert.Equal(first, (f.Shown(), f.Stand()));
        Assert.NotEqual(first, other);
        Assert.Contains('1', first.Item1);
        Assert.Contains('0', first.Item1 + first.Item2.Replace("-", "0"));
    }

    [Fact]
    public void The_game_start_decorates_the_cell_the_survivor_starts_in_and_before_there_is_one_uses_the_fixed_seed()
    {
        using var f = new Fixture();
        f.locations.currentArea = null;
        NotificationManager.Instance!.NOTIFICATION_GAME_STARTS.Raise();
        Assert.Equal(LocationManager.SEED_WITHOUT_CELL, f.pick.locationSeed);
        var withoutCell = f.Shown();

        // Arriving at a cell that really has this seed must give the same bushes, which proves the
        // seed was used for the draw and not only stored.
        f.ArriveAt(LocationManager.SEED_WITHOUT_CELL);
        Assert.Equal(withoutCell, f.Shown());
    }

    [Fact]
    public void Decorating_sets_the_games_own_draws_aside_so_two_arrivals_in_the_same_second_do_not_repeat_them()
    {
        using var f = new Fixture();
        var random = f.host.runtime.Random;
        random.InitState(42);
        // A second service with the same starting state that no decoration touches; it yields the
        // sequence the game's own draws should follow.
        var expected = new RandomService();
        expected.InitState(42);

        f.ArriveAt(555);
        var first = random.Range(0, 1_000_000);
        f.ArriveAt(555);
        var second = random.Range(0, 1_000_000);

        Assert.Equal((expected.Range(0, 1_000_000), expected.Range(0, 1_000_000)), (first, second));
        // If decorating left the shared stream seeded from the cell, both arrivals with seed 555
        // would be followed by the same number.
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void With_every_roll_failing_exactly_the_fallback_shows()
    {
        using var f = new Fixture(alwaysShowOne: true);
        Assert.False(f.pictures[^1].enabledSelf);
        // Scripted draws stand in for the seeded stream: every roll is 99, above the odds of showing.
        f.host.runtime.Random.Script(Enumerable.Repeat(99.0, f.pictures.Count).ToArray());
        // Called directly instead of through an arrival, so the tree randomizer does not run and
        // use up some of the scripted draws.
        f.pick.Randomize();

        Assert.Equal("00000001", f.Shown());
    }

    [Fact]
    public void A_turned_tree_faces_away_past_half_a_turn_and_is_narrower_side_on()
    {
        using var f = new Fixture();
        var tree = f.stand[0];
        GraphicsTurn.Apply(tree, 0f);
        Assert.Equal((false, 1f), (tree.GetComponent<SpriteRenderer>()!.flipX, tree.transform.scale.X));
        // 270 is past the half turn of 180, so the sprite is flipped, and it is side on, so the
        // width drops to 0.85. Rounding takes out the float error before the exact comparison.
        GraphicsTurn.Apply(tree, 270f);
        Assert.Equal((true, 0.85f), (tree.GetComponent<SpriteRenderer>()!.flipX, MathF.Round(tree.transform.scale.X, 3)));
    }
}
