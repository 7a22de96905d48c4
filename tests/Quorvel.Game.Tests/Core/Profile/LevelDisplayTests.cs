/*
 * Checks how a survivor's level, rank and progress are put into words. The first tests give fixed
 * numbers to SurvivalProgressText.Build, which needs no scene. The others attach the display
 * components to labels in a scene, change the profile and let time pass, because the components
 * refresh on timers of their own. The level follows from the profile: it starts at 1 and gains one
 * for every 10 days and every 30 minutes of play, among other sources.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Core.Profile;

public class LevelDisplayTests
{
    /// <summary>
    /// The achievement count is derived as the gap between the two levels, so the three values
    /// always agree: 104 with 100 gives 4 achievements, and the defaults give none.
    /// </summary>
    private static SurvivalProgress Progress(int level = 12, int withoutAchievements = 12, bool upgrade = false) =>
        new(miles: 400, days: 23, gamesWon: 3, playtimeMinutes: 1503, level: level, experience: 2500, rankName: "CAMPER",
            achievements: level - withoutAchievements, levelWithoutAchievements: withoutAchievements, usedUpgrade: upgrade);

    [Fact]
    public void Below_the_survival_cap_the_text_says_what_is_left_to_each_next_level()
    {
        var text = SurvivalProgressText.Build(Progress());

        Assert.StartsWith("<B><color=white>LEVEL 12 / CAMPER</color></b> Level up to gain new PERKS", text);
        // A remainder of 0 asks for the full step.
        Assert.Contains("<B><color=white>400 MILES TRAVELED</color></B> Keep going. Travel 200 more miles", text);
        // Days count in steps of 10, so 23 days are 7 short of the next step at 30.
        Assert.Contains("Survive 7 more days", text);
        // 1503 minutes are one day of 1440 plus 63, which is 1 hour and 3 minutes. Play time
        // counts in steps of 30 minutes, so the next step is at 1530, 27 minutes away.
        Assert.Contains("<B><color=white>1d 1h 3min PLAY TIME</color></B> Practice makes perfect. Play 27 more minutes", text);
        Assert.Contains("2500 SURVIVAL EXPERIENCE POINTS </color></b> Gain survival experience by gathering wood, harvesting, starting fires etc. Do 500 more actions", text);
        Assert.Contains("Maximum level is 230.", text);
        Assert.EndsWith("Surviving takes you up to level 100; only achievements take you beyond it.\n", text);
    }

    /// <summary>
    /// The first and last rows have both used the upgrade, yet at 230 the text ends with the
    /// congratulation and not the upgrade note, so reaching the maximum takes precedence. Without
    /// the upgrade the ending points to achievements instead.
    /// </summary>
    [Theory]
    [InlineData(104, 100, true, "(You have used +100 level upgrade on the main screen)")]
    [InlineData(104, 100, false, "only ACHIEVEMENTS raise your level, up to level 230. Unlock an achievement to gain 1 additional level.\n")]
    [InlineData(230, 100, true, "Congratulations! You've reached the maximum survivor level 230.\n")]
    public void Past_the_survival_cap_the_text_summarises_and_points_to_achievements(int level, int without, bool upgrade, string ending)
    {
        var text = SurvivalProgressText.Build(Progress(level, without, upgrade));
        Assert.StartsWith("<B><color=white>400 MILES TRAVELED</color></B>\n<B><color=white>23 DAYS SURVIVED</color></B>\n", text);
        Assert.Contains("<B><color=white>2500 EXPERIENCE POINTS </color></b>\n", text);
        Assert.EndsWith(ending, text);
        Assert.DoesNotContain("Keep going", text);
    }

    [Fact]
    public void The_menu_labels_follow_the_profile()
    {
        using var host = ProfileScenes.StartManagers();
        var scene = host.scene;
        var nameRank = scene.CreateObject("NameRank").AddComponent<Label>();
        // The two name components sit on the same object as the label they fill. The bar and the
        // progress text are driven from separate objects and are handed their targets through a
        // field.
        nameRank.sceneObject.AddComponent<ShowPlayerNameLevelExpertise>();
        var line = scene.CreateObject("NameLine").AddComponent<Label>();
        line.sceneObject.AddComponent<ShowPlayerNameAndRating>();
        var barImage = scene.CreateObject("Bar").AddComponent<Image>();
        scene.CreateObject("BarDriver").AddComponent(new ShowLevelProgressBar { bar = barImage });
        var progressLabel = scene.CreateObject("Progress").AddComponent<Label>();
        scene.CreateObject("ProgressDriver").AddComponent(new ShowSurvivalLevelProgressText { levelProgressTextUI = progressLabel });
        var p = host.Profile();
        p.SetPlayerName("Ann");
        // 50 days give 5 levels on top of the first, which makes level 6. The total is set
        // directly on the profile, so the level has to be calculated by hand.
        p.daysSurvivedTotal = 50;
        p.CalculateSurvivorLevel();

        host.Advance(0.5);

        Assert.Equal("Ann\n<size=50>TENDERFOOT</size>\n<size=50>LEVEL 6</size>", nameRank.text);
        Assert.Equal("Ann / LEVEL 6 SURVIVOR", line.text);
        // The bar shows the level as a share of 99, compared to four decimals because the value is
        // a float.
        Assert.Equal(6f / 99f, barImage.fillAmount, 4);
        Assert.Contains("LEVEL 6 / TENDERFOOT", progressLabel.text);

        // The name label follows within its refresh; the progress text waits for its five seconds.
        p.daysSurvivedTotal = 500;
        // CalculateSurvivorLevel is not called after this second change, so the refresh must pick
        // up the new total by itself: 500 days give 50 levels plus the first, which is 51. The
        // progress text still has to show the old level at this point.
        host.Advance(0.3);
        Assert.EndsWith("LEVEL 51</size>", nameRank.text);
        Assert.Contains("LEVEL 6 / TENDERFOOT", progressLabel.text);
        host.Advance(5);
        Assert.Contains("LEVEL 51 / ", progressLabel.text);
    }

    [Theory]
    [InlineData(Loca.LANGUAGE_SPANISH, "RASTREADOR", "NIVEL 53", "SUPERVIVIENTE DE NIVEL 53", "SUPERVIVIENTE LEGENDARIO",
        "<B><color=white>23 DÍAS SOBREVIVIDOS</color></B> Aprende cada día. Sobrevive 7 días más para subir un nivel. \n",
        "<B><color=white>1d 1h 3min DE TIEMPO DE JUEGO</color></B>")]
    [InlineData(Loca.LANGUAGE_FINNISH, "JÄLJITTÄJÄ", "TASO 53", "TASON 53 SELVIYTYJÄ", "LEGENDAARINEN SELVIYTYJÄ",
        "<B><color=white>23 PÄIVÄÄ SELVITTY</color></B> Opi joka päivä. Selviydy vielä 7 päivää nostaaksesi tasoasi yhdellä. \n",
        "<B><color=white>1 pv 1 h 3 min PELIAIKAA</color></B>")]
    public void A_profile_in_another_language_shows_its_rank_and_level_texts_translated(
        int language, string rank, string level, string title, string legendary, string daysLine, string playTime)
    {
        // The language is stored before the managers start, so the profile and labels come up in
        // it without a switch.
        using var host = ProfileScenes.StartManagers(beforeStart: h => h.runtime.Settings.SetInt(PlayerStoreKeys.LOCALE_ID, language));
        var scene = host.scene;
        var nameRank = scene.CreateObject("NameRank").AddComponent<Label>();
        nameRank.sceneObject.AddComponent<ShowPlayerNameLevelExpertise>();
        var line = scene.CreateObject("NameLine").AddComponent<Label>();
        line.sceneObject.AddComponent<ShowPlayerNameAndRating>();
        var progressLabel = scene.CreateObject("Progress").AddComponent<Label>();
        scene.CreateObject("ProgressDriver").AddComponent(new ShowSurvivalLevelProgressText { levelProgressTextUI = progressLabel });
        var p = host.Profile();
        p.SetPlayerName("Ann");
        (p.daysSurvivedTotal, p.playtimeMinutesTotal) = (23, 1503);
        // 23 days give 2 levels and 1503 minutes give 50, which with the first level makes the 53
        // expected in both rows.
        p.CalculateSurvivorLevel();

        host.Advance(0.5);

        // Ranks are authored in mixed case; invariant casing keeps the Finnish letters.
        Assert.Equal("Ann\n<size=50>" + rank + "</size>\n<size=50>" + level + "</size>", nameRank.text);
        Assert.Equal("Ann / " + title, line.text);
        Assert.Equal(title, p.GetPlayerSurvivalLevelTitle());
        Assert.StartsWith("<B><color=white>" + level + " / " + rank + "</color></b> ", progressLabel.text);
        Assert.Contains(daysLine, progressLabel.text);
        Assert.Contains(playTime, progressLabel.text);
        // The English word would remain if any part of the longer text had been left untranslated
        // around the level.
        Assert.DoesNotContain("LEVEL", progressLabel.text);

        // These fields are changed directly and just one frame follows, so the rank name must
        // reflect the upgrade and the 120 achievements without a call to CalculateSurvivorLevel.
        p.usedLevelUpgrade = 1;
        p.unlockedAchievementIds.AddRange(Enumerable.Range(1, 120));
        host.Step();
        Assert.Equal(legendary, p.GetSurvivalLevelRankName());
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void Switching_the_language_in_the_main_menu_rewrites_the_rank_and_level_at_once()
    {
        using var host = MenuHosts.AtMainMenu();
        var card = host.Find("PlayerNameRankLevelText")!.GetComponent<Label>()!;
        // The label is filled by a timed refresh, so it needs a moment before the first check and
        // again after the switch. The menu stays open throughout, so the same label object must
        // change its text.
        host.Advance(0.3);
        Assert.EndsWith("<size=50>GREENHORN</size>\n<size=50>LEVEL 1</size>", card.text);

        Assert.True(host.Press("LanguageButton"));
        host.Advance(0.3);

        Assert.Equal(Loca.LANGUAGE_SPANISH, Loca.CurrentLanguageId);
        Assert.EndsWith("<size=50>NOVATO</size>\n<size=50>NIVEL 1</size>", card.text);
    }
}
