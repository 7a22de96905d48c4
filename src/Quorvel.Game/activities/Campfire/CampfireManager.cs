using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Campfire;

/// <summary>
/// The campfire of the current location: burns its minutes down on every clock batch (faster in wind and
/// rain), keeps the embers a dead fire leaves, answers how big the fire is, builds the heat reflector and
/// plays the fire's loop while it burns.
/// </summary>
public sealed partial class CampfireManager : Component, ICampfireQuery
{
    public const int BIG_CAMPFIRE_ABOVE_MINUTES = 30;
    public const int EMBER_MINUTES_WHILE_BURNING = 20;
    public const int HEAT_REFLECTOR_BUILT = 100;
    public const int BUILD_MINUTES_MIN = 30;
    public const int BUILD_MINUTES_MAX_EXCLUSIVE = 90;

    public CampsiteResource? campfireMinutes;
    public CampsiteResource? glowingEmberMinutes;
    public CampsiteResource? firewall;
    public CampsiteResource? rockfireWall;
    public InventoryItemTemplate? rope;
    public InventoryItemTemplate? softwood;
    public GameAudioPlayer? campfireAudioPlayer;
    public GameAudioPlayer? craftingAudioPlayer;
    public WaitingManager? waitingManager;
    public IStrongWindQuery windManager = null!;
    public IRainQuery rainManager = null!;
    public IDivingQuery scubaDiveManager = null!;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        if (campfireMinutes == null) Log.Error("campfire has no minutes counter", this);
        if (glowingEmberMinutes == null) Log.Error("campfire has no glowing ember counter", this);
        if (firewall == null || rockfireWall == null) Log.Error("campfire has no heat reflector counters", this);
        var hub = NotificationManager.Instance;
        if (hub == null) Log.Error("campfire found no event hub", this);
        else hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(BurnFire);
    }

    public int GetCampfireMinutesRemaining() => campfireMinutes?.GetValue() ?? 0;
    public bool HasSmallCampfire() => GetCampfireMinutesRemaining() > 0;
    public bool HasBigCampfire() => GetCampfireMinutesRemaining() > BIG_CAMPFIRE_ABOVE_MINUTES;
    public int GetGlowingEmberMinutes() => glowingEmberMinutes?.GetValue() ?? 0;

    public bool HasFirewallOrHeatReflector() =>
        (firewall?.GetValue() ?? 0) >= HEAT_REFLECTOR_BUILT || (rockfireWall?.GetValue() ?? 0) > 0;

    /// <summary>One clock batch: wind and rain each double the fuel burnt; rain also drowns the embers.</summary>
    public void BurnFire(int minutes)
    {
        if (campfireMinutes == null || minutes <= 0) return;
        var burnt = minutes;
        if (windManager.IsStrongWind()) burnt *= 2;
        if (rainManager.IsRaining()) burnt *= 2;
        campfireMinutes.ReduceBy(burnt);

        if (glowingEmberMinutes == null) return;
        if (rainManager.IsRaining()) glowingEmberMinutes.SetValue(0);
        else if (campfireMinutes.GetValue() > 0) glowingEmberMinutes.SetValue(EMBER_MINUTES_WHILE_BURNING);
        else glowingEmberMinutes.ReduceBy(burnt);
    }

    /// <summary>The reflector built through the shelter menu: from now on the fuel left lasts twice as long.</summary>
    public void BuiltHeatReflectorCompleted() => campfireMinutes?.SetValue(GetCampfireMinutesRemaining() * 2);

    public void DisassembleHeatReflectorCompleted() => campfireMinutes?.SetValue(GetCampfireMinutesRemaining() / 2);

    public void SurvivorLeavesIsleByRaft() => campfireMinutes?.SetValue(0);

    /// <summary>The fire's loop follows the fire, at a volume that grows with it; under water it is silent.</summary>
    public override void OnAfterFrame()
    {
        if (campfireAudioPlayer == null) return;
        if (scubaDiveManager.IsDiving())
        {
            campfireAudioPlayer.StopPlaying();
            return;
        }
        var minutes = GetCampfireMinutesRemaining();
        if (minutes != 0)
        {
            campfireAudioPlayer.StartPlaying();
            campfireAudioPlayer.SetVolume(minutes / 100f);
        }
        else
        {
            campfireAudioPlayer.StopPlaying();
        }
    }
}
