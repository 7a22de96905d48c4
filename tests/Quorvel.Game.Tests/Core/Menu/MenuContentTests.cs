/*
 * Walks through the quit dialog, credits, news and achievements in one menu session, once for each
 * of four languages. The language is stored before the menu starts, so the screens are built in it
 * from the beginning. Each stop has to be closed again before the next button can be pressed,
 * which makes the order of presses part of the test.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Pause;

namespace Quorvel.Game.Tests.Core.Menu;

/// <summary>The quit dialog, credits and news say what they are for in every language; achievements has its frame.</summary>
public sealed class MenuContentTests
{
    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH, "saved")]
    [InlineData(Loca.LANGUAGE_SPANISH, "guardada")]
    [InlineData(Loca.LANGUAGE_PORTUGUESE, "salvo")]
    [InlineData(Loca.LANGUAGE_FINNISH, "tallennettu")]
    public void The_quit_dialog_says_nothing_is_lost_and_the_credits_name_every_source_with_its_licence(int language, string saved)
    {
        using var host = MenuHosts.AtMainMenu(beforeStart: h => h.runtime.Settings.SetInt(PlayerStoreKeys.LOCALE_ID, language));
        Assert.True(host.Press("QuitButton"));
        host.Step();
        // The expected word is a fragment of the translated sentence, so the wording around it can
        // change freely.
        Assert.Contains(saved, host.LabelText(ExitPanelUi.InfoTextName));
        Assert.True(host.Press(ExitPanelUi.CancelButtonName));
        // The longer waits come after a change of screen and let it settle before the next press.
        host.Step(20);

        Assert.True(host.Press("ExtrasButton"));
        host.Step(20);
        Assert.True(host.Press("CreditsButton"));
        host.Step();
        Assert.Contains("DejaVu", host.LabelText("CreditsFontsText"));
        Assert.Contains("Bitstream Vera", host.LabelText("CreditsFontsText"));
        Assert.Contains("Game Icons", host.LabelText("CreditsIconsText"));
        Assert.Contains("CC BY 3.0", host.LabelText("CreditsIconsText"));
        Assert.Contains("Raylib-cs", host.LabelText("CreditsLibrariesText"));
        Assert.Contains("resvg", host.LabelText("CreditsToolsText"));
        Assert.True(host.Press("CreditsScreenBackButton"));
        host.Step(20);

        Assert.True(host.Press("NewsButton"));
        host.Step();
        for (var i = 1; i <= 4; i++)
        {
            var item = host.LabelText("NewsItem" + i)!;
            // A missing translation would show up as its news_ key, and the length check also
            // rejects an empty or token entry.
            Assert.True(item.Length > 20 && !item.StartsWith("news_", StringComparison.Ordinal), item);
        }
        Assert.True(host.Press("NewsScreenBackButton"));
        host.Step(20);

        Assert.True(host.Press("AchievementsButton"));
        host.Step();
        Assert.True(host.IsActive(AchievementsScreenUi.ListName));
    }
}
