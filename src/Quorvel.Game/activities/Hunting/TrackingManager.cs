/*
 * Runs the search for animal tracks behind the track button. DoLookForTracks first goes through
 * the refusals, then either starts a short fixed wait when tracks are already here or calls
 * TryFindTracks. That method lets AnimalManager do the search, reads the result from the
 * animalTracksInTheArea counter, and starts a wait whose closing text already tells the outcome.
 * It then counts the attempt and raises the notification on which the campsite buttons refresh.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Activities.Animals;
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Generators;
using static Quorvel.Game.Activities.Hunting.HuntingTexts;

namespace Quorvel.Game.Activities.Hunting;

/// <summary>
/// Looking for animal tracks: game minutes spent on the ground around the camp, which may turn up tracks that
/// make trapping possible. Not in the dark without night vision, not with game in sight, not with the beast near.
/// </summary>
public sealed class TrackingManager : Component
{
    public const int ACHIEVEMENT_TRACKS_FOUND = 83;
    public const float ACHIEVEMENT_DELAY_SECONDS = 2f;
    /// <summary>
    /// Used when the counter already shows tracks: no new search is made and no attempt is counted.
    /// </summary>
    public const int TRACKS_ALREADY_HERE_MINUTES = 5;

    public CampsiteResource? trackingAttempts;
    public CampsiteResource? animalTracksInTheArea;
    public CampsiteResource? greatAreaForAnimalTracks;
    public WaitingManager? waitingManager;
    public AnimalManager animalManager = null!;
    public GameTimeManager? gameTimeManager;
    public SurvivorSkill? nightVisionPerk;
    public SurvivorSkill? trackerPerk;
    public HuntingManager? huntingManager;
    public IFootstepsPlayer? footstepsManager;
    public ApexPredatorManager? apexPredatorManager;
    /// <summary>
    /// Set before the delayed unlock starts, so another find during the delay does not start a
    /// second one.
    /// </summary>
    public bool alreadyUnlockedTrackingAchievement;
    public IAchievementUnlocker achievements = LongLivedAchievements.Instance;

    private static NotificationManager? Hub => NotificationManager.Instance;

    /// <summary>The track button.</summary>
    /// <summary>Whether looking for tracks would only say why not: the beast is here, it is too dark, or an animal is in sight.</summary>
    public bool WouldBeRefused() =>
        (apexPredatorManager != null && apexPredatorManager.IsApexPredatorInTheSameArea())
        || (IsNight() && !SurvivorSkill.Held(nightVisionPerk))
        || animalManager.IsThereAnimalToHuntHereNow();

    /// <summary>
    /// The three refusals repeat the tests of WouldBeRefused, which dims the button; change both
    /// together, or a dimmed button would start a search or a bright one refuse. Their order
    /// decides which message wins when several apply.
    /// </summary>
    public void DoLookForTracks()
    {
        var hub = Hub;
        if (apexPredatorManager != null && apexPredatorManager.IsApexPredatorInTheSameArea()) hub?.ShowShortMessage(text_beast_nearby);
        else if (IsNight() && !SurvivorSkill.Held(nightVisionPerk)) hub?.ShowShortMessage(too_dark_for_tracking);
        else if (animalManager.IsThereAnimalToHuntHereNow()) hub?.ShowShortMessage(text_something_to_hunt_here);
        else if (HasTracks()) waitingManager?.StartAction(TEXT_LOOKING_FOR_TRACKS, TRACKS_ALREADY_HERE_MINUTES, TEXT_TRACKS_HERE);
        else TryFindTracks();
    }

    public void TryFindTracks()
    {
        // Repeated because this method is public and can be entered without DoLookForTracks;
        // darkness and animals in sight are not tested here.
        if (apexPredatorManager != null && apexPredatorManager.IsApexPredatorInTheSameArea())
        {
            Hub?.ShowWarning(TEXT_BEAST_TRACKS);
            return;
        }
        // Must run before HasTracks, which would otherwise report the state from before the
        // search.
        animalManager.SurvivorLooksForTracksAndBenefitsFromTrackingStick();
        var found = HasTracks();
        waitingManager?.StartAction(TEXT_LOOKING_FOR_TRACKS, GetTrackingMinutes(), found ? TEXT_TRACKS_HERE : TEXT_NO_TRACKS_NEARBY);
        if (found && !alreadyUnlockedTrackingAchievement)
        {
            alreadyUnlockedTrackingAchievement = true;
            StartStep(UnlockLater());
        }
        footstepsManager?.PlayFootStepsAudio();
        // Counted whether or not tracks were found.
        trackingAttempts?.IncreaseBy(1);
        // Raised after the search has settled the counter, because ShowHuntTrackFishTrapButton
        // reads it to decide on the trap button.
        Hub?.NOTIFICATION_TRACKING_COMPLETED.Raise();
    }

    /// <summary>10 to 29 minutes, half that for a tracker.</summary>
    public int GetTrackingMinutes()
    {
        var minutes = SharedRandom.Range(10, 30);
        // Integer division rounds down, so 29 minutes become 14 and 11 become 5.
        return SurvivorSkill.Held(trackerPerk) ? minutes / 2 : minutes;
    }

    /// <summary>
    /// Only reports the counter; it spends no game time and starts no search.
    /// </summary>
    public void ShowTracksInfo()
    {
        Hub?.ShowShortMessage(HasTracks() ? TEXT_TRACKS_HERE : TEXT_NO_TRACKS_NEARBY);
    }

    private IEnumerator UnlockLater()
    {
        yield return Wait.Seconds(ACHIEVEMENT_DELAY_SECONDS);
        achievements.UnlockAchievementById(ACHIEVEMENT_TRACKS_FOUND);
    }

    /// <summary>
    /// Without a counter there are no tracks, so a search is told as fruitless.
    /// </summary>
    private bool HasTracks() => animalTracksInTheArea != null && animalTracksInTheArea.GetValue() > 0;
    /// <summary>
    /// Without a time manager it counts as day, so darkness can't refuse the search.
    /// </summary>
    private bool IsNight() => gameTimeManager != null && gameTimeManager.IsNight();
}
