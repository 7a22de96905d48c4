using Quorvel.Engine;
using Quorvel.Game.Activities.Encounters;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Activities.Fight;

/// <summary>
/// Shows the fight screen while an encounter plays: what is seen, and the buttons the survivor can answer it
/// with. Each button says its line and makes its sound; the encounter itself decides when it is over.
/// </summary>
public sealed class FightScreen : Component
{
    public FightButtonsAvailabilityChecker checker = null!;
    public Label? titleUI;
    public List<AnimalEncounter> encounters = new();
    public GameAudioPlayer? buttonAudioPlayer;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_ENCOUNTER_BEGINS.Add(OnEncounterBegins);
        hub.NOTIFICATION_ENCOUNTER_ENDS.Add(_ => checker.FightEnds());
    }

    private void OnEncounterBegins(string encounterId)
    {
        var encounter = encounters.FirstOrDefault(e => e.GetEncounterId() == encounterId);
        if (titleUI != null) titleUI.text = encounter == null ? "" : translator.Translate(encounter.title);
        checker.FightStarts();
    }

    /// <summary>A fight button: its line, its sound, and the screen steps aside for the rest of the encounter.</summary>
    public void Answer(string textKey, AudioClip? clip)
    {
        if (textKey.Length > 0) NotificationManager.Instance?.LocalizeShortMessage(textKey);
        if (clip != null) buttonAudioPlayer?.PlayClip(clip, true);
        checker.FightEnds();
    }
}
