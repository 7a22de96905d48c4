/*
 * Polls name, level and language every frame and rebuilds the line only when one of the three
 * differs from the values last used. While there is no player the label keeps its text.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>One line: the survivor's name and level.</summary>
public sealed class ShowPlayerNameAndRating : Component
{
    public Label? nameAndRatingUI;
    public string playerName = "";
    public int survivalLevel = -1;

    // A language change rewrites the line on the next frame.
    private int cachedLanguage = -1;

    public override void OnCreated() => nameAndRatingUI ??= GetComponent<Label>();

    public override void OnFrame()
    {
        var p = StaticPlayerManager.Instance;
        if (p == null) return;
        var currentName = p.GetPlayerName();
        var level = p.GetSurvivalLevel();
        var language = Loca.CurrentLanguageId;
        // Language has to be compared too, because the title is translated and changes while name
        // and level stay the same.
        if (currentName == playerName && level == survivalLevel && language == cachedLanguage) return;
        playerName = currentName;
        survivalLevel = level;
        cachedLanguage = language;
        if (nameAndRatingUI != null) nameAndRatingUI.text = playerName + " / " + SurvivorLevelTexts.Title(level);
    }
}
