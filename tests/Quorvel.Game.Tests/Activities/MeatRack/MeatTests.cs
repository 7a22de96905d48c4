/*
 * Covers cooking raw meat, building and taking down a meat smoker, smoking meat, and the tab that
 * offers these actions. Tests set the fire, the smoker counter and the carried items, call
 * MeatManager or MeatRackManager, and run FinishAction before reading the closing message of a
 * successful action. Refusals are announced at once and must leave the items as they were.
 */
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.MeatRack;
using Quorvel.Game.Tests.Activities.Campfire;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Activities.MeatRack;

public sealed class MeatTests
{
    private static MeatManager Meat(CampfireGame g) => g.game.Find<MeatManager>();
    private static MeatRackManager Rack(CampfireGame g) => g.game.Find<MeatRackManager>();
    private static CampsiteResource Smokers(CampfireGame g) => g.Counter("1019_meat_smoker");

    /// <summary>
    /// One roll decides for the whole batch: 49 gives great meat and 50 good. The chef gets great
    /// meat even on a roll of 99, so the skill overrides the roll.
    /// </summary>
    [Theory]
    [InlineData("a lucky roll", 49, false, 3)]
    [InlineData("an unlucky roll", 50, false, 2)]
    [InlineData("the chef's skill", 99, true, 3)]
    public void Cooking_turns_all_raw_meat_into_edible_meat_of_one_quality(string why, int roll, bool chef, int quality)
    {
        using var g = new CampfireGame();
        if (chef) g.game.Give("chef");
        var raw = g.Carry("Raw Meat Template", great: 2, poor: 3);
        var edible = g.Item("Edible Meat Template");
        var cooked = 0;
        g.game.hub.NOTIFICATION_COOKED_RAW_MEAT.Add(() => cooked++);
        // Exactly 20 is the smallest fire that cooks; the refusal test below uses 19.
        g.fire.SetValue(20);
        g.Script(roll);

        Meat(g).CookMeat();
        g.FinishAction();

        Assert.Equal(0, raw.totalAmount);
        // Five pieces, 2 great and 3 poor, must land in one quality, so the quality of the raw
        // meat does not carry over.
        Assert.True(5 == (quality == 3 ? edible.greatAmount : edible.goodAmount), why);
        Assert.Equal(5, edible.totalAmount);
        Assert.Equal(1, cooked);
        Assert.Equal("COOKED 5 " + edible.GetItemName(), g.LastMessage);
    }

    /// <summary>
    /// The first row lacks both meat and fire and is refused for the meat, so meat is checked
    /// first. No fire and too small a fire have separate messages.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "I have no RAW MEAT to cook.")]
    [InlineData(1, 0, "Need a fire to cook this.")]
    [InlineData(1, 19, "Need a bigger fire for cooking.")]
    public void Cooking_needs_raw_meat_and_a_fire_of_20_minutes(int rawMeat, int fire, string refusal)
    {
        using var g = new CampfireGame();
        var raw = g.Carry("Raw Meat Template", good: rawMeat);
        g.fire.SetValue(fire);

        Meat(g).CookMeat();

        Assert.Equal(refusal, g.LastMessage);
        Assert.Equal(rawMeat, raw.totalAmount);
        Assert.Equal(0, g.Item("Edible Meat Template").totalAmount);
    }

    [Fact]
    public void A_smoker_is_built_from_a_blanket_and_gives_a_poor_one_back()
    {
        using var g = new CampfireGame();
        var rack = Rack(g);
        // The first attempt is made without a blanket to show the refusal before one is carried.
        rack.BuildMeatRack();
        Assert.Equal("I need a BLANKET to build a SMOKER.", g.LastMessage);

        var blanket = g.Carry("Survival Blanket Template", great: 1, poor: 1);
        rack.BuildMeatRack();
        // Counter, blanket and button change as soon as the call returns; only the message waits
        // for FinishAction.
        Assert.Equal(1, Smokers(g).GetValue());
        // The poorest blanket is used up first, so the great one stays.
        Assert.Equal(1, blanket.greatAmount);
        Assert.Equal(0, blanket.poorAmount);
        Assert.True(rack.useMeatSmokerButtonGO!.activeSelfFlag);
        g.FinishAction();
        Assert.Equal("Built a MEAT SMOKER.", g.LastMessage);

        rack.HarvestMeatRack();
        Assert.Equal(0, Smokers(g).GetValue());
        // The returned blanket is poor and joins the untouched great one.
        Assert.Equal(1, blanket.poorAmount);
        Assert.False(rack.useMeatSmokerButtonGO.activeSelfFlag);
        g.FinishAction();
        Assert.Equal("Took down the MEAT SMOKER. Got a BLANKET.", g.LastMessage);
    }

    [Fact]
    public void No_blanket_comes_from_a_smoker_that_is_not_there_nor_goes_into_one_that_cannot_be()
    {
        using var g = new CampfireGame();
        var rack = Rack(g);
        var blanket = g.Carry("Survival Blanket Template", good: 1);
        // The counter stands at zero here, so harvesting must not create a blanket out of nothing.
        rack.HarvestMeatRack();
        Assert.Equal("There is no MEAT SMOKER here.", g.LastMessage);
        Assert.Equal(1, blanket.totalAmount);

        // Filling the counter to its own maximum reaches the refusal for lack of room, and the
        // carried blanket is kept.
        Smokers(g).SetValue(Smokers(g).maxValue);
        rack.BuildMeatRack();
        Assert.Equal("There is no room for another MEAT SMOKER here.", g.LastMessage);
        Assert.Equal(1, blanket.totalAmount);
    }

    /// <summary>
    /// No roll is scripted: the jerky is good without the chef's skill and great with it.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void Smoking_turns_all_raw_and_edible_meat_into_jerky_and_leaves_spoiled_meat(bool chef, int quality)
    {
        using var g = new CampfireGame();
        if (chef) g.game.Give("chef");
        Smokers(g).SetValue(1);
        var raw = g.Carry("Raw Meat Template", great: 1, poor: 2);
        var edible = g.Carry("Edible Meat Template", good: 2);
        // Spoiled meat is reached as the decay product of edible meat. Its 4 pieces must survive,
        // since only raw and edible meat are smoked.
        var spoiled = edible.decayProduces!;
        spoiled.SetAllAmounts(0, 0, 0, 4);
        // A fire of 30 just meets the need, and the clock check below shows that smoking also
        // takes 30 minutes.
        g.fire.SetValue(30);
        var clockBefore = g.game.clock.GetMinutesPassedSinceBeginning();

        Rack(g).SmokeMeat();
        g.FinishAction();

        var jerky = g.Item("Smoked Meat Template");
        // The 3 raw and 2 edible pieces become 5 jerky of a single quality.
        Assert.Equal(5, quality == 3 ? jerky.greatAmount : jerky.goodAmount);
        Assert.Equal(0, raw.totalAmount + edible.totalAmount);
        Assert.Equal(4, spoiled.totalAmount);
        Assert.Equal("I have 5 SMOKED MEAT JERKY", g.LastMessage);
        Assert.Equal(30, g.game.clock.GetMinutesPassedSinceBeginning() - clockBefore);
        // The exact rest is left open; it only matters that the passing minutes also reached the
        // fire.
        Assert.True(g.fire.GetValue() < 30, "the smoking minutes burn the fire");
    }

    /// <summary>
    /// Each row breaks one condition. A fire of 29 is one short, 30 is enough but there is no meat,
    /// and a fire of 60 does not help without a smoker.
    /// </summary>
    [Theory]
    [InlineData(1, 29, 1, "I must have a big fire to SMOKE MEAT")]
    [InlineData(1, 30, 0, "I need RAW MEAT or EDIBLE MEAT to smoke.")]
    [InlineData(0, 60, 1, "There is no MEAT SMOKER here.")]
    public void Smoking_needs_a_smoker_a_big_fire_and_meat(int smokers, int fire, int rawMeat, string refusal)
    {
        using var g = new CampfireGame();
        Smokers(g).SetValue(smokers);
        g.fire.SetValue(fire);
        var raw = g.Carry("Raw Meat Template", good: rawMeat);

        Rack(g).SmokeMeat();

        Assert.Equal(refusal, g.LastMessage);
        Assert.Equal(rawMeat, raw.totalAmount);
        Assert.Equal(0, g.Item("Smoked Meat Template").totalAmount);
    }

    [Fact]
    public void The_cooking_tab_opens_from_the_campfire_screen_and_shows_the_smoker_buttons_while_one_stands()
    {
        using var g = new CampfireGame();
        g.OpenScreen();
        Assert.True(g.host.Press(CookingTabUi.CookingTabButtonName));
        Assert.True(g.host.Find("CampfireCookingTab")!.activeInHierarchy);
        // Checking that the button is hidden first makes its later appearance the result of
        // building.
        Assert.False(g.host.Find(CookingTabUi.SmokeMeatButtonName)!.activeInHierarchy);

        g.Carry("Survival Blanket Template", good: 1);
        Assert.True(g.host.Press(CookingTabUi.BuildSmokerButtonName));
        // Building through the button shows the smoker controls without any time passing.
        Assert.True(g.host.Find(CookingTabUi.SmokeMeatButtonName)!.activeInHierarchy);

        // The display follows the counter by itself too, as after a load or a move.
        Smokers(g).SetValue(0);
        // The counter was changed directly and not through the rack manager, so the display gets
        // some time to notice.
        g.host.Advance(2);
        Assert.False(g.host.Find(CookingTabUi.SmokeMeatButtonName)!.activeInHierarchy);

        Assert.True(g.host.Press(CookingTabUi.FireTabButtonName));
        Assert.True(g.host.Find("CampfireFireTab")!.activeInHierarchy);
        Assert.Empty(g.game.Errors.Select(e => e.message));
    }
}
