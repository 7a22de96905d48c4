/*
 * Holds the names and amounts that the special uses work with, read as one content record. Shipped
 * fetches the shared record or builds an empty one, so callers get an instance either way.
 * Validate then tests the names against the content index, walking Items for the single item names
 * and taking lists, afflictions, perks and pages separately.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.Items.Use;

/// <summary>
/// content/items/uses/use_effects.json: the items, afflictions, perks and lists the special uses are given,
/// the handbook's pages and where reading starts. Items are named by objectName, afflictions by name,
/// perks by loadout id; the handbook's pages are texts of the text rows.
/// </summary>
public sealed class UseEffectsContent : IContentRecord
{
    public const string FileName = "content/items/uses/use_effects.json";

    public int survivalHandbookCurrentPageIndex;
    [ContentRequired] public List<string> survivalHandbookPages = new();
    public int wildHerbCuresHowMuch = 25;
    /// <summary>
    /// Hours of severity one bandage takes off; holding the medic perk multiplies them by four, so
    /// 25 becomes 100, and severity stops at 0.
    /// </summary>
    public int bandageCuresHowMuch = 25;

    public string mud = "";
    public string safeWater = "";
    public string unsafeWater = "";
    public string dirtyWater = "";
    public string waterFilterBark = "";
    public string clothPiece = "";
    public string ductTape = "";
    public string tribalMask = "";
    public string portableWaterDistiller = "";
    public string redWater = "";
    /// <summary>
    /// Used for zeroing sights only when the rifle names no ammo of its own.
    /// </summary>
    public string rifleAmmo = "";
    public string rope = "";
    public string edibleMeat = "";
    public string saltedMeat = "";
    public string suitcase = "";
    /// <summary>The emptied suitcase the survivor keeps: the suitcase's ruined twin.</summary>
    public string suitcaseRuined = "";
    public string suitcaseAlwaysLoot = "";
    /// <summary>
    /// Order matters: the find chance starts at 20, drops 5 after a find and gains 5 after a miss,
    /// so miss, miss, find draws at 20, 25 and 30.
    /// </summary>
    public List<string> suitcaseLoot = new();

    public string poisonedAffliction = "";
    public string scentMask = "";
    /// <summary>
    /// Order is priority: a bandage treats just the first of these the survivor has, while a herb
    /// treats all of its own list.
    /// </summary>
    public List<string> bandageCuresAfflictions = new();
    public List<string> wildHerbsUseCuresAfflictions = new();

    public string medicPerk = "";
    public string frogBarometer = "";

    /// <summary>
    /// The fallback has blank names and empty lists, and is built anew on each call that finds no
    /// shared record.
    /// </summary>
    public static UseEffectsContent Shipped(LogService log) => GameContent.Shared<UseEffectsContent>(FileName, log) ?? new UseEffectsContent();

    /// <summary>
    /// A new single-item field must be added here too, or Validate passes over it.
    /// </summary>
    public IEnumerable<(string member, string objectName)> Items()
    {
        yield return (nameof(mud), mud);
        yield return (nameof(safeWater), safeWater);
        yield return (nameof(unsafeWater), unsafeWater);
        yield return (nameof(dirtyWater), dirtyWater);
        yield return (nameof(waterFilterBark), waterFilterBark);
        yield return (nameof(clothPiece), clothPiece);
        yield return (nameof(ductTape), ductTape);
        yield return (nameof(tribalMask), tribalMask);
        yield return (nameof(portableWaterDistiller), portableWaterDistiller);
        yield return (nameof(redWater), redWater);
        yield return (nameof(rifleAmmo), rifleAmmo);
        yield return (nameof(rope), rope);
        yield return (nameof(edibleMeat), edibleMeat);
        yield return (nameof(saltedMeat), saltedMeat);
        yield return (nameof(suitcase), suitcase);
        yield return (nameof(suitcaseRuined), suitcaseRuined);
        yield return (nameof(suitcaseAlwaysLoot), suitcaseAlwaysLoot);
    }

    public void Validate(ContentIndex index, ContentReport report)
    {
        foreach (var (member, objectName) in Items())
        {
            if (objectName.Length == 0) report.Error(member + " names no item");
            else index.Check(report, ContentKinds.Item, objectName, member);
        }
        // Items has already checked this name as an item; it must also be of the ruined kind.
        index.Check(report, ContentKinds.RuinedItem, suitcaseRuined, nameof(suitcaseRuined));
        index.CheckAll(report, ContentKinds.Item, suitcaseLoot, nameof(suitcaseLoot));
        AfflictionIds.Check(index, report, new[] { poisonedAffliction }, nameof(poisonedAffliction));
        AfflictionIds.Check(index, report, new[] { scentMask }, nameof(scentMask));
        AfflictionIds.Check(index, report, bandageCuresAfflictions, nameof(bandageCuresAfflictions));
        AfflictionIds.Check(index, report, wildHerbsUseCuresAfflictions, nameof(wildHerbsUseCuresAfflictions));
        index.Check(report, ContentKinds.Perk, medicPerk, nameof(medicPerk));
        index.Check(report, ContentKinds.Perk, frogBarometer, nameof(frogBarometer));
        index.CheckAll(report, ContentKinds.Text, survivalHandbookPages, nameof(survivalHandbookPages));
        // Five pages allow 0 to 4; with no pages Math.Max still allows 0, the default.
        if (survivalHandbookCurrentPageIndex < 0 || survivalHandbookCurrentPageIndex >= Math.Max(1, survivalHandbookPages.Count))
            report.Error($"{nameof(survivalHandbookCurrentPageIndex)} {survivalHandbookCurrentPageIndex} is not a page of the handbook");
    }
}
