using Quorvel.Engine;

namespace Quorvel.Game.World.Scenarios;

/// <summary>The intro of a new game: text keys of its pages and the voice-over script.</summary>
public sealed class ScenarioIntro : Component
{
    public List<string> introTextLocales = new();
    public string scenarioIntroAudioScript = "";
}
