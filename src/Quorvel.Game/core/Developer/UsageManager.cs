using Quorvel.Engine;

namespace Quorvel.Game.Core.Developer;

/// <summary>A record of item use that is never kept: loading, saving and logging it do nothing.</summary>
public sealed class UsageManager : Component
{
    public List<string> templateUsage = new();

    public void LoadUsage()
    {
    }

    public void SaveUsage()
    {
    }

    public void LogUsage()
    {
    }
}
