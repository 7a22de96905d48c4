namespace Quorvel.Game.Presentation.Hud;

/// <summary>Which way an attribute's fill is moving.</summary>
public static class AttributeFillState
{
    public const int BAR_FILL_STATE_STAYING_SAME = 0;
    public const int BAR_FILL_STATE_INCREASING = 1;
    public const int BAR_FILL_STATE_DECREASING = -1;
}
