using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// What kind of thing a path names, and flushing a folder to disk: two things .NET does not
/// offer. Opening a FIFO to look at it would block until a writer comes, and reading a device
/// may never end, so files from outside are checked here before they are opened.
/// </summary>
public static partial class LocalFiles
{
    public enum Kind { Missing, File, Folder, Other }

    /// <summary>What <paramref name="path"/> names, following links.</summary>
    public static Kind KindOf(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            try { return LinuxKind(path); }
            catch (EntryPointNotFoundException) { /* a C library without statx: the coarser look below */ }
        }
        if (Directory.Exists(path)) return Kind.Folder;
        return File.Exists(path) ? Kind.File : Kind.Missing;
    }

    /// <summary>Asks the OS to put a folder's entries (a rename into it) on the disk; a no-op where that is not how it works.</summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        var fd = open(folder, 0 /* O_RDONLY */);
        if (fd < 0) throw new IOException($"cannot open the folder {folder} to flush it (errno {Marshal.GetLastPInvokeError()})");
        try
        {
            if (fsync(fd) != 0) throw new IOException($"cannot flush the folder {folder} (errno {Marshal.GetLastPInvokeError()})");
        }
        finally { close(fd); }
    }

    private const int ENOENT = 2;
    private const int ENOTDIR = 20;

    private static unsafe Kind LinuxKind(string path)
    {
        // struct statx has the same layout on every architecture; stx_mode is the u16 at byte 28.
        var buf = stackalloc byte[256];
        if (statx(-100 /* AT_FDCWD */, path, 0, 0x1 /* STATX_TYPE */, buf) != 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            if (errno is ENOENT or ENOTDIR) return Kind.Missing;
            throw new UnauthorizedAccessException($"cannot look at {path} (errno {errno}{(errno == 13 ? ", permission denied" : "")})");
        }
        var mode = *(ushort*)(buf + 28) & 0xF000;
        return mode switch
        {
            0x8000 => Kind.File,
            0x4000 => Kind.Folder,
            _ => Kind.Other,
        };
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int dirfd, string path, int flags, uint mask, byte* buf);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int fd);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
