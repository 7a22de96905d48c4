using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Encounters;

/// <summary>The swamp's special encounter: a button, titled with what was seen, while its counter is set here.</summary>
public sealed class EncounterManager : Component
{
    public List<SpecialEncounter> SwampEncounters = new();
    public SpecialEncounter? currentEncounter;
    public CampsiteResource? specialEncounter;
    public SceneObject? specialEncounterButtonGO;
    public Label? specialEncounterTitleUI;
    public bool hasEncounter;

    /// <summary>The special-encounter button: the thing is looked into and is gone.</summary>
    public void Investigate()
    {
        specialEncounter?.SetValue(0);
        CheckForEncounter();
    }

    public void CheckForEncounter()
    {
        hasEncounter = specialEncounter != null && specialEncounter.GetValue() > 0;
        if (hasEncounter) ShowEncounterButton();
        else HideEncounterButton();
    }

    public void ShowEncounterButton()
    {
        if (specialEncounterTitleUI != null && currentEncounter != null) specialEncounterTitleUI.text = currentEncounter.GetEncounterTitle();
        specialEncounterButtonGO?.SetActive(true);
    }

    public void HideEncounterButton() => specialEncounterButtonGO?.SetActive(false);

    public void OnGameStarts() => CheckForEncounter();
    public void OnTraveled() => CheckForEncounter();
}

/// <summary>What the special encounter is, by its title's text key.</summary>
public sealed class SpecialEncounter : Component
{
    public string encounterTitle = "?";
    public ITranslator translator = LocaTranslator.Instance;

    public string GetEncounterTitle() => translator.Translate(encounterTitle).ToUpperInvariant();
}

/// <summary>
/// Binds the encounters to the game: each arrival may begin one, and the special encounter's button is checked
/// when the game starts and after every move.
/// </summary>
public sealed class EncounterTriggers : Component
{
    public List<AnimalEncounter> encounters = new();
    public EncounterManager? encounterManager;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(() => encounterManager?.OnGameStarts());
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Add(OnArrived);
    }

    private void OnArrived()
    {
        encounterManager?.OnTraveled();
        foreach (var encounter in encounters)
        {
            if (encounter.isRunning) return;
        }
        // One at a time: the first of this place that has not happened.
        foreach (var encounter in encounters)
        {
            encounter.CheckIfBeginEncounter();
            if (encounter.isRunning) return;
        }
    }
}
