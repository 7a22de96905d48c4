using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Places;

/// <summary>
/// A game started from the main menu as a player starts it, standing at a location whose features the test
/// sets: every counter of the location cleared, then those given, then an arrival as the move makes it. Every
/// message, short message and warning the banners show is recorded.
/// </summary>
public sealed class PlacesGame : IDisposable
{
    private readonly DataFolder folder;

    /// <param name="difficultyPresses">presses of the loadout's difficulty button: 1 hard, 2 very hard, 3 easy</param>
    public PlacesGame(int scenarioId, int difficultyPresses = 0, DataFolder? onFolder = null, bool continueGame = false)
    {
        folder = onFolder ?? new DataFolder();
        ownsFolder = onFolder == null;
        if (continueGame) host = GamesFromMenu.Continue(folder.path);
        else
        {
            host = MenuHosts.AtMainMenu(folder.path);
            Assert.True(host.Press("NewGameButton"));
            host.Step();
            Assert.True(host.Press(ScenarioScreenUi.ButtonName(scenarioId)));
            host.Step();
            for (var i = 0; i < difficultyPresses; i++) Assert.True(host.Press("DifficultyButton"));
            Assert.True(host.Press("StartNewGameButton"));
            host.IntoGame();
        }
        host.Advance(1);
        Silence();
        hub.NOTIFICATION_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_SHORT_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_WARNING_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_ACHIEVEMENT_UNLOCKED.Add(achievements.Add);
    }

    public List<int> achievements { get; } = new();

    private readonly bool ownsFolder;
    public HeadlessHost host { get; }
    public List<string> messages { get; } = new();
    public string dataRoot => folder.path;

    public T Find<T>() where T : class => host.Find<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name);
    public NotificationManager hub => Find<NotificationManager>();
    public GameTimeManager clock => Find<GameTimeManager>();
    public SurvivorManager survivor => Find<SurvivorManager>();
    private CounterRoles? roles;

    /// <summary>The counter the game's components know by this role.</summary>
    public CampsiteResource Counter(string role)
    {
        if (role.Length == 4 && role.All(char.IsAsciiDigit))
            return host.Find<LocationCampsiteManager>()!.campsiteResources.First(c => c.name.StartsWith(role, StringComparison.Ordinal));
        roles ??= new CounterRoles(Quorvel.Game.World.WorldContent.LoadCounterRoles(new LogService()),
            host.Find<LocationCampsiteManager>()!.campsiteResources.GroupBy(c => c.name[..4]).ToDictionary(g => g.Key, g => g.First()));
        return roles.Get(role) ?? throw new InvalidOperationException("no counter " + role);
    }

    public InventoryItemTemplate Item(string objectName)
    {
        var t = Find<TemplateManager>().GetByObjectName(objectName);
        return t.isNothing ? throw new InvalidOperationException("no item " + objectName) : t;
    }

    public InventoryItemTemplate Carry(string objectName, int great = 0, int good = 0, int poor = 0)
    {
        var t = Item(objectName);
        t.SetPoorGoodGreatAmounts(poor, good, great);
        Find<Inventory>().UpdateCachedInventoryListsIMMEDIATELY();
        return t;
    }

    public SurvivorAffliction Affliction(string id) => Find<AfflictionManager>().FindAffliction(id) ?? throw new InvalidOperationException("no affliction " + id);

    public void Give(string perk) => Quorvel.Game.Survivor.Skills.PerkCatalog.Find(survivor.perksList, perk)!.survivorHasPerk = true;

    // Sound players draw their clips from the shared dice; silent, they leave the scripted draws to the rules.
    private void Silence()
    {
        foreach (var player in host.scene.FindAll<Quorvel.Game.Core.ButtonClickPlayer>()) player.clips.Clear();
        foreach (var player in host.scene.FindAll<Quorvel.Game.Core.GameAudioPlayer>()) player.clips.Clear();
    }

    /// <summary>The location has only these features, as an arrival shows them.</summary>
    public void StandAt(params (string role, int value)[] features)
    {
        foreach (var counter in host.Find<LocationCampsiteManager>()!.campsiteResources) counter.SetValue(0);
        foreach (var (role, value) in features) Counter(role).SetValue(value);
        Arrive();
    }

    /// <summary>An arrival's events as the move raises them, and a frame for the buttons.</summary>
    public void Arrive()
    {
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Raise();
        host.Step();
    }

    /// <summary>The clock to a day and hour; the game goes on from there.</summary>
    public void SetClock(int day, int hour)
    {
        var c = clock;
        c.currentDay = day;
        c.currentHour = hour;
        c.currentMinute = 0;
        c.InitMinutesPassedSinceBeginning();
    }

    /// <summary>Minutes through the clock, a batch a frame, until all have passed.</summary>
    public void Pass(int minutes)
    {
        clock.AddMinutes(minutes);
        host.Step(minutes / 20 + 2);
    }

    public bool Shown(string name) => host.IsActive(name);

    /// <summary>Presses a button the player sees; fails the test when it is not there to press.</summary>
    public void Press(string name)
    {
        Assert.True(host.Press(name), name + " could not be pressed");
        host.Step();
    }

    /// <summary>Past the result's one-second delay, so the banner shows it.</summary>
    public void Settle() => host.Advance(1.2);

    public void Script(params double[] draws) => host.runtime.Random.Script(draws);

    public string? Banner => host.LabelText("MessageText");
    public string? Warning => host.LabelText("WarningMessageText");

    public void SetDifficulty(int difficulty) => Find<DifficultyManager>().SetDifficulty(difficulty);

    public void Dispose()
    {
        host.Dispose();
        if (ownsFolder) folder.Dispose();
    }
}
