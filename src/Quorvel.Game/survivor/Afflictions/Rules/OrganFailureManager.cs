using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>
/// The death path: once condition has failed, the zero-condition affliction grows with every hour and every
/// arrival (and steadily while body heat and hydration are gone too); at 100 hours the survivor dies, once.
/// </summary>
public sealed class OrganFailureManager : Component
{
    public const int DIES_AT_HOURS = 100;
    public const float CHECK_SECONDS = 0.3f;

    public AfflictionManager? afflictionManager;
    public SurvivorAffliction? zeroConditionAffliction;
    public SurvivorAttribute? bodyHeat;
    public SurvivorAttribute? hydration;
    public GameTimeManager? gameTimeManager;
    public bool isDead;
    public SurvivorManager? survivor;
    public IRuleAchievements achievements = null!;
    /// <summary>Real time of the next check while everything is gone.</summary>
    public float nextUpdateTime;

    public override void OnStart()
    {
        if (zeroConditionAffliction == null) Log.Error("death path has no zero-condition affliction", this);
        // Grows before the hour heals it, so its first hour is not healed away before it counts.
        afflictionManager?.AddHourlyStepBeforeHealing(OnHourPassed);
        NotificationManager.Instance?.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrivedToLocation);
    }

    public void OnHourPassed() => Grow();

    public void OnArrivedToLocation() => Grow();

    private void Grow()
    {
        if (isDead || zeroConditionAffliction == null || !zeroConditionAffliction.SurvivorHasAffliction()) return;
        zeroConditionAffliction.IncreaseSeverityHoursBy(SharedRandom.Range(5, 25));
        afflictionManager?.ForceUpdate();
        CheckIfDies();
    }

    // An hour for every check while nothing is left; death itself waits for the next hour or arrival.
    // A paused game stands still: the pause menu is no place to edge closer to death.
    public override void OnAfterFrame()
    {
        if (isDead || zeroConditionAffliction == null || !zeroConditionAffliction.SurvivorHasAffliction()) return;
        if (gameTimeManager != null && gameTimeManager.isPaused) return;
        if (survivor == null || bodyHeat == null || hydration == null) return;
        if (!survivor.condition.IsZero() || !bodyHeat.IsZero() || !hydration.IsZero()) return;
        var now = RealTime.NowF;
        if (now < nextUpdateTime) return;
        // From now, not from the last check: a path that starts late in a game grows at the same pace.
        nextUpdateTime = now + CHECK_SECONDS;
        zeroConditionAffliction.IncreaseSeverityHoursBy(1);
    }

    public void CheckIfDies()
    {
        if (isDead || zeroConditionAffliction == null || zeroConditionAffliction.GetAfflictionSeverityHours() < DIES_AT_HOURS) return;
        // Marked first, so a listener that passes time cannot bring a second death.
        isDead = true;
        zeroConditionAffliction.SetSeverity(DIES_AT_HOURS);
        NotificationManager.Instance?.NOTIFICATION_PLAYER_DIED.RaiseGuarded(this);
        if (bodyHeat != null && bodyHeat.IsZero()) achievements.UnlockAchievementChillyCheckmate();
        if (hydration != null && hydration.IsZero()) achievements.UnlockAchievementTheLastDrop();
    }
}
