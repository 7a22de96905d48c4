using System.Runtime.InteropServices;
using Quorvel.Engine;

namespace Quorvel.Desktop;

/// <summary>
/// Gives the memory a load used back to the system once the game says the load is over: a scene built, a game
/// started. Building a scene leaves behind the last scene and the parsed data files, which the collector would
/// otherwise keep resident for the whole game; the C heap keeps what the driver freed while compiling its
/// shaders. The pause (some milliseconds) falls where the player is waiting for the load anyway. The C heap's
/// own thresholds are left as they are: pinned low, they gave back a few MiB but the driver's large per-frame
/// buffers then each took fresh pages, costing a fifth of a campsite frame.
/// </summary>
public sealed partial class MemoryTidy
{
    // A collection this soon after the last one finds nothing to give back: the first frame's own loads (the
    // start scene giving way to the logo's) allocate some hundred KiB after the start-up's collection.
    private const long CollectAfterBytes = 1024 * 1024;

    private long seen;
    private long allocatedAtCollection = long.MinValue / 2;
    private bool canTrim = OperatingSystem.IsLinux();

    /// <summary>The game's loads so far count as tidied; for a load the host tidies itself, before the loop starts.</summary>
    public void Tidy(AppService app)
    {
        seen = app.loadsFinished;
        if (GC.GetTotalAllocatedBytes() - allocatedAtCollection >= CollectAfterBytes)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            allocatedAtCollection = GC.GetTotalAllocatedBytes();
        }
        if (!canTrim) return;
        try
        {
            // It says whether anything went back; either way there is nothing more to do.
            _ = MallocTrim(0);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it (not glibc): the collector's part is done all the same.
            canTrim = false;
        }
    }

    /// <summary>Tidies once a frame at most, after a frame in which the game finished a load.</summary>
    public void AfterFrame(AppService app)
    {
        if (app.loadsFinished != seen) Tidy(app);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
