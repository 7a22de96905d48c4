/*
 * Builds the beta tools screen as a column of buttons: the award, the way to the cheat codes, and
 * the two resets. Row places each button and moves a shared y down for the next one, so the order
 * of the calls is the order on the screen. The award works through the achievements screen's list
 * component, which therefore has to be built first. The resets run only by way of a
 * ResetConfirmation, whose panel and question label are supplied by BuildConfirmation at the end
 * of Build.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>
/// The beta testers' screen: the beta tester award, the way to the cheat codes, and the two profile resets,
/// each asked about first.
/// </summary>
public static class BetaTestingToolsScreenUi
{
    public const string ScreenName = "BetaTestingToolsScreen";
    public const string BetaAwardButton = "BetaTesterAwardButton";
    public const string CheatCodesButton = "CheatCodesButton";
    public const string ResetLevelButton = "ResetLevelButton";
    public const string ResetAchievementsButton = "ResetAchievementsButton";
    public const string ConfirmResetButton = "ConfirmResetButton";
    public const string CancelResetButton = "CancelResetButton";
    public const string ConfirmPanelName = "ResetConfirmPanel";
    private const float ButtonWidth = 520;
    private const float ButtonHeight = 56;

    public static Animator Build(MainMenuContext m, ShowAllAchievements achievementsList)
    {
        var screen = MenuWidgets.Screen(m.canvas, ScreenName, out var animator);
        MenuWidgets.Title(screen, "BetaTestingToolsTitle", "menu_beta_testing_tools");
        var intro = MenuWidgets.Text(screen, "BetaTestingToolsIntro", AchievementTexts.BETA_TOOLS_INTRO, UiStyle.BodySize, TextAlign.TopLeft, UiStyle.TextSecondary);
        intro.sceneObject.rect.At(MenuWidgets.Margin, MenuWidgets.ContentTop, 900, 64);
        var resets = screen.AddComponent<ResetManager>();

        // The intro above is 64 tall, so 88 leaves 24 between it and the first button.
        var y = MenuWidgets.ContentTop + 88;
        // Passes no click player: the press goes to ShowAllAchievements, which was given the menu
        // click as its own unlockSound.
        var award = Row(screen, BetaAwardButton, AchievementTexts.BETA_AWARD_BUTTON, achievementsList.ClickUnlockBetaTestersAchievement, null, ref y, primary: true);
        // The method itself is passed and not its present result, so the answer can be asked for
        // again after the award is claimed.
        DimWhenRefused.Attach(award, achievementsList.HasBetaTesterAchievement);
        var thanks = MenuWidgets.Text(screen, "BetaTesterAwardClaimedText", AchievementTexts.BETA_AWARD_CLAIMED, UiStyle.BodySize, TextAlign.Left, UiStyle.Success, bold: true);
        var left = MenuWidgets.Margin + ButtonWidth + UiStyle.Grid * 3;
        // Takes its top from the award button and not from y, which Row has already moved on to
        // the next button. The width is what remains between the button's gap and the right
        // margin.
        thanks.sceneObject.rect.At(left, award.sceneObject.rect.top, UiService.ReferenceWidth - MenuWidgets.Margin - left, ButtonHeight);
        // Ties a text on this screen to the component of the achievements screen, which handles
        // the claim.
        achievementsList.betaTestAchievementUnlockedGO = thanks.sceneObject;

        Row(screen, CheatCodesButton, "menu_cheat_codes", m.navigator.OpenCheatCodesCanvas, m.click, ref y);
        // Adds to the gap Row already leaves, setting the two resets apart from the harmless
        // buttons above.
        y += UiStyle.Grid * 2;
        var confirmation = screen.AddComponent<ResetConfirmation>();
        // The press only asks: the question key and the reset to run are handed to the
        // confirmation together, so one panel serves both resets.
        Row(screen, ResetLevelButton, AchievementTexts.RESET_LEVEL_BUTTON,
            () => confirmation.Ask(AchievementTexts.RESET_LEVEL_QUESTION, resets.ResetPlayerLevelToZero), m.click, ref y);
        Row(screen, ResetAchievementsButton, AchievementTexts.RESET_ACHIEVEMENTS_BUTTON,
            () => confirmation.Ask(AchievementTexts.RESET_ACHIEVEMENTS_QUESTION, resets.ResetAchievements), m.click, ref y);

        MenuWidgets.BackButton(screen, "BetaTestingToolsBackButton", m.navigator.OpenExtrasCanvas, m.back);
        // Built last, so it is drawn over the screen's buttons and its backdrop holds them off while it asks.
        BuildConfirmation(screen, m, confirmation);
        return animator;
    }

    /// <summary>
    /// Moves y by the button's 56 plus two grid units after placing it, so y is always the top of
    /// the next free row when this returns.
    /// </summary>
    private static Button Row(SceneObject screen, string name, string key, Action onClick, ButtonClickPlayer? click, ref float y, bool primary = false)
    {
        var button = MenuWidgets.Button(screen, name, key, onClick, click, primary);
        button.sceneObject.rect.At(MenuWidgets.Margin, y, ButtonWidth, ButtonHeight);
        y += ButtonHeight + UiStyle.Grid * 2;
        return button;
    }

    // A modal card over a dimmed screen: the question, and cancel beside the reset.
    private static void BuildConfirmation(SceneObject screen, MainMenuContext m, ResetConfirmation confirmation)
    {
        const float width = 640, height = 264;
        var panel = screen.CreateChild(ConfirmPanelName);
        panel.rect.Fill();
        UiFactory.Panel(panel, "ResetConfirmBackdrop", UiStyle.Dim, modal: true);
        var card = UiFactory.Panel(panel, "ResetConfirmCard", UiStyle.PanelSolid);
        card.rect.Centered(width, height);
        const float inner = width - UiStyle.Grid * 6;
        var question = MenuWidgets.Text(card, "ResetConfirmQuestion", AchievementTexts.RESET_LEVEL_QUESTION, UiStyle.BodySize, TextAlign.Center, UiStyle.Text, bold: true);
        // The question starts three grid units down, and the height leaves three more between it
        // and the buttons, which are 56 tall and end three units above the card's edge.
        question.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 3, inner, height - UiStyle.Grid * 9 - 56);
        confirmation.panel = panel;
        // Relies on MenuWidgets.Text putting a LocaleText on the label's own object; the level
        // question set above is only the first content.
        confirmation.question = question.sceneObject.GetComponent<LocaleText>()!;

        // Two halves and a gap of two grid units fill the inner width: the confirm button starts
        // at five units plus one half and ends three units short of the card's right edge.
        var half = (inner - UiStyle.Grid * 2) / 2;
        var cancel = MenuWidgets.Button(card, CancelResetButton, AchievementTexts.RESET_CANCEL, confirmation.Cancel, m.back);
        cancel.sceneObject.rect.At(UiStyle.Grid * 3, height - UiStyle.Grid * 3 - 56, half, 56);
        var confirm = MenuWidgets.Button(card, ConfirmResetButton, AchievementTexts.RESET_CONFIRM, confirmation.Confirm, m.click, primary: true);
        confirm.sceneObject.rect.At(UiStyle.Grid * 5 + half, height - UiStyle.Grid * 3 - 56, half, 56);
        panel.SetActive(false);
    }
}
