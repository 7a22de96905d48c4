using Quorvel.Engine;
using Quorvel.Game.Activities.Animals;
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Wildlife;

/// <summary>
/// A new game of one scenario started through the main menu, on the real game scene: the clock held so that
/// only the minutes a test passes go by, every location animal and the tracks cleared, and the messages,
/// warnings, achievements and statistics recorded.
/// </summary>
public sealed class WildGame : IDisposable
{
    public WildGame(int scenarioId, int difficulty = DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, string? dataRoot = null)
    {
        host = GameHosts.On(dataRoot, (GameSceneBuilder.Name, scene => GameSceneBuilder.Build(scene, ctx => ctx.Replace<IAchievementUnlocker>(achievements))));
        host.Load(GameScenes.First).Step(2);
        if (host.scene.name == LogoSceneBuilder.Name) host.Press(LogoSceneBuilder.AcceptButton);
        Assert.True(host.RunUntil(() => host.scene.name == MainMenuSceneBuilder.Name, 3));
        host.Step(2);
        Assert.True(host.Press("NewGameButton"));
        host.Step();
        Assert.True(host.Press(ScenarioScreenUi.ButtonName(scenarioId)));
        host.Step();
        for (var i = 0; i < (difficulty + 3) % 4; i++) Assert.True(host.Press("DifficultyButton"));
        Assert.True(host.Press("StartNewGameButton"));
        host.IntoGame();
        host.Advance(1);
        LakeTutorialWalk.ToTheWildlife(host);
        achievements.unlocked.Clear();
        clock.nextMinutePassesTime = double.MaxValue;
        foreach (var animal in animals.animalsToHunt) animal.animalCampsiteResource!.SetValue(0);
        foreach (var id in new[] { "1101", "1043", "1044", "1141", "1001", "1003" }) Counter(id).SetValue(0);
        animals.UpdateAnimalToHunt();
        var hub = this.hub;
        hub.NOTIFICATION_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_SHORT_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_WARNING_MESSAGE.Add(warnings.Add);
        hub.NOTIFICATION_INCREASE_GAME_STATS.Add(stats.Add);
        hub.NOTIFICATION_HUNT_SUCCEEDED.Add(() => huntsSucceeded++);
    }

    public HeadlessHost host { get; }
    public Achievements achievements { get; } = new();
    public List<string> messages { get; } = new();
    public List<string> warnings { get; } = new();
    public List<string> stats { get; } = new();
    public int huntsSucceeded;

    public T Find<T>() where T : class => host.Find<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name}");

    public NotificationManager hub => Find<NotificationManager>();
    public GameTimeManager clock => Find<GameTimeManager>();
    public AnimalManager animals => Find<AnimalManager>();
    public HuntingManager hunting => Find<HuntingManager>();
    public ApexPredatorManager predator => Find<ApexPredatorManager>();
    public LocationManager locations => Find<LocationManager>();
    public SurvivorManager survivor => Find<SurvivorManager>();
    public IEnumerable<LogEntry> Errors => host.log.Errors;

    public CampsiteResource Counter(string id) =>
        Find<LocationCampsiteManager>().campsiteResources.FirstOrDefault(c => c.uniqueId == id) ?? throw new InvalidOperationException($"no counter {id}");

    public AnimalTemplate Animal(string name) => animals.animalsToHunt.First(a => a.name == name);

    /// <summary>The animal is at the location, as an arrival would find it.</summary>
    public AnimalTemplate Put(string name)
    {
        var animal = Animal(name);
        animal.animalCampsiteResource!.SetValue(1);
        animals.UpdateAnimalToHunt();
        return animal;
    }

    public InventoryItemTemplate Item(string objectName)
    {
        var item = Find<TemplateManager>().GetByObjectName(objectName);
        return item.isNothing ? throw new InvalidOperationException($"no item {objectName}") : item;
    }

    public InventoryItemTemplate Carry(string objectName, int great = 0, int good = 0, int poor = 0)
    {
        var item = Item(objectName);
        item.SetPoorGoodGreatAmounts(poor, good, great);
        Find<Inventory>().UpdateCachedInventoryListsIMMEDIATELY();
        return item;
    }

    public void Give(params string[] perks)
    {
        foreach (var id in perks) PerkCatalog.Find(survivor.perksList, id)!.survivorHasPerk = true;
    }

    /// <summary>The day and hour of the clock, which runs only on the minutes a test passes.</summary>
    public void SetTime(int day, int hour)
    {
        clock.currentDay = day;
        clock.currentHour = hour;
        clock.currentMinute = 0;
    }

    public void Script(params double[] draws) => host.runtime.Random.Script(draws);

    /// <summary>The next draws go to the rules: the button clicks, which pick their clip from the same dice, fall silent.</summary>
    public void ScriptRules(params double[] draws)
    {
        foreach (var player in host.scene.FindAll<Quorvel.Game.Core.ButtonClickPlayer>()) player.clips.Clear();
        Script(draws);
    }

    /// <summary>Opens the hunting screen from the action bar and lets its texts refresh.</summary>
    public void OpenHunting()
    {
        Assert.True(host.Press(ActionBarUi.FishHuntButton));
        host.Advance(0.5);
    }

    /// <summary>The button looks dimmed, as one the screen knows would be refused.</summary>
    public bool LooksRefused(string button) => host.Find(button)!.GetComponent<DimWhenRefused>()!.looksRefused;

    public string? Odds => host.LabelText(HuntingScreenUi.OddsTextName);
    public string? Weapon => host.LabelText(HuntingScreenUi.WeaponTextName);
    public string? LastMessage => messages.Count > 0 ? messages[^1] : null;

    public void Dispose() => host.Dispose();

    public sealed class Achievements : IAchievementUnlocker
    {
        public List<int> unlocked { get; } = new();
        public void UnlockAchievementById(int achievementId) => unlocked.Add(achievementId);
    }
}
