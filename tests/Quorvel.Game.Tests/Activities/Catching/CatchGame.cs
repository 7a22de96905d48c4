using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Tests.Core.StartUp;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.World;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Activities.Catching;

/// <summary>A game started from the main menu, with short ways to hand the survivor items and set the place's counters.</summary>
public sealed class CatchGame : IDisposable
{
    private readonly GameStartRun run;

    public CatchGame(int scenarioId, int difficulty = 1)
    {
        run = GameStartRun.NewGame(scenarioId, difficulty).UntilStarted();
        host.Advance(1);
        LakeTutorialWalk.ToTheWildlife(host);
    }

    public HeadlessHost host => run.host;
    public NotificationManager hub => host.Find<NotificationManager>()!;

    public InventoryItemTemplate Item(string objectName) => host.Find<TemplateManager>()!.GetByObjectName(objectName);

    public InventoryItemTemplate Give(string objectName, int count = 1)
    {
        var item = Item(objectName);
        item.IncreaseGreatAmountBy(count);
        host.Find<Inventory>()!.UpdateCachedInventoryListsIMMEDIATELY();
        return item;
    }

    private CounterRoles? roles;

    public CampsiteResource Counter(string role)
    {
        roles ??= new CounterRoles(WorldContent.LoadCounterRoles(host.log), ShelterRecipeBuilder.CountersById(host.Find<LocationCampsiteManager>()));
        return roles.Get(role) ?? throw new InvalidOperationException("no counter of role " + role);
    }

    public void Set(string role, int value) => Counter(role).SetValue(value);

    /// <summary>Minutes passing on the clock, in the batches the clock applies.</summary>
    public void PassMinutes(int minutes) => hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Raise(minutes);

    /// <summary>Presses a button that starts a timed action and waits until its progress is over.</summary>
    public void PressAndWait(string button)
    {
        Assert.True(host.Press(button), button);
        host.Step();
        Assert.True(host.RunUntil(() => !host.IsActive("ProgressBackdrop"), 10));
    }

    /// <summary>The fish and hunt button, then the hunting screen's fishing button.</summary>
    public void OpenFishing()
    {
        // The hunting screen offers fishing only by water with fish.
        if (!host.Find<Quorvel.Game.Activities.Fishing.FishingManager>()!.AreaHasSomethingToFish()) Set("pond", 1);
        Assert.True(host.Press(Quorvel.Game.Presentation.GameCanvas.ActionBarUi.FishHuntButton));
        host.Advance(0.5);
        Assert.True(host.Press(Quorvel.Game.Scenes.GameScene.FishingInstaller.HuntFishButton));
        host.Advance(0.5);
        Assert.True(host.IsActive(Quorvel.Game.Activities.Fishing.FishingScreenUi.CanvasName));
    }

    public string Message() => host.LabelText("MessageText") ?? "";

    public void Dispose() => run.Dispose();
}

/// <summary>Draws given in order, then the shared generator's.</summary>
public sealed class ScriptedDice
{
    private readonly Queue<int> draws;

    public ScriptedDice(params int[] values) => draws = new Queue<int>(values);

    public int left => draws.Count;

    public int Roll(int min, int max) => draws.Count > 0 ? draws.Dequeue() : SharedRandom.Range(min, max);
}
