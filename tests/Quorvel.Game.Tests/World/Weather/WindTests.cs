/*
 * Checks WindManager: the hourly roll for strong wind, the counters that shape its chance, and the
 * effects that follow. The chance is the difficulty's odds plus a day or night share and
 * lateGameModifier, less the calm hours still owed and the hours the wind has already blown. Roll
 * tests call RandomizeWindForceOncePerHour with scripted draws and read the counters. Effect tests
 * use SetStrongWind or raise the game's notifications, and look at sound, leaves, foliage,
 * campfire and affliction.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Tests.World.Weather;

public sealed class WindTests
{
    /// <summary>
    /// Stands in for swaying plants and remembers the last speed it was told; the text stays empty
    /// until the wind has reached it.
    /// </summary>
    private sealed class Foliage : Component, IFoliageSway
    {
        public string speed = "";

        public void SetWindSpeedStrong() => speed = "strong";
        public void SetWindSpeedMild() => speed = "mild";
    }

    /// <summary>
    /// Supplies the four wind forces a campfire has. Smoke is kept out of flames because it reacts
    /// to strong wind by a different rule.
    /// </summary>
    private sealed class Campfire
    {
        public readonly ParticleWindForce smoke = new(), small = new(), fire = new(), big = new();
        public ParticleWindForce[] flames => new[] { small, fire, big };

        /// <summary>
        /// Has to run while the scene is being built, so that the wind finds these forces in place
        /// of the registered ones.
        /// </summary>
        public void ProvideTo(GameSceneContext ctx)
        {
            var obj = ctx.world.CreateChild("CampfireEffects");
            ctx.Replace(obj.CreateChild("Smoke").AddComponent(smoke), WeatherInstaller.SmokeWindForce);
            ctx.Replace(obj.CreateChild("SmallFire").AddComponent(small), WeatherInstaller.SmallFireWindForce);
            ctx.Replace(obj.CreateChild("Fire").AddComponent(fire), WeatherInstaller.FireWindForce);
            ctx.Replace(obj.CreateChild("BigFire").AddComponent(big), WeatherInstaller.BigFireWindForce);
        }
    }

    private static WeatherGame Game(int difficulty = DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, Action<GameSceneContext>? extra = null)
    {
        var game = new WeatherGame(extra: extra);
        // WeatherGame has already chosen the normal difficulty, so the wanted one is set over it.
        game.Find<DifficultyManager>().SetDifficulty(difficulty);
        return game;
    }

    /// <summary>
    /// A game starts with 10 calm hours owed. The hardest level by day gives 20 + 5 - 10 = 15, so a
    /// roll of 14 brings wind and 15 does not; at 23 o'clock the share is 3 instead of 5, giving
    /// 13. The easy row reaches 1 + 5 + 20 - 10 = 16 through lateGameModifier.
    /// </summary>
    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 12, 0, 1, 0, false)]
    [InlineData(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR, 12, 0, 14, 15, true)]
    [InlineData(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR, 12, 0, 15, 15, false)]
    [InlineData(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR, 23, 0, 12, 13, true)]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, 12, 0, 4, 5, true)]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, 12, 20, 15, 16, true)]
    public void The_first_hourly_roll_of_a_game_weighs_day_or_night_difficulty_and_the_calm_after_the_start(
        int difficulty, int hour, int lateGame, int roll, int chance, bool strong)
    {
        using var game = Game(difficulty);
        game.clock.currentHour = hour;
        game.wind.lateGameModifier = lateGame;
        game.Script(roll, 3);

        game.wind.RandomizeWindForceOncePerHour();

        Assert.Equal((chance, strong), (game.wind.odds, game.wind.strongWindIsBlowing));
        // Wind clears the calm and sets no hold, so the next hour rolls again and the second draw
        // stays unused. A failed roll takes one calm hour off, 10 to 9, and holds the weather for
        // the 3 drawn hours.
        if (strong) Assert.Equal((1, 0, 0), (game.wind.windBlowingConsecutiveHours, game.wind.calmHoursAfterWindyWeather, game.wind.windLastsForHours));
        else Assert.Equal((0, 9, 3), (game.wind.windBlowingConsecutiveHours, game.wind.calmHoursAfterWindyWeather, game.wind.windLastsForHours));
    }

    [Fact]
    public void Calm_rolls_wear_the_calm_down_until_a_wind_can_rise_and_each_holds_the_weather_for_its_hours()
    {
        using var game = Game();
        var wind = game.wind;
        var chances = new List<int>();
        for (var hour = 0; hour < 11; hour++)
        {
            // A roll of 99 fails every time, and the 1 is the number of hours the calm is then
            // held.
            game.Script(99, 1);
            wind.RandomizeWindForceOncePerHour();
            chances.Add(wind.odds);
            // The drawn hold of one hour passes without a roll.
            wind.RandomizeWindForceOncePerHour();
            Assert.Equal(0, wind.windLastsForHours);
        }
        // The normal level has 5 + 5 = 10 by day, less the calm still owed. That falls from 10 to
        // 0, one for each roll, so the chance climbs from 0 to 10; the eleventh roll leaves the
        // calm at 0.
        Assert.Equal(Enumerable.Range(0, 11), chances);
        Assert.Equal(0, wind.calmHoursAfterWindyWeather);
        Assert.Equal(0, game.ScriptedLeft);
    }

    [Fact]
    public void A_windy_spell_lowers_its_own_chance_each_hour_and_its_end_draws_a_calm_that_holds()
    {
        using var game = Game(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR);
        var wind = game.wind;
        var chances = new List<int>();
        game.Script(1, 1, 1);
        for (var i = 0; i < 3; i++)
        {
            wind.RandomizeWindForceOncePerHour();
            chances.Add(wind.odds);
        }
        // The first chance still carries the 10 calm hours. After that they are gone, and each
        // hour already blown takes one off 25: 24, then 23.
        Assert.Equal(new[] { 15, 24, 23 }, chances);
        Assert.Equal(3, wind.windBlowingConsecutiveHours);

        // The end of a spell takes three draws: the failing roll, 12 calm hours and a hold of 2.
        // The calm reads 11 afterwards because this hour is already taken off.
        game.Script(99, 12, 2);
        wind.RandomizeWindForceOncePerHour();

        Assert.Equal(22, wind.odds);
        Assert.False(wind.strongWindIsBlowing);
        Assert.Equal((0, 11, 2), (wind.windBlowingConsecutiveHours, wind.calmHoursAfterWindyWeather, wind.windLastsForHours));
    }

    /// <summary>
    /// A difficulty of -1, which matches no level, gets the same odds as the easiest one.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, 1)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 5)]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, 10)]
    [InlineData(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR, 20)]
    public void Harder_games_are_windier(int difficulty, int odds)
    {
        using var game = Game(difficulty);
        Assert.Equal(odds, game.wind.GetOddsOfStrongWindBlowingBasedOnDifficulty());
    }

    [Fact]
    public void Each_hour_the_roll_is_followed_by_the_sound_leaves_foliage_and_affliction()
    {
        var foliage = new Foliage();
        var hidden = new Foliage();
        using var game = Game(extra: ctx =>
        {
            ctx.world.CreateChild("Fern").AddComponent(foliage);
            var shrub = ctx.world.CreateChild("Shrub");
            shrub.AddComponent(hidden);
            // An inactive plant must be told the speed as well, or it would sway wrongly once it
            // is shown.
            shrub.SetActive(false);
        });
        var wind = game.wind;
        var sound = wind.GetComponent<AudioSource>()!;
        var leaves = game.Emitter("BlownLeaves");
        var affliction = game.Affliction("strong_wind");

        // Lifts the chance to 200, so wind is certain without scripting the roll.
        wind.lateGameModifier = 200;
        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        Assert.True(wind.IsStrongWind());
        Assert.Equal((true, 0.5f), (sound.isPlaying, sound.volume));
        Assert.Equal((true, 15f), (leaves.emitting, leaves.rate));
        Assert.Equal(("strong", "strong"), (foliage.speed, hidden.speed));
        Assert.Equal(1, affliction.afflictionSeverityHours);

        // Pushes the chance far below zero, so that no roll can keep the wind up.
        wind.lateGameModifier = -200;
        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        Assert.False(wind.IsStrongWind());
        // Mild wind stays audible: the sound drops from 0.5 to 0.05 but keeps playing.
        Assert.Equal((true, 0.05f), (sound.isPlaying, sound.volume));
        Assert.Equal((false, 0f), (leaves.emitting, leaves.rate));
        Assert.Equal(("mild", "mild"), (foliage.speed, hidden.speed));
        Assert.False(affliction.SurvivorHasAffliction());
    }

    [Fact]
    public void A_saved_strong_wind_shows_at_once_and_its_affliction_follows_on_the_game_start_without_a_roll()
    {
        using var game = Game();
        var wind = game.wind;
        var affliction = game.Affliction("strong_wind");

        // SetStrongWind updates leaves and sound at once, without a frame; the affliction waits
        // for the start event.
        wind.SetStrongWind(true);
        Assert.True(game.Emitter("BlownLeaves").emitting);
        Assert.Equal(0.5f, wind.GetComponent<AudioSource>()!.volume);
        Assert.False(affliction.SurvivorHasAffliction());

        game.hub.NOTIFICATION_GAME_STARTS.Raise();
        Assert.Equal(1, affliction.afflictionSeverityHours);
        Assert.True(wind.IsStrongWind());
        // A continued game starts its spell counters afresh.
        Assert.Equal((0, 10, 0, 0), (wind.windBlowingConsecutiveHours, wind.calmHoursAfterWindyWeather, wind.windLastsForHours, wind.odds));
    }

    /// <summary>
    /// A firewall counts when the wooden counter is above 80, so 80 is not enough, or when the rock
    /// counter is above 0. Without one, strong wind leaves the flames as they were, which is why
    /// the second row stays on.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 0, true, true)]
    [InlineData(80, 0, false, false)]
    [InlineData(81, 0, false, true)]
    [InlineData(0, 1, false, true)]
    public void Smoke_leans_in_every_strong_wind_and_flames_only_before_a_firewall(int wooden, int rock, bool flamesBefore, bool flamesAfter)
    {
        var campfire = new Campfire();
        using var game = Game(extra: campfire.ProvideTo);
        game.Counter("1010").SetValue(wooden);
        game.Counter("1011").SetValue(rock);
        foreach (var f in campfire.flames) f.on = flamesBefore;

        game.wind.SetStrongWind(true);
        Assert.True(campfire.smoke.on);
        Assert.All(campfire.flames, f => Assert.Equal(flamesAfter, f.on));
        Assert.Equal(wooden > 80 || rock > 0, game.wind.HasFirewall());

        // Calm switches every force off, whether or not there is a firewall.
        game.wind.SetStrongWind(false);
        Assert.All(campfire.flames.Append(campfire.smoke), f => Assert.False(f.on));
    }

    [Fact]
    public void Game_over_silences_the_wind_for_good()
    {
        using var game = Game();
        var sound = game.wind.GetComponent<AudioSource>()!;
        game.wind.SetStrongWind(true);
        Assert.True(sound.isPlaying);

        game.hub.NOTIFICATION_GAME_OVER.Raise();
        Assert.False(sound.isPlaying);
        // A later refresh of the effects must not start the sound again, although the strong wind
        // was never switched off.
        game.wind.UpdateWindEffects();
        Assert.False(sound.isPlaying);
    }
}
