using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Assess;

/// <summary>
/// On a frozen lake in the mountains there is nothing to build a shelter on and no wood to gather: both
/// buttons turn unusable, each with an X over it, until the survivor walks off the ice.
/// </summary>
public sealed class FrozenLakeManager : Component
{
    public Button shelterButton = null!;
    public Button getWoodButton = null!;
    public SceneObject shelterButtonDisabledXGO = null!;
    public SceneObject getWoodButtonDisabledXGO = null!;
    public CampsiteResource? frozenLakeResource;
    public ScenarioManager? scenarioManager;

    public override void OnStart()
    {
        ShowButtons();
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateLakeHarshness);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateLakeHarshness);
    }

    public bool AreaHasFrozenLake() => frozenLakeResource != null && frozenLakeResource.GetValue() != 0;

    public void ShowButtons() => Set(usable: true);

    public void HideButtons() => Set(usable: false);

    private void Set(bool usable)
    {
        shelterButton.interactable = usable;
        getWoodButton.interactable = usable;
        shelterButtonDisabledXGO.SetActive(!usable);
        getWoodButtonDisabledXGO.SetActive(!usable);
    }

    public void UpdateLakeHarshness()
    {
        if (scenarioManager == null || !scenarioManager.IsGrizzlyMountainsScenario()) return;
        if (AreaHasFrozenLake()) HideButtons();
        else ShowButtons();
    }
}
