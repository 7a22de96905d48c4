using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>On each main-menu visit: take back larger totals from the settings store, then write the copy again.</summary>
public sealed class PlayerPreferencesManager : Component
{
    public override void OnStart()
    {
        var p = StaticPlayerManager.Instance;
        if (p == null) return;
        p.LoadPlayerPreferencesInMainMenu();
        p.SavePlayerPreferencesInMainMenu();
    }
}
