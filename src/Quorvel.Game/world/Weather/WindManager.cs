using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.World.Weather;

/// <summary>
/// Decides once per game hour whether a strong wind blows and keeps the strong-wind affliction in step.
/// A windy spell lowers its own chance hour by hour, and each calm spell holds for a few hours.
/// </summary>
public sealed partial class WindManager : Component, IStrongWindQuery
{
    public const int WOODEN_FIREWALL_SHIELDS_ABOVE = 80;

    public GameTimeManager? gameTimeManager;
    public DifficultyManager? difficultyManager;
    public ICampsiteCounter? woodenFirewall;
    public ICampsiteCounter? rockFirewall;
    public SurvivorAffliction? strongWindAffliction;
    /// <summary>Strong wind now (saved).</summary>
    public bool strongWindIsBlowing;
    public int oddsOfStrongWindDuringDay = 5;
    public int oddsOfStrongWindDuringNight = 3;
    public int windBlowingConsecutiveHours;
    /// <summary>The last chance computed.</summary>
    public int odds;
    /// <summary>Hours left in which no new roll is made.</summary>
    public int windLastsForHours;
    /// <summary>Taken off the chance; set anew when a windy spell ends and lowered by every calm roll.</summary>
    public int calmHoursAfterWindyWeather = 10;
    public int lateGameModifier;
    public bool isGameOver;

    public bool IsStrongWind() => strongWindIsBlowing;

    public override void OnStart()
    {
        TakeEffects();
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("wind found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_OVER.Add(OnGameOver);
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(OnHourPassed);
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
    }

    private void OnGameOver()
    {
        windAudioSource?.Stop();
        isGameOver = true;
    }

    private void OnHourPassed()
    {
        if (!hasInitializedLeafEmissionGraphics) return;
        RandomizeWindForceOncePerHour();
        UpdateWindEffects();
        UpdateAffliction();
    }

    private void OnGameStarts()
    {
        UpdateWindEffects();
        // A continued game brings its strong-wind threat back with its hours; only one out of step is set.
        if (strongWindAffliction != null && strongWindAffliction.SurvivorHasAffliction() == strongWindIsBlowing) return;
        UpdateAffliction();
    }

    /// <summary>As a saved game restores it: the effects follow at once, the affliction on the game start.</summary>
    public void SetStrongWind(bool isStrong)
    {
        strongWindIsBlowing = isStrong;
        UpdateWindEffects();
    }

    /// <summary>A heat reflector built well enough, or any rock firewall.</summary>
    public bool HasFirewall() =>
        (woodenFirewall?.GetValue() ?? 0) > WOODEN_FIREWALL_SHIELDS_ABOVE || (rockFirewall?.GetValue() ?? 0) > 0;

    public int GetOddsOfStrongWindBlowingBasedOnDifficulty() => difficultyManager?.GetDifficulty() switch
    {
        DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR => 20,
        DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR => 10,
        DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR => 5,
        _ => 1,
    };

    public void RandomizeWindForceOncePerHour()
    {
        if (windLastsForHours >= 1)
        {
            windLastsForHours--;
            return;
        }
        var isNight = gameTimeManager != null && gameTimeManager.IsNight();
        odds = (isNight ? oddsOfStrongWindDuringNight : oddsOfStrongWindDuringDay) + lateGameModifier
            - windBlowingConsecutiveHours - calmHoursAfterWindyWeather + GetOddsOfStrongWindBlowingBasedOnDifficulty();
        if (SharedRandom.Range(1, 100) < odds)
        {
            strongWindIsBlowing = true;
            windBlowingConsecutiveHours++;
            calmHoursAfterWindyWeather = 0;
            return;
        }
        if (strongWindIsBlowing) calmHoursAfterWindyWeather = SharedRandom.Range(6, 24);
        strongWindIsBlowing = false;
        windBlowingConsecutiveHours = 0;
        windLastsForHours = SharedRandom.Range(1, 5);
        calmHoursAfterWindyWeather = Math.Max(0, calmHoursAfterWindyWeather - 1);
    }

    public void UpdateAffliction()
    {
        if (strongWindAffliction == null) return;
        if (strongWindIsBlowing) strongWindAffliction.SetSeverity(1);
        else if (strongWindAffliction.SurvivorHasAffliction()) strongWindAffliction.SetSeverity(0);
    }
}
