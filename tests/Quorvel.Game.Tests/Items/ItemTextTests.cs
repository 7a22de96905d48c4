/*
 * Checks the texts and figures an item template hands to the item panel: its name in the current
 * language, its condition text, effect percentages, harvest yields, repair needs and amounts. The
 * tests share one small set of kinds, which xUnit builds anew for each test case because it
 * creates a new instance of the class. The current language lives outside that instance, in
 * LanguageSource.Default, so a test that switches it relies on Dispose to restore English.
 */
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Items;

/// <summary>Display names, descriptions, condition texts and the panel's figures.</summary>
public sealed class ItemTextTests : IDisposable
{
    /// <summary>
    /// The definitions set only what a test needs. Texts left out still get a value per language:
    /// the tests expect "KNIFE PT" and "PARKA FI", which appear nowhere in these lines.
    /// </summary>
    private readonly ItemScene items = ItemScene.Load(
        ItemScene.Kind("Knife", 10, "\"isKnife\":true,\"itemNameFI\":\"X\""),
        ItemScene.Kind("Parka", 11, "\"isClothingCategory\":true,\"itemNameES\":\"Parka de invierno\""),
        ItemScene.Kind("Wire", 12, "\"itemName\":\"Fishing line\",\"decayNever\":null,\"decayWhenUsing\":true"),
        ItemScene.Kind("Meat", 13, "\"isGear\":null,\"isFoodOrDrink\":true,\"actionEat\":true,\"actionDrink\":true,"
            + "\"increaseCalories\":100,\"increaseHydration\":2550,\"increaseStamina\":0"),
        ItemScene.Kind("Deer", 14, "\"actionHarvest\":true,\"harvestingProduces\":[\"Meat Template\",\"Wire Template\",\"Meat Template\"],"
            + "\"canBeRepaired\":true,\"repairingConsumes\":[\"Wire Template\",\"Knife Template\"]"));

    public void Dispose()
    {
        LanguageSource.Default.SetLanguage(Loca.LANGUAGE_ENGLISH);
        items.Dispose();
    }

    /// <summary>
    /// Finnish gives "KNIFE" because the stored Finnish name "X" is a single character and counts
    /// as missing. German and 42 fall back to English too.
    /// </summary>
    [Theory]
    [InlineData(Loca.LANGUAGE_SPANISH, "Parka", "PARKA DE INVIERNO")]
    [InlineData(Loca.LANGUAGE_FINNISH, "Knife", "KNIFE")]
    [InlineData(Loca.LANGUAGE_PORTUGUESE, "Knife", "KNIFE PT")]
    [InlineData(Loca.LANGUAGE_GERMAN, "Knife", "KNIFE")]
    [InlineData(42, "Parka", "PARKA")]
    public void Names_show_in_upper_case_in_the_current_language_with_English_as_fallback(int language, string kind, string shown)
    {
        LanguageSource.Default.SetLanguage(language);

        Assert.Equal(shown, items[kind].GetItemName());
    }

    [Fact]
    public void A_name_is_upper_cased_without_regard_to_the_machine_and_kept_for_the_scene()
    {
        Assert.Equal("FISHING LINE", items["Wire"].GetItemName());
        // The Parka is first asked for its name in Finnish, so that name is the one kept; changing
        // itemNameFI afterwards has no effect. The Wire was first asked in English and keeps that
        // name, while its description follows the switch.
        LanguageSource.Default.SetLanguage(Loca.LANGUAGE_FINNISH);
        Assert.Equal("PARKA FI", items["Parka"].GetItemName());
        items["Parka"].itemNameFI = "Untuvatakki ja lämpöpöksyt";
        Assert.Equal("PARKA FI", items["Parka"].GetItemName());

        Assert.Equal("FISHING LINE", items["Wire"].GetItemName());
        Assert.Equal("ÄÖ", new Quorvel.Game.Items.InventoryItemTemplate { itemName = "äö" }.GetItemName());
        Assert.Equal("Yksi Wire.", items["Wire"].GetDescription());
    }

    [Fact]
    public void Condition_texts_follow_the_kind_and_the_quality()
    {
        // Knife and Parka get the same amounts, yet the Parka has different texts for its
        // condition and its worst condition, while the Knife reads "Sharp." for both.
        var knife = items["Knife"];
        knife.SetAllAmounts(1, 0, 2, 0);
        var parka = items["Parka"];
        parka.SetAllAmounts(1, 0, 2, 0);
        items["Wire"].IncreasePoorAmountBy(1);
        items["Meat"].IncreaseGoodAmountBy(1);

        Assert.Equal("A Knife. Sharp.", knife.GetDescriptionWithCondition());
        Assert.Equal("Sharp.", knife.GetConditionTextBasedOnValue(knife.GetWorstCondition()));
        Assert.Equal("Great durability.", parka.GetConditionText());
        Assert.Equal("Needs stitching.", parka.GetConditionTextBasedOnValue(parka.GetWorstCondition()));
        Assert.Equal("Might break.", items["Wire"].GetConditionText());
        Assert.Equal("Quite fresh.", items["Meat"].GetConditionText());
        Assert.Equal("Ruined.", items["Ruined Knife"].GetConditionTextBasedOnValue(0));

        LanguageSource.Default.SetLanguage(Loca.LANGUAGE_FINNISH);
        Assert.Equal("Terävä.", knife.GetConditionText());
    }

    /// <summary>
    /// A reason as short as "ab" is treated as no reason, and the twin then shows an empty text.
    /// </summary>
    [Theory]
    [InlineData("Decayed during the night.", "Decayed during the night.")]
    [InlineData("ab", "")]
    public void A_twin_shows_the_reason_it_was_ruined(string reason, string shown)
    {
        var twin = items["Ruined Knife"];
        twin.IncreaseRuinedAmountBy(1);
        twin.itemDecayReasonText = reason;

        Assert.Equal(shown, twin.GetConditionText());
    }

    [Fact]
    public void Effects_show_as_whole_percent_rounded_up()
    {
        // 2550 stands for 25.5 percent, which rounds up to 26, while 0 stays 0.
        Assert.Equal(26, items["Meat"].GetIncreaseHydrationPercentInt());
        Assert.Equal(0, items["Meat"].GetIncreaseStaminaPercentInt());
    }

    [Fact]
    public void Harvest_yields_count_each_product_in_order_and_repair_needs_list_the_parts()
    {
        // Meat, Wire, Meat becomes two entries in order of first appearance, shown by display
        // name. Repair needs carry no counts, and a kind without products gives an empty text.
        Assert.Equal("2 MEAT, 1 FISHING LINE", items["Deer"].GetHarvestYields());
        Assert.Equal("FISHING LINE, KNIFE", items["Deer"].GetRepairNeeds());
        Assert.Equal("", items["Knife"].GetHarvestYields());

        items["Deer"].IncreaseGreatAmountBy(12);
        Assert.Equal("DEER 12", items["Deer"].GetTitleAndAmountAsString());
        Assert.Equal("12", items["Deer"].GetTotalAmountAsString());
    }
}
