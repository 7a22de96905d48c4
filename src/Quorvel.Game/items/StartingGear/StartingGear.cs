using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items.StartingGear;

/// <summary>
/// One gear set of the loadout: its items, each added at a quality rolled for it. The two placeholder sets,
/// none and random, add nothing themselves.
/// </summary>
public sealed class StartingGear : Component
{
    public const string ID_PREFIX = "Template";

    public string localeText = "";
    public string loadoutGearId = "";
    public bool isNone;
    public bool isRandom;
    /// <summary>Set on the copies the main menu's loadout shows, which need no items.</summary>
    public bool weAreNowInNewGameLoadout;
    public List<ProduceStartingGear> produceStartingGear = new();
    public int qualityDiceRoll = 1;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnCreated() => GenerateLoadoutId();

    public override void OnStart()
    {
        if (weAreNowInNewGameLoadout) return;
        if (produceStartingGear.Any(g => g.template == null))
            Log.Error("starting gear is null. It might be that 'weAreNowInNewGameLoadout' should be 'true' but its false: " + name, this);
    }

    /// <summary>"Template" and the object's name, blanks removed, in lower case: "templatefirestarterkit".</summary>
    public void GenerateLoadoutId() => loadoutGearId = MakeLoadoutId(sceneObject.name);

    public static string MakeLoadoutId(string objectName) =>
        (ID_PREFIX + objectName).Replace(" ", "", StringComparison.Ordinal).ToLowerInvariant();

    public string GetLoadoutGearId() => loadoutGearId;
    public string GetLoadoutId() => loadoutGearId;
    public string GetGearName() => translator.Translate(localeText);

    /// <summary>Adds every item of the set; on hard and very hard each roll is one lower and some come ruined.</summary>
    public void ProduceStartingGear(bool isEliteDifficulty, bool isUltimateDifficulty)
    {
        if (isNone || isRandom) return;
        var harder = isEliteDifficulty || isUltimateDifficulty;
        foreach (var gear in produceStartingGear)
        {
            qualityDiceRoll = RollDiceFromOneToSix();
            if (harder) qualityDiceRoll--;
            if (harder && gear.isRuinedOnEliteAndUltimateDifficulty) qualityDiceRoll = 0;
            var template = gear.template;
            if (template == null) continue;
            if (qualityDiceRoll <= 0)
            {
                if (gear.isAtLeastPoorOnUltimateDifficulty) template.IncreasePoorAmountBy(gear.amount);
                else template.IncreaseDecayedAmountBy(1);
            }
            else if (qualityDiceRoll == 1) template.IncreasePoorAmountBy(gear.amount);
            else if (qualityDiceRoll == 2) template.IncreaseGoodAmountBy(gear.amount);
            else template.IncreaseGreatAmountBy(gear.amount);
        }
    }

    public int RollDiceFromOneToThree() => SharedRandom.Range(1, 4);
    public int RollDiceFromOneToSix() => SharedRandom.Range(1, 7);
}
