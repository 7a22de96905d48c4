using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Tests.World.Rescue;

/// <summary>
/// A new game of one scenario started from the main menu on the shipped scene, whose achievements are
/// recorded on their way to the long-lived manager; the banners' texts are recorded too.
/// </summary>
public sealed class RescueGame : IDisposable
{
    public const string Camper = "CAMPER";
    public const string Survivor = "SURVIVOR";
    public const string Elite = "ELITE SURVIVOR";

    private static readonly Dictionary<string, string> Difficulties = new()
    {
        [Camper] = "difficulty_0", [Survivor] = "difficulty_1", [Elite] = "difficulty_2",
    };

    private readonly DataFolder folder = new();

    /// <param name="gear">The starting gear picked on the loadout screen, by the names it shows, slot by slot.</param>
    public RescueGame(int scenario, string difficulty = Survivor, int seed = 1, params string[] gear)
        : this(Loca.LANGUAGE_ENGLISH, scenario, difficulty, seed, gear)
    {
    }

    /// <param name="language">The language the player has chosen before this game.</param>
    public RescueGame(int language, int scenario, string difficulty = Survivor, int seed = 1, params string[] gear)
    {
        host = GameHosts.On(folder.path, (GameSceneBuilder.Name, scene => GameSceneBuilder.Build(scene, ctx => ctx.Replace<IAchievementUnlocker>(awards))));
        host.runtime.Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language);
        host.Load(Scenes.GameScenes.First).Step(2);
        if (host.scene.name == Scenes.LogoSceneBuilder.Name) host.Press(Scenes.LogoSceneBuilder.AcceptButton);
        Assert.True(host.RunUntil(() => host.scene.name == Scenes.MainMenuSceneBuilder.Name, 3));
        host.Step(2);
        Tap("NewGameButton");
        Tap(ScenarioScreenUi.ButtonName(scenario));
        var shown = Loca.Translate(Difficulties[difficulty]);
        for (var i = 0; i < 4 && host.LabelText("DifficultyButtonLabel") != shown; i++) Tap("DifficultyButton");
        Assert.Equal(shown, host.LabelText("DifficultyButtonLabel"));
        var slots = new[] { LoadoutSlotsUi.GearSlotA, LoadoutSlotsUi.GearSlotB, LoadoutSlotsUi.ScenarioGearSlot(scenario) };
        foreach (var (slot, wanted) in slots.Zip(gear))
        {
            for (var i = 0; i < 12 && host.LabelText(slot + "ButtonLabel") != wanted; i++) Tap(slot + "NextButton");
            Assert.Equal(wanted, host.LabelText(slot + "ButtonLabel"));
        }
        wonBefore = Find<StaticPlayerManager>().wonGamesTotal;
        host.runtime.Random.InitState(seed);
        Tap("StartNewGameButton");
        host.IntoGame();
        // Let the start-up's own fades and banners finish.
        host.Advance(3);
        var hub = Find<NotificationManager>();
        hub.NOTIFICATION_MESSAGE.Add(said.Add);
        hub.NOTIFICATION_SHORT_MESSAGE.Add(said.Add);
        hub.NOTIFICATION_WARNING_MESSAGE.Add(said.Add);
    }

    public HeadlessHost host { get; }
    public Awards awards { get; } = new();
    public List<string> said { get; } = new();
    public string? LastSaid => said.Count > 0 ? said[^1] : null;
    public int wonBefore { get; }

    public StaticPlayerManager Profile => Find<StaticPlayerManager>();
    public int WonGamesSinceStart => Profile.wonGamesTotal - wonBefore;

    public T Find<T>() where T : class => host.Find<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name}");

    public GameTimeManager clock => Find<GameTimeManager>();
    public GameOverManager gameOver => Find<GameOverManager>();
    public LocationManager locations => Find<LocationManager>();

    private void Tap(string button)
    {
        Assert.True(host.Press(button), $"{button} could not be pressed");
        host.Step();
    }

    /// <summary>Presses a button as a player and lets its action's bar and result run out.</summary>
    public void Press(string button)
    {
        Assert.True(host.Press(button), $"{button} could not be pressed");
        Settle();
    }

    public bool CanPress(string button) => host.runtime.Ui.CanClick(host.Find(button)?.GetComponent<Button>()!);

    public void Settle() => host.Advance(3);

    public CampsiteResource Counter(string id) =>
        Find<LocationCampsiteManager>().FindById(id) ?? throw new InvalidOperationException($"no counter {id}");

    /// <summary>Sets a feature of the survivor's area, as the map would have placed it.</summary>
    public void Set(string id, int value) => Counter(id).SetValue(value);

    public InventoryItemTemplate Item(string objectName)
    {
        var template = Find<TemplateManager>().GetByObjectName(objectName);
        return template.isNothing ? throw new InvalidOperationException($"no item {objectName}") : template;
    }

    /// <summary>What the survivor carries of a kind, as found on the way.</summary>
    public InventoryItemTemplate Carry(string objectName, int great = 0, int good = 0, int poor = 0)
    {
        var template = Item(objectName);
        template.SetPoorGoodGreatAmounts(poor, good, great);
        Find<Inventory>().UpdateCachedInventoryListsIMMEDIATELY();
        return template;
    }

    /// <summary>The clock at a day and hour of the scenario, running on queued minutes only.</summary>
    public void SetClock(int day, int hour)
    {
        var c = clock;
        c.currentDay = day;
        c.currentHour = hour;
        c.currentMinute = 0;
        c.nextMinutePassesTime = double.MaxValue;
    }

    /// <summary>One game hour passes on the clock, with its hourly events.</summary>
    public void PassHour()
    {
        clock.AddMinutes(60);
        host.Step(5);
    }

    public void Script(params double[] draws) => host.runtime.Random.Script(draws);

    public void MoveTo(int x, int y)
    {
        locations.MoveToArea(x, y);
        host.Step(2);
    }

    /// <summary>Runs on until the end screen shows, and tells which one.</summary>
    public string EndScreen()
    {
        host.RunUntil(() => host.IsActive("WinScreen") || host.IsActive("LoseScreen"), 20);
        return host.IsActive("WinScreen") ? "won" : host.IsActive("LoseScreen") ? "lost" : "none";
    }

    public string? EndReason() => host.LabelText(host.IsActive("WinScreen") ? "WinScreenReason" : "LoseScreenReason");

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>The achievements unlocked during the game, passed on to the long-lived manager.</summary>
    public sealed class Awards : IAchievementUnlocker
    {
        public readonly List<int> unlocked = new();

        public void UnlockAchievementById(int achievementId)
        {
            unlocked.Add(achievementId);
            LongLivedAchievements.Instance.UnlockAchievementById(achievementId);
        }
    }
}
