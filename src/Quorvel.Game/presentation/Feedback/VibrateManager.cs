using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Feedback;

/// <summary>A short buzz of the device for a catch.</summary>
public interface IDeviceVibrate
{
    void DoDeviceVibrate();
}

/// <summary>
/// The device's vibration, at most once a minute of real time. The cooldown is taken even while the option
/// is off, so switching it on never brings a burst of buzzes; the desktop has no motor and only counts them.
/// </summary>
public sealed class VibrateManager : Component, IDeviceVibrate
{
    public const double COOLDOWN_SECONDS = 60;

    public double vibrateCooldownTime;
    public Func<bool> isVibrationOn = StaticGameOptionsManager.IsDeviceVibrateON;

    public void DoDeviceVibrate()
    {
        if (RealTime.Now < vibrateCooldownTime) return;
        vibrateCooldownTime = RealTime.Now + COOLDOWN_SECONDS;
        if (isVibrationOn()) Runtime.Current.App.Vibrate();
    }
}
