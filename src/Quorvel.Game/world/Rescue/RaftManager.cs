using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.BlackoutCanvas;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// The island raft: its button on ocean beaches opens the raft's status, with the days of food, the water,
/// the gear and the chance of surviving at sea; a finished raft sails, and that chance decides the voyage.
/// </summary>
public sealed partial class RaftManager : Component
{
    public const string TEXT_TIME_TO_GO = "It is time to go...";
    public const string TEXT_USE_SHELTER_MENU_TO_BUILD_RAFT = "need_to_check_my_shelter_to_see_raft";
    public const int FINISHED_PERCENT = 100;
    public const int FOOD_ITEMS_PER_DAY = 3;

    public Label? raftStatusUI;
    public SceneObject? raftStatusCanvas;
    public SceneObject? raftStatusGO;
    public SceneObject? travelCanvas;
    public SceneObject? buildRaftButtonGO;
    public SceneObject? sailAwayButtonGO;
    public CampsiteResource? raftPercent;
    public CampsiteResource? oceanBeach;
    public List<InventoryItemTemplate> edibleFood = new();
    public List<InventoryItemTemplate> raftRepairs = new();
    public InventoryItemTemplate? safeWater;
    public InventoryItemTemplate? sunHat;
    public InventoryItemTemplate? coconutBuddy;
    public InventoryItemTemplate? net;
    public SurvivorManager? survivorManager;
    public SurvivorAttribute? condition;
    public IRescuePredator apexPredatorManager = null!;
    public CampfireManager? campfireManager;
    public Weather.RainManager? rainManager;
    public BlackoutCanvasManager? blackoutCanvasManager;
    public IRescueScreens screens = null!;
    public bool hasLeftIsle;
    public int raftRepairsBonus;
    public int foodForDaysCounter;
    public ITranslator translator = LocaTranslator.Instance;

    private StringBuilder text = null!;

    private RescueSay Say => new(translator);

    public override void OnCreated() => text = new StringBuilder(2048);

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the raft found no event hub", this);
            return;
        }
        foreach (var e in new[]
                 {
                     hub.NOTIFICATION_GAME_STARTS, hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION, hub.NOTIFICATION_BUILT_CAMPSITE,
                     hub.NOTIFICATION_GAMETIME_HOUR_PASSED, hub.NOTIFICATION_CLOSED_INVENTORY_MENU,
                 })
        {
            e.Add(Refresh);
        }
    }

    private void Refresh()
    {
        UpdateRaftButtonVisiblity();
        UpdateFoodForDaysCount();
    }

    private int Percent => raftPercent?.GetValue() ?? 0;

    public bool ShouldRaftButtonBeVisible() => (oceanBeach?.GetValue() ?? 0) != 0;

    public bool ShouldSailButtonBeVisible() => Percent == FINISHED_PERCENT;

    public bool SurvivorLeftIsle() => hasLeftIsle;

    public void UpdateRaftButtonVisiblity()
    {
        Show(buildRaftButtonGO, ShouldRaftButtonBeVisible());
        Show(sailAwayButtonGO, ShouldSailButtonBeVisible());
    }

    /// <summary>Three food items keep the survivor a day at sea; the count stands still while no raft is begun.</summary>
    public void UpdateFoodForDaysCount()
    {
        if (Percent <= 0) return;
        var items = 0;
        foreach (var food in edibleFood) items += food.totalAmount;
        foodForDaysCounter = items / FOOD_ITEMS_PER_DAY;
    }

    /// <summary>Never called, as the raft's repair items were never counted: the bonus stays 0.</summary>
    public void UpdateRepairItemsPercent()
    {
        if (Percent <= 0) return;
        raftRepairsBonus = raftRepairs.Count(r => r.SurvivorHasGreatItem());
    }

    /// <summary>The raft button: the status panel, switched on and off.</summary>
    public void ClickCheckRaftButton()
    {
        if (raftStatusGO != null && !raftStatusGO.activeSelfFlag) raftStatusGO.SetActive(true);
        if (screens.IsRaftScreenOpen()) screens.CloseRaftScreen();
        else screens.OpenRaftScreen();
        UpdateFoodForDaysCount();
        UpdateRaftButtonVisiblity();
        if (raftStatusUI != null) raftStatusUI.text = GetRaftSurvivalStatusText();
        if (Percent == 0) NotificationManager.Instance?.LocalizeMessage(TEXT_USE_SHELTER_MENU_TO_BUILD_RAFT);
    }

    /// <summary>The sail button: the isle is left behind and the chance of surviving decides the voyage.</summary>
    public void ClickSailAwayButton()
    {
        hasLeftIsle = true;
        apexPredatorManager.SurvivorIsLeavingTheIsleSoLetsResetMaulStatus();
        campfireManager?.SurvivorLeavesIsleByRaft();
        rainManager?.StartClearSky();
        Say.Brief(TEXT_TIME_TO_GO);
        UpdateFoodForDaysCount();
        if (screens.IsRaftScreenOpen()) screens.CloseRaftScreen();
        if (blackoutCanvasManager == null)
        {
            Log.Error("the raft has no voyage to start", this);
            return;
        }
        if (SharedRandom.Range(0, 100) < CalculateChancesOfSurvival()) blackoutCanvasManager.StartRaftJourneyAndWinGame();
        else blackoutCanvasManager.StartRaftJourneyAndLoseGame();
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelfFlag != shown) obj.SetActive(shown);
    }
}
