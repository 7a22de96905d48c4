using Quorvel.Engine;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using static Quorvel.Game.World.Vaults.VaultTexts;

namespace Quorvel.Game.World.Vaults;

/// <summary>A prepper's stash buried in one cell of the map; digging there turns up the scenario's loot, once.</summary>
public sealed class HiddenPrepperCacheManager : Component
{
    public CampsiteResource? prepperStashIsHiddenHere;
    public WaitingManager? waitingManager;
    public CanvasManager? canvasManager;
    public ScenarioManager? scenarioManager;
    public HiddenPrepperCache? strandedIsleSecretCacheItemToDig, blackwaterSwampSecretCacheItemToDig, grizzlyMountainsSecretCacheItemToDig,
        defaultSecretCacheItemToDig;
    public InfiniteWorldCreator? creator;
    public LocationManager? locationManager;
    /// <summary>Developer switch: moves the survivor to the stash on the next frame.</summary>
    public bool debugMoveHeroToStashLocation;

    public override void OnFrame()
    {
        if (!debugMoveHeroToStashLocation) return;
        debugMoveHeroToStashLocation = false;
        var (x, y) = GetStashGoordinates();
        locationManager?.TeleportSurvivorToArea(x, y);
    }

    public bool IsDiggingHiddenStash() => prepperStashIsHiddenHere != null && prepperStashIsHiddenHere.GetValue() > 0;

    /// <summary>The dig found the stash: its loot once, then the place is empty; a stash already dug gives nothing.</summary>
    public void StartedDiggingToDiscoverPrepperStash()
    {
        if (IsDiggingHiddenStash()) SurvivorDigsHiddenCache();
        prepperStashIsHiddenHere?.SetValue(0);
        // Emptied before the dig is announced, so what looks at the place afterwards sees nothing left to dig.
        var hub = NotificationManager.Instance;
        hub?.NOTIFICATION_DIGGING_WATER_COMPLETED.Raise();
        hub?.NOTIFICATION_CHARACTER_SPEAKS_DELAYED.Raise(VOICE_SOMETHING_OVER_HERE);
    }

    public void SurvivorDigsHiddenCache() => ScenarioCache()?.ProduceLoot();

    private HiddenPrepperCache? ScenarioCache()
    {
        var s = scenarioManager;
        if (s == null) return defaultSecretCacheItemToDig;
        if (s.IsStrandedIsleScenario()) return strandedIsleSecretCacheItemToDig;
        if (s.IsBlackwaterSwampScenario()) return blackwaterSwampSecretCacheItemToDig;
        if (s.IsGrizzlyMountainsScenario()) return grizzlyMountainsSecretCacheItemToDig;
        return defaultSecretCacheItemToDig;
    }

    /// <summary>The first cell, in the order the map was made, that hides a stash; (0, 0) when none does.</summary>
    public (int x, int y) GetStashGoordinates()
    {
        if (creator == null) return (0, 0);
        foreach (var area in creator.areaList)
        {
            if (area.HasSecretPrepperStash()) return (area.x, area.y);
        }
        return (0, 0);
    }
}
