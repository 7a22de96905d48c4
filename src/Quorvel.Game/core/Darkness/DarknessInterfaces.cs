namespace Quorvel.Game.Core.Darkness;

/// <summary>The light-giving items the survivor may carry.</summary>
public interface ILightSources
{
    /// <summary>A torch is carried, burning or not.</summary>
    bool SurvivorHasTorch();
    bool LanternHasFuel();
    bool FlashlightHasFuel();
}

/// <summary>The graphics quality the player chose: 0 low, 1 medium, 2 high.</summary>
public interface IGraphicsQuality
{
    bool IsUsingLowGraphics();
    bool IsUsingMediumGraphics();
    bool IsUsingHighGraphics();
}

/// <summary>A quality that does not change, medium unless told otherwise.</summary>
public sealed class FixedGraphicsQuality : IGraphicsQuality
{
    public const int LOW = 0;
    public const int MEDIUM = 1;
    public const int HIGH = 2;

    public FixedGraphicsQuality(int graphicsQuality = MEDIUM) => this.graphicsQuality = graphicsQuality;

    /// <summary>The quality the player chose in the options, as the scene starts; medium without options.</summary>
    public static FixedGraphicsQuality FromOption() =>
        new(StaticGameOptionsManager.GetGraphicsOption()?.GetValue() ?? MEDIUM);

    public int graphicsQuality { get; set; }

    public bool IsUsingLowGraphics() => graphicsQuality == LOW;
    public bool IsUsingMediumGraphics() => graphicsQuality == MEDIUM;
    public bool IsUsingHighGraphics() => graphicsQuality == HIGH;
}

/// <summary>What the night view needs to know of the scenario being played.</summary>
public interface IScenarioQuery
{
    bool IsLoadingScenarioInProgress();
    bool IsBlackwaterSwampScenario();
}
