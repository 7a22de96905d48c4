/*
 * Listens to the scene's event hub and passes arrivals and new days on to the long-lived profile,
 * then compares the raised totals with the achievement limits. Play time runs apart from the hub,
 * in an endless step started at scene start. With no live profile the handlers do nothing.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core;

/// <summary>
/// Feeds the profile's lifetime totals from the game scene: a mile per arrival, a day per new game day, and a
/// minute of play for every 60 real seconds, paused game or not.
/// </summary>
public sealed class PlayerStatsManager : Component
{
    public const double PLAYTIME_STEP_SECONDS = 60;
    public const int ACHIEVEMENT_YEAR_IN_THE_WILD = 156;
    public const int ACHIEVEMENT_DECADE_IN_THE_WILD = 157;
    public const int ACHIEVEMENT_LONG_ROAD = 158;
    public const int ACHIEVEMENT_WORLD_WALKER = 159;

    public NotificationManager? notificationManager;
    public int playtimeMinutes;

    private static readonly Wait OneMinute = Wait.Seconds(PLAYTIME_STEP_SECONDS);

    public override void OnStart()
    {
        var hub = notificationManager ?? NotificationManager.Instance;
        if (hub != null)
        {
            hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrived);
            hub.NOTIFICATION_NEW_DAY_BEGINS.Add(OnNewDay);
            hub.NOTIFICATION_GAME_OVER.Add(OnGameOver);
        }
        else
        {
            Log.Error("player stats have no event hub in this scene", this);
        }
        // Started with or without a hub, since counting minutes needs no events.
        StartStep(CountPlaytime());
    }

    private void OnArrived()
    {
        var p = StaticPlayerManager.Instance;
        if (p == null) return;
        p.IncreaseMilesByOne();
        var achievements = StaticAchievementsManager.Instance;
        // Tested after the increase, so mile 5001 is the first to pass. Every later arrival passes
        // too and repeats the unlock call.
        if (p.milesTraveledTotal > 5000) achievements?.UnlockAchievementById(ACHIEVEMENT_LONG_ROAD);
        if (p.milesTraveledTotal > 25000) achievements?.UnlockAchievementById(ACHIEVEMENT_WORLD_WALKER);
    }

    private void OnNewDay(int day)
    {
        var p = StaticPlayerManager.Instance;
        if (p == null) return;
        p.NewDayBegins();
        var achievements = StaticAchievementsManager.Instance;
        // The profile's lifetime total decides, not the day number passed in; the first total to
        // pass is 366.
        if (p.daysSurvivedTotal > 365) achievements?.UnlockAchievementById(ACHIEVEMENT_YEAR_IN_THE_WILD);
        if (p.daysSurvivedTotal > 3650) achievements?.UnlockAchievementById(ACHIEVEMENT_DECADE_IN_THE_WILD);
    }

    private void OnGameOver()
    {
    }

    private IEnumerator CountPlaytime()
    {
        while (true)
        {
            // The wait precedes the count, so a started minute that is cut short adds nothing.
            yield return OneMinute;
            playtimeMinutes++;
            StaticPlayerManager.Instance?.IncreaseMinutesByOne();
        }
    }
}
