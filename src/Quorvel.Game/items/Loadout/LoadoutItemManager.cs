using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items.StartingGear;
using GearSet = Quorvel.Game.Items.StartingGear.StartingGear;

namespace Quorvel.Game.Items;

/// <summary>One gear slot of the loadout: cycles through its gear sets and shows the chosen set's name.</summary>
public sealed class LoadoutItemManager : Component
{
    public GearSet[] gear = Array.Empty<GearSet>();
    public int selectedIndex;
    public Label? currentItemText;

    public override void OnStart()
    {
        if (gear.Length == 0) Log.Error("loadout gear slot has no gear sets: " + name, this);
        UpdateText();
    }

    /// <summary>The next set, from the last back to the first.</summary>
    public void ToggleItem() => Select(selectedIndex + 1 >= gear.Length || selectedIndex < 0 ? 0 : selectedIndex + 1);

    /// <summary>The previous set, from the first round to the last.</summary>
    public void SelectPreviousItem() => Select(selectedIndex <= 0 || selectedIndex >= gear.Length ? gear.Length - 1 : selectedIndex - 1);

    private void Select(int index)
    {
        if (gear.Length == 0) return;
        selectedIndex = index;
        UpdateText();
        Messenger.Broadcast(GameEvent.TOGGLED_LOADOUT_ENTITY, MessengerMode.RequireListener);
    }

    public GearSet? Selected => selectedIndex >= 0 && selectedIndex < gear.Length ? gear[selectedIndex] : null;

    /// <summary>The chosen set's id; "templatenone" when the slot holds no sets.</summary>
    public string GetLoadoutId() => Selected?.GetLoadoutGearId() ?? StartingGearManager.ID_NONE;

    /// <summary>Selects the set with the id; an id no set has leaves the selection as it is.</summary>
    public void SetSelectedGearByLoadoutId(string? loadoutId)
    {
        for (var i = 0; i < gear.Length; i++)
        {
            if (gear[i].GetLoadoutGearId() != loadoutId) continue;
            selectedIndex = i;
            break;
        }
        UpdateText();
    }

    public void UpdateText()
    {
        if (currentItemText != null) currentItemText.text = (Selected?.GetGearName() ?? "").ToUpperInvariant();
    }
}
