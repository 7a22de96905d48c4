/*
 * Turns the affliction states into what the player sees. OnAfterFrame decides when a refresh is
 * due, and Refresh rebuilds both entry lists, joins them into texts, and then updates colours,
 * hint and an open screen. The flag hasUnprotectedAfflictions is set while the lists are built and
 * drives both the colours and the hint, so those steps must follow the loop. The hourly handler in
 * the other half of the class calls CountHintHour, which closes a hint that has been visible long
 * enough.
 */
using System.Text;
using Quorvel.Engine;

namespace Quorvel.Game.Survivor.Afflictions;

// The refresh of the heads-up list, the screen's long text, their colours and the hint.
public sealed partial class AfflictionManager
{
    /// <summary>
    /// Shared by Made and Joined, which both clear it first, so neither may be called while the
    /// other is still filling it.
    /// </summary>
    private readonly StringBuilder textBuilder = new();
    private readonly RecentTexts madeTexts = new();

    public const string TEXT_OPEN = " (";
    public const string TEXT_SLASH = " / ";
    public const string TEXT_CLOSE = ")";
    public const string TEXT_HOURS_CLOSE = " h)";
    public const string TEXT_BOLD_START = "<B>";
    public const string TEXT_BOLD_END = "</B> ";
    public const string TEXT_COMMA = ", ";
    public const string TEXT_NEW_LINE = "\n";
    public const int HINT_COUNTS_AS_CLICKED_FROM_DAY = 3;
    public const int HINT_CLOSES_AFTER_HOURS = 3;

    public override void OnAfterFrame()
    {
        var now = RealTime.NowF;
        if (!isInitialized)
        {
            // Pushes the timer ahead while waiting. Initialize sets needsUpdate, so the first
            // frame after it refreshes without waiting for the interval.
            nextUpdateTime = now + UPDATE_INTERVAL_SECONDS;
            return;
        }
        // A raised flag refreshes on the next frame, otherwise the timer decides: after a refresh
        // at 10.0 s the next comes at 11.5 s.
        if (!needsUpdate && now < nextUpdateTime) return;
        Refresh();
        nextUpdateTime = now + UPDATE_INTERVAL_SECONDS;
    }

    /// <summary>Rebuilds both lists from the active afflictions and writes what changed.</summary>
    public void Refresh()
    {
        // Cleared before the work, so a change reported during the refresh raises it again and is
        // picked up next frame.
        needsUpdate = false;
        currentAfflictions.Clear();
        currentAfflictionsPlusDescription.Clear();
        hasUnprotectedAfflictions = false;

        foreach (var affliction in afflictions)
        {
            // Afflictions hidden from the list are skipped before the flag below is touched, so
            // they affect neither the colours nor the hint.
            if (!affliction.SurvivorHasAffliction() || !affliction.showInAfflictionList) continue;
            currentAfflictions.Add(HudEntry(affliction));
            var exposed = affliction.isWeather && !IsProtected(affliction);
            currentAfflictionsPlusDescription.Add(CanvasEntry(affliction, exposed));
            // Weather counts only while the survivor is exposed to it; anything else listed counts
            // at once. With night as the sole entry and shelter found, the list shows it but the
            // colours stay calm and the hint stays hidden.
            if (!affliction.isWeather || exposed) hasUnprotectedAfflictions = true;
        }

        currentAfflictionsText = Joined(TEXT_COMMA, currentAfflictions);
        // The label is written only when the text differs. The cache starts as "...", so even an
        // empty first list replaces it.
        if (currentAfflictionsText != cachedAfflictionsText)
        {
            cachedAfflictionsText = currentAfflictionsText;
            if (afflictionsUI != null) afflictionsUI.text = currentAfflictionsText;
        }
        cachedAfflictionsTextList = Joined(TEXT_NEW_LINE, currentAfflictions);
        currentAfflictionsPlusDescriptionsText = currentAfflictionsPlusDescription.Count == 0
            ? translator.Translate(AfflictionTexts.NO_AFFLICTIONS)
            : Joined(TEXT_NEW_LINE, currentAfflictionsPlusDescription);

        UpdateAfflictionColors();
        UpdateAfflictionsHint();
        // An open screen follows the list, so it never shows a cured affliction.
        if (IsAfflictionsCanvasOpen()) UpdateAfflictionsCanvasInfo();
    }

    /// <summary>The screen's long text: one entry per line, or the all-clear line.</summary>
    public void UpdateAfflictionsCanvasInfo()
    {
        if (afflictionsCanvasText != null) afflictionsCanvasText.text = currentAfflictionsPlusDescriptionsText;
    }

    private string HudEntry(SurvivorAffliction affliction)
    {
        // The order decides for entries with several flags: weather never shows hours, and the
        // encumbered entry shows capacity in place of hours.
        if (affliction.isWeather) return WeatherTitle(affliction);
        if (affliction.isEncumberedAffliction) return CapacityTitle(affliction);
        if (affliction.isAffliction && affliction.showHoursInAfflictionList)
            return Made(affliction.GetTitle(), TEXT_OPEN, Number(affliction.afflictionSeverityHours), TEXT_HOURS_CLOSE);
        return affliction.GetTitle();
    }

    // Night and biting cold show in white while the survivor is sheltered from them.
    private string WeatherTitle(SurvivorAffliction affliction)
    {
        var protection = protectManager;
        var sheltered = false;
        if (protection != null)
        {
            // An entry flagged as both biting cold and night counts as sheltered when either
            // protection holds; biting cold alone needs its own protection. Other weather keeps
            // the plain title.
            if (affliction.weatherBitingCold)
                sheltered = protection.IsProtectedAgainstBitingCold() ||
                            (affliction.weatherNight && protection.IsProtectedAgainstNight());
            else if (affliction.weatherNight) sheltered = protection.IsProtectedAgainstNight();
        }
        return sheltered ? affliction.GetProtectedColorTitle() : affliction.GetTitle();
    }

    private string CapacityTitle(SurvivorAffliction affliction)
    {
        // Without a survivor manager both numbers read 0; with 32 used of 30 the title is followed
        // by " (32 / 30)".
        var used = survivorManager?.cachedCapacityUsed ?? 0;
        var maximum = survivorManager?.cachedMaximumCapacity ?? 0;
        return Made(affliction.GetTitle(), TEXT_OPEN, Number(used), TEXT_SLASH, Number(maximum), TEXT_CLOSE);
    }

    private string CanvasEntry(SurvivorAffliction affliction, bool exposed)
    {
        // Falls back to the normal description when no exposed text was authored, so the entry is
        // not left blank.
        var description = exposed && affliction.descriptionWhenNotProtected.Length > 0
            ? affliction.GetDescriptionWhenNotProtected()
            : affliction.GetDescription();
        return Made(TEXT_BOLD_START, affliction.GetTitle(), TEXT_BOLD_END, description);
    }

    /// <summary>
    /// With no protection manager set, everything counts as protected, so weather then raises no
    /// warning.
    /// </summary>
    private bool IsProtected(SurvivorAffliction affliction) =>
        protectManager == null || protectManager.IsProtectedAgainstThreat(affliction);

    private void UpdateAfflictionColors()
    {
        if (afflictionsUI != null) afflictionsUI.color = hasUnprotectedAfflictions ? hasAfflictionsColor : noAfflictionsColor;
        if (afflictionsButtonIcon != null)
            afflictionsButtonIcon.color = hasUnprotectedAfflictions ? hasAfflictionsButtonColor : noAfflictionsButtonColor;
    }

    private void UpdateAfflictionsHint()
    {
        // From day 3 the hint counts as clicked, and since this method never clears that mark, it
        // stays hidden on later refreshes.
        if (gameTimeManager != null && gameTimeManager.GetCurrentDay() >= HINT_COUNTS_AS_CLICKED_FROM_DAY)
            hasClickedAfflictionHint = true;
        afflictionHintGO?.SetActive(IsHintVisible());
    }

    public bool IsHintVisible() => !hasClickedAfflictionHint && hasUnprotectedAfflictions;

    private void CountHintHour()
    {
        // Only hours with the hint showing count, and gaps do not reset the count: two visible
        // hours, a hidden one and another visible one reach 3 and close it.
        if (!IsHintVisible()) return;
        hoursPassedInThisGameWhileAfflictionHintIsVisible++;
        if (hoursPassedInThisGameWhileAfflictionHintIsVisible >= HINT_CLOSES_AFTER_HOURS) CloseHintForGood();
    }

    private void CloseHintForGood()
    {
        hasClickedAfflictionHint = true;
        afflictionHintGO?.SetActive(false);
    }

    private static string Number(int value) => NumberTexts.Current.Of(value);

    // The list is made again a few times a second: its pieces are written into one builder, and a text made
    // before keeps its string.
    private string Made(params ReadOnlySpan<string> parts)
    {
        textBuilder.Clear();
        foreach (var part in parts) textBuilder.Append(part);
        return madeTexts.Of(textBuilder);
    }

    /// <summary>
    /// Puts the separator between entries only, so one entry stands alone and an empty list gives
    /// an empty text.
    /// </summary>
    private string Joined(string separator, List<string> entries)
    {
        textBuilder.Clear();
        for (var i = 0; i < entries.Count; i++)
        {
            if (i > 0) textBuilder.Append(separator);
            textBuilder.Append(entries[i]);
        }
        return madeTexts.Of(textBuilder);
    }
}
