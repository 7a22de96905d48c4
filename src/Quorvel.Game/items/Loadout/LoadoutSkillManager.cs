using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Items;

/// <summary>
/// One perk slot of the loadout: cycles through the perks under its container and shows the chosen perk's
/// title and description, or the level that unlocks it while it is locked.
/// </summary>
public sealed class LoadoutSkillManager : Component
{
    public SceneObject? perksContainer;
    public readonly List<SurvivorSkill> perksList = new();
    public int selectedIndex;
    public Label? currentItemText;
    public Label? perkDescription;
    public ISurvivorProfile profile = PlayerProfile.Instance;
    /// <summary>Colours of the title: unlocked and locked.</summary>
    public Color32 unlockedColor = Color32.White;
    public Color32 lockedColor = Color32.White;
    public Color32 lockedDescriptionColor = Color32.White;
    public Color32 descriptionColor = Color32.White;

    private bool initialized;

    public override void OnStart()
    {
        InitPerksIfNeeded();
        if (perksList.Count == 0) Log.Error("loadout perk slot has no perks: " + name, this);
        UpdateText();
    }

    /// <summary>The perks of the container's children, in child order, taken once.</summary>
    public void InitPerksIfNeeded()
    {
        if (initialized) return;
        initialized = true;
        if (perksContainer == null) return;
        foreach (var child in perksContainer.Children)
        {
            var perk = child.GetComponent<SurvivorSkill>();
            if (perk != null) perksList.Add(perk);
        }
    }

    public void ToggleItem()
    {
        InitPerksIfNeeded();
        Select(selectedIndex + 1 >= perksList.Count || selectedIndex < 0 ? 0 : selectedIndex + 1);
    }

    public void SelectPreviousPerk()
    {
        InitPerksIfNeeded();
        Select(selectedIndex <= 0 || selectedIndex >= perksList.Count ? perksList.Count - 1 : selectedIndex - 1);
    }

    private void Select(int index)
    {
        if (perksList.Count == 0) return;
        selectedIndex = index;
        UpdateText();
        Messenger.Broadcast(GameEvent.TOGGLED_LOADOUT_ENTITY, MessengerMode.RequireListener);
    }

    public SurvivorSkill? Selected
    {
        get
        {
            InitPerksIfNeeded();
            return selectedIndex >= 0 && selectedIndex < perksList.Count ? perksList[selectedIndex] : null;
        }
    }

    /// <summary>The chosen perk's id as shown, locked or not; "random" when the slot holds no perks.</summary>
    public string GetLoadoutId() => Selected?.GetLoadoutId() ?? LoadoutManager.STARTING_GEAR_ID_FOR_RANDOM;

    /// <summary>Whether the player's survivor level has unlocked the chosen perk.</summary>
    public bool HasOwnershipToSelectedPerk()
    {
        var perk = Selected;
        return perk != null && profile.GetSurvivalLevel() >= perk.GetRequiredSurvivorLevel();
    }

    /// <summary>Selects the perk with the id; an id no perk has leaves the selection as it is.</summary>
    public void SetSelectedPerkByLoadoutId(string? loadoutId)
    {
        InitPerksIfNeeded();
        for (var i = 0; i < perksList.Count; i++)
        {
            if (perksList[i].GetLoadoutId() != loadoutId) continue;
            selectedIndex = i;
            break;
        }
        UpdateText();
    }

    public void UpdateText()
    {
        if (currentItemText != null) currentItemText.text = Selected?.GetPerkTitle() ?? "";
        UpdateSkillInfo();
        UpdateLockedStatus();
    }

    public void UpdateSkillInfo()
    {
        if (perkDescription == null) return;
        var perk = Selected;
        if (perk == null) perkDescription.text = "";
        else if (HasOwnershipToSelectedPerk()) perkDescription.text = perk.GetPerkDescription();
        else perkDescription.text = LoadoutTexts.LockedPerk(perk.GetRequiredSurvivorLevel());
    }

    /// <summary>A locked perk's title and text are dimmed and red, so the slot reads as locked at a glance.</summary>
    public void UpdateLockedStatus()
    {
        var unlocked = Selected == null || HasOwnershipToSelectedPerk();
        if (currentItemText != null) currentItemText.color = unlocked ? unlockedColor : lockedColor;
        if (perkDescription != null) perkDescription.color = unlocked ? descriptionColor : lockedDescriptionColor;
    }
}
