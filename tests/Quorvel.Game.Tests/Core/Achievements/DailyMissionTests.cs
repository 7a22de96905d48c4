/*
 * Runs a DailyMissionManager with a label and a chosen item list in a bare host and checks when a
 * mission is drawn, what it asks for and how the countdown reads. Time passes only through
 * host.Step, so a whole day takes one long step.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Core.Achievements;

public sealed class DailyMissionTests
{
    /// <summary>
    /// The manager is created inside the scene callback, so its label and items are set before it
    /// starts. The caller owns the host and must dispose of it.
    /// </summary>
    private static (HeadlessHost host, DailyMissionManager mission) Started(params DailyMissionItemRequirement[] items)
    {
        DailyMissionManager? mission = null;
        var host = CoreHosts.Started(scene =>
        {
            var label = CoreHosts.AddLabel(scene, "DailyMissionText", "");
            mission = label.sceneObject.AddComponent(new DailyMissionManager { dailyMissionUI = label, dailyMissionItems = items.ToList() });
        });
        return (host, mission!);
    }

    [Fact]
    public void Right_after_start_no_mission_is_drawn_and_the_label_shows_a_blank_one_counting_from_the_start()
    {
        var (host, _) = Started(new DailyMissionItemRequirement { templateId = "hardwoodtemplate", maxCount = 3, verb = "GATHER" });
        using (host)
        {
            // With no mission drawn, the verb and item are blank and the amount is 0, which leaves
            // the odd spacing. A moment has already passed, so the whole minutes read 23:59 and
            // not 24:00.
            Assert.Equal("REMEMBER!\n 0  TODAY\n<size=40> (THIS DAILY LEVEL-UP MISSION\nRENEWS IN 23 HOURS 59 MINUTES)</size>",
                host.LabelText("DailyMissionText"));
        }
    }

    [Fact]
    public void After_a_day_of_running_time_a_mission_asks_for_one_to_its_most()
    {
        var (host, mission) = Started(new DailyMissionItemRequirement { templateId = "hardwoodtemplate", maxCount = 3, verb = "GATHER" });
        using (host)
        {
            // The amount is random, so 40 draws are pooled. If 1, 2 and 3 are equally likely, the
            // chance of missing one is about 3 × (2/3)^40, less than one in three million.
            var seen = new HashSet<int>();
            for (var day = 0; day < 40; day++)
            {
                // One step as long as a mission lasts ends the current one and draws the next.
                host.Step(1, seconds: DailyMissionManager.MISSION_DURATION);
                Assert.Equal(("hardwoodtemplate", "GATHER"), (mission.currentMissionItemTemplateId, mission.currentMissionVerb));
                seen.Add(mission.howManyMustGet);
            }
            Assert.Equal(new[] { 1, 2, 3 }, seen.Order());
            Assert.False(mission.HasDailyMissionEnded());
        }
    }

    /// <summary>
    /// 3661 seconds are 1 hour and 61 seconds, so 1 minute, and the last second is dropped. 59
    /// seconds give 0 and 0, with plural words, since only 1 takes the singular. The ended text
    /// appears at 0, not in the last minute.
    /// </summary>
    [Theory]
    [InlineData(3661, "RENEWS IN 1 HOUR 1 MINUTE")]
    [InlineData(7320, "RENEWS IN 2 HOURS 2 MINUTES")]
    [InlineData(59, "RENEWS IN 0 HOURS 0 MINUTES")]
    [InlineData(0, "MISSION ENDED")]
    public void The_renewal_text_counts_whole_hours_and_minutes(double remaining, string text) =>
        Assert.Equal(text, DailyMissionManager.RenewalText(remaining));
}
