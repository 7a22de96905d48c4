/*
 * Pins the length of a walk by building one situation at a time and asking TravelManager for its
 * minutes. Each case is a plain phrase, and Arrange turns the words in it into clock, gear, perks
 * and afflictions, so the wording is the set-up. Separate tests cover the rounding to half hours
 * and the scene's own light rule, which the phrase cases replace with a recorder.
 */
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Travel;

/// <summary>The walk's minutes by each factor: load, hour, light, snow, body, injuries, gear and the hiking perk.</summary>
public sealed class WalkTimeTests
{
    /// <summary>
    /// Plain day is the 60 minutes to read the others against: snow without snow shoes adds 60, and
    /// very low stamina adds 30 under the heavy load but nothing under the light one. Hours are
    /// rounded with halves going to the even number, so 90 minutes is about 2, 150 is also 2, and
    /// 30 is 0.
    /// </summary>
    public static TheoryData<string, int, int> Cases => new()
    {
        // case, minutes, about hours
        { "plain day", 60, 1 },
        { "night without light, great boots and stick, hiking", 150, 2 },
        { "night with a light", 180, 3 },
        { "night with a light, high calories and stamina", 150, 2 },
        { "night with a light and hiking", 150, 2 },
        { "snow without snow shoes", 120, 2 },
        { "snow with good snow shoes", 60, 1 },
        { "snow with poor snow shoes only", 60, 1 },
        { "snow with great snow shoes", 60, 1 },
        { "snow with great snow shoes, great boots and stick, hiking", 30, 0 },
        { "no calories", 90, 2 },
        { "very low stamina, light load", 60, 1 },
        { "very low stamina, 110 carried", 90, 2 },
        { "sprained ankle and encumbered", 120, 2 },
        { "ruined boots and stick", 60, 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_walk_takes_its_minutes_by_every_factor(string name, int minutes, int hours)
    {
        using var g = new TravelGame();
        Arrange(g, name);
        Assert.Equal(minutes, g.travel.GetWalkTakesMinutes());
        // GetWalkTakesMinutes also leaves its result in this field, and the two must agree.
        Assert.Equal(minutes, g.travel.walkTakesMinutes);
        Assert.Equal(hours, g.travel.GetWalkTakesAboutHours());
    }

    /// <summary>
    /// Each check looks for a part of the phrase, so several can apply to one case, and rewording a
    /// case can drop its set-up. The phrase "without light" does not contain "with a light", so
    /// that case stays dark.
    /// </summary>
    private static void Arrange(TravelGame g, string name)
    {
        var night = name.StartsWith("night", StringComparison.Ordinal);
        g.game.SetClock(1, night ? 22 : 12);
        g.recorders.light = name.Contains("with a light", StringComparison.Ordinal);
        if (name.Contains("great boots", StringComparison.Ordinal))
        {
            g.Carry("Hiking Boots Template", great: 1);
            g.Carry("Walking Stick Template", great: 1);
        }
        if (name.Contains("hiking", StringComparison.Ordinal)) g.game.Give("hiking");
        if (name.Contains("high calories", StringComparison.Ordinal))
        {
            g.game.calories.SetCurrentValue(9000);
            g.game.stamina.SetCurrentValue(9000);
        }
        if (name.StartsWith("snow", StringComparison.Ordinal)) g.travel.snow!.SetValue(1);
        if (name.Contains("good snow shoes", StringComparison.Ordinal)) g.Carry("Snowshoes Template", good: 1, poor: 1);
        if (name.Contains("poor snow shoes", StringComparison.Ordinal)) g.Carry("Snowshoes Template", poor: 2);
        if (name.Contains("great snow shoes", StringComparison.Ordinal)) g.Carry("Snowshoes Template", great: 1);
        if (name == "no calories") g.game.calories.SetCurrentValue(0);
        if (name.StartsWith("very low stamina", StringComparison.Ordinal)) g.game.stamina.SetCurrentValue(400);
        if (name.Contains("110 carried", StringComparison.Ordinal)) g.Carry("Softwood Template", poor: 22);
        if (name.Contains("sprained", StringComparison.Ordinal))
        {
            g.game.Affliction("sprained_ankle").SetSeverity(10);
            g.game.Affliction("encumbered").SetSeverity(10);
        }
        if (name.StartsWith("ruined", StringComparison.Ordinal))
        {
            g.CarryRuined("Ruined Hiking Boots Template", 1);
            g.CarryRuined("Ruined Walking Stick Template", 1);
        }
    }

    /// <summary>
    /// The nearest half hour wins and an exact half goes down: 45 gives 30 and 46 gives 60. The
    /// result is held between 30 and 360, so 0 becomes 30, and 400, nearest to 390, becomes 360.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(31, 30)]
    [InlineData(45, 30)]
    [InlineData(46, 60)]
    [InlineData(165, 150)]
    [InlineData(166, 180)]
    [InlineData(400, 360)]
    public void Walks_round_to_half_hours_between_half_an_hour_and_six_hours(int minutes, int rounded) =>
        Assert.Equal(rounded, TravelManager.RoundTravelTimeToHalfHourBlocks(minutes));

    [Fact]
    public void A_lamp_gives_light_to_walk_by_only_with_its_fuel()
    {
        using var g = new TravelGame(realLight: true);
        g.game.SetClock(1, 22);
        g.game.calories.SetCurrentValue(9000);
        g.game.stamina.SetCurrentValue(9000);
        Assert.Equal(180, g.travel.GetWalkTakesMinutes());
        g.Carry("Lantern Template", good: 1);
        Assert.Equal(180, g.travel.GetWalkTakesMinutes());
        g.Carry("Kerosene Template", good: 1);
        Assert.Equal(150, g.travel.GetWalkTakesMinutes());
        // The lantern is passed again with zero of each quality, so that the one poor torch has to
        // give the light.
        g.Carry("Lantern Template");
        g.Carry("Torch Template", poor: 1);
        Assert.Equal(150, g.travel.GetWalkTakesMinutes());
    }
}
