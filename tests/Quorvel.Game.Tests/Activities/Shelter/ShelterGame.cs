/*
 * Wraps a SurvivorGame for the shelter tests and records what it announces. The constructor
 * subscribes to the hub, so messages, statistics and build events pile up in lists and counts that
 * tests read afterwards. A typical test chooses a recipe with Show or UseRecipe, supplies items
 * with Carry, calls Build or Dismantle, and then reads LastMessage, a Counter or QueuedMinutes. It
 * owns the game and must be disposed, which the tests do with a using declaration.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Items;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Activities.Shelter;

/// <summary>
/// The real game scene with its real shelters, campfire and counters, achievements recorded, and every
/// message, statistic and build event the player's game would see.
/// </summary>
public sealed class ShelterGame : IDisposable
{
    /// <summary>
    /// The property initialisers run before this body, so the achievements recorder and the lists
    /// already exist when they are handed over. Long and short notifications go into the same list,
    /// so LastMessage is whichever came last.
    /// </summary>
    public ShelterGame()
    {
        game = new SurvivorGame(extra: ctx => ctx.Replace<IAchievementUnlocker>(achievements), scriptedCampfire: false);
        var hub = game.hub;
        hub.NOTIFICATION_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_SHORT_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_INCREASE_GAME_STATS.Add(stats.Add);
        hub.NOTIFICATION_BUILT_CAMPSITE.Add(() => built++);
        hub.NOTIFICATION_DISMANTLED_SHELTER.Add(() => dismantled++);
    }

    public SurvivorGame game { get; }
    public HeadlessHost host => game.host;
    public Achievements achievements { get; } = new();
    public List<string> messages { get; } = new();
    public List<string> stats { get; } = new();
    /// <summary>
    /// These count events: built rises once for each step or repeated build, not once per finished
    /// structure.
    /// </summary>
    public int built, dismantled;

    public BuildShelterManager menu => game.Find<BuildShelterManager>();
    public ShelterManager shelter => game.Find<ShelterManager>();
    public CampsiteBuildManager builds => game.Find<CampsiteBuildManager>();
    public BedManager bed => game.Find<BedManager>();
    public ShelterScreen screen => game.Find<ShelterScreen>();
    public CampfireManager campfire => game.Find<CampfireManager>();
    public GameLogManager gameLog => game.Find<GameLogManager>();

    /// <summary>
    /// An unknown name, or an object without a CampsiteResource, throws at once with the name in
    /// the message, so a typo does not surface later as a null reference.
    /// </summary>
    public CampsiteResource Counter(string objectName) =>
        host.Find(objectName)?.GetComponent<CampsiteResource>() ?? throw new InvalidOperationException($"no counter {objectName}");

    public InventoryItemTemplate Carry(string objectName, int great = 0, int good = 0, int poor = 0) =>
        game.Carry(objectName, great, good, poor);

    public InventoryItemTemplate Item(string objectName) => game.Item(objectName);

    public InventoryItemTemplate nothing => game.Find<TemplateManager>().nothing;

    /// <summary>
    /// This is the total since the game began. Take a reading before an action and subtract it to
    /// get the action's cost.
    /// </summary>
    public int QueuedMinutes => game.clock.GetMinutesPassedSinceBeginning();

    /// <summary>Shows a scenario's collection, at its first recipe, as the game start would.</summary>
    public ShelterRecipeCollection Use(string collection)
    {
        var c = menu.collections[collection];
        c.currentRecipeIndex = 0;
        menu.currentRecipeCollection = c;
        return c;
    }

    /// <summary>Shows a collection of one recipe made by the test, and lets it start.</summary>
    public ShelterRecipe UseRecipe(ShelterRecipe recipe)
    {
        // The child count is part of the name, so a second test recipe in the same game gets a
        // name of its own.
        var obj = menu.sceneObject.CreateChild("TestRecipe" + menu.sceneObject.Children.Count);
        obj.AddComponent(recipe);
        menu.currentRecipeCollection = obj.AddComponent(new ShelterRecipeCollection { shelterRecipes = new[] { recipe } });
        // The new components start during this step. A recipe's own error report also appears only
        // then.
        host.Step();
        return recipe;
    }

    public ShelterRecipe Show(string collection, string recipeName)
    {
        var c = Use(collection);
        // FindIndex gives -1 for an unknown recipe, and the assert below stops the test before
        // that index is used.
        c.currentRecipeIndex = Array.FindIndex(c.shelterRecipes, r => r.name == recipeName);
        Assert.True(c.currentRecipeIndex >= 0, $"{collection} has no {recipeName}");
        return c.shelterRecipes[c.currentRecipeIndex];
    }

    /// <summary>Presses build and lets the delayed result text show.</summary>
    public void Build()
    {
        menu.DoBuildShelter();
        host.Advance(1.5);
    }

    /// <summary>
    /// Waits 1.5 seconds like Build, because the result text of a dismantling also comes late.
    /// </summary>
    public void Dismantle()
    {
        menu.DoDisassembleShelter();
        host.Advance(1.5);
    }

    /// <summary>
    /// Null until something has been said. The list is not cleared between actions, so an action
    /// that says nothing leaves an earlier message here.
    /// </summary>
    public string? LastMessage => messages.Count > 0 ? messages[^1] : null;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Keeps the ids in the order of unlocking, repeats included, so a test that compares the whole
    /// list also notices a double unlock.
    /// </summary>
    public sealed class Achievements : IAchievementUnlocker
    {
        public List<int> unlocked = new();

        public void UnlockAchievementById(int achievementId) => unlocked.Add(achievementId);
    }
}
