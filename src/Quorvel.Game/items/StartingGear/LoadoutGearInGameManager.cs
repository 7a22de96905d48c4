/*
 * Holds a copy of the six loadout ids, taken from the profile when StartingGearManager begins a
 * new game's gear.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Items.StartingGear;

/// <summary>The loadout as the new game found it: the three gear choices and the three perks.</summary>
public sealed class LoadoutGearInGameManager : Component
{
    public string loadoutStarterGear01 = "";
    public string loadoutStarterGear02 = "";
    public string loadoutStarterGear03 = "";
    public string perk01 = "";
    public string perk02 = "";
    public string perk03 = "";
    public ILoadoutProfile profile = LiveLoadoutProfile.Instance;

    /// <summary>
    /// Until this runs the ids are empty; afterwards a changed profile choice does not show here
    /// unless it is called again.
    /// </summary>
    public void InitLoadOutGearDataWhenNewGameBegins()
    {
        loadoutStarterGear01 = profile.loadoutStarterGear01;
        loadoutStarterGear02 = profile.loadoutStarterGear02;
        loadoutStarterGear03 = profile.loadoutStarterGear03;
        perk01 = profile.loadoutPerk01;
        perk02 = profile.loadoutPerk02;
        perk03 = profile.loadoutPerk03;
    }
}
