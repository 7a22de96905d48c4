/*
 * Rolls once per arrival on the swamp scenario's alligator, whose campsite counter says whether it
 * is here. A present one may be cleared to 0, and an absent one set to 1, but only where the deep
 * bog's counter is above zero.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Activities.Animals;

/// <summary>The swamp's alligator: on each arrival one may slip away, or come up out of a deep bog.</summary>
public sealed class AlligatorManager : Component
{
    /// <summary>
    /// Compared with &lt;= against a roll of 0 to 99, so the ten values 0 to 9 pass: 10 chances in
    /// 100.
    /// </summary>
    public const int ODDS_AT_MOST = 9;

    public ScenarioManager? scenarioManager;
    public CampsiteResource? deepBog;
    public CampsiteResource? alligator;
    public CampsiteResource? alligatorSpawnPoint;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrived);

    private void OnArrived()
    {
        if (scenarioManager == null || !scenarioManager.IsBlackwaterSwampScenario() || alligator == null) return;
        if (alligator.GetValue() > 0)
        {
            if (SharedRandom.Range(0, 100) <= ODDS_AT_MOST) alligator.SetValue(0);
        }
        else if (deepBog != null && deepBog.GetValue() > 0 && SharedRandom.Range(0, 100) <= ODDS_AT_MOST) alligator.SetValue(1);
    }
}
