using Quorvel.Engine;

namespace Quorvel.Game.Presentation;

/// <summary>The continue button takes presses only while a saved game is on disk.</summary>
public sealed class ContinueAvailability : Component
{
    public const string SAVE_FILE = "/quorvelV2.json";
    public const string OLD_SAVE_FILE = "/quorvel.json";

    public override void OnStart()
    {
        var button = GetComponent<Button>();
        if (button == null) return;
        var files = Runtime.Current.Files;
        button.interactable = files.Exists(SAVE_FILE) || files.Exists(OLD_SAVE_FILE);
    }
}
