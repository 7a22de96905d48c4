/*
 * Reads wind and rain in OnAfterFrame and hands each reading to Follow, which changes an
 * affliction only when its presence disagrees with the weather.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>Keeps the rain and strong-wind threats in step with the weather.</summary>
public sealed class WeatherAfflictionInfo : Component
{
    /// <summary>
    /// While false, rain is not followed at all, so a rain affliction already present is not
    /// cleared here either.
    /// </summary>
    public bool isRain = true;
    public bool isWind = true;
    public SurvivorAffliction? rainAffliction;
    public SurvivorAffliction? windAffliction;
    public IRainQuery rainManager = null!;
    public IStrongWindQuery windManager = null!;

    public override void OnAfterFrame()
    {
        if (isWind) Follow(windAffliction, windManager.IsStrongWind());
        if (isRain) Follow(rainAffliction, rainManager.IsRaining());
    }

    private static void Follow(SurvivorAffliction? affliction, bool present)
    {
        // An unset affliction is skipped without stopping the other one.
        if (affliction == null) return;
        if (present)
        {
            if (!affliction.SurvivorHasAffliction()) affliction.ProduceAffliction();
        }
        else if (affliction.SurvivorHasAffliction())
        {
            affliction.SetSeverity(0);
        }
    }
}
