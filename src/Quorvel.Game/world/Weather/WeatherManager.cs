/*
 * Passes questions about night, cold, wind and rain on to the managers that know, and stores each
 * answer in a public flag as it returns it. A flag is therefore only as fresh as the last call of
 * its getter; code that needs the present weather calls the getter, not the field.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.World.Weather;

/// <summary>One place to ask about the weather; each answer is kept in its flag as well.</summary>
public sealed class WeatherManager : Component
{
    public bool isRaining;
    public bool isStrongWindBlowing;
    public bool isColdWeather;
    public bool isCloudy;
    public bool isSnowing;
    public bool isHot;
    public bool isNight;
    public IBitingColdQuery coldWeatherManager = null!;
    public IRainQuery rainManager = null!;
    public IStrongWindQuery windManager = null!;
    public GameTimeManager? gameTimeManager;

    /// <summary>
    /// The assignment is itself the returned value. Without a clock the answer is false, so the
    /// hour counts as day.
    /// </summary>
    public bool GetIsNight() => isNight = gameTimeManager != null && gameTimeManager.IsNight();
    public bool GetIsColdWeather() => isColdWeather = coldWeatherManager.IsBitingCold();
    public bool GetIsStrongWindBlowing() => isStrongWindBlowing = windManager.IsStrongWind();
    public bool GetIsRaining() => isRaining = rainManager.IsRaining();

    // Nothing sets these yet.
    public bool GetIsHotWeather() => isHot;
    public bool GetHasRainClouds() => isCloudy;
    public bool GetIsSnowing() => isSnowing;
}
