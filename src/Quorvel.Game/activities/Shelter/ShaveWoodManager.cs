/*
 * Turns one softwood into tinder at the press of a button, with no timed action. ShaveSoftwood
 * checks for the knife and the wood, works out the odds of an accident, harvests the wood, and
 * then either wounds the survivor or reports success. Either way it tells the wood and fire
 * managers afterwards, since the shavings are made even when the hand slips.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>Shaves tinder from a softwood with a knife, at once; a tired hand at night late in the game may slip.</summary>
public sealed class ShaveWoodManager : Component
{
    public const int ACHIEVEMENT_CUT_WHILE_SHAVING = 50;
    /// <summary>
    /// One chance in a hundred, against a roll of 0 to 99.
    /// </summary>
    public const int ACCIDENT_ODDS_TIRED_AT_NIGHT = 1;
    /// <summary>
    /// The day must be above this, so day 11 is the first on which a slip can happen.
    /// </summary>
    public const int ACCIDENTS_FROM_DAY_ABOVE = 10;

    public InventoryItemTemplate? softwood;
    public SurvivorAffliction? bleedingWound;
    public SurvivorAffliction? tired;
    /// <summary>
    /// Worked out anew on each shave, so the starting value never reaches the roll.
    /// </summary>
    public int oddsOfAccident = 1;
    /// <summary>
    /// Added to the odds on every shave, whatever the day or the tiredness; at 0 it changes
    /// nothing.
    /// </summary>
    public int debugOddsOfAccident;
    public AudioClip? shaveTinderClip;
    public GameAudioPlayer? gameAudioPlayer;
    public GameTimeManager? gameTimeManager;
    public SurvivorManager? survivorManager;
    public StartFireManager? startFireManager;
    public AddWoodManager? addWoodManager;
    public IAchievementUnlocker achievements = LongLivedAchievements.Instance;

    public override void OnStart()
    {
        if (softwood == null) Log.Error("tinder shaving has no softwood", this);
        if (bleedingWound == null || tired == null) Log.Error("tinder shaving has no bleeding wound or tired affliction", this);
    }

    public void ShaveSoftwood()
    {
        var hub = NotificationManager.Instance;
        // A missing survivor manager is treated like a missing knife.
        if (survivorManager == null || !survivorManager.HasKnife())
        {
            hub?.ShowMessage(Loca.Translate(ShelterTexts.NEED_KNIFE_TO_SHAVE));
            return;
        }
        if (softwood == null || !softwood.SurvivorHasNonRuinedItem())
        {
            hub?.ShowMessage(Loca.Translate(ShelterTexts.NEED_SOFTWOOD_TO_SHAVE));
            return;
        }
        // All three must hold: tired, night and a late enough day. A missing affliction or time
        // manager makes it false.
        var lateTiredNight = tired != null && tired.SurvivorHasAffliction() && gameTimeManager != null
            && gameTimeManager.IsNight() && gameTimeManager.currentDay > ACCIDENTS_FROM_DAY_ABOVE;
        // On a late tired night the odds are 1 + 0 = 1, so only a roll of 0 cuts; otherwise they
        // are 0 and no roll is below that.
        oddsOfAccident = (lateTiredNight ? ACCIDENT_ODDS_TIRED_AT_NIGHT : 0) + debugOddsOfAccident;
        var roll = SharedRandom.Range(0, 100);

        PlayShaveTinderClip();
        // Comes before the outcome, so a cut costs the softwood just as a clean shave does.
        softwood.Harvest(false);
        if (roll < oddsOfAccident)
        {
            hub?.ShowWarning(Loca.Translate(ShelterTexts.CUT_WHILE_SHAVING));
            bleedingWound?.ProduceAffliction();
            achievements.UnlockAchievementById(ACHIEVEMENT_CUT_WHILE_SHAVING);
        }
        else
        {
            hub?.ShowMessage(Loca.Translate(ShelterTexts.SHAVED_TINDER));
        }
        addWoodManager?.ShavedWood();
        // With no tinder chosen yet, the fire-starting screen offers the fresh shavings.
        startFireManager?.AfterShavedTinderFromSoftwood();
    }

    public void PlayShaveTinderClip() => gameAudioPlayer?.PlayClip(shaveTinderClip, true);
}
