using System.Globalization;

namespace Quorvel.Game.Items.Use;

// Journals, notes, the hunting licence and the handbook: each read is a message, and most unlock an award.
public sealed partial class UseManager
{
    public const int ACHIEVEMENT_MOUNTAIN_MYSTERY = 100;
    public const int ACHIEVEMENT_FAUNA_LOG = 118;
    public const int ACHIEVEMENT_PIRATE_NOTES = 136;
    public const int ACHIEVEMENT_WEATHER_REPORT = 117;
    public const int ACHIEVEMENT_MARINER_LOG = 116;
    public const int ACHIEVEMENT_EXPEDITION_ONE = 151;
    public const int ACHIEVEMENT_EXPEDITION_TWO = 152;
    public const int ACHIEVEMENT_EXPEDITION_THREE = 153;
    public const int ACHIEVEMENT_GRIZZLY_LICENCE = 95;
    /// <summary>The ship lies off the island on its arrival day and the two after.</summary>
    public const int SHIP_STAYS_DAYS = 3;

    public void UseBigfootJournal(InventoryItemTemplate item)
    {
        Message(UseTexts.BIGFOOT_JOURNAL);
        Unlock(ACHIEVEMENT_MOUNTAIN_MYSTERY);
    }

    public void UseStrandedJournalResearchNotesOnMonkeys(InventoryItemTemplate item)
    {
        Message(UseTexts.MONKEY_NOTES);
        tribalMask?.SetDescription(T(UseTexts.TRIBAL_MASK_AFTER_NOTES));
        Unlock(ACHIEVEMENT_FAUNA_LOG);
    }

    public void UseStrandedJournalPirates(InventoryItemTemplate item)
    {
        Message(UseTexts.PIRATE_NOTES);
        Unlock(ACHIEVEMENT_PIRATE_NOTES);
    }

    public void UseStrandedJournalWeatherNotes(InventoryItemTemplate item)
    {
        Message(UseTexts.WEATHER_NOTES);
        Unlock(ACHIEVEMENT_WEATHER_REPORT);
    }

    // The poachers' and smugglers' notes name awards of their own that unlock nothing.
    public void UseBlackwaterJournalPoachers(InventoryItemTemplate item) =>
        Message(item.totalAmount == 1 ? UseTexts.POACHERS_FIRST : UseTexts.POACHERS_MORE);

    public void UseBlackwaterJournalSmugglers(InventoryItemTemplate item) => Message(bargeBoatPinCodeManager.GetChosenCodePart() switch
    {
        BargeCodePart.Left => UseTexts.SMUGGLERS_LEFT,
        BargeCodePart.Middle => UseTexts.SMUGGLERS_MIDDLE,
        BargeCodePart.Right => UseTexts.SMUGGLERS_RIGHT,
        _ => UseTexts.SMUGGLERS_FADED,
    });

    /// <summary>Each part the journal holds is read in turn, one, two, three, each with its award.</summary>
    public void UseExpeditionJournal(InventoryItemTemplate item)
    {
        if (item.useExpeditionJournalPartOne) Read(UseTexts.EXPEDITION_ONE, ACHIEVEMENT_EXPEDITION_ONE);
        if (item.useExpeditionJournalPartTwo) Read(UseTexts.EXPEDITION_TWO, ACHIEVEMENT_EXPEDITION_TWO);
        if (item.useExpeditionJournalPartThree) Read(UseTexts.EXPEDITION_THREE, ACHIEVEMENT_EXPEDITION_THREE);
    }

    private void Read(string text, int achievementId)
    {
        Message(text);
        Unlock(achievementId);
    }

    /// <summary>The licence's fine print, which depends on where it is read; the panel then shows it as the description.</summary>
    public void UseHuntingLicence(InventoryItemTemplate item)
    {
        string text;
        if (scenarioManager?.IsGrizzlyMountainsScenario() == true)
        {
            text = huntingLicenceDescriptionAfterReadingAtGrizzly;
            Unlock(ACHIEVEMENT_GRIZZLY_LICENCE);
        }
        else if (scenarioManager?.IsBlackwaterSwampScenario() == true) text = huntingLicenceDescriptionAfterReadingAtSwamp;
        else text = huntingLicenceDescriptionAfterReading;
        Message(text);
        item.SetDescription(T(text));
    }

    public void UseStrandedJournalShipRoutes(InventoryItemTemplate item)
    {
        Unlock(ACHIEVEMENT_MARINER_LOG);
        var arrival = survivorManager!.GetShipArrivalDayAndRandomizeIfNeeded();
        var day = gameTimeManager!.currentDay;
        if (day < arrival)
        {
            var days = arrival - day;
            if (days == 1) Message(UseTexts.SHIP_TOMORROW);
            else hub?.NOTIFICATION_MESSAGE.Raise(T(UseTexts.SHIP_IN_DAYS) + days.ToString(CultureInfo.InvariantCulture) + T(UseTexts.SHIP_DAYS));
        }
        else if (day < arrival + SHIP_STAYS_DAYS) Message(UseTexts.SHIP_HERE_TODAY);
        else Message(UseTexts.SHIP_PASSED);
    }

    /// <summary>
    /// The next page, or the cover after the back cover. The index is kept inside the pages, so a stored index
    /// out of range (a shorter book, a damaged save) starts again from the cover.
    /// </summary>
    public void UseSurvivalHandbook(InventoryItemTemplate item)
    {
        var n = survivalHandbookPages.Count;
        var i = survivalHandbookCurrentPageIndex;
        if (i < -1 || i >= n) i = -1;
        string title;
        if (i + 1 < n)
        {
            var next = i + 1;
            title = i == -1 ? T(UseTexts.HANDBOOK_COVER)
                : next == n - 1 ? T(UseTexts.HANDBOOK_BACK_COVER)
                : T(UseTexts.HANDBOOK_PAGE) + next.ToString(CultureInfo.InvariantCulture);
            survivalHandbookCurrentPageIndex = next;
        }
        else
        {
            survivalHandbookCurrentPageIndex = 0;
            title = T(UseTexts.HANDBOOK_COVER);
        }
        hub?.NOTIFICATION_MESSAGE.Raise(title + ": " + T(survivalHandbookPages[survivalHandbookCurrentPageIndex]));
    }
}
