using Quorvel.Engine;

namespace Quorvel.Game.Items.Crafting;

/// <summary>What every timed camp action is configured with: its title and minutes.</summary>
public class GenericAction : Component
{
    public const string DEFAULT_TITLE = "Doing something";

    public string actionTitle = DEFAULT_TITLE;
    public int minutes = 60;
    public int darknessModifier;
}
