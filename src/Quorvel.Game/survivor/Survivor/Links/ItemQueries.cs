namespace Quorvel.Game.Survivor;

/// <summary>The catalogue kinds the survivor's rules name, by their authored object names.</summary>
public static class SurvivorItems
{
    public const string PARKA = "Parka Template";
    public const string BLANKET = "Blanket Template";
    public const string PONCHO = "Poncho Template";
    public const string HIDE_VEST = "Hide Vest Template";
    public static readonly string[] KNIVES = { "Knife Template", "Multitool Template", "Machete Template", "Stone Knife Template" };
}
