namespace Quorvel.Game.World.Scenarios;

/// <summary>The intro card of a new game: text keys of its pages and the spoken line.</summary>
public sealed class ScenarioIntroRecord
{
    public List<string> introTextLocales = new();
    public string scenarioIntroAudioScript = "";
}
