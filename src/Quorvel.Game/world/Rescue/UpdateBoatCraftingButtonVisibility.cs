using Quorvel.Engine;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.World.Rescue;

/// <summary>The airboat's button, shown every frame exactly where the wrecked boat lies.</summary>
public sealed class UpdateBoatCraftingButtonVisibility : Component
{
    public CampsiteResource? swampBoat;
    public SceneObject? repairBoatButtonGO;

    public override void OnFrame()
    {
        var shown = (swampBoat?.GetValue() ?? 0) > 0;
        if (repairBoatButtonGO != null && repairBoatButtonGO.activeSelfFlag != shown) repairBoatButtonGO.SetActive(shown);
    }
}
