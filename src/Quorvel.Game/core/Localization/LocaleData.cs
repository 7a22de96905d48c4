namespace Quorvel.Game.Core;

/// <summary>One translation row: a key with its text in each of the four translated languages.</summary>
public sealed class LocaleData
{
    public string key = "";
    public string english = "";
    public string finnish = "";
    public string spanish = "";
    public string portugueseBrazil = "";
}
