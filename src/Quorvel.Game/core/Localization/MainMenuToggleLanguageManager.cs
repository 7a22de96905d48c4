using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The main menu's language button: the same switch as the options screen's.</summary>
public sealed class MainMenuToggleLanguageManager : Component
{
    public OptionsEventManager? optionsEventManager;

    public void ToggleLanguageFromMainMenu()
    {
        if (optionsEventManager == null)
        {
            Log.Error("main menu language button has no options screen", this);
            return;
        }
        optionsEventManager.ToggleLanguage();
    }
}
