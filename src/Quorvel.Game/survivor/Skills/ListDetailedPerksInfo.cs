using System.Globalization;
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Survivor.Skills;

/// <summary>The perks screen: every perk with the level that unlocks it, from the lowest level up.</summary>
public sealed class ListDetailedPerksInfo : Component
{
    public const string TEXT_REQUIRED_LEVEL_OPEN = " (";
    public const string TEXT_REQUIRED_LEVEL_CLOSE = ")\n";
    public const string TEXT_BLOCK_END = "\n\n";

    public SurvivorSkill[] perks = Array.Empty<SurvivorSkill>();
    public SurvivorSkill[] sortedPerks = Array.Empty<SurvivorSkill>();
    public Label? perksContentText;
    public string perksText = "";
    public string description = "";
    public ITranslator translator = LocaTranslator.Instance;
    /// <summary>Told after the text is rebuilt (the screen sizes its label to it).</summary>
    public Action? onTextChanged;

    public override void OnStart() => UpdatePerksUI();

    public void UpdatePerksUI()
    {
        if (perks.Length == 0) perks = scene.FindAll<SurvivorSkill>().ToArray();
        // Highest level first, each block put in front of the text so far: the text reads lowest first.
        sortedPerks = perks.OrderByDescending(p => p.requiredSurvivalLevel).ToArray();
        var requiredLevel = translator.Translate(SkillTexts.REQUIRED_LEVEL);
        perksText = "";
        foreach (var perk in sortedPerks)
        {
            if (perk.isRandom || perk.isNone) continue;
            description = perk.GetDetailedDescription();
            var block = new StringBuilder()
                .Append(perk.GetPerkTitle())
                .Append(TEXT_REQUIRED_LEVEL_OPEN).Append(requiredLevel).Append(' ')
                .Append(perk.requiredSurvivalLevel.ToString(CultureInfo.InvariantCulture))
                .Append(TEXT_REQUIRED_LEVEL_CLOSE)
                .Append(description)
                .Append(TEXT_BLOCK_END);
            perksText = block + perksText;
        }
        if (perksContentText != null) perksContentText.text = perksText;
        onTextChanged?.Invoke();
    }
}
