using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items;

/// <summary>
/// The new-game loadout screen: three perk slots, three gear slots (the third is the chosen scenario's),
/// the difficulty and the chosen scenario's panel. Every change is written into the long-lived profile and
/// game manager, where the new game reads it.
/// </summary>
public sealed class LoadoutManager : Component
{
    public const int DIFFICULTY_COUNT = 4;
    public const int SCENARIO_COUNT = 7;
    public const string STARTING_GEAR_ID_FOR_RANDOM = "random";

    public int difficulty = 1;
    public LoadoutSkillManager? loadoutPerkManager01;
    public LoadoutSkillManager? loadoutPerkManager02;
    public LoadoutSkillManager? loadoutPerkManager03;
    public LoadoutItemManager? gearA;
    public LoadoutItemManager? gearB;
    /// <summary>The third slot in use: the chosen scenario's.</summary>
    public LoadoutItemManager? gearC;
    public LoadoutItemManager? gearC_01;
    public LoadoutItemManager? gearC_02;
    public LoadoutItemManager? gearC_03;
    public LoadoutItemManager? gearC_04;
    public LoadoutItemManager? gearC_05;
    public LoadoutItemManager? gearC_06;
    public LoadoutItemManager? gearC_07;
    public Label? difficultyText;
    public Label? difficultyTextDescription;
    public SceneObject?[] loadoutScenarios = new SceneObject?[SCENARIO_COUNT];
    /// <summary>Selectors whose texts follow the language: portrait and voice.</summary>
    public LoadoutPortraitSelector?[] portraitSelectors = Array.Empty<LoadoutPortraitSelector?>();
    public LoadoutVoiceSelector? voiceSelector;

    public override void OnEnabled()
    {
        Messenger.AddListener(GameEvent.TOGGLED_LOADOUT_ENTITY, UpdateLoadoutData);
        Messenger.AddListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, RefreshTexts);
    }

    public override void OnDisabled()
    {
        Messenger.RemoveListener(GameEvent.TOGGLED_LOADOUT_ENTITY, UpdateLoadoutData);
        Messenger.RemoveListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, RefreshTexts);
    }

    public override void OnStart()
    {
        difficulty = StaticGameManager.Instance?.difficulty ?? 1;
        UpdateDifficultyText();
        UpdateView();
    }

    public LoadoutItemManager?[] ScenarioGearSlots => new[] { gearC_01, gearC_02, gearC_03, gearC_04, gearC_05, gearC_06, gearC_07 };

    public LoadoutSkillManager?[] PerkSlots => new[] { loadoutPerkManager01, loadoutPerkManager02, loadoutPerkManager03 };

    /// <summary>Shows the chosen scenario's panel; an id outside 1 to 7 falls back to scenario 2.</summary>
    public void UpdateView()
    {
        var gm = StaticGameManager.Instance;
        if (gm == null) return;
        if (gm.playScenarioId is < 1 or > SCENARIO_COUNT) gm.playScenarioId = 2;
        for (var i = 0; i < loadoutScenarios.Length; i++) loadoutScenarios[i]?.SetActive(i == gm.playScenarioId - 1);
        UpdateScenarioBasedLoadout();
        // The level, the language or the voice may have changed since the screen was last shown.
        RefreshTexts();
    }

    /// <summary>The third gear slot is the chosen scenario's; only its chooser is shown.</summary>
    public void UpdateScenarioBasedLoadout()
    {
        var id = StaticGameManager.Instance?.playScenarioId ?? 2;
        var slots = ScenarioGearSlots;
        for (var i = 0; i < slots.Length; i++) slots[i]?.sceneObject.SetActive(i == id - 1);
        gearC = id is >= 1 and <= SCENARIO_COUNT ? slots[id - 1] : null;
    }

    public void RefreshTexts()
    {
        UpdateDifficultyText();
        foreach (var perk in PerkSlots) perk?.UpdateText();
        gearA?.UpdateText();
        gearB?.UpdateText();
        foreach (var slot in ScenarioGearSlots) slot?.UpdateText();
        foreach (var portrait in portraitSelectors) portrait?.UpdateText();
        voiceSelector?.ToggleVoice();
    }

    public void ToggleDifficulty()
    {
        difficulty = difficulty + 1 >= DIFFICULTY_COUNT || difficulty < 0 ? 0 : difficulty + 1;
        UpdateDifficulty();
    }

    public void UpdateDifficulty()
    {
        UpdateDifficultyText();
        UpdateLoadoutData();
    }

    public void UpdateDifficultyText()
    {
        var n = difficulty.ToString(CultureInfo.InvariantCulture);
        if (difficultyText != null) difficultyText.text = LoadoutTexts.Upper("difficulty_" + n);
        if (difficultyTextDescription != null) difficultyTextDescription.text = LoadoutTexts.Upper("difficulty_" + n + "_description");
    }

    /// <summary>Writes the shown choices into the profile and the game manager; a locked perk is stored as "random".</summary>
    public void UpdateLoadoutData()
    {
        var p = StaticPlayerManager.Instance;
        if (p != null)
        {
            p.loadoutPerk01 = PerkId(loadoutPerkManager01, p.loadoutPerk01);
            p.loadoutPerk02 = PerkId(loadoutPerkManager02, p.loadoutPerk02);
            p.loadoutPerk03 = PerkId(loadoutPerkManager03, p.loadoutPerk03);
            p.loadoutStarterGear01 = gearA?.GetLoadoutId() ?? p.loadoutStarterGear01;
            p.loadoutStarterGear02 = gearB?.GetLoadoutId() ?? p.loadoutStarterGear02;
            p.loadoutStarterGear03 = gearC?.GetLoadoutId() ?? p.loadoutStarterGear03;
        }
        var gm = StaticGameManager.Instance;
        if (gm != null) gm.difficulty = difficulty;
    }

    private static string PerkId(LoadoutSkillManager? slot, string current)
    {
        var perk = slot?.Selected;
        if (perk == null) return current;
        return slot!.HasOwnershipToSelectedPerk() ? perk.GetLoadoutId() : STARTING_GEAR_ID_FOR_RANDOM;
    }

    public void BeforeStartNewGame() => UpdateLoadoutData();

    public void UpdateLoadoutDataFromSavedInfo()
    {
    }
}
