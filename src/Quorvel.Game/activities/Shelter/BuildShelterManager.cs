/*
 * Holds the menu's state and chooses which collection of structures it offers. OnStart hooks the
 * events; the game's start picks the collection, the event after it fetches the first recipe and
 * lets refreshes begin, and on the island each opening of the menu picks the collection again. The
 * collection owns the choice of structure, and currentRecipe is only the last one fetched, so the
 * buttons and the redraw fetch it again before use. Whatever changes the menu's content sets
 * mustUpdateShelterUI and leaves the drawing to the frame callback.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>
/// The shelter menu: the scenario's structures one at a time, each built step by step with its materials
/// and dismantled for them once complete; keeps the menu's texts and buttons in step with the structure.
/// </summary>
public sealed partial class BuildShelterManager : Component
{
    public const string STRANDED_ISLE_BEACH = "stranded_isle";
    public const string STRANDED_ISLE_NON_BEACH = "stranded_isle_inland";
    /// <summary>
    /// The longest the menu goes without a redraw while nothing asks for one.
    /// </summary>
    public const double REFRESH_SECONDS = 2.5;

    public ShelterRecipeCollection? currentRecipeCollection;
    public ShelterRecipe? currentRecipe;
    public SurvivorSkill? shelterCraftPerk;
    public SurvivorSkill? beaverPerk;
    public ShelterRecipeCollection? strandedIsleBeachRecipes;
    public ShelterRecipeCollection? strandedIsleNonBeachRecipes;
    /// <summary>
    /// Keys are compared ordinally, so a scenario's collection name must match in case too.
    /// </summary>
    public Dictionary<string, ShelterRecipeCollection> collections = new(StringComparer.Ordinal);
    public CampsiteResource? oceanBeach;
    /// <summary>
    /// At exactly 100 this hides the build button of shelter recipes that are not complete
    /// themselves.
    /// </summary>
    public CampsiteResource? totalShelterPercent;
    public CampsiteResource? totalRaftPercent;
    public CampsiteResource? pikeLakeCarShelter;
    public Label? shelterTitle;
    public Label? shelterBenefit;
    public Label? shelterMaterialsNeeded;
    public Label? shelterTimeToBuild;
    public DisplayShelterPercent? shelterPercentLabel;
    public SceneObject? buildShelterButtonGO;
    public SceneObject? dismantleShelterGO;
    public SceneObject? pikeLakeCarShelterInformationGO;
    public GameAudioPlayer? buildShelterAudioPlayer;
    public GameAudioPlayer? toggleRecipeAudioPlayer;
    public GameAudioPlayer? dismantleShelterAudioPlayer;
    public CampfireManager? campfireManager;
    public GameLogManager? gameLogManager;
    public IAchievementUnlocker achievementUnlockManager = LongLivedAchievements.Instance;
    public WaitingManager? waitingManager;
    public ScenarioManager? scenarioManager;
    public ShelterManager? shelterManager;
    public ITranslator translator = LocaTranslator.Instance;
    /// <summary>
    /// The untranslated text of the last build; DoBuildShelter sets it to completed or improved
    /// each time.
    /// </summary>
    public string buildText = ShelterTexts.IMPROVED;
    public bool mustUpdateShelterUI;
    public double nextUpdateTime;
    /// <summary>
    /// Until this is true no redraw happens; a request made earlier stays set and is served
    /// afterwards.
    /// </summary>
    public bool gameHasBegun;

    public override void OnStart()
    {
        if (waitingManager == null) Log.Error("shelter menu has no action runner", this);
        var hub = NotificationManager.Instance;
        // Without the hub no handler is added, so no collection is chosen and gameHasBegun stays
        // false.
        if (hub == null)
        {
            Log.Error("shelter menu found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
        hub.NOTIFICATION_AFTER_GAME_STARTS_COMPLETED.Add(OnAfterGameStarts);
        hub.NOTIFICATION_OPENED_SHELTER_MENU.Add(OnOpenedShelterMenu);
        hub.NOTIFICATION_SHELTER_CREATED.Add(PleaseUpdateShelterUI);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(PleaseUpdateShelterUI);
    }

    /// <summary>
    /// Paired with OnDisabled, so a language change reaches the menu only while it is enabled.
    /// </summary>
    public override void OnEnabled() => Messenger.AddListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, ForgetTexts);

    public override void OnDisabled() => Messenger.RemoveListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, ForgetTexts);

    private bool IsIsland() => scenarioManager != null && scenarioManager.IsStrandedIsleScenario();

    private void OnGameStarts()
    {
        if (IsIsland())
        {
            // The beach set is only the starting choice; opening the menu checks the location.
            currentRecipeCollection = strandedIsleBeachRecipes;
            return;
        }
        // Every scenario's collection is checked when the scene is built; without a scenario there is none.
        var name = scenarioManager?.GetCurrentScenario()?.GetShelterRecipeCollection() ?? "";
        // An unknown name gives null, and the menu then has nothing to show or build.
        currentRecipeCollection = collections.GetValueOrDefault(name);
    }

    private void OnAfterGameStarts()
    {
        currentRecipe = currentRecipeCollection?.GetCurrentRecipe();
        currentRecipe?.UpdateTimeTextBasedOnPerks(shelterCraftPerk, beaverPerk);
        // Set after the first recipe has been fetched and its time worked out, so the first redraw
        // comes after both.
        gameHasBegun = true;
        PleaseUpdateShelterUI();
    }

    private void OnOpenedShelterMenu()
    {
        if (IsIsland())
        {
            // Checked at each opening because the survivor may have moved; a missing beach counter
            // reads as 0 and gives the inland set.
            currentRecipeCollection = (oceanBeach?.GetValue() ?? 0) == 0 ? strandedIsleNonBeachRecipes : strandedIsleBeachRecipes;
        }
        PleaseUpdateShelterUI();
        pikeLakeCarShelterInformationGO?.SetActive((pikeLakeCarShelter?.GetValue() ?? 0) > 0);
    }

    /// <summary>
    /// Only sets a flag, so it is cheap to call often; before the game has begun the flag waits.
    /// </summary>
    public void PleaseUpdateShelterUI() => mustUpdateShelterUI = true;

    /// <summary>
    /// Depends on the two perks alone; the shown recipe plays no part in the call.
    /// </summary>
    public int CountShelterBuildTimeMinutes() => ShelterRecipe.BuildMinutes(shelterCraftPerk, beaverPerk);

    /// <summary>
    /// For the build and dismantle buttons, where a missing recipe is an error worth logging; the
    /// redraw fetches it quietly.
    /// </summary>
    private ShelterRecipe? TakeCurrentRecipe()
    {
        currentRecipe = currentRecipeCollection?.GetCurrentRecipe();
        if (currentRecipe == null) Log.Error("shelter menu has no recipe to build", this);
        return currentRecipe;
    }

    public void ToggleNextRecipe() => Toggle(next: true);
    public void TogglePreviousRecipe() => Toggle(next: false);

    private void Toggle(bool next)
    {
        // Moves only the collection's choice; currentRecipe follows at the next redraw or button
        // press.
        if (next) currentRecipeCollection?.ToggleNextRecipe();
        else currentRecipeCollection?.TogglePreviousRecipe();
        toggleRecipeAudioPlayer?.PlayRandomClip();
        PleaseUpdateShelterUI();
    }
}
