using Quorvel.Engine;
using Quorvel.Game.Items.StartingGear;

namespace Quorvel.Game.Items;

/// <summary>Puts a gear slot on the set the profile chose last time for that slot.</summary>
public sealed class LoadoutGearSelector : Component
{
    public bool gear01;
    public bool gear02;
    public bool gear03;
    public LoadoutItemManager? gearManager;
    public ILoadoutProfile profile = LiveLoadoutProfile.Instance;

    public override void OnStart()
    {
        if (gearManager == null)
        {
            Log.Error("loadout gear selector has no gear slot", this);
            return;
        }
        var id = gear03 ? profile.loadoutStarterGear03 : gear02 ? profile.loadoutStarterGear02 : profile.loadoutStarterGear01;
        gearManager.SetSelectedGearByLoadoutId(id);
    }
}
