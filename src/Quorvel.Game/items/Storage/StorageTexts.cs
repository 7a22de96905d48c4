/*
 * Names the text keys that the ground panel looks up and the markup it puts around unselected
 * rows.
 */
namespace Quorvel.Game.Items.Storage;

/// <summary>Keys of the ground's texts (content/text/rows_storage.json) and the panel's colours.</summary>
public static class StorageTexts
{
    public const string TEXT_WHATS_ON_GROUND = "storage_whats_on_ground";
    public const string NOTHING_ON_THE_GROUND = "storage_nothing_on_the_ground";
    public const string NOTHING_HERE = "storage_nothing_here";
    public const string PICKED_UP = "storage_picked_up";
    public const string COLOR_TEXT_START = "<color=#666666>";
    /// <summary>
    /// Holds the line break too, so a grey row needs no separate one.
    /// </summary>
    public const string COLOR_TEXT_END = "</color>\n";
}
