using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Presentation.Pause;

/// <summary>
/// The hint that points to the pause menu: shown at the start of a game until the player has opened the menu
/// once, and at every start of the lake scenario, where new players learn; gone with the first hour that passes.
/// </summary>
public sealed class ShowPauseInfoOnce : Component
{
    public bool hasSeenPauseInformation;
    public ScenarioManager? scenarioManager;
    public SceneObject? pauseInfoGO;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the pause hint found no event hub; it stays hidden", this);
            pauseInfoGO?.SetActive(false);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(Hide);
    }

    private void OnGameStarts()
    {
        hasSeenPauseInformation = StaticPlayerManager.Instance?.GetHasSeenPauseInformation() ?? false;
        var lake = scenarioManager?.IsPikeLakeScenario() ?? false;
        pauseInfoGO?.SetActive(lake || !hasSeenPauseInformation);
    }

    public void OpenedPauseMenu() => Hide();

    private void Hide() => pauseInfoGO?.SetActive(false);
}
