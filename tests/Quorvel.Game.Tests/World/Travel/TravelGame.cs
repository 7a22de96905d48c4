using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Items;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Travel;

/// <summary>
/// The real game scene on an empty grid with the survivor in its middle, fed and rested, with the light,
/// blisters and awards as recorders, and every message and arrival the player would meet.
/// </summary>
public sealed class TravelGame : IDisposable
{
    public sealed class Recorders : IPortableLight, IFootBlisters, IAchievementUnlocker
    {
        public bool light;
        public readonly List<int> blisterHours = new();
        public readonly List<int> unlocked = new();

        public bool HasPortableLightsource() => light;
        public void HandleBlistersDuringTravel(int travelHours) => blisterHours.Add(travelHours);
        public void UnlockAchievementById(int achievementId) => unlocked.Add(achievementId);
    }

    public TravelGame(int difficulty = DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, int width = 5, int height = 5, int x = 2, int y = 2,
        int scenarioId = 0, bool realLight = false)
    {
        game = new SurvivorGame(difficulty, extra: ctx =>
        {
            if (!realLight) ctx.Replace<IPortableLight>(recorders);
            ctx.Replace<IFootBlisters>(recorders);
            ctx.Replace<IAchievementUnlocker>(recorders);
        });
        if (scenarioId > 0)
        {
            scenarios.SetCurrentScenarioById(scenarioId);
            scenarios.loadingScenarioCompleted = true;
        }
        host.Find<LocationCampsiteManager>()!.Initialize();
        var creator = host.Find<InfiniteWorldCreator>()!;
        creator.SetMapWidthAndHeight(width, height);
        creator.InitializeMap();
        // Every cell made now, so a read during a walk draws no seed from the scripted draws.
        for (var cx = 0; cx < width; cx++)
        for (var cy = 0; cy < height; cy++) creator.GetArea(cx, cy);
        locations.SetCurrentAreaByXY(x, y);
        locations.PopulateCampsiteUsingStoredValues();
        game.SetAll(5000);
        // The buttons stand as the scene starts; this game began before its map was laid.
        foreach (var direction in Enum.GetValues<Direction>()) host.Find(TravelScreenUi.ButtonName(direction))!.SetActive(true);
        screen.ChooseForScenario();
        var hub = game.hub;
        hub.NOTIFICATION_SHORT_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_WARNING_MESSAGE.Add(warnings.Add);
        hub.NOTIFICATION_BEFORE_ARRIVED_TO_LOCATION.Add(() => heard.Add("before"));
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(() => heard.Add("after"));
        hub.NOTIFICATION_ARRIVED_TO_UNVISITED_LOCATION.Add(() => heard.Add("unvisited"));
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Add(() => heard.Add("populated"));
        hub.NOTIFICATION_OPEN_TRAVEL_MENU.Add(() => heard.Add("open travel"));
        host.Step();
    }

    public SurvivorGame game { get; }
    public Recorders recorders { get; } = new();
    public HeadlessHost host => game.host;
    public List<string> messages { get; } = new();
    public List<string> warnings { get; } = new();
    public List<string> heard { get; } = new();

    public TravelManager travel => game.Find<TravelManager>();
    public LocationManager locations => game.Find<LocationManager>();
    public ScenarioManager scenarios => game.Find<ScenarioManager>();
    public WaitingManager runner => game.Find<WaitingManager>();
    public TravelScreen screen => game.Find<TravelScreen>();

    public CampsiteResource Counter(string id) => host.Find<LocationCampsiteManager>()!.FindById(id)!;

    public AreaData Cell(int x, int y) => locations.GetAreaByXY(x, y)!;

    public InventoryItemTemplate Carry(string objectName, int great = 0, int good = 0, int poor = 0) =>
        game.Carry(objectName, great, good, poor);

    /// <summary>The survivor carries so many ruined pieces of a kind (its ruined twin's count).</summary>
    public void CarryRuined(string objectName, int count)
    {
        game.Item(objectName).SetAllAmounts(0, 0, 0, count);
        game.Find<Quorvel.Game.Items.Inventory>().UpdateCachedInventoryListsIMMEDIATELY();
        host.Step();
    }

    public void Script(params double[] draws) => game.Script(draws);

    public void ClearScript() => host.runtime.Random.ClearScript();

    /// <summary>Runs until the walk's progress bar has ended and its minutes have passed on the clock.</summary>
    public void FinishAction() => host.Advance(3);

    public IEnumerable<string> Errors() => host.log.Errors.Select(e => e.message);

    public int Minutes => game.clock.minutesPassedSinceBeginning;

    public void Dispose() => game.Dispose();
}
