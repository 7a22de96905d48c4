using System.Runtime.InteropServices;
using System.Text;

namespace Quorvel.Engine;

/// <summary>What a name in the data folder is, without opening it.</summary>
public enum EntryKind
{
    Missing,
    /// <summary>A plain file with its bytes on disk.</summary>
    Regular,
    /// <summary>A symbolic link, whatever it points to.</summary>
    Link,
    Directory,
    /// <summary>A pipe, socket or device: opening one may block for ever or never end.</summary>
    Special,
}

/// <summary>
/// Looks at directory entries without opening them, so that a pipe or a device in place of a data file is never
/// opened. Where the platform cannot tell a pipe or device from a file, anything of size 0 counts as special: an
/// empty file holds nothing to read either.
/// </summary>
public static class FileEntry
{
    private const int AT_FDCWD = -100;
    private const int AT_SYMLINK_NOFOLLOW = 0x100;
    private const uint STATX_TYPE = 0x1;
    private const uint STATX_SIZE = 0x200;
    private const int S_IFMT = 0xF000;
    private const int S_IFREG = 0x8000;
    private const int S_IFDIR = 0x4000;
    private const int S_IFLNK = 0xA000;
    private const int ENOENT = 2;
    private const int ENOTDIR = 20;

    /// <summary>The entry itself: a link is a link, not what it points to.</summary>
    public static EntryKind Of(string path, out long size) => Inspect(path, followLink: false, out size);

    /// <summary>What reading the name would open: a link is followed to its final target.</summary>
    public static EntryKind TargetOf(string path, out long size) => Inspect(path, followLink: true, out size);

    private static EntryKind Inspect(string path, bool followLink, out long size)
    {
        size = 0;
        if (OperatingSystem.IsLinux() && TryStatx(path, followLink, out var kind, out size)) return kind;
        return Portable(path, followLink, out size);
    }

    private static EntryKind Portable(string path, bool followLink, out long size)
    {
        size = 0;
        try
        {
            if (Directory.Exists(path) && (followLink || new DirectoryInfo(path).LinkTarget == null)) return EntryKind.Directory;
            var info = new FileInfo(path);
            if (!info.Exists) return info.LinkTarget != null ? EntryKind.Link : EntryKind.Missing;
            if (info.LinkTarget != null)
            {
                if (!followLink) return EntryKind.Link;
                var target = info.ResolveLinkTarget(returnFinalTarget: true);
                if (target == null || !target.Exists) return EntryKind.Missing;
                if (target is DirectoryInfo) return EntryKind.Directory;
                info = (FileInfo)target;
            }
            size = info.Length;
            return size > 0 ? EntryKind.Regular : EntryKind.Special;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return EntryKind.Special;
        }
    }

    private static bool TryStatx(string path, bool followLink, out EntryKind kind, out long size)
    {
        kind = EntryKind.Missing;
        size = 0;
        var buffer = new byte[256];
        int result;
        try
        {
            result = Native.statx(AT_FDCWD, Encoding.UTF8.GetBytes(path + "\0"), followLink ? 0 : AT_SYMLINK_NOFOLLOW, STATX_TYPE | STATX_SIZE, buffer);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        if (result != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error is ENOENT or ENOTDIR) return true;
            // ENOSYS and the like: the kernel has no statx; permission errors: the portable look reports them too.
            return false;
        }
        var mode = BitConverter.ToUInt16(buffer, 28) & S_IFMT;
        size = BitConverter.ToInt64(buffer, 40);
        kind = mode switch
        {
            S_IFREG => EntryKind.Regular,
            S_IFDIR => EntryKind.Directory,
            S_IFLNK => EntryKind.Link,
            _ => EntryKind.Special,
        };
        return true;
    }

    /// <summary>
    /// Makes a rename in the folder durable where the platform allows it; elsewhere the rename alone has to do.
    /// The folder is opened only once it is known to be a folder, so nothing here can block. True when it was synced.
    /// </summary>
    public static bool SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() || Of(folder, out _) != EntryKind.Directory) return false;
        try
        {
            var fd = Native.open(Encoding.UTF8.GetBytes(folder + "\0"), 0);
            if (fd < 0) return false;
            var synced = Native.fsync(fd) == 0;
            return Native.close(fd) == 0 && synced;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library to ask: the rename has happened and stays the only guarantee.
            return false;
        }
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int statx(int dirfd, byte[] path, int flags, uint mask, byte[] buffer);

        [DllImport("libc", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int open(byte[] path, int flags);

        [DllImport("libc", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int close(int fd);
    }
}
