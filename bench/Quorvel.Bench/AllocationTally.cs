namespace Quorvel.Bench;

/// <summary>
/// Bytes the game's frames allocated, told apart: frames during which a save ran (it writes the whole game
/// out, a few times a minute of play), frames that began a new game day (the date turning at midnight, whose
/// clock label reads anew, and the day beginning at dawn, when the daily checks run), and all the others.
/// </summary>
public sealed class AllocationTally
{
    public long frames { get; private set; }
    public long bytes { get; private set; }
    public long saves { get; private set; }
    public long saveBytes { get; private set; }
    public long newDays { get; private set; }
    public long newDayBytes { get; private set; }

    public double bytesPerFrame => frames > 0 ? (double)bytes / frames : 0;
    public double bytesPerSave => saves > 0 ? (double)saveBytes / saves : 0;
    public double bytesPerNewDay => newDays > 0 ? (double)newDayBytes / newDays : 0;

    public void Add(long allocated, bool savingBefore, bool savingAfter, bool newDay)
    {
        if (savingBefore || savingAfter)
        {
            if (!savingBefore) saves++;
            saveBytes += allocated;
        }
        else if (newDay)
        {
            newDays++;
            newDayBytes += allocated;
        }
        else
        {
            frames++;
            bytes += allocated;
        }
    }

    public void Clear() => frames = bytes = saves = saveBytes = newDays = newDayBytes = 0;
}
