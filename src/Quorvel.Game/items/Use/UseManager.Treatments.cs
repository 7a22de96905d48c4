using Quorvel.Engine;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.Items.Use;

// Bandages, herbs, mud, frogs, the stimulant, the trinket and the harmonica: what they do to the survivor.
public sealed partial class UseManager
{
    public const int MEDIC_BANDAGE_FACTOR = 4;
    public const int SCENT_MASK_HOURS = 4;
    public const int FROG_POISON_HOURS = 25;
    public const int CAMPFIRE_MINUTES_FOR_HARMONICA = 20;
    public const string VOICE_COULD_BE_USEFUL = "could_be_useful";

    public const int ACHIEVEMENT_MUSICIAN = 45;
    public const int ACHIEVEMENT_HARMONICA_TUNE = 93;
    public const int ACHIEVEMENT_CHAMELEON = 87;
    public const int ACHIEVEMENT_TOUCHED_COLORFUL_FROG = 131;

    // A whole number from 1000 to 1999, the condition a tune or a trinket gives back.
    private static int MoodCondition() => SharedRandom.Range(1000, 2000);

    /// <summary>The first listed affliction the survivor has loses the bandage's hours; one bandage per affliction.</summary>
    public void UseBandage(InventoryItemTemplate bandage)
    {
        if (bandage.totalAmount <= 0)
        {
            ShortMessage(UseTexts.BANDAGE_NONE);
            return;
        }
        if (!bandage.SurvivorHasNonRuinedItem())
        {
            ShortMessage(UseTexts.THIS_IS_RUINED);
            return;
        }
        var treated = bandageCuresAfflictions.FirstOrDefault(a => a.SurvivorHasAffliction());
        if (treated == null)
        {
            ShortMessage(UseTexts.BANDAGE_NOTHING_TO_TREAT);
            return;
        }
        // The perk multiplies this use only; the stored amount stays as it is for the next bandage. The medic's
        // share is in the amount already, so the wound's own healing perk (often the medic too) does not double it.
        var hours = Held(medicPerk) ? bandageCuresHowMuch * MEDIC_BANDAGE_FACTOR : bandageCuresHowMuch;
        treated.SetSeverity(Math.Max(0, treated.afflictionSeverityHours - hours));
        bandage.ReduceOneBest();
        hub?.NOTIFICATION_SHORT_MESSAGE.Raise(T(UseTexts.BANDAGE_USED) + treated.GetTitle());
        bandageAudioPlayer?.PlayRandomClip();
    }

    /// <summary>Every listed affliction loses the herb's hours; the herb is used up even when none was there.</summary>
    public void UseWildHerb(InventoryItemTemplate herb)
    {
        if (herb.totalAmount <= 0)
        {
            ShortMessage(UseTexts.HERB_NONE);
            return;
        }
        if (!herb.SurvivorHasNonRuinedItem())
        {
            ShortMessage(UseTexts.THIS_IS_RUINED);
            return;
        }
        foreach (var affliction in wildHerbsUseCuresAfflictions.Where(a => a.SurvivorHasAffliction()))
        {
            affliction.ReduceSeverityHoursBy(wildHerbCuresHowMuch);
        }
        herb.ReduceOneBest();
        ShortMessage(UseTexts.HERB_USED);
    }

    public void UseMud(InventoryItemTemplate item)
    {
        item.ReduceOneBest();
        StartAt(scentMask!, SCENT_MASK_HOURS);
        Unlock(ACHIEVEMENT_CHAMELEON);
        Message(UseTexts.MUD_USED);
    }

    private static void StartAt(SurvivorAffliction affliction, int hours)
    {
        affliction.howManyTimesHappened++;
        affliction.SetSeverity(hours);
    }

    /// <summary>Touching the bright frog poisons; touching it again while poisoned hurts more. The frog stays.</summary>
    public void UseTouchColorfulFrog(InventoryItemTemplate frog)
    {
        if (frog.totalAmount <= 0)
        {
            Message(UseTexts.NO_FROG);
            return;
        }
        var poisoned = poisonedAffliction!;
        if (poisoned.SurvivorHasAffliction())
        {
            Warning(UseTexts.FROG_AGAIN);
            poisoned.IncreaseSeverityHoursBy(FROG_POISON_HOURS);
            conditionManager!.TouchedColorfulFrogAgain();
        }
        else
        {
            Warning(UseTexts.FROG_FIRST);
            poisoned.ProduceAfflictionAndSetItToOneHour();
        }
        Unlock(ACHIEVEMENT_TOUCHED_COLORFUL_FROG);
    }

    public void UseFrogBarometer(InventoryItemTemplate frog)
    {
        if (frog.totalAmount <= 0) Message(UseTexts.NO_FROG);
        else if (Held(frogBarometer)) hub?.NOTIFICATION_MESSAGE.Raise(rainManager!.GetFrogBarometerPrediction());
        else Message(UseTexts.FROG_JUST_A_FROG);
    }

    public void UseAdrenalineStimulant(InventoryItemTemplate stimulant)
    {
        if (!survivorManager!.IsConditionLow())
        {
            ShortMessage(UseTexts.ADRENALINE_SAVE);
            return;
        }
        if (stimulant.totalAmount <= 0)
        {
            ShortMessage(UseTexts.ADRENALINE_NONE);
            return;
        }
        if (!stimulant.SurvivorHasNonRuinedItem())
        {
            ShortMessage(UseTexts.THIS_ONE_IS_RUINED);
            return;
        }
        stimulant.ReduceOneBest();
        conditionManager!.IncreaseConditionAfterUsingAdrenalineStimulant();
        ShortMessage(UseTexts.ADRENALINE_WORKS);
    }

    /// <summary>Wearing the trinket gives condition back once a game; it is never used up.</summary>
    public void UseBoneTrinket(InventoryItemTemplate trinket)
    {
        var survivor = survivorManager!;
        if (survivor.IsConditionZero())
        {
            ShortMessage(UseTexts.TRINKET_TOO_LATE);
            return;
        }
        if (!trinket.SurvivorHasNonRuinedItem())
        {
            ShortMessage(UseTexts.THIS_ONE_IS_RUINED);
            return;
        }
        if (survivor.craftedTrinketCount == 0)
        {
            survivor.craftedTrinketCount = 1;
            hub?.NOTIFICATION_CONSUMING_SOMETHING_TO_INCREASE_CONDITION.Raise(MoodCondition());
            ShortMessage(UseTexts.REGAINED_CONDITION);
            hub?.NOTIFICATION_CHARACTER_SPEAKS.Raise(VOICE_COULD_BE_USEFUL);
            trinket.SetDescription(T(boneTrinketDescriptionAfterUse));
            return;
        }
        trinket.SetDescription(T(boneTrinketDescriptionAfterUse));
        ShortMessage(UseTexts.TRINKET_ALREADY);
    }

    /// <summary>A first tune by a big fire gives condition back; every other tune is just music.</summary>
    public void UseHarmonica(InventoryItemTemplate harmonica)
    {
        if (!harmonica.SurvivorHasNonRuinedItem())
        {
            ShortMessage(UseTexts.THIS_IS_RUINED);
            return;
        }
        var survivor = survivorManager!;
        if (survivor.playedHarmonicaCount > 0) harmonica.SetDescription(T(harmonicaDescriptionAfterPlay));
        else if (FireMinutes() >= CAMPFIRE_MINUTES_FOR_HARMONICA)
        {
            survivor.playedHarmonicaCount = 1;
            hub?.NOTIFICATION_CONSUMING_SOMETHING_TO_INCREASE_CONDITION.Raise(MoodCondition());
            Unlock(ACHIEVEMENT_HARMONICA_TUNE);
            specialHarmonicaAudioPlayer?.PlayAudio();
            harmonica.SetDescription(T(harmonicaDescriptionAfterPlay));
            ShortMessage(UseTexts.HARMONICA_UPLIFTING);
            return;
        }
        else ShortMessage(UseTexts.HARMONICA_NEEDS_FIRE);
        harmonicaAudioPlayer?.PlayAudio();
        Unlock(ACHIEVEMENT_MUSICIAN);
    }
}
