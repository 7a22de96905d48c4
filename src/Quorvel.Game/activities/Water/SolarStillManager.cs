using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Water;

/// <summary>
/// The solar still gathers water by day: a little every full hour and on each arrival, more while it is
/// empty, nothing more once it holds its twenty units (on easy it keeps rising to what it can hold). Without
/// a still here its water is gone.
/// </summary>
public sealed class SolarStillManager : Component
{
    public const int FULL_UNITS = 20;

    public CampsiteResource? waterInSolarStill;
    public CampsiteResource? installedWaterStill;
    public CampsiteResource? naturalRainCatcher;
    public GameTimeManager gameTimeManager = null!;
    public DifficultyManager difficultyManager = null!;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the solar still found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(OnHourPassed);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrived);
        hub.NOTIFICATION_DISMANTLED_SHELTER.Add(EmptyWithoutStill);
    }

    public bool HasStillHere() => installedWaterStill != null && installedWaterStill.GetValue() > 0;

    private void OnHourPassed()
    {
        if (!HasStillHere() || gameTimeManager.IsNight()) return;
        Gather(easyMin: 5, easyMax: 9, emptyMin: 1, emptyMax: 2);
    }

    private void OnArrived()
    {
        if (!HasStillHere())
        {
            EmptyWithoutStill();
            return;
        }
        if (gameTimeManager.IsNight()) return;
        Gather(easyMin: 10, easyMax: 19, emptyMin: 2, emptyMax: 5);
    }

    private void Gather(int easyMin, int easyMax, int emptyMin, int emptyMax)
    {
        if (waterInSolarStill == null) return;
        var water = waterInSolarStill.GetValue();
        if (difficultyManager.IsEasyDifficulty()) waterInSolarStill.IncreaseBy(SharedRandom.Range(easyMin, easyMax + 1));
        else if (water <= 0) waterInSolarStill.IncreaseBy(SharedRandom.Range(emptyMin, emptyMax + 1));
        else if (water < FULL_UNITS) waterInSolarStill.IncreaseBy(1);
    }

    private void EmptyWithoutStill()
    {
        if (!HasStillHere() && waterInSolarStill != null && waterInSolarStill.GetValue() != 0) waterInSolarStill.SetValue(0);
    }
}
