using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Water;

/// <summary>
/// Names the water collector at this location, a built rain catcher first, then a solar still, then a
/// natural rock catcher, and shows the water it holds against what it can hold; both lines are empty where
/// there is none. The amount is read at most every 0.7 s of real time and written only when it changed.
/// </summary>
public sealed class SolarStillWaterCollectorTextUpdater : Component
{
    public const string TEXT_RAIN_CATCHER = "RAIN CATCHER";
    public const string TEXT_NATURAL_CATCHER = "NATURAL RAIN CATCHER";
    public const string TEXT_SOLAR_STILL = "SOLAR STILL";
    public const string TEXT_WATER = "WATER";
    public const int RAIN_CATCHER_CAPACITY = 100;
    public const int SOLAR_STILL_CAPACITY = 20;
    public const double REFRESH_SECONDS = 0.7;

    public Label? collectorText;
    public Label? collectorWaterAndCapacityText;
    public CampsiteResource? naturalRainCatcher;
    public CampsiteResource? installedRainCatcher;
    public CampsiteResource? rainCatcherWaterRemaining;
    public CampsiteResource? installedSolarStill;
    public CampsiteResource? solarStillWaterRemaining;
    /// <summary>Shown while a collector is here; hidden with both lines empty otherwise.</summary>
    public SceneObject? rowGO;
    public int cachedRemaining = -1;
    public double NextUpdateTime;
    public string[] waterRemainingTexts = Array.Empty<string>();
    public string[] waterRemainingSolarStillTexts = Array.Empty<string>();
    public ITranslator translator = LocaTranslator.Instance;

    private bool readsSolarStill;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(UpdateAmount);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateTitle);
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateTitle);
        hub.NOTIFICATION_DISMANTLED_SHELTER.Add(UpdateTitle);
        hub.NOTIFICATION_BUILT_CAMPSITE.Add(UpdateTitle);
        UpdateTitle();
    }

    public override void OnAfterFrame()
    {
        if (RealTime.Now < NextUpdateTime) return;
        NextUpdateTime = RealTime.Now + REFRESH_SECONDS;
        UpdateAmount();
    }

    public void UpdateTitle()
    {
        // The texts follow the language in play when the collector is named.
        waterRemainingTexts = AmountTexts(RAIN_CATCHER_CAPACITY);
        waterRemainingSolarStillTexts = AmountTexts(SOLAR_STILL_CAPACITY);
        var title = Has(installedRainCatcher) ? TEXT_RAIN_CATCHER
            : Has(installedSolarStill) ? TEXT_SOLAR_STILL
            : Has(naturalRainCatcher) ? TEXT_NATURAL_CATCHER
            : null;
        rowGO?.SetActive(title != null);
        if (title == null)
        {
            Write(collectorText, "");
            Write(collectorWaterAndCapacityText, "");
            return;
        }
        Write(collectorText, translator.Translate(title));
        cachedRemaining = -1;
        UpdateAmount();
    }

    public void UpdateAmount()
    {
        var source = Source();
        if (source == null) return;
        var value = source.GetValue();
        if (value == cachedRemaining) return;
        cachedRemaining = value;
        // Each collector's water is shown against its own capacity.
        var text = readsSolarStill
            ? waterRemainingSolarStillTexts[Math.Clamp(value, 0, SOLAR_STILL_CAPACITY)]
            : waterRemainingTexts[Math.Clamp(value, 0, RAIN_CATCHER_CAPACITY)];
        Write(collectorWaterAndCapacityText, text);
    }

    private CampsiteResource? Source()
    {
        readsSolarStill = false;
        if (Has(installedRainCatcher) || Has(naturalRainCatcher)) return rainCatcherWaterRemaining;
        if (!Has(installedSolarStill)) return null;
        readsSolarStill = true;
        return solarStillWaterRemaining;
    }

    private string[] AmountTexts(int capacity)
    {
        var water = translator.Translate(TEXT_WATER) + " ";
        var of = " / " + capacity.ToString(CultureInfo.InvariantCulture);
        var texts = new string[capacity + 1];
        for (var n = 0; n <= capacity; n++) texts[n] = water + n.ToString(CultureInfo.InvariantCulture) + of;
        return texts;
    }

    private static void Write(Label? label, string text)
    {
        if (label != null && label.text != text) label.text = text;
    }

    private static bool Has(CampsiteResource? counter) => counter != null && counter.GetValue() > 0;
}
