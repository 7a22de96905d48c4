/*
 * Holds the wording of the special uses as constants, grouped by the kind of use. Because the
 * English text doubles as the translation key, changing even one letter here means changing the
 * matching text row too. Most entries are whole sentences, while those that end or begin with a
 * space are fragments to be joined to a count or a name, and that space must stay. UseManager also
 * takes several of them as the starting values of its item description fields.
 */
namespace Quorvel.Game.Items.Use;

/// <summary>What the special uses say, in English; each is also a key of the text rows (content/text/rows_uses.json).</summary>
public static class UseTexts
{
    // Reading
    public const string BIGFOOT_JOURNAL = "Hmmm. Writings about a snowman, ice giant, sasquatch... uh...";
    public const string MONKEY_NOTES = "One entry mentions that monkeys are strangely drawn to tribal masks. Even bringing food at night, almost like an offering.";
    /// <summary>
    /// Repeats the hint of MONKEY_NOTES in the past tense, so it makes sense only once those notes
    /// have been read.
    /// </summary>
    public const string TRIBAL_MASK_AFTER_NOTES = "Notes mentioned that monkeys were attracted to tribal masks... bringing food at night? Hmm.";
    public const string PIRATE_NOTES = "One note mentioning a buried treasure where X marks the spot. Something to dig, but where exactly..?";
    public const string WEATHER_NOTES = "One entry mentions they decided to stay inside the bunker when a hurricane hit the isle.";
    /// <summary>
    /// Points to the stash; POACHERS_MORE gives a different clue, the python, so the two are not
    /// interchangeable.
    /// </summary>
    public const string POACHERS_FIRST = "Mentions poachers activity on the region... and a hidden stash under a bone totem?";
    public const string POACHERS_MORE = "More notes from poachers. Text mentions sighting of... a HUGE PYTHON in the DEEP BOG?";
    /// <summary>
    /// Fits BargeCodePart.Left; the next two fit Middle and Right. The wording must agree with the
    /// part the keypad's code was taken from, or the clue misleads the player.
    /// </summary>
    public const string SMUGGLERS_LEFT = "It reads: code uses the FIRST 4 digits of the BARGE REGISTRATION NUMBER";
    public const string SMUGGLERS_MIDDLE = "Note says: CODE IS the 4 MIDDLE digits of the BARGE REGISTRATION NUMBER";
    public const string SMUGGLERS_RIGHT = "Somebody wrote: the LAST 4 digits of the BARGE REGISTRATION NUMBER";
    /// <summary>
    /// Names no digits, which fits BargeCodePart.None, where there is no part to point to.
    /// </summary>
    public const string SMUGGLERS_FADED = "Hmmm, there's a note about a BARGE REGISTRATION NUMBER but text has faded...";
    /// <summary>
    /// The three expedition entries tell one story in order: the trap, the sighting from the tower,
    /// the departure.
    /// </summary>
    public const string EXPEDITION_ONE = "It reads: The rumors might be true. We set a trap and the bait was gone by morning. Was it a massive boa or an alligator? Science needs answers!";
    public const string EXPEDITION_TWO = "It reads: Camped in the muck. From the tower, we can see it moving through the deep bog. It stays hidden under the alligator weed.";
    public const string EXPEDITION_THREE = "It reads: Another night of silence. Maybe after all it was just a big floating log. We are heading home once the sun rises.";
    /// <summary>
    /// Starting value of huntingLicenceDescriptionAfterReadingAtGrizzly; the next two fill the
    /// swamp and general fields in the same way.
    /// </summary>
    public const string LICENCE_GRIZZLY = "Covers hunting, trapping and fishing. I wonder if I am also licensed to wrestle bears.";
    public const string LICENCE_SWAMP = "Covers hunting, trapping, and fishing. Gotta watch out — there are predators lurking below the water.";
    public const string LICENCE_ELSEWHERE = "Covers hunting, trapping and fishing. There are rules out here, even in the wild.";
    /// <summary>
    /// One day ahead has its own sentence, so the plural in SHIP_DAYS never has to follow a 1.
    /// </summary>
    public const string SHIP_TOMORROW = "If I read this right, the supply ship passes the southern beach TOMORROW";
    /// <summary>
    /// Goes before the day count, with SHIP_DAYS after it: 3 gives "passes the southern beach in 3
    /// days."
    /// </summary>
    public const string SHIP_IN_DAYS = "If I read this right, the supply ship passes the southern beach in ";
    /// <summary>
    /// The leading space separates the word from the number before it.
    /// </summary>
    public const string SHIP_DAYS = " days.";
    /// <summary>
    /// For zero days left, where a count would hide that the player must act now.
    /// </summary>
    public const string SHIP_HERE_TODAY = "The supply ship is HERE TODAY! I need to SIGNAL them from the SOUTHERN beach!";
    public const string SHIP_PASSED = "Oh no... according to the notes, the supply ship has already passed the island. Nobody is coming to rescue me...";
    public const string HANDBOOK_COVER = "Cover Page";
    public const string HANDBOOK_BACK_COVER = "Back Cover";
    /// <summary>
    /// Ends in a space for a page number, as in "Page 3"; the two covers have names and take no
    /// number.
    /// </summary>
    public const string HANDBOOK_PAGE = "Page ";

    // Condition
    public const string TRINKET_TOO_LATE = "It's too late for this... I need an ADRELINE SHOT to recover...";
    public const string THIS_ONE_IS_RUINED = "This one is ruined.";
    /// <summary>
    /// Differs from THIS_ONE_IS_RUINED by one word, yet is a separate key, so merging them would
    /// leave one text row unused.
    /// </summary>
    public const string THIS_IS_RUINED = "This is ruined.";
    public const string REGAINED_CONDITION = "REGAINED SOME CONDITION";
    public const string TRINKET_ALREADY = "I already recovered CONDITION, there is no use for wearing more.";
    /// <summary>
    /// Starting value of boneTrinketDescriptionAfterUse: a lasting item description, not a passing
    /// message.
    /// </summary>
    public const string TRINKET_AFTER_USE = "Crafting a bone trinket lifted my mood, but cannot regain more condition that way any more.";
    public const string HARMONICA_UPLIFTING = "Uplifting... regained some CONDITION.";
    public const string HARMONICA_NEEDS_FIRE = "I should try play this by a nice big campfire...";
    /// <summary>
    /// Starting value of harmonicaDescriptionAfterPlay.
    /// </summary>
    public const string HARMONICA_AFTER_PLAY = "Played it once to uplift my mood, but I doubt I can regain any condition anymore.";
    public const string ADRENALINE_SAVE = "I better save this in case my CONDITION is LOW or at zero.";
    public const string ADRENALINE_NONE = "I don't have a stimulant to use.";
    public const string ADRENALINE_WORKS = "Huh! It seems to work...";

    // Treatments
    public const string BANDAGE_NONE = "I do not have any BANDAGE...";
    /// <summary>
    /// The affliction's name follows the colon; HERB_USED names none and stands alone.
    /// </summary>
    public const string BANDAGE_USED = "Used BANDAGE to treat affliction: ";
    public const string BANDAGE_NOTHING_TO_TREAT = "I do not have AFFLICTIONS that I could treat with BANDAGES";
    public const string HERB_NONE = "No more WILD HERBS...";
    public const string HERB_USED = "Used wild herb to treat afflictions";
    public const string MUD_USED = "That will do.";
    public const string NO_FROG = "Hmmm.";
    public const string FROG_AGAIN = "Uhhh... cannot feel my fingers...";
    public const string FROG_FIRST = "Strange... my fingers feel numb after touching the frog";
    public const string FROG_JUST_A_FROG = "It is just a frog, doing frog things.";

    // Making things
    public const string TAPE_NEEDS_CLOTH = "I need a piece of CLOTH to craft DUCT TAPE...";
    /// <summary>
    /// No fire at all; TAPE_NEEDS_BIGGER_FIRE is for one that burns but is too small, so the player
    /// knows whether to light or to feed it.
    /// </summary>
    public const string TAPE_NEEDS_FIRE = "I need to have a FIRE for crating tape...";
    public const string TAPE_NEEDS_BIGGER_FIRE = "I need a bigger FIRE for crating tape...";
    public const string TAPE_NEEDS_GLUE = "I do not have any PRIMITIVE GLUE..";
    public const string TAPE_CRAFTING = "CRAFTING DUCT TAPE FROM CLOTH AND PRIMITIVE GLUE";
    public const string TAPE_CRAFTED = "Crafted DUCT TAPE. I now have... ";
    public const string FIBER_NONE = "I need FIBER to braid ROPE";
    /// <summary>
    /// Also completed by a total, without the dots of TAPE_CRAFTED.
    /// </summary>
    public const string FIBER_BRAIDED = "Braided ROPE, I now have ";
    public const string SALT_NEEDS_MEAT = "I need EDIBLE MEAT to salt";
    public const string SALT_USED = "I now have SALTED MEAT that lasts long";
    public const string SNAKE_HEAD_BURIED = "Buried the snake head. Won't harm anyone anymore.";
    public const string SUITCASE_OPENED = "Opened suitcase. Stuff is scattered on the ground...";

    // Rifle and flares
    public const string RIFLE_RUINED = "Cannot zero sights on a RUINED rifle...";
    public const string RIFLE_NONE = "Hmmm, looks like I don't have a RIFLE...";
    public const string RIFLE_ZEROED = "Rifle sights are already zeroed.";
    /// <summary>
    /// The ammo texts split by count: this one for 0 rounds, RIFLE_ONE_ROUND for exactly 1, and
    /// RIFLE_WARNING for 2 or more, where a round can be spared.
    /// </summary>
    public const string RIFLE_NO_AMMO = "I need RIFLE AMMO to zero sights.";
    public const string RIFLE_ONE_ROUND = "I have only 1 ROUND remaining, I cannot waste that to zero sights.";
    /// <summary>
    /// A question put before the round is spent; the count follows the final space, so 5 rounds
    /// reads "remaining is... 5".
    /// </summary>
    public const string RIFLE_WARNING = "Zeroing sights will consume 1 ammo - do I wish to use one? Rifle rounds remaining is... ";
    public const string FLARE_NO_AMMO = "I do not have any flare gun AMMO.";
    /// <summary>
    /// Speaks of a ship only, while FLARE_NO_RESCUE covers rescue of either kind.
    /// </summary>
    public const string FLARE_NO_SHIP = "There's no ship nearby. I probably should save this for later.";
    public const string FLARE_NO_RESCUE = "There's no rescue party nearby. I probably should save this for later.";

    // Water
    public const string RED_WATER_NONE = "No RED WATER to distill";
    public const string RED_WATER_NEEDS_DISTILLER = "I need a WATER DISTILLER to purify RED WATER";
    public const string RED_WATER_DISTILLED = "Distilled red water and got SAFE WATER.";
    /// <summary>
    /// Worded as the cause of an item's ruin, not as something the survivor says.
    /// </summary>
    public const string DISTILLER_RUINED_REASON = "Got ruined when I distilled water";
    public const string TABLETS_USED = "Used tablets. Got clean WATER.";
    /// <summary>
    /// Tablets turn UNSAFE water into clean water, but DIRTY water has to become UNSAFE through a
    /// filter first. This text tells that case apart from having no water to purify.
    /// </summary>
    public const string TABLETS_ONLY_DIRTY = "I have only DIRTY water that needs to be FILTERED first.";
    public const string TABLETS_NO_UNSAFE = "I don't have any UNSAFE water to purify.";
    public const string FILTER_NONE = "I don't have a WATER FILTER.";
    public const string FILTER_NO_DIRTY = "I don't have DIRTY WATER. Any UNSAFE water needs to be boiled.";
    public const string FILTER_DONE = "Filtered DIRTY water. Got UNSAFE water.";
    /// <summary>
    /// FILTER_DONE with the filter's wear added, for a filtering that also costs the filter some
    /// quality.
    /// </summary>
    public const string FILTER_DONE_WORSE = "Filtered DIRTY water. Got UNSAFE water. WATER FILTER got worse.";
}
