namespace Quorvel.Game.Core;

// The whole profile is written when the application closes.
public sealed partial class StaticPlayerManager
{
    /// <summary>Set once the player file has been read; before that a write would replace the file with a blank profile.</summary>
    public bool profileRead;

    public override void OnApplicationQuit()
    {
        if (profileRead) Save();
    }
}
