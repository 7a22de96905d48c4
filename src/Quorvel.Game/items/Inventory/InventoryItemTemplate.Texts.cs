/*
 * Builds player-facing strings from the template's authored fields and held counts, on demand.
 * Names and descriptions go through PickLanguage, and condition texts are chosen by
 * ConditionFamily and then translated by Localized. Names, percentages, yields, repair needs and
 * amounts are kept in cache fields declared in the class's other half, so a later change to their
 * source shows only once the cache is reset; the amount texts alone renew themselves, when
 * totalAmount changes. Descriptions and condition texts are worked out anew on each call.
 */
using System.Globalization;
using System.Text;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using static Quorvel.Game.Items.ItemConditionTexts;

namespace Quorvel.Game.Items;

// The texts a template shows: its string id, display name and description, condition texts,
// effect percentages, harvest yields, repair needs and its name with the amount.
public sealed partial class InventoryItemTemplate
{
    /// <summary>Turns the condition texts into the player's language.</summary>
    public ITranslator translator = LocaTranslator.Instance;

    /// <summary>
    /// OnCreated normally makes the id; this makes it for a caller that comes earlier, such as
    /// another template listing its harvest.
    /// </summary>
    public string GetTemplateId()
    {
        if (!generatedTemplateId) GenerateTemplateId();
        return itemTemplateId;
    }

    /// <summary>The object's name lower-cased with every blank removed.</summary>
    public void GenerateTemplateId()
    {
        var objectName = sceneObject != null ? sceneObject.name : "";
        itemTemplateId = MakeTemplateId(objectName);
        // Set even when the id came out empty, so GetTemplateId does not log the same error on
        // each call.
        generatedTemplateId = true;
        if (itemTemplateId.Length == 0) Quorvel.Engine.Log.Error("template id is empty for: " + objectName, this);
        else if (itemTemplateId.Length < 2) Quorvel.Engine.Log.Error("template id is too short for: " + objectName, this);
    }

    /// <summary>
    /// "Raw Meat Template" becomes "rawmeattemplate". The invariant culture keeps ids the same on
    /// every machine; only the plain blank is removed, not tabs.
    /// </summary>
    public static string MakeTemplateId(string objectName) =>
        objectName.ToLowerInvariant().Replace(" ", "", StringComparison.Ordinal);

    /// <summary>The display name: upper case, in the current language with English as fallback, kept for the scene.</summary>
    public string GetItemName()
    {
        // A name of one letter or none does not count as cached and is picked again on each call.
        // A cached name outlives a change of language.
        if (cachedItemNameUpper.Length > 1) return cachedItemNameUpper;
        var picked = PickLanguage(itemName, itemNameFI, itemNameES, itemNamePTBR);
        cachedItemNameUpper = picked.ToUpperInvariant();
        return cachedItemNameUpper;
    }

    public string GetTitle() => GetItemName();

    /// <summary>The description in the current language, English when that language has none.</summary>
    public string GetDescription() => PickLanguage(itemDescription, itemDescriptionFI, itemDescriptionES, itemDescriptionPTBR);

    /// <summary>Replaces the description at run time; the new text stands in every language.</summary>
    public void SetDescription(string description)
    {
        // All four are written because PickLanguage would otherwise go on showing the old
        // translation.
        itemDescription = description;
        itemDescriptionFI = description;
        itemDescriptionES = description;
        itemDescriptionPTBR = description;
    }

    public string GetUseActionText() => translator.Translate(useActionLocale);

    private static string PickLanguage(string english, string finnish, string spanish, string portuguese)
    {
        var picked = LanguageSource.Current.currentLanguageId switch
        {
            Loca.LANGUAGE_FINNISH => finnish,
            Loca.LANGUAGE_SPANISH => spanish,
            Loca.LANGUAGE_PORTUGUESE => portuguese,
            _ => english,
        };
        // A translation of one character or none counts as missing, so an unfilled field falls
        // back to English.
        return picked.Length > 1 ? picked : english;
    }

    public string GetConditionText()
    {
        // A ruined item tells why it was ruined, if a reason longer than two characters is stored;
        // otherwise it goes by quality like the rest.
        if (isRuined && itemDecayReasonText.Length > 2) return Localized(itemDecayReasonText, translator);
        var best = GetQualityLevelOfBestItem();
        return Localized(ConditionFamily(best, best, includeRifle: false), translator);
    }

    /// <summary>The item panel's condition: the worst quality held picks clothing's text, 0 means ruined.</summary>
    public string GetConditionTextBasedOnValue(int condition)
    {
        if (condition == RUINED_QUALITY) return Localized(TEXT_RUINED, translator);
        return Localized(ConditionFamily(GetQualityLevelOfBestItem(), condition, includeRifle: true), translator);
    }

    /// <summary>
    /// The first matching family wins, so the order of the tests matters: a knife that also
    /// restores calories reads as food. Only clothing with includeRifle set looks at passed; the
    /// other families go by best. With best 3 and passed 1, the panel shows "Needs stitching." for
    /// clothing but "Sharp." for a knife.
    /// </summary>
    private string ConditionFamily(int best, int passed, bool includeRifle)
    {
        if (poisonousOdds > 0 || increaseCalories > 0) return ByQuality(best, TEXT_FRESH, TEXT_QUITE_FRESH, TEXT_MIGHT_SPOIL_SOON);
        if (isKnife) return ByQuality(best, TEXT_SHARP, TEXT_QUITE_SHARP, TEXT_DULL);
        if (isClothingCategory)
        {
            // Without includeRifle clothing follows the best quality, and good reads "Worn but
            // sturdy."; on the panel good reads "Good durability."
            if (!includeRifle) return ByQuality(best, TEXT_GREAT_DURABILITY, TEXT_WORN_BUT_STURDY, TEXT_NEEDS_STITCHING);
            return passed switch
            {
                POOR_QUALITY => TEXT_NEEDS_STITCHING,
                GOOD_QUALITY => TEXT_GOOD_DURABILITY,
                GREAT_QUALITY => TEXT_GREAT_DURABILITY,
                _ => TEXT_EMPTY,
            };
        }
        if (isDeadAnimal) return ByQuality(best, TEXT_WELL_PRESERVED, TEXT_DECENTLY_PRESERVED, TEXT_MIGHT_SPOIL_SOON);
        if (isMud) return ByQuality(best, TEXT_CLUMPY, TEXT_SOMEWHAT_CLUMPY, TEXT_QUITE_DRY);
        if (isBurningTorch) return ByQuality(best, TEXT_BURNS_MANY_HOURS, TEXT_BURNS_FOR_HOURS, TEXT_BURNS_OUT_SOON);
        if (includeRifle && isRifle) return ByQuality(best, TEXT_RIFLE_GREAT, TEXT_RIFLE_GOOD, TEXT_RIFLE_POOR);
        // Stands after the special families, so it only keeps the general durability texts off a
        // ruined item.
        if (isRuined) return TEXT_EMPTY;
        // An item that never decays cannot be said to break soon, so its poor text is "Poor
        // durability."
        return ByQuality(best, TEXT_GREAT_DURABILITY, TEXT_GOOD_DURABILITY, decayNever ? TEXT_POOR_DURABILITY : TEXT_MIGHT_BREAK);
    }

    private static string ByQuality(int quality, string great, string good, string poor) => quality switch
    {
        GREAT_QUALITY => great,
        GOOD_QUALITY => good,
        POOR_QUALITY => poor,
        _ => TEXT_EMPTY,
    };

    /// <summary>The description and the condition text; a potentially poisonous item keeps its condition to itself.</summary>
    public string GetDescriptionWithCondition()
    {
        var description = GetDescription();
        // Goes by the odds, not by isPotentiallyPoisonous, so the player gets no freshness hint on
        // a risky item.
        return poisonousOdds > 0 ? description : description + TEXT_SPACE + GetConditionText();
    }

    // Effect percentages: the attribute points divided by 100, a fraction raised to the next whole number.
    public int GetIncreaseConditionPercentInt() => Percent(increaseCondition, ref cachedIncreaseConditionPercent);
    public int GetIncreaseStaminaPercentInt() => Percent(increaseStamina, ref cachedIncreaseStaminaPercent);
    public int GetIncreaseHydrationPercentInt() => Percent(increaseHydration, ref cachedIncreaseHydrationPercent);
    public int GetReduceHydrationPercentInt() => Percent(reduceHydration, ref cachedReduceHydrationPercent);

    /// <summary>
    /// Each getter passes its own cache field by reference, and -1 means not worked out yet. 250
    /// points give 2.5 and so 3; dividing by 100 instead of 100.0 would cut it to 2 before the
    /// rounding.
    /// </summary>
    private static int Percent(int points, ref int cache)
    {
        if (cache == -1) cache = (int)Math.Ceiling(points / 100.0);
        return cache;
    }

    /// <summary>What a harvest surely gives, as "2 RAW MEAT, 1 PELT"; possible products are not listed.</summary>
    public string GetHarvestYields()
    {
        if (!actionHarvest) return TEXT_EMPTY;
        if (cachedHarvestYields.Length > 0) return cachedHarvestYields;
        // The list keeps the order in which products first appear, while the dictionary counts
        // repeats: meat, pelt, meat gives 2 meat, then 1 pelt.
        var order = new List<string>();
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var product in harvestingProduces)
        {
            if (product == null) continue;
            var id = product.GetTemplateId();
            if (!counts.TryGetValue(id, out var count))
            {
                order.Add(id);
                cachedItemNames[id] = product.GetItemName();
            }
            counts[id] = count + 1;
        }
        var text = string.Join(", ", order.Select(id => counts[id].ToString(CultureInfo.InvariantCulture) + TEXT_SPACE + cachedItemNames[id]));
        // An empty result is not kept, so products added later are still picked up.
        if (text.Length > 0) cachedHarvestYields = text;
        return text;
    }

    /// <summary>
    /// Lists each part by name without counting, so two pieces of the same cloth appear twice. Null
    /// parts are skipped, and an empty result is built again next time.
    /// </summary>
    public string GetRepairNeeds()
    {
        if (!canBeRepaired) return TEXT_EMPTY;
        if (repairNeeds.Length > 0) return repairNeeds;
        repairNeedsList.Clear();
        foreach (var part in repairingConsumes)
        {
            if (part != null) repairNeedsList.Add(part.GetItemName());
        }
        var text = string.Join(", ", repairNeedsList);
        if (text.Length > 0) repairNeeds = text;
        return text;
    }

    public string GetImproveNeeds() => GetRepairNeeds();

    public string GetTitleAndAmountAsString()
    {
        RefreshAmountTexts();
        return cachedTitleAndAmountText;
    }

    public string GetTotalAmountAsString()
    {
        RefreshAmountTexts();
        return cachedTotalAmountText;
    }

    /// <summary>
    /// Both amount texts are rebuilt together when totalAmount differs from the last one shown.
    /// cachedTotalAmount starts at -1, so a count of 0 is also built the first time. Counts changed
    /// without RecountTotal do not show here.
    /// </summary>
    private void RefreshAmountTexts()
    {
        if (totalAmount == cachedTotalAmount) return;
        cachedTotalAmount = totalAmount;
        cachedTotalAmountText = totalAmount.ToString(CultureInfo.InvariantCulture);
        cachedTitleAndAmountText = new StringBuilder(GetItemName()).Append(' ').Append(cachedTotalAmountText).ToString();
    }
}
