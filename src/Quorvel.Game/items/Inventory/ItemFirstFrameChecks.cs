/*
 * Tests one finished template against the catalogue's rules and logs what it finds. Run reads the
 * template's own flags and follows its decay, repair and harvest links into other templates, so
 * those links must be set before it is called. The tests do not stop at the first failure, and
 * some overlap, so one wrong link can give several lines. Most messages go through the local Fail,
 * which adds the object's name.
 */
using Quorvel.Engine;
using static Quorvel.Game.Items.ItemCreationChecks;

namespace Quorvel.Game.Items;

/// <summary>
/// The catalogue checks a template runs on its first frame, once every kind exists: the links between
/// a kind and its ruined twin, decay options, repair and harvest lists, weapons and sharpening.
/// Each broken rule is one error line and changes nothing.
/// </summary>
public static class ItemFirstFrameChecks
{
    public static void Run(InventoryItemTemplate t)
    {
        // Without a scene object the name is empty, and messages then end without one.
        var name = t.sceneObject != null ? t.sceneObject.name : "";
        void Fail(string message) => Log.Error(message + name, t);
        // The two placeholder kinds skip only the tests that mention this flag; the others apply
        // to them as well.
        var placeholder = t.isNothing || t.isBarehands;

        if (t.canBeSharpened && t.canBeRepaired) Fail("item can be both sharpened and repaired, maybe not good...");
        // Logged for any positive amount, whatever useReducesResource holds.
        if (t.useReducesResourceBy > 0) Log.Error(name + " ....... use reduces some resource", t);
        if (t.isFireStarterTool && t.startFireClip.Length == 0) Fail("isFireStarterTool has NULL startFireClip: ");
        foreach (var part in t.repairingConsumes)
        {
            if (part.isStrongRope) Fail("strong rope consumed by: ");
        }
        // Zero passes as a number; only negative ones, such as the default -1, count as missing.
        if (t.unlocksAchievementId < 0 && (t.unlocksAchievement || t.useItemToUnlockAchievement))
            Fail("ACHIEVEMENT unlocks, but there's no KEY... this is wrong: ");
        if (t.isRuined && t.increasesCarrySpaceBy > 0) Fail("ruined item carry space is wrong, check also the non-ruined item! ");
        if (t.isRuined && !t.decayNever) Fail("ruined items DECAY!!! must have 'decayNever' TRUE, this one has it false: ");
        // Applies only when decayNever is true, so a ruined item gets either this line or the one
        // before, not both.
        if (t.isRuined && t.decayNever && (t.decayEveryNight || t.decayWhenResting || t.decayAfterTravel || t.decayWhenUsing || t.decayEveryFewNights))
            Fail("ruined items DECAY!!! must have 'decayNever' TRUE, this one has other decay options true...: ");
        // decayFood, decayWhenHunting and decaysVeryLikelyWhenHunting are not counted, so an item
        // with only those is reported.
        if (!t.decayNever && !t.decayEveryNight && !t.decayWhenResting && !t.decayAfterTravel && !t.decayWhenUsing && !t.decayEveryFewNights)
            Fail("item must have some decay option selected! ");
        foreach (var product in t.harvestingProduces)
        {
            if (product.isNothing) Fail("harvesting produces is NULL, which is wrong! fix item template: ");
            if (product.isStrongRope) Fail("harvesting produces TEMPLATESTRONGROPE, which is wrong! fix item template and change to ROPE: ");
        }
        if (t.repairingConsumes.Count > 0 && !t.canBeRepaired)
            Fail("item cannot be repaired BUT REPAIR CONSUMES STUFF, add canBeRepaired flag to TRUE! ");
        // With the test before it, this holds canBeRepaired and a non-empty input list to the same
        // answer.
        if (t.repairingConsumes.Count == 0 && t.canBeRepaired)
            Fail("item can be repaired BUT REPAIR CONSUMES NOTHING, add canBeRepaired flag to FALSE! ");
        // Zero is also what a record gets when it leaves the id out.
        if (t.uniqueId == 0) Fail("game object unique ID is zero, this is wrong: ");
        if (t.isRuined && !IsNothing(t.decayProduces)) Fail("decay produces must be NOTHING on ruined items: ");
        // Follows the round trip: the repaired item must decay back into an item with this one's
        // name. A repaired item with no decay link fails too.
        if (t.isRuined && t.repairProduces != null && t.repairProduces.decayProduces?.GetItemName() != t.GetItemName())
            Fail("ruined item REPAIR produces wrong item (or non-ruined repair produces wrong item): ");
        // A usable item repairs into itself, compared here by object name and further down by
        // template id, so one wrong link can log twice.
        if (!t.isRuined && t.repairProduces != null && t.repairProduces.sceneObject?.name != name) Fail("REPAIR produces wrong item: ");
        if (t.isBow && !t.isHuntingWeapon) Fail("item marked as BOW but not marked as HUNTING WEAPON: ");
        if (t.isBlowpipe && !t.isHuntingWeapon) Fail("item marked as isBlowpipe but not marked as HUNTING WEAPON: ");
        if (t.isAtlatl && !t.isHuntingWeapon) Fail("item marked as isAtlatl but not marked as HUNTING WEAPON: ");
        if (t.canBeSharpened && !t.sharpeningRequiresKnife && !t.sharpeningRequiresWhetstone) Fail("sharpening should require knife or whetstone: ");
        if (t.isRuined && t.repairProduces != null && t.repairProduces.isRuined) Fail("repairing ruined item should not produce another ruined item: ");
        if (t.isRuined && !placeholder && IsNothing(t.repairProduces)) Fail("repairing ruined item should NOT produce NOTHING: ");
        if (!t.isRuined && t.repairProduces != null && t.repairProduces.GetTemplateId() != t.GetTemplateId())
            Fail("repairing non-ruined item should always produce SAME ITEM: ");
        if (t.decayProduces == null) Fail("missing 'decayproduces' ");
        // Repeats the condition tested above, so such an item gets a second line, and a third if
        // it is marked repairable.
        if (!placeholder && t.isRuined && IsNothing(t.repairProduces))
        {
            Fail("RUINED ITEM REPAIR produces NOTHING, change this to something else! ");
            if (t.canBeRepaired) Fail("RUINED ITEM REPAIR produces NOTHING, change this to something else! ");
        }
        if (!placeholder && t.isRuined && !IsNothing(t.decayProduces))
            Fail("RUINED ITEM ... DECAY produces something else than NOTHING, change decayproduces to be NOTHING! ");
        if (!placeholder && !t.isRuined && IsNothing(t.decayProduces)) Fail("DECAY produces NOTHING, change this to something else! ");
        if (!placeholder && !t.isRuined && IsNothing(t.repairProduces)) Fail("REPAIR produces NOTHING, change this to something else! ");
        // Only an amount without an affliction is reported; an affliction without an amount
        // passes.
        if (t.useReducesSeverityBy > 0 && t.useTreatsAffliction.Length == 0) Fail("useReducesSeverityBy and useTreatsAffliction: ");
        if (t.useIncreaseAfflictionHoursBy > 0 && t.useIncreasesAffliction.Length == 0)
            Fail("useIncreaseAfflictionHoursBy and useIncreasesAffliction: ");
        // A missing link is left to the null test above.
        if (!t.isRuined && t.decayProduces != null && !t.decayProduces.isRuined) Fail("decay produces non-ruined item, this coudl be wrong: ");
    }
}
