using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>One thing a daily mission can ask for: an item template, how many at most, and the verb.</summary>
public sealed class DailyMissionItemRequirement
{
    [ContentRequired] public string templateId = "";
    [ContentRequired] public int maxCount;
    [ContentRequired] public string verb = "";
}

/// <summary>content/profile/daily_missions.json: what a daily level-up mission may ask for.</summary>
public sealed class DailyMissionsFile : IContentRecord
{
    public const string FileName = "content/profile/daily_missions.json";

    [ContentRequired] public List<DailyMissionItemRequirement> dailyMissionItems = new();

    public static List<DailyMissionItemRequirement> Load(LogService log) =>
        GameContent.Shared<DailyMissionsFile>(FileName, log)?.dailyMissionItems ?? new List<DailyMissionItemRequirement>();

    public void Validate(ContentIndex index, ContentReport report)
    {
        for (var i = 0; i < dailyMissionItems.Count; i++)
        {
            var item = dailyMissionItems[i];
            var r = report.Item("dailyMissionItems", i, item.templateId);
            if (item.maxCount < 1) r.Error("asks for fewer than one");
            if (string.IsNullOrWhiteSpace(item.verb)) r.Error("has no verb");
            if (string.IsNullOrWhiteSpace(item.templateId)) r.Error("names no item template");
        }
    }
}

/// <summary>
/// The daily level-up mission label: a mission lasts 24 hours of the application's running time, and the label
/// says what to get and when it renews. The label is written only when its text differs from the last one written.
/// </summary>
public sealed class DailyMissionManager : Component
{
    public const double MISSION_DURATION = 86400.0;

    public Label dailyMissionUI = null!;
    /// <summary>The text last written; none before the first write.</summary>
    public string? cachedText;
    public double nextUpdateTime;
    public int missionState;
    public string currentMissionItemTemplateId = "";
    public string currentMissionVerb = "";
    public int howManyMustGet;
    public double missionStartTime;
    public List<DailyMissionItemRequirement> dailyMissionItems = new();

    public bool HasDailyMissionEnded() => RealTime.Now - missionStartTime >= MISSION_DURATION;

    public override void OnStart()
    {
        if (HasDailyMissionEnded()) GenerateMission();
    }

    public override void OnFrame()
    {
        if (RealTime.Now < nextUpdateTime) return;
        if (HasDailyMissionEnded()) GenerateMission();
        UpdateLabel();
    }

    private void GenerateMission()
    {
        missionStartTime = RealTime.Now;
        if (dailyMissionItems.Count > 0)
        {
            var pick = dailyMissionItems[SharedRandom.Range(0, dailyMissionItems.Count)];
            currentMissionItemTemplateId = pick.templateId;
            currentMissionVerb = pick.verb;
        }
        var requirement = dailyMissionItems.Find(r => r.templateId == currentMissionItemTemplateId);
        howManyMustGet = requirement == null ? 1 : Math.Max(1, SharedRandom.Range(1, requirement.maxCount + 1));
    }

    private void UpdateLabel()
    {
        // Once written, the label keeps its text until something else changes it.
        if (cachedText != null && dailyMissionUI.text == cachedText) return;
        cachedText = "REMEMBER!\n" + currentMissionVerb + " " + howManyMustGet.ToString(CultureInfo.InvariantCulture) + " "
            + currentMissionItemTemplateId + " TODAY\n<size=40> (THIS DAILY LEVEL-UP MISSION\n"
            + RenewalText(missionStartTime + MISSION_DURATION - RealTime.Now) + ")</size>";
        dailyMissionUI.text = cachedText;
    }

    /// <summary>"RENEWS IN 2 HOURS 2 MINUTES" for the seconds left; "MISSION ENDED" when none are.</summary>
    public static string RenewalText(double remainingSeconds)
    {
        if (remainingSeconds <= 0) return "MISSION ENDED";
        var hours = (long)(remainingSeconds / 3600);
        var minutes = (long)(remainingSeconds % 3600 / 60);
        return string.Format(CultureInfo.InvariantCulture, "RENEWS IN {0} HOUR{1} {2} MINUTE{3}",
            hours, hours == 1 ? "" : "S", minutes, minutes == 1 ? "" : "S");
    }
}
