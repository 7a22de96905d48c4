using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Darkness;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>The graphics quality the player chose, read from the options when the scene starts: 0 low, 1 medium, 2 high.</summary>
public sealed class GraphicsManager : Component, IGraphicsQuality
{
    public int graphicsQuality = FixedGraphicsQuality.MEDIUM;

    public override void OnStart()
    {
        var option = StaticGameOptionsManager.GetGraphicsOption();
        if (option != null) graphicsQuality = option.GetValue();
    }

    public bool IsUsingLowGraphics() => graphicsQuality == FixedGraphicsQuality.LOW;
    public bool IsUsingMediumGraphics() => graphicsQuality == FixedGraphicsQuality.MEDIUM;
    public bool IsUsingHighGraphics() => graphicsQuality == FixedGraphicsQuality.HIGH;
}
