/*
 * Runs the quick action buttons against a full game scene and checks when each is shown and what
 * pressing it does. The nested Game wraps a SurvivorGame, picks the scenario and zeroes the
 * campsite counters, so a test sets just the counters it needs. Visibility is worked out again on
 * game notifications, so a test changes the state first, calls Arrive, and then reads Shown.
 * Pieces stands behind three of the buttons and counts presses, unless a test asks for the game's
 * own actions.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Presentation.QuickActions;

/// <summary>The heads-up display's quick actions on the real game scene: where each one shows, and what its press reaches.</summary>
public sealed class QuickActionTests
{
    /// <summary>The actions behind the dive, barge and radio buttons as their areas will give them, counting presses.</summary>
    private sealed class Pieces : IDiveQuickAction, IBargeCodeQuickAction, ISmugglerRadioQuickAction
    {
        /// <summary>
        /// Constant true, so a button's visibility in these tests depends on the scenario, counters
        /// and gear rather than on whether its action is present.
        /// </summary>
        public bool isInGame => true;
        public int dives, keypads, radios;
        public void StartDiving() => dives++;
        public void OpenBargeKeypad() => keypads++;
        public void UseSmugglerRadio() => radios++;
    }

    private sealed class Game : IDisposable
    {
        public readonly Pieces pieces = new();
        public readonly SurvivorGame game;

        /// <summary>
        /// One Pieces object answers for all three interfaces. With piecesInGame false nothing is
        /// replaced, and the game's own registrations stay in force.
        /// </summary>
        public Game(bool piecesInGame = true, int scenarioId = ScenarioManager.SCENARIO_01_PIKE_LAKE)
        {
            game = new SurvivorGame(extra: ctx =>
            {
                if (!piecesInGame) return;
                ctx.Replace<IDiveQuickAction>(pieces);
                ctx.Replace<IBargeCodeQuickAction>(pieces);
                ctx.Replace<ISmugglerRadioQuickAction>(pieces);
            }, scriptedCampfire: false);
            game.Find<ScenarioManager>().SetCurrentScenarioById(scenarioId);
            // Resources that the scenario placed at the campsite would otherwise show buttons the
            // test did not ask for.
            foreach (var counter in game.Find<LocationCampsiteManager>().campsiteResources) counter.SetValue(0);
        }

        public HeadlessHost host => game.host;

        public QuickActionManager quick => game.Find<QuickActionManager>();

        /// <summary>
        /// The counter is picked through a function because the counters are fields of the manager,
        /// which is looked up afresh on each call.
        /// </summary>
        public void Set(Func<QuickActionManager, CampsiteResource?> counter, int value) => counter(quick)!.SetValue(value);

        /// <summary>An arrival, after which every quick action is looked at again.</summary>
        public void Arrive()
        {
            game.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
            host.Step();
        }

        public bool Shown(string button) => host.IsActive(button);

        public void Dispose() => game.Dispose();
    }

    /// <summary>
    /// The gear is carried in every row, so the row without water shows that gear alone is not
    /// enough. The ruined row holds its one piece in the item the gear decays into, with none in
    /// the gear itself.
    /// </summary>
    [Theory]
    [InlineData("ocean beach", false, true)]
    [InlineData("lagoon", false, true)]
    [InlineData("lagoon", true, true)]
    [InlineData("", false, false)]
    public void Dive_shows_at_a_beach_or_lagoon_while_diving_gear_is_carried_even_ruined(string water, bool ruined, bool shown)
    {
        using var g = new Game(scenarioId: ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        if (water.Length > 0) g.Set(q => water == "lagoon" ? q.lagoon : q.oceanBeach, 1);
        var gear = g.game.Item("Scuba Diving Gear Template");
        // Ruined gear is a separate item, reached through decayProduces, so this branch leaves the
        // gear's own amounts alone.
        if (ruined) gear.decayProduces!.SetAllAmounts(0, 0, 0, 1);
        else gear.SetPoorGoodGreatAmounts(0, 1, 0);
        g.Arrive();

        Assert.Equal(shown, g.Shown(QuickActionsUi.DiveButton));
        if (!shown) return;
        Assert.True(g.host.Press(QuickActionsUi.DiveButton));
        Assert.Equal(1, g.pieces.dives);

        // Both items are emptied, since either of them keeps the button shown.
        gear.RemoveAll();
        gear.decayProduces!.RemoveAll();
        // Opening the inventory must bring the button up to date too, with no new arrival in
        // between.
        g.game.hub.NOTIFICATION_OPEN_INVENTORY_MENU.Raise();
        Assert.False(g.Shown(QuickActionsUi.DiveButton));
    }

    /// <summary>
    /// The threshold includes 100 itself: 99 hides the button and 100 shows it.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_distiller_shows_from_a_hundred(int distiller, bool shown)
    {
        using var g = new Game();
        g.Set(q => q.waterDistiller, distiller);
        g.Arrive();
        Assert.Equal(shown, g.Shown(QuickActionsUi.WaterDistillerButton));
    }

    /// <summary>
    /// Both counters are set in every row, so the scenario is the only thing that can hide the
    /// buttons.
    /// </summary>
    [Theory]
    [InlineData(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, true)]
    [InlineData(ScenarioManager.SCENARIO_01_PIKE_LAKE, false)]
    [InlineData(ScenarioManager.SCENARIO_05_STRANDED_ISLE, false)]
    public void The_barge_and_radio_show_only_in_the_swamp_where_they_stand(int scenarioId, bool shown)
    {
        using var g = new Game(scenarioId: scenarioId);
        g.Set(q => q.smugglerBargeVessel, 1);
        g.Set(q => q.swampBrokenRadioMast, 1);
        g.Arrive();

        Assert.Equal(shown, g.Shown(QuickActionsUi.BargeCodeButton));
        Assert.Equal(shown, g.Shown(QuickActionsUi.SmugglerRadioButton));
        if (!shown) return;
        Assert.True(g.host.Press(QuickActionsUi.BargeCodeButton));
        Assert.True(g.host.Press(QuickActionsUi.SmugglerRadioButton));
        Assert.Equal((1, 1), (g.pieces.keypads, g.pieces.radios));

        // Side by side from the rest button leftwards, none over another.
        g.host.runtime.Ui.BuildDrawList();
        // The boxes are read after the draw list has been built, so that they hold laid-out
        // positions.
        var barge = g.host.Find(QuickActionsUi.BargeCodeButton)!.rect.box;
        var radio = g.host.Find(QuickActionsUi.SmugglerRadioButton)!.rect.box;
        // The radio's right edge may touch the barge's left edge but not pass it: x = 100 with
        // width 50 allows a barge at 150, not at 149.
        Assert.True(radio.x + radio.width <= barge.x, $"{radio} and {barge}");
    }

    [Fact]
    public void With_the_real_pieces_the_barge_and_the_radio_show_theirs()
    {
        using var g = new Game(piecesInGame: false, scenarioId: ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        g.Set(q => q.smugglerBargeVessel, 1);
        // This is a different mast from the one in the test above, and either one is enough to
        // show the radio button.
        g.Set(q => q.smugglersRadioMast, 1);
        g.Arrive();

        Assert.True(g.Shown(QuickActionsUi.BargeCodeButton));
        Assert.True(g.Shown(QuickActionsUi.SmugglerRadioButton));
    }

    [Theory]
    [InlineData(Quorvel.Game.Core.Loca.LANGUAGE_ENGLISH, "DIVE")]
    [InlineData(Quorvel.Game.Core.Loca.LANGUAGE_SPANISH, "BUCEAR")]
    [InlineData(Quorvel.Game.Core.Loca.LANGUAGE_PORTUGUESE, "MERGULHAR")]
    [InlineData(Quorvel.Game.Core.Loca.LANGUAGE_FINNISH, "SUKELLA")]
    public void Every_quick_action_label_fits_its_button(int language, string dive)
    {
        using var g = new Game();
        // The language must be stored before the broadcast below, which makes the labels read
        // their text again.
        g.host.runtime.Settings.SetInt(Quorvel.Game.Core.SettingsLanguageSource.LOCALE_ID_KEY, language);
        // No counters or gear are set here, so the buttons are switched on by hand to have their
        // labels measured.
        foreach (var name in new[] { QuickActionsUi.WaterDistillerButton, QuickActionsUi.DiveButton, QuickActionsUi.BargeCodeButton,
                     QuickActionsUi.SmugglerRadioButton })
            g.host.Find(name)!.SetActive(true);
        Messenger.Broadcast(Quorvel.Game.Core.GameEvent.FORCE_REFRESH_LOCALE_TEXT, MessengerMode.DontRequireListener);
        g.host.Step();
        Assert.Equal(dive, g.host.LabelText(QuickActionsUi.DiveButton + "Label"));

        var spills = new SortedSet<string>(StringComparer.Ordinal);
        // The walk adds each label that spills to the set, measuring with the window's font within
        // the reference screen size, so one failure lists them all.
        LabelFit.Walk(g.host.Find(QuickActionsUi.CanvasName)!, new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills,
            WindowFontMeasurer.Load());
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    [Fact]
    public void The_heat_reflector_is_offered_on_the_campfire_menu_until_one_is_built_and_the_menu_opens_again()
    {
        using var g = new Game();
        // The fire needs burning time, and the rope and softwood are carried, before the menu is
        // opened to look for the offer.
        g.host.Find("1001_campfire_minutes")!.GetComponent<CampsiteResource>()!.SetValue(120);
        g.game.Carry("Rope Template", good: 1);
        g.game.Carry("Softwood Template", good: 1);
        Assert.True(g.host.Press(ActionBarUi.FireButton));
        g.host.Advance(0.5);
        Assert.True(g.Shown(CampfireScreenUi.BuildReflectorButtonName));

        Assert.True(g.host.Press(CampfireScreenUi.BuildReflectorButtonName));
        // Building takes game time, so the clock has to move on before the firewall counter can
        // rise above 0.
        g.host.Advance(3);
        Assert.True(g.quick.firewall!.GetValue() > 0);

        // The offer is checked again only after closing and reopening the menu.
        Assert.True(g.host.Press(CampfireScreenUi.CloseButtonName));
        Assert.True(g.host.Press(ActionBarUi.FireButton));
        g.host.Advance(0.5);
        Assert.False(g.Shown(CampfireScreenUi.BuildReflectorButtonName));
    }
}
