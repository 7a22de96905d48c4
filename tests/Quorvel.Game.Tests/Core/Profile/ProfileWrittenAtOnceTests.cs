/*
 * Drives the real menu screens by pressing buttons and typing, then reads the player file from
 * disk to see that the change has arrived. The level upgrade must be written within the press
 * itself, while loadout and name choices may take one more frame. The last case guards the
 * opposite danger: a game closed before the profile was read must not write its defaults over the
 * saved file.
 */
using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tests.Core.Profile;

/// <summary>The player's changes to the profile are on disk as they are made, not at the next pause.</summary>
public sealed class ProfileWrittenAtOnceTests
{
    /// <summary>
    /// The file is read anew on each call, so a result shows the disk at that moment. The clone can
    /// be used without holding on to its document.
    /// </summary>
    private static JsonElement PlayerFile(HeadlessHost host) =>
        JsonDocument.Parse(host.ReadData(StaticPlayerManager.PLAYER_FILE)).RootElement.Clone();

    [Fact]
    public void The_level_upgrade_is_in_the_player_file_and_the_store_as_the_button_is_pressed()
    {
        using var host = MenuHosts.AtMainMenu();
        host.Press("ExtrasButton");
        host.Step();
        host.Press("UpgradeLevelButton");
        host.Step();

        Assert.True(host.Press("LevelUpgradeConfirmButton"));
        host.Step();
        Assert.True(host.Press("LevelUpgradeYesButton"));

        // No frame runs between the press and this read, so a write put off to the next frame
        // would fail here.
        var file = PlayerFile(host);
        Assert.Equal((1, 100), (file.GetProperty("usedLevelUpgrade").GetInt32(), file.GetProperty("survivalLevel").GetInt32()));
        var store = JsonDocument.Parse(host.ReadData("/quorvel_settings.json")).RootElement;
        Assert.Equal(100, store.GetProperty("ints").GetProperty("survivalLevel").GetInt32());
    }

    public static TheoryData<string, string, string> Choices => new()
    {
        // screen, what the player does, the player file's field
        { "loadout", "PortraitIdNextButton", "portraitId" },
        { "loadout", "PortraitStyleButton", "portraitStyle" },
        { "loadout", "LoadoutGearANextButton", "loadoutStarterGear01" },
        { "loadout", "LoadoutPerk1NextButton", "loadoutPerk01" },
        { "character", "type Kai", "survivorName" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_choice_reaches_the_player_file_on_the_next_frame_without_leaving_the_screen(string screen, string action, string field)
    {
        using var host = MenuHosts.AtMainMenu();
        // The portrait, gear and perk buttons are reached by way of a new game and a scenario, the
        // name field through the character screen.
        if (screen == "loadout")
        {
            Assert.True(host.Press("NewGameButton"));
            host.Step();
            Assert.True(host.Press(ScenarioScreenUi.ButtonName(2)));
        }
        else
        {
            Assert.True(host.Press("CharacterButton"));
        }
        host.Step(2);
        var profile = StaticPlayerManager.Instance!;
        var before = Field(profile, field);

        // An action starting with "type " enters the rest as text, so "type Kai" sets Kai; any
        // other action is the name of a button to press.
        if (action.StartsWith("type ", StringComparison.Ordinal)) host.Find("PlayerNameInput")!.GetComponent<InputField>()!.SetText(action[5..]);
        else Assert.True(host.Press(action));
        host.Step();

        // This guards against an empty success: if the action changed nothing, file and profile
        // could agree without any write.
        Assert.NotEqual(before, Field(profile, field));
        Assert.Equal(Field(profile, field), PlayerFile(host).GetProperty(field).ToString());
    }

    /// <summary>
    /// Looks the field up by name, so the theory data can name file fields directly; this needs the
    /// profile field and the JSON member to be spelled alike. Invariant formatting makes numbers
    /// match the JSON text.
    /// </summary>
    private static string Field(StaticPlayerManager profile, string field) =>
        Convert.ToString(typeof(StaticPlayerManager).GetField(field)!.GetValue(profile), System.Globalization.CultureInfo.InvariantCulture)!;

    [Fact]
    public void Closing_before_the_player_file_was_read_leaves_it_as_it_was()
    {
        using var folder = new DataFolder();
        const string kept = "{\"survivorName\":\"Kai\",\"playtimeMinutesTotal\":900}";
        File.WriteAllText(Path.Combine(folder.path, "quorvel_player.json"), kept);
        using var host = GameHosts.On(folder.path);
        host.Load(GameScenes.First);

        // Not a single frame has been stepped since the load, so the profile has not taken in the
        // file when the game closes.
        host.Quit();

        Assert.Equal(kept, host.ReadData(StaticPlayerManager.PLAYER_FILE));
    }
}
