/*
 * Covers three small shelter features: shaving tinder with its risk of injury, the chicken coop's
 * hints, and the label that shows a structure's value. The tests call the managers directly on a
 * fresh ShelterGame and read the last message, the inventory and the afflictions. The label test
 * also has to open the shelter screen and step the host before it reads the text and colour.
 */
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Tests.Activities.Shelter;

/// <summary>Tinder shaving, the chicken coop's hints and the camp structure label.</summary>
public sealed class ShaveAndCoopTests
{
    /// <summary>
    /// The first row meets all the conditions and gets odds of 1. The others each break one of
    /// them: day 10 is not yet past ten, hour 12 is not night, and the last survivor is not tired.
    /// </summary>
    [Theory]
    [InlineData(11, 22, true, 1)]
    [InlineData(10, 22, true, 0)]
    [InlineData(11, 12, true, 0)]
    [InlineData(11, 22, false, 0)]
    public void Shaving_slips_only_for_a_tired_survivor_at_night_after_day_ten(int day, int hour, bool tired, int odds)
    {
        using var g = new ShelterGame();
        var shave = g.game.Find<ShaveWoodManager>();
        g.Carry("Knife Template", great: 1);
        var softwood = g.Carry("Softwood Template", great: 2);
        g.game.SetClock(day, hour);
        if (tired) g.game.Affliction("tired").IncreaseSeverityHoursBy(5);

        // A draw of 0 is queued in every row, so the rows with odds of 0 show that even this draw
        // causes no wound.
        g.game.Script(0);
        shave.ShaveSoftwood();

        Assert.Equal(odds, shave.oddsOfAccident);
        // One of the two softwoods is used up whether or not the survivor slips.
        Assert.Equal(1, softwood.totalAmount);
        Assert.Equal(odds > 0, g.game.Affliction("bleeding_wound").SurvivorHasAffliction());
        Assert.Equal(odds > 0 ? new[] { 50 } : Array.Empty<int>(), g.achievements.unlocked);
    }

    /// <summary>
    /// With neither item in hand the message asks for the knife, so that check comes first.
    /// Softwood is asked for only once a knife is carried.
    /// </summary>
    [Fact]
    public void Shaving_needs_a_knife_then_softwood()
    {
        using var g = new ShelterGame();
        var shave = g.game.Find<ShaveWoodManager>();
        shave.ShaveSoftwood();
        Assert.Equal("I need a KNIFE or something to SHAVE tinder.", g.LastMessage);
        g.Carry("Knife Template", good: 1);
        shave.ShaveSoftwood();
        Assert.Equal("I need SOFTWOOD. I could try GET WOOD.", g.LastMessage);
        g.Carry("Softwood Template", good: 1);
        shave.ShaveSoftwood();
        Assert.Equal("Shaved TINDER from SOFTWOOD", g.LastMessage);
    }

    /// <summary>
    /// The hints follow a fixed order: structure, chicken, water. Supplying what one hint asks for
    /// brings up the next, so reordering the checks changes which message appears.
    /// </summary>
    [Fact]
    public void The_coop_tells_what_it_still_lacks_in_order()
    {
        using var g = new ShelterGame();
        var coop = g.game.Find<ChickenCoopManager>();
        coop.DoChickenThing();
        Assert.Equal("I need to build CHICKEN COOP... let's check SHELTER...", g.LastMessage);
        g.Counter("1020_chicken_coop").SetValue(100);
        coop.DoChickenThing();
        Assert.Equal("I need to capture a CHICKEN...", g.LastMessage);
        g.Carry(ShelterInstaller.ChickenItem, good: 1);
        coop.DoChickenThing();
        Assert.Equal("Chicken needs water. I should check SHELTER to build a WATER STILL...", g.LastMessage);
    }

    [Fact]
    public void The_bed_paddings_label_shows_its_value_and_turns_red_below_thirty()
    {
        using var g = new ShelterGame();
        var paddings = g.Counter("1012_bed_paddings");
        paddings.SetValue(30);
        g.screen.OpenShelterCanvas();
        g.host.Step();
        g.host.Step();
        var label = g.game.Find<ShowCampsiteActionNameAndPercent>();
        Assert.Equal("BED PADDINGS 30 / 100", label.text!.text);
        Assert.Equal(label.defaultColor, label.text.color);
        // 30 still has the default colour and 29 the warning colour, so the limit itself does not
        // count as low. The step lets the label take up the new value.
        paddings.SetValue(29);
        g.host.Step();
        Assert.Equal(label.warningColor, label.text.color);
    }
}
