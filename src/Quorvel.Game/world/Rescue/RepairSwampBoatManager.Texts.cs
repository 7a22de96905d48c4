/*
 * Holds the wording of the airboat's repairs and the minutes each step takes. The repair methods
 * hand a title, a duration and a result text to Act, while refusals are spoken directly.
 * MissingRepair picks among the start texts, and StartEngine uses the last one when the tubes come
 * loose.
 */
namespace Quorvel.Game.World.Rescue;

// What the airboat's repairs say, and how long each takes.
public sealed partial class RepairSwampBoatManager
{
    /// <summary>
    /// Minutes are for one step, not a whole repair: three hull patches take 3 * 30 = 90 and three
    /// leaks 3 * 60 = 180.
    /// </summary>
    public const int TUBES_MINUTES = 60;
    public const int SECURE_MINUTES = 10;
    public const int HULL_MINUTES = 30;
    public const int TOOLS_MINUTES = 30;
    public const int LEAKS_MINUTES = 60;

    public const string TEXT_NEED_HOSE = "I need a PLASTIC HOSE for repairs.";
    public const string TEXT_REPLACING_TUBES = "REPLACING TUBES USING PLASTIC HOSE";
    public const string TEXT_REPLACED_TUBES = "Replaced TUBES";
    public const string TEXT_NEED_WIRE = "I need METAL WIRE to secure the tubes.";
    public const string TEXT_PREPARING_TO_SECURE = "Preparing to SECURE TUBES with METAL WIRE";
    /// <summary>
    /// The result when the wire is used before the tubes are replaced; the securing is counted all
    /// the same.
    /// </summary>
    public const string TEXT_SECURE_ONCE_REPLACED = "I'll SECURE TUBES once I find a replacement.";
    public const string TEXT_SECURING_TUBES = "Using METAL WIRE to SECURE TUBES";
    public const string TEXT_SECURED_TUBES = "Secured TUBES with METAL WIRE";
    public const string TEXT_NEED_SHARDS = "I need METAL SHARDS for repairs";
    public const string TEXT_STARTING_HULL = "Starting to patch HULL DAMAGE";
    /// <summary>
    /// Chosen after the first patch. The number is fixed wording that fits a total of three: 3 - 1
    /// = 2.
    /// </summary>
    public const string TEXT_NICE_START = "Nice start. 2 more HULL DAMAGE to patch.";
    public const string TEXT_PATCHING_HULL = "Patching HULL DAMAGE";
    /// <summary>
    /// Chosen for each patch after the first that still leaves the hull short of its total.
    /// </summary>
    public const string TEXT_ALMOST_PATCHED = "Almost patched the HULL DAMAGE. Just 1 more to go.";
    public const string TEXT_REPAIRED_HULL = "Repaired HULL DAMAGE";
    /// <summary>
    /// Ends the last patch while the repair tools have not been used yet.
    /// </summary>
    public const string TEXT_REPAIRED_HULL_NEED_TOOLS = "Repaired HULL DAMAGE. I need REPAIR TOOLS to finalize this.";
    public const string TEXT_MISSING_TOOLS = "Missing REPAIR TOOLS";
    public const string TEXT_USING_TOOLS = "Using REPAIR TOOLS";
    public const string TEXT_LOOKS_GOOD = "Looks good to me.";
    /// <summary>
    /// This pair is for tools used before the hull is fully patched; the step counts then too.
    /// </summary>
    public const string TEXT_PREPARING_TOOLS = "Preparing REPAIR TOOLS";
    public const string TEXT_PREPARED_TOOLS = "Prepared tools. I'm ready to repair the hull damage.";
    public const string TEXT_MISSING_GLUE = "Missing PRIMITIVE GLUE. I can craft it from TREE RESIN.";
    public const string TEXT_PATCHING_LEAKS = "PATCHING LEAKS WITH PRIMITIVE GLUE";
    public const string TEXT_PATCHED_ONE_LEAK = "Patched one LEAK. Two more to go. ";
    public const string TEXT_PATCHED_ANOTHER_LEAK = "Patched another LEAK. One more to go. ";
    /// <summary>
    /// Used for the third leak and any later one, since only counts 1 and 2 have their own text.
    /// </summary>
    public const string TEXT_PATCHED_ALL_LEAKS = "Patched all LEAKS";

    // A finished repair is refused and spends nothing.
    public const string TEXT_TUBES_ALREADY_REPLACED = "The TUBES are already replaced.";
    public const string TEXT_TUBES_ALREADY_SECURED = "The TUBES are already secured.";
    public const string TEXT_HULL_ALREADY_PATCHED = "The HULL DAMAGE is already patched.";
    public const string TEXT_TOOLS_ALREADY_USED = "The REPAIR TOOLS are already used on the boat.";
    public const string TEXT_LEAKS_ALREADY_PATCHED = "All the LEAKS are already patched.";

    public const string TEXT_START_NEEDS_TUBES = "I need to replace the TUBES with a PLASTIC HOSE.";
    public const string TEXT_START_NEEDS_SECURING = "I need to secure TUBES with a METAL WIRE";
    /// <summary>
    /// The patch count goes between this and the next text: with one patch done it ends "(1 out of
    /// 3 fixed now)". The total is part of the wording.
    /// </summary>
    public const string TEXT_START_NEEDS_HULL = "I need to fully repair the HULL DAMAGE (";
    public const string TEXT_START_NEEDS_HULL_END = " out of 3 fixed now)";
    public const string TEXT_START_NEEDS_LEAKS = "I need to fix all the LEAKS with PRIMITIVE GLUE. I suppose I could CRAFT that somehow.";
    public const string TEXT_START_NEEDS_TOOLS = "I need to have REPAIR TOOLS to complete the repairs";
    public const string TEXT_TUBES_GOT_LOOSE = "Oh my... Looks like TUBES got loose and boat is still leaking.. I need to continue repairs.";
}
