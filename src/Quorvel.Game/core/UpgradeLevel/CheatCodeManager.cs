using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Counts presses of the main menu's hidden button; nothing reads the count yet.</summary>
public sealed class CheatCodeManager : Component
{
    public int clickManyTimes;

    public void TryCheatButton() => clickManyTimes++;
}
