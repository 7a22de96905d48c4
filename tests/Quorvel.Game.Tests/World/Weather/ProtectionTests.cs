/*
 * Checks which weather threats the survivor's camp guards against. Under turns a short list of
 * words into weather, hour, counters, blanket and afflictions on a fresh WeatherGame, and the
 * table then puts the matching question to protect. A threat that is not present counts as guarded
 * against, so each rule is also tried with nothing named. The last two tests cover afflictions
 * that carry weather flags, and the sharing of the same weather managers among the survivor's
 * rules.
 */
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Tests.World.Weather;

public sealed class ProtectionTests
{
    // The weather and camp the words name; whatever is not named is absent (by day, dry, calm, no fire).
    private static WeatherGame Under(string conditions)
    {
        var game = new WeatherGame();
        // Words are matched whole, so "goodblanket" does not also count as "blanket", nor
        // "bigfire" as "fire", and a word that no line below looks for changes nothing.
        var words = conditions.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        game.clock.currentHour = words.Contains("night") ? 23 : 12;
        game.rain.weatherState = words.Contains("raining") ? RainManager.WEATHER_STATE_RAINING : RainManager.WEATHER_STATE_CLEAR_SKY;
        game.wind.strongWindIsBlowing = words.Contains("wind");
        game.world.bitingCold = words.Contains("cold");
        game.world.greatShelter = words.Contains("shelter");
        // 30 and 31 sit on either side of the limit for wet clothes: 30 does not protect and 31
        // does, while 1 is enough against the night.
        game.Counter("1001").SetValue(words.Contains("bigfire") ? 31 : words.Contains("fire30") ? 30 : words.Contains("fire") ? 1 : 0);
        var blanket = game.Find<TemplateManager>().GetByObjectName(SurvivorItems.BLANKET);
        // The plain word "blanket" means a great one; the good one is there to show that lesser
        // quality does not hold off the night.
        blanket.SetPoorGoodGreatAmounts(0, words.Contains("goodblanket") ? 1 : 0, words.Contains("blanket") ? 1 : 0);
        game.Affliction("wet_clothes").SetSeverity(words.Contains("wet") ? 5 : 0);
        game.Affliction("zero_body_heat").SetSeverity(words.Contains("frozen") ? 5 : 0);
        return game;
    }

    /// <summary>
    /// Biting cold needs shelter and fire together, while night is met by shelter, fire or a great
    /// blanket alone. Rain and wind are met by shelter, and a fire does not help against rain. Zero
    /// body heat is a threat only when it meets the night, so "frozen" by day still expects true.
    /// </summary>
    [Theory]
    [InlineData("cold", "", true)]
    [InlineData("cold", "cold", false)]
    [InlineData("cold", "cold shelter", false)]
    [InlineData("cold", "cold fire", false)]
    [InlineData("cold", "cold shelter fire", true)]
    [InlineData("night", "", true)]
    [InlineData("night", "night", false)]
    [InlineData("night", "night shelter", true)]
    [InlineData("night", "night fire", true)]
    [InlineData("night", "night blanket", true)]
    [InlineData("night", "night goodblanket", false)]
    [InlineData("rain", "", true)]
    [InlineData("rain", "raining", false)]
    [InlineData("rain", "raining fire", false)]
    [InlineData("rain", "raining shelter", true)]
    [InlineData("wind", "", true)]
    [InlineData("wind", "wind", false)]
    [InlineData("wind", "wind shelter", true)]
    [InlineData("wet", "", true)]
    [InlineData("wet", "wet", false)]
    [InlineData("wet", "wet fire30", false)]
    [InlineData("wet", "wet bigfire", true)]
    [InlineData("frozen", "", true)]
    [InlineData("frozen", "frozen", true)]
    [InlineData("frozen", "night", true)]
    [InlineData("frozen", "night frozen", false)]
    [InlineData("frozen", "night frozen fire", true)]
    public void Each_threat_has_its_own_shelter(string threat, string conditions, bool expected)
    {
        using var game = Under(conditions);
        var p = game.protect;
        var answer = threat switch
        {
            "cold" => p.IsProtectedAgainstBitingCold(),
            "night" => p.IsProtectedAgainstNight(),
            "rain" => p.IsProtectedAgainstRain(),
            "wind" => p.IsProtectedAgainstStrongWind(),
            "wet" => p.IsProtectedAgainstWetClothing(),
            _ => p.IsProtectedAgainstZeroBodyHeat(),
        };
        Assert.Equal(expected, answer);
        // This match is on the raw text, so fire, fire30 and bigfire all count, and a counter of 1
        // is already a campfire.
        Assert.Equal(conditions.Contains("fire"), p.HasCampfire());
    }

    [Fact]
    public void A_weather_affliction_is_judged_by_its_first_flag_and_one_without_flags_is_no_threat()
    {
        using var game = Under("night raining fire");
        var p = game.protect;

        // Fire answers the night but not the rain. True here means night is asked before rain,
        // though rain is written first; false on the next line, with no wind blowing, means rain
        // is asked before wind.
        Assert.True(p.IsProtectedAgainstThreat(new SurvivorAffliction { weatherRain = true, weatherNight = true }));
        Assert.False(p.IsProtectedAgainstThreat(new SurvivorAffliction { weatherRain = true, weatherStrongWind = true }));
        Assert.True(p.IsProtectedAgainstThreat(new SurvivorAffliction()));
        Assert.False(p.IsProtectedAgainstThreat(game.Affliction("rain")));
        Assert.True(p.IsProtectedAgainstThreat(game.Affliction("night")));
    }

    [Fact]
    public void The_survivors_rules_ask_the_real_weather()
    {
        using var game = new WeatherGame();

        // Same compares references, so a separate manager with equal values would fail; the rules
        // must read the very objects that the weather changes.
        Assert.Same(game.protect, game.Find<BodyHeatManager>().protectManager);
        Assert.Same(game.protect, game.Find<AfflictionManager>().protectManager);
        Assert.Same(game.rain, game.Find<HydrationManager>().rainManager);
        Assert.Same(game.rain, game.Find<WeatherAfflictionInfo>().rainManager);
        Assert.Same(game.wind, game.Find<WeatherAfflictionInfo>().windManager);
        Assert.Same(game.rain, game.protect.rainManager);
        Assert.Same(game.wind, game.protect.windManager);
        Assert.Empty(game.Errors);
    }
}
