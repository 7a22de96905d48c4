namespace Quorvel.Game.Presentation.GameCanvas;

/// <summary>Keys of the action bar's labels: the built-in main-screen texts, and content/text/rows_canvases.json.</summary>
public static class CanvasTexts
{
    public const string FIRE = "main_fire";
    public const string SHELTER = "main_shelter";
    public const string FISH_HUNT = "main_fish_hunt";
    public const string TRAPS = "main_traps";
    public const string TRAVEL = "main_travel";
    public const string INVENTORY = "main_inventory";
    public const string CRAFTING = "main_crafting";
    public const string AFFLICTIONS = "main_afflictions";
    public const string PAUSE = "main_pause";
}
