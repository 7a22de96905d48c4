/*
 * Holds the severity hours of one affliction and the operations that change them. Rules raise the
 * hours through ProduceAffliction or IncreaseSeverityHoursBy and lower them through
 * ReduceSeverityHoursBy or SetSeverity; the shared change notification tells listeners to look
 * again. OnHourPassed combines healing with the attribute drains. The texts are translated on
 * request, and the upper-case title is cached until its translation changes.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>
/// One affliction: an injury, an illness, a state or a weather threat. Its state is a whole number of
/// severity hours, active while above 0; it may heal by the hour and drain up to two attributes.
/// </summary>
public sealed class SurvivorAffliction : Component, IAfflictionQuery
{
    public const string TEXT_COLOR_WHITE = "<color=white>";
    public const string TEXT_COLOR_END = "</color>";

    public bool isEncumberedAffliction;
    public bool isApexPredatorWarning;
    public bool isApexPredatorSafePlace;
    /// <summary>
    /// While held, this perk doubles the healing, but only where isAffliction is true.
    /// </summary>
    public SurvivorSkill? resilientPerk;
    /// <summary>
    /// When false, the passing hour heals nothing, and the hours stay until something else lowers
    /// them.
    /// </summary>
    public bool timeHeals = true;
    public string title = "";
    public string titleWhenNotProtected = "";
    public string description = "";
    public string descriptionWhenNotProtected = "";
    public bool showInAfflictionList = true;
    public bool showHoursInAfflictionList = true;
    public bool isAffliction = true;
    public bool isWeather;
    public bool isBoost;
    public bool weatherRain;
    public bool weatherNight;
    public bool weatherBitingCold;
    public bool weatherStrongWind;
    public bool weatherWetClothes;
    public bool weatherZeroBodyHeat;
    public bool weatherHotWeather;
    public bool weatherRedDust;
    public bool unlocksAchievement;
    public string achievementKey = "";
    /// <summary>
    /// Range for the hours a new game's starting affliction gets; ProduceAffliction draws from
    /// randomSeverityMin and randomSeverityMax instead.
    /// </summary>
    public int defaultSeverityHoursMin = 25;
    public int defaultSeverityHoursMax = 100;
    public int afflictionSeverityHours;
    public int howManyTimesHappened;
    public int randomSeverityMin = 24;
    public int randomSeverityMax = 72;
    public string protectedColorTitle = "";
    public string cachedUpperTitle = "";
    public SurvivorAttribute? reducesAttribute;
    public int reducePerHour;
    public SurvivorAttribute? reducesOtherAttribute;
    public int reduceOtherPerHour;
    public string uniqueId = "";
    public int previousHours = -1;

    public ITranslator translator = LocaTranslator.Instance;

    // The translated title the caches were made from, so a language change is followed.
    private string cachedFrom = "";

    /// <summary>
    /// The id is made first because the check on its length below reads it. These checks only log,
    /// so an affliction with missing data still runs.
    /// </summary>
    public override void OnCreated()
    {
        GenerateId();
        if (title.Length <= 1) Log.Error("affliction is missing a title:" + name, this);
        if (description.Length <= 1) Log.Error("affliction is missing a description:" + name, this);
        if (uniqueId.Length <= 1) Log.Error("something wrong with game object saveId: " + name, this);
        if (resilientPerk == null) Log.Error("affliction is missing a resilientPerk link:" + name, this);
    }

    // Said once here: the hourly drain then simply skips the missing attribute.
    public override void OnStart()
    {
        if (reducesAttribute == null)
            Log.Warning("affliction reduces something is null, so it causes no harm. Add 'reducesAttribute: " + this, this);
        // A second attribute is expected only when its hourly amount is above 0, so an affliction
        // with a single drain gives no warning here.
        if (reduceOtherPerHour > 0 && reducesOtherAttribute == null)
            Log.Warning("affliction reduces other attribute is null, so its second drain causes no harm: " + this, this);
    }

    public void GenerateId() => uniqueId = AfflictionIds.Normalize(name);

    public bool SurvivorHasAffliction() => afflictionSeverityHours > 0;
    public bool IsMoreThanZero() => afflictionSeverityHours > 0;

    public int GetAfflictionSeverityHours() => afflictionSeverityHours;
    /// <summary>
    /// Capped at the top, so 150 hours reads as 100 percent.
    /// </summary>
    public int GetAfflictionSeverityPercent() => Math.Min(afflictionSeverityHours, 100);

    /// <summary>
    /// The hours are written before the event is raised, because listeners read them during the
    /// raise and may change severity again from inside it, as ScratchesManager does.
    /// </summary>
    public void SetSeverity(int severity)
    {
        afflictionSeverityHours = severity;
        RaiseChanged();
    }

    public void IncreaseSeverityHoursBy(int modifier)
    {
        // Added as long so that a sum beyond the int range stops at its limit instead of wrapping
        // round to the opposite sign.
        afflictionSeverityHours = (int)Math.Clamp((long)afflictionSeverityHours + modifier, int.MinValue, int.MaxValue);
        RaiseChanged();
    }

    /// <summary>Heals; a true affliction heals twice as fast with its resilient perk held.</summary>
    public void ReduceSeverityHoursBy(int modifier)
    {
        // Held as long so that doubling cannot overflow. With 3 hours left, a modifier of 2 and
        // the perk held, the amount is 4 and the result stops at 0 rather than -1.
        long amount = modifier;
        if (isAffliction && SurvivorSkill.Held(resilientPerk)) amount *= 2;
        afflictionSeverityHours = (int)Math.Max(0, afflictionSeverityHours - amount);
        if (afflictionSeverityHours != previousHours) RaiseChanged();
        previousHours = afflictionSeverityHours;
    }

    /// <summary>Counts an occurrence and adds its drawn hours to those already present.</summary>
    public void ProduceAffliction()
    {
        howManyTimesHappened++;
        // The upper bound of the draw is exclusive, so the added 1 lets randomSeverityMax itself
        // come up: 24 to 72 hours by default.
        IncreaseSeverityHoursBy(SharedRandom.Range(randomSeverityMin, randomSeverityMax + 1));
    }

    /// <summary>
    /// Adds one hour to those present, so 0 becomes 1 and 5 becomes 6, and counts an occurrence.
    /// </summary>
    public void ProduceAfflictionAndSetItToOneHour()
    {
        howManyTimesHappened++;
        IncreaseSeverityHoursBy(1);
    }

    public void RemoveAffliction()
    {
        // The guard keeps an inactive affliction from raising a change event for nothing.
        if (SurvivorHasAffliction()) SetSeverity(0);
    }

    /// <summary>The hourly step: healing, then the two drains.</summary>
    public void OnHourPassed()
    {
        // Activity is tested once, before healing, so the last hour still drains: an affliction at
        // 1 hour heals to 0 and takes its toll a final time.
        if (!SurvivorHasAffliction()) return;
        if (timeHeals) ReduceSeverityHoursBy(1);
        if (reducePerHour > 0) reducesAttribute?.ReduceByAffliction(reducePerHour);
        if (reduceOtherPerHour > 0) reducesOtherAttribute?.ReduceByAffliction(reduceOtherPerHour);
    }

    public void SetHowManyTimesHappened(int count) => howManyTimesHappened = count;
    /// <summary>
    /// Both ends are included, 25 to 100 by default. Only draws the number;
    /// StartingAfflictionManager adds it without counting an occurrence.
    /// </summary>
    public int GetRandomSeverityStartingHour() => SharedRandom.Range(defaultSeverityHoursMin, defaultSeverityHoursMax + 1);
    public string GetUniqueId() => uniqueId;
    public string GetDescription() => translator.Translate(description);
    public string GetDescriptionWhenNotProtected() => translator.Translate(descriptionWhenNotProtected);
    public string GetTitleWhenNotProtected() => translator.Translate(titleWhenNotProtected);

    public string GetTitle()
    {
        var text = translator.Translate(title);
        // The translator is asked on each call, and a text that differs from the cached source
        // rebuilds the upper-case title. The coloured title is emptied too, since it was built
        // from the old text.
        if (cachedUpperTitle.Length <= 1 || text != cachedFrom)
        {
            cachedFrom = text;
            cachedUpperTitle = text.ToUpperInvariant();
            protectedColorTitle = "";
        }
        return cachedUpperTitle;
    }

    public string GetProtectedColorTitle()
    {
        // Must come before the length test, because GetTitle empties protectedColorTitle when the
        // translation has changed.
        var upper = GetTitle();
        if (protectedColorTitle.Length == 0) protectedColorTitle = TEXT_COLOR_WHITE + upper + TEXT_COLOR_END;
        return protectedColorTitle;
    }

    public bool NotProtectedAgainstAffliction() => true;
    public bool ProtectedAgainstAffliction() => false;

    /// <summary>
    /// The event carries no argument, so listeners cannot tell which affliction changed and must
    /// read the ones they care about.
    /// </summary>
    private static void RaiseChanged() => NotificationManager.Instance?.NOTIFICATION_AFFLICTION_CHANGED.Raise();
}
