namespace Quorvel.Game.Core;

// The player's own choices reach the player file as they are made, and the whole profile when the application closes.
public sealed partial class StaticPlayerManager
{
    /// <summary>Set once the player file has been read; before that a write would replace the file with a blank profile.</summary>
    public bool profileRead;

    // The choices as last written, compared every frame so that a change made anywhere is written at once.
    private ProfileChoices writtenChoices;

    public override void OnApplicationQuit()
    {
        if (profileRead) Save();
    }

    private void WriteChangedChoices()
    {
        if (profileRead && !CurrentChoices().Equals(writtenChoices)) Save();
    }

    private ProfileChoices CurrentChoices() => new(survivorName, voice, portraitStyle, portraitId, usedLevelUpgrade,
        loadoutPerk01, loadoutPerk02, loadoutPerk03, loadoutStarterGear01, loadoutStarterGear02, loadoutStarterGear03, companion, companionName);

    /// <summary>
    /// What the player sets in the profile. The lifetime totals grow with play, and the pause hint's flag with the
    /// pause menu: those are written at the usual moments.
    /// </summary>
    private readonly record struct ProfileChoices(string name, int voice, int portraitStyle, int portraitId, int usedLevelUpgrade,
        string perk01, string perk02, string perk03, string gear01, string gear02, string gear03,
        int companion, string companionName);
}
