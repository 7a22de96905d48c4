/*
 * At start, reads the perk id saved for one of three slots, picked by the flags, and hands it to
 * the slot's LoadoutSkillManager.
 */
using Quorvel.Engine;
using Quorvel.Game.Items.StartingGear;

namespace Quorvel.Game.Items;

/// <summary>Puts a perk slot on the perk the profile chose last time for that slot.</summary>
public sealed class LoadoutSkillSelector : Component
{
    public bool isPerk01;
    public bool isPerk02;
    public bool isPerk03;
    public LoadoutSkillManager? skillManager;
    public ILoadoutProfile profile = LiveLoadoutProfile.Instance;

    public override void OnStart()
    {
        if (skillManager == null)
        {
            Log.Error("loadout skill selector has no perk slot", this);
            return;
        }
        string id;
        // The flags are tested in order, so the first one set wins.
        if (isPerk01) id = profile.loadoutPerk01;
        else if (isPerk02) id = profile.loadoutPerk02;
        else if (isPerk03) id = profile.loadoutPerk03;
        else
        {
            Log.Error("loadoutskill selector must have value selected", this);
            return;
        }
        // This call fills the perk list itself, so it works even before the slot's own OnStart.
        skillManager.SetSelectedPerkByLoadoutId(id);
    }
}
