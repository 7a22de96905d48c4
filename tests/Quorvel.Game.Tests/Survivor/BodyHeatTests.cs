/*
 * Checks how weather, time of day, fire, shelter and gear move body heat, and how much cold damage
 * BodyHeatManager reports. The main table describes a situation as a Weather record, which the
 * test copies into the game's world, pack and afflictions before one 20-minute batch. The cold
 * damage tests pass a one-minute batch first and then ask the manager directly.
 */
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Tests.Survivor;

public sealed class BodyHeatTests
{
    /// <summary>
    /// The defaults describe a dry, calm noon without fire or gear, so a case names just what
    /// differs from that. ToString returns the name so that a test runner can show the case in
    /// words.
    /// </summary>
    public sealed record Weather(string name, int hour = 12, bool rain = false, bool wind = false, bool shelter = false,
        int fire = 0, bool blanket = false, bool island = false, bool vault = false, bool wetClothes = false)
    {
        public override string ToString() => name;
    }

    /// <summary>
    /// The numbers are the heat before and after 20 minutes. Warming adds 3000, or 150 a minute,
    /// and cooling takes 1700, or 85 a minute. A fire fills 5000 up to the ceiling of 10000, which
    /// also stops the case starting at 9950. Wind on top of rain cools no faster, a fire does not
    /// help in unsheltered rain, and wet clothes need more than the small fire.
    /// </summary>
    public static TheoryData<Weather, int, int> Cases => new()
    {
        { new Weather("clear day"), 5000, 8000 },
        { new Weather("clear day with a fire", fire: 5), 5000, 10000 },
        { new Weather("clear day, nearly full"), 9950, 10000 },
        { new Weather("rain without shelter", rain: true), 5000, 3300 },
        { new Weather("rain and wind without shelter", rain: true, wind: true), 5000, 3300 },
        { new Weather("rain with a fire but no shelter", rain: true, fire: 5), 5000, 3300 },
        { new Weather("rain in a great shelter", rain: true, shelter: true), 5000, 8000 },
        { new Weather("night without fire", hour: 22), 5000, 3300 },
        { new Weather("night under a great blanket", hour: 22, blanket: true), 5000, 5000 },
        { new Weather("night under a good blanket", hour: 22, blanket: false), 5000, 3300 },
        { new Weather("night by a fire", hour: 22, fire: 5), 5000, 10000 },
        { new Weather("wet clothes by a small fire", wetClothes: true, fire: 5), 5000, 3300 },
        { new Weather("wet clothes by a big fire", wetClothes: true, fire: 40), 5000, 10000 },
        { new Weather("island rain", rain: true, island: true), 5000, 8000 },
        { new Weather("island night", hour: 22, island: true), 5000, 8000 },
        { new Weather("vault generator in rain and wind", rain: true, wind: true, vault: true), 5000, 8000 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Body_heat_over_a_20_minute_batch(Weather weather, int start, int expected)
    {
        using var game = new SurvivorGame(hour: weather.hour);
        var w = game.world;
        (w.raining, w.strongWind, w.greatShelter, w.campfireMinutes, w.island, w.inVaultWithGenerator) =
            (weather.rain, weather.wind, weather.shelter, weather.fire, weather.island, weather.vault);
        if (weather.blanket) game.Carry("Blanket Template", great: 1);
        if (weather.wetClothes) game.Affliction("Wet Clothes").SetSeverity(10);
        game.Settle();
        // Written after Settle, so the batch begins at exactly the heat the case names.
        game.bodyHeat.SetCurrentValue(start);

        game.PassBatch(20);

        Assert.Equal(expected, game.bodyHeat.GetValue());
    }

    /// <summary>
    /// Bare in the rain the damage is 4. The perk takes off 1, and perk, blanket and parka together
    /// take off 3, leaving 1. In the fourth case blanket and parka would leave 2, and wet clothes
    /// bring it back to 3.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false, 4)]
    [InlineData(false, true, false, false, false, 3)]
    [InlineData(false, true, true, true, false, 1)]
    [InlineData(false, false, true, true, true, 3)]
    [InlineData(true, false, false, false, false, 0)]
    public void Cold_damage_is_1_to_4_and_none_on_the_island(bool island, bool arcticTraveler, bool blanket, bool parka,
        bool wetClothes, int damage)
    {
        using var game = new SurvivorGame();
        game.world.raining = true;
        game.world.island = island;
        // Two poor blankets lie beside the great one, so the great one must be found among worse
        // copies.
        if (blanket) game.Carry("Blanket Template", great: 1, poor: 2);
        if (parka) game.Carry("Parka Template", great: 1);
        if (arcticTraveler) game.Give("arctic_traveler");
        if (wetClothes) game.Affliction("wet_clothes").SetSeverity(5);
        game.PassBatch(1);

        Assert.Equal(damage, game.Find<BodyHeatManager>().GetColdDamage());
    }

    [Fact]
    public void Without_an_unprotected_threat_there_is_no_cold_damage_and_only_great_gear_keeps_warm()
    {
        using var game = new SurvivorGame();
        game.PassBatch(1);
        var heat = game.Find<BodyHeatManager>();
        Assert.Equal(0, heat.GetColdDamage());

        game.Carry("Parka Template", good: 1);
        game.Carry("Blanket Template", poor: 1);
        // Both answers must be false: a good parka and a poor blanket fall short of great, and a
        // ruined parka does not count as warm clothing either.
        Assert.False(heat.HasWarmClothing() || heat.HasGreatBlanket());
        game.Carry("Ruined Parka Template", good: 1);
        Assert.False(heat.HasWarmClothing());
    }
}
