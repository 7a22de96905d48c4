using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>One line: the survivor's name and level.</summary>
public sealed class ShowPlayerNameAndRating : Component
{
    public Label? nameAndRatingUI;
    public string playerName = "";
    public int survivalLevel = -1;

    public override void OnCreated() => nameAndRatingUI ??= GetComponent<Label>();

    public override void OnFrame()
    {
        var p = StaticPlayerManager.Instance;
        if (p == null) return;
        var currentName = p.GetPlayerName();
        var level = p.GetSurvivalLevel();
        if (currentName == playerName && level == survivalLevel) return;
        playerName = currentName;
        survivalLevel = level;
        if (nameAndRatingUI != null)
        {
            nameAndRatingUI.text = playerName + " / LEVEL " + level.ToString(CultureInfo.InvariantCulture) + " SURVIVOR";
        }
    }
}
