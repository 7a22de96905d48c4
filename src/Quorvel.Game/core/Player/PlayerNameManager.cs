/*
 * Links the name widgets to the long-lived player profile, which owns the name. Edits reach the
 * profile at once, but saving waits until the player leaves the customization or options screen.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The survivor's name field: shows the profile's name and passes edits to it.</summary>
public sealed class PlayerNameManager : Component
{
    public Label? playerNameText;
    public InputField? playerNameInputField;
    public bool isInMainMenu = true;

    public override void OnStart()
    {
        if (!isInMainMenu) return;
        var shown = GetPlayerName();
        if (playerNameInputField != null) playerNameInputField.text = shown;
        if (playerNameText != null) playerNameText.text = shown;
    }

    /// <summary>
    /// Falls back to the default name while no profile is live.
    /// </summary>
    public string GetPlayerName() => StaticPlayerManager.Instance?.GetPlayerName() ?? StaticPlayerManager.DEFAULT_NAME;

    public void OnPlayerNameChange(string typed)
    {
        var p = StaticPlayerManager.Instance;
        if (p == null) return;
        p.SetPlayerName(typed);
        // Reads the name back instead of echoing the typed text, so the label shows what the
        // profile holds.
        if (playerNameText != null) playerNameText.text = p.GetPlayerName();
    }

    public void OnLeaveCharacterCustomizationScreen() => StaticPlayerManager.Instance?.Save();

    public void OnLeaveOptionsScreen() => StaticPlayerManager.Instance?.Save();
}
