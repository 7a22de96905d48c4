/*
 * Covers how a burning torch wears, which lights count for which purpose, and how the light icons
 * follow them. Torch tests script a draw and call the manager's hourly or arrival rule directly,
 * except where the clock or the inventory screen is the route under test. Wear moves a torch from
 * great to good to poor and finally into the item named by decayProduces. Icon tests either
 * refresh renderers by hand or let a clock batch update the display.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Lightsources;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Tests.Activities.Campfire;
using Quorvel.Game.Tests.Items.Use;

namespace Quorvel.Game.Tests.Activities.Lightsources;

public sealed class LightsourceTests
{
    private static BurningTorchManager Torches(CampfireGame g) => g.game.Find<BurningTorchManager>();

    // The torch's own hourly rule, so no other rule of the hour takes its scripted draw.
    private static void Hour(CampfireGame g) => Torches(g).OnHourPassed();

    [Fact]
    public void A_lit_torch_wears_by_ever_rising_odds_each_dry_hour_until_it_burns_out()
    {
        using var g = new CampfireGame();
        var torch = g.Carry("Burning Torch Template", great: 1);
        var torches = Torches(g);
        var stopped = 0;
        g.game.hub.NOTIFICATION_TORCH_STOPPED_BURNING.Add(() => stopped++);
        torches.TorchStartsBurning();

        // 20 % in the first hour: a draw of 19 wears it, then 30 % whether or not it wore.
        g.Script(19);
        Hour(g);
        Assert.Equal(1, torch.goodAmount);
        g.Script(30);
        Hour(g);
        Assert.Equal(1, torch.goodAmount);
        // The field holds the odds just rolled against, not those of the coming hour.
        Assert.Equal(30, torches.oddsOfDecayingTorch);
        g.Script(39);
        Hour(g);
        Assert.Equal(1, torch.poorAmount);
        g.Script(49);
        Hour(g);

        Assert.Equal(0, torch.totalAmount);
        Assert.Equal(1, torch.decayProduces!.totalAmount);
        Assert.Equal(1, stopped);
        Assert.Equal("Torch stopped burning.", g.LastMessage);
        // Burning out puts the odds back to the start, so the next torch does not inherit the high
        // ones.
        Assert.Equal(BurningTorchManager.STARTING_ODDS, torches.oddsOfDecayingTorch);
    }

    /// <summary>
    /// In rain the whole stack wears one step an hour and no draw is scripted: both torches go from
    /// great to good, to poor, and then burn out.
    /// </summary>
    [Fact]
    public void Three_rainy_hours_burn_out_a_great_torch_and_no_torch_means_no_wear()
    {
        using var g = new CampfireGame();
        var torch = g.Carry("Burning Torch Template", great: 2);
        g.weather.raining = true;
        Hour(g);
        Hour(g);
        Assert.Equal(2, torch.poorAmount);
        Hour(g);
        Assert.Equal(0, torch.totalAmount);
        Assert.Equal(2, torch.decayProduces!.totalAmount);

        // Burnt out: the hours go by without a draw or a message.
        var said = g.messages.Count;
        Hour(g);
        Assert.Equal(said, g.messages.Count);
    }

    /// <summary>
    /// The limit is exclusive: a draw of 4 wears the torch and 5 leaves it great.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    public void An_arrival_wears_the_torch_on_a_draw_below_5(int draw, int worn)
    {
        using var g = new CampfireGame();
        var torch = g.Carry("Burning Torch Template", great: 1);
        g.Script(draw);
        Torches(g).OnArrived();
        Assert.Equal(worn, torch.goodAmount);
    }

    [Fact]
    public void The_clock_hour_and_arrivals_reach_the_torch()
    {
        using var g = new CampfireGame();
        var torch = g.Carry("Burning Torch Template", great: 1);
        g.weather.raining = true;
        // Three batches of 20 make up one hour. The rule is not called here, so the wear shows
        // that the clock reaches the torch manager.
        g.game.PassBatches(3, 20);
        Assert.Equal(1, torch.goodAmount);
        Assert.Equal(BurningTorchManager.RAIN_ODDS, Torches(g).oddsOfDecayingTorch);
    }

    /// <summary>
    /// Diving takes torches of every quality at once, here 1 great and 2 poor, and skips the
    /// notification that an ordinary burn-out raises.
    /// </summary>
    [Fact]
    public void Diving_puts_every_lit_torch_out_quietly()
    {
        using var g = new CampfireGame();
        var torch = g.Carry("Burning Torch Template", great: 1, poor: 2);
        var stopped = 0;
        g.game.hub.NOTIFICATION_TORCH_STOPPED_BURNING.Add(() => stopped++);

        Torches(g).TorchStopsBurningDueDiving();

        Assert.Equal(0, torch.totalAmount);
        Assert.Equal(3, torch.decayProduces!.totalAmount);
        Assert.Equal(0, stopped);
    }

    [Fact]
    public void A_lantern_without_fuel_lights_wood_gathering_but_not_a_walk()
    {
        using var g = new CampfireGame();
        var lights = g.game.Find<LightsourceManager>();
        Assert.Equal(new[] { "Flashlight Template", "Headlamp Template", "Lantern Template", "Burning Torch Template" },
            lights.lightsources.Select(t => t.sceneObject.name));
        Assert.False(lights.HasAnyLightsource());
        // A burning campfire counts as a light but not as a portable one, since it cannot be taken
        // on a walk.
        g.fire.SetValue(1);
        Assert.True(lights.HasAnyLightsource());
        Assert.False(lights.HasPortableLightsource());
        // The fire must be out again, or it would hide whether the lantern alone counts.
        g.fire.SetValue(0);

        g.Carry("Lantern Template", good: 1);
        Assert.True(lights.HasAnyLightsource());
        Assert.False(lights.HasPortableLightsource());
        // Kerosene is what turns the carried lantern into a portable light.
        g.Carry("Kerosene Template", good: 1);
        Assert.True(lights.HasPortableLightsource());

        // With the lantern gone the remaining kerosene gives no light, so the next result rests on
        // the torch, for which poor quality is enough.
        g.Item("Lantern Template").RemoveAll();
        g.Carry("Burning Torch Template", poor: 1);
        Assert.True(lights.HasPortableLightsource());
    }

    [Fact]
    public void Lighting_a_torch_needs_a_fire_and_keeps_the_torch_quality()
    {
        using var g = new InventoryGame();
        var torch = g.Carry("Torch", good: 1, poor: 1);
        var burning = g.Item("Burning Torch");
        g.Open();
        g.Select(torch);
        Assert.True(g.Shown(InventoryScreenUi.UseButtonName));

        g.host.Press(InventoryScreenUi.UseButtonName);
        Assert.Equal("I need a CAMPFIRE to light a torch", g.LastMessage);
        // A refused attempt must not use up a torch.
        Assert.Equal(2, torch.totalAmount);

        g.fire.SetValue(10);
        // An odd value is planted here so that the reset to the starting odds on lighting can be
        // seen.
        g.game.Find<BurningTorchManager>().oddsOfDecayingTorch = 70;
        g.host.Press(InventoryScreenUi.UseButtonName);

        Assert.Equal("Torch is BURNING", g.LastMessage);
        // The better torch is lit first: the good one becomes a good burning torch and the poor
        // one stays.
        Assert.Equal(1, torch.poorAmount);
        Assert.Equal(0, torch.goodAmount);
        Assert.Equal(1, burning.goodAmount);
        Assert.Equal(BurningTorchManager.STARTING_ODDS, g.game.Find<BurningTorchManager>().oddsOfDecayingTorch);
    }

    [Fact]
    public void Icons_show_the_sun_by_day_the_fire_while_it_burns_and_a_carried_light_while_held()
    {
        using var g = new CampfireGame();
        var root = g.host.scene.CreateObject("Icons");
        // Builds an icon with its Image on the same object and sets its source before the first
        // Refresh, which the test calls by hand.
        LightsourceIconRenderer Icon(string name, Action<LightsourceIconRenderer> set)
        {
            var obj = root.CreateChild(name);
            obj.AddComponent(new Image());
            var icon = obj.AddComponent(new LightsourceIconRenderer());
            set(icon);
            return icon;
        }
        var sun = Icon("Sun", i => { i.isSunLight = true; i.gameTimeManager = g.game.clock; });
        var fire = Icon("Fire", i => { i.isCampfire = true; i.campfireManager = g.campfire; });
        var lamp = Icon("Lamp", i => i.lightsource = g.Item("Lantern Template"));
        foreach (var icon in new[] { sun, fire, lamp }) icon.Refresh();

        // At noon, without a fire or lantern, the sun shows its on colour and the fire its off
        // colour. The lamp differs from both: its whole object is hidden while no lantern is
        // carried.
        Assert.Equal(sun.onColor, sun.icon!.color);
        Assert.Equal(fire.offColor, fire.icon!.color);
        Assert.False(lamp.sceneObject.activeSelfFlag);

        g.fire.SetValue(5);
        g.Carry("Lantern Template", poor: 1);
        // An hour of 21 is enough for the sun icon to change to its off colour.
        g.game.SetClock(day: 1, hour: 21);
        foreach (var icon in new[] { sun, fire, lamp }) icon.Refresh();

        Assert.Equal(sun.offColor, sun.icon.color);
        Assert.Equal(fire.onColor, fire.icon.color);
        Assert.True(lamp.sceneObject.activeSelfFlag);
        // This is the colour expected for a lantern of poor quality.
        Assert.Equal(new Color32(255, 207, 133), lamp.icon!.color);
    }

    [Fact]
    public void The_heads_up_display_shows_the_carried_lights_after_a_clock_batch()
    {
        using var g = new CampfireGame();
        var lantern = g.Item("Lantern Template");
        var icon = g.host.Find(LightsourceIconsUi.ItemIconName(lantern))!;
        var sun = g.host.Find(LightsourceIconsUi.SunIconName)!.GetComponent<LightsourceIconRenderer>()!;
        Assert.False(icon.activeSelfFlag);
        Assert.Equal(sun.onColor, sun.icon!.color);

        g.Carry("Lantern Template", good: 1);
        // Carrying the lantern is followed by a clock batch and no Refresh call, so the display
        // has to update itself.
        g.game.PassBatch(1);

        Assert.True(icon.activeSelfFlag);
        // The torch has an icon object even though none is carried.
        Assert.NotNull(g.host.Find(LightsourceIconsUi.ItemIconName(g.Item("Burning Torch Template"))));
        Assert.Empty(g.game.Errors.Select(e => e.message));
    }
}
