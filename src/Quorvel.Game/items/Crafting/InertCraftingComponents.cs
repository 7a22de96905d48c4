using Quorvel.Engine;

namespace Quorvel.Game.Items.Crafting;

/// <summary>Kept for scenes that place it; it does nothing.</summary>
public sealed class CraftingButtonManager : Component
{
}

/// <summary>Kept for scenes that place it; it does nothing.</summary>
public sealed class ForagingOrHuntingRecipe : Component
{
}

/// <summary>Kept for scenes that place it; it does nothing.</summary>
public sealed class RepairRecipe : Component
{
}
