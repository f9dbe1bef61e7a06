using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>The lock file is something the game must not open: a folder, a link, a device.</summary>
public sealed class LockFileRefused(string message) : Exception(message);

/// <summary>
/// One game per data folder: an OS lock on an open file in the folder, held while the game runs
/// and let go by the OS when the process ends, however it ends. Two games on one folder would
/// write the same store and undo each other's saves. The file is opened without following a
/// link (the game never writes outside its folder) and must be a regular file. When the folder
/// is deleted or replaced during play, <see cref="EnsureHeld"/> takes the lock of the new one
/// before the next save, or tells why the game must not save there.
/// </summary>
public sealed partial class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly string folder;
    private SafeFileHandle handle;

    private DataFolderLock(string folder, SafeFileHandle handle)
    {
        this.folder = folder;
        this.handle = handle;
    }

    public string LockPath => Path.Combine(folder, FileName);

    /// <summary>Takes the folder's lock, or returns null when another game holds it.</summary>
    /// <exception cref="LockFileRefused">the lock file is a folder, a link or not a regular file.</exception>
    /// <exception cref="IOException">the lock file cannot be made or opened.</exception>
    /// <exception cref="UnauthorizedAccessException">the folder may not be written to.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        var h = Open(Path.Combine(folder, FileName));
        return h == null ? null : new DataFolderLock(folder, h);
    }

    /// <summary>
    /// Null while the lock file in the folder is still the one this game holds, or once the lock
    /// of a folder made anew has been taken; else why this game must not write there.
    /// </summary>
    public string? EnsureHeld()
    {
        if (handle.IsClosed) return "the data folder's lock was let go";
        if (StillOurs()) return null;
        try
        {
            Directory.CreateDirectory(folder);
            var h = Open(LockPath);
            if (h == null) return $"another game now runs on the data folder {folder}";
            var old = handle;
            handle = h;
            old.Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or LockFileRefused)
        {
            return $"the data folder {folder} was replaced and its lock cannot be taken ({e.Message})";
        }
    }

    public void Dispose()
    {
        try { handle.Dispose(); }
        catch (IOException) { /* the OS lets the lock go with the process anyway */ }
    }

    private static SafeFileHandle? Open(string path)
        => OperatingSystem.IsLinux() ? OpenLinux(path) : OpenPortable(path);

    // Notes who holds the lock; unbuffered, so nothing is left to fail when the handle closes.
    private static void NotePid(SafeFileHandle h)
    {
        try
        {
            RandomAccess.SetLength(h, 0);
            RandomAccess.Write(h, System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"), 0);
        }
        catch (IOException) { /* a full disk: the lock holds without the note */ }
    }

    private static SafeFileHandle? OpenPortable(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null) throw new LockFileRefused($"{path} is a link; remove it");
        if (Directory.Exists(path)) throw new LockFileRefused($"{path} is a folder; remove it");
        SafeFileHandle h;
        try
        {
            // FileShare.None is an exclusive lock of the whole file on every OS .NET runs on.
            h = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path) && HeldByOther(path))
        {
            return null;
        }
        NotePid(h);
        return h;
    }

    private static bool HeldByOther(string path)
    {
        try
        {
            using var probe = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException) { return true; }
        catch (UnauthorizedAccessException) { return false; }
    }

    private bool StillOurs()
    {
        if (!OperatingSystem.IsLinux()) return File.Exists(LockPath); // elsewhere an open file cannot be replaced, only its folder deleted
        if (Identity(handle.DangerousGetHandle().ToInt32(), "", AtEmptyPath) is not { } ours) return true;
        return Identity(AtFdCwd, LockPath, AtSymlinkNoFollow) == ours;
    }

    private const int AtFdCwd = -100;
    private const int AtSymlinkNoFollow = 0x100;
    private const int AtEmptyPath = 0x1000;
    private const int EWOULDBLOCK = 11;
    private const int EISDIR = 21;
    private const int ELOOP = 40;
    private const int LOCK_EX = 2, LOCK_NB = 4;

    private static int OpenFlags()
    {
        // O_RDWR | O_CREAT | O_NOFOLLOW | O_CLOEXEC; O_NOFOLLOW moves on ARM.
        var nofollow = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;
        return 0x2 | 0x40 | nofollow | 0x80000;
    }

    private static SafeFileHandle? OpenLinux(string path)
    {
        var fd = open(path, OpenFlags(), 0x1A4 /* 0644 */);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            throw errno switch
            {
                ELOOP => new LockFileRefused($"{path} is a link; remove it"),
                EISDIR => new LockFileRefused($"{path} is a folder; remove it"),
                13 or 1 or 30 => new UnauthorizedAccessException($"cannot make {path} (errno {errno})"),
                _ => new IOException($"cannot open {path} (errno {errno})"),
            };
        }
        var h = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            if (Kind(fd) != 0x8000) throw new LockFileRefused($"{path} is not a regular file; remove it");
            if (flock(fd, LOCK_EX | LOCK_NB) != 0)
            {
                var errno = Marshal.GetLastPInvokeError();
                if (errno == EWOULDBLOCK) { h.Dispose(); return null; }
                throw new IOException($"cannot lock {path} (errno {errno})");
            }
        }
        catch
        {
            h.Dispose();
            throw;
        }
        NotePid(h);
        return h;
    }

    private static unsafe int Kind(int fd)
    {
        var buf = stackalloc byte[256];
        if (statx(fd, "", AtEmptyPath, 0x1, buf) != 0) return 0x8000;
        return *(ushort*)(buf + 28) & 0xF000;
    }

    // The device and inode of a path or an open file (struct statx: stx_ino at 32, stx_dev_major and minor at 136).
    private static unsafe (ulong Inode, ulong Device)? Identity(int dirfd, string path, int flags)
    {
        var buf = stackalloc byte[256];
        if (statx(dirfd, path, flags, 0x100 /* STATX_INO */, buf) != 0) return null;
        return (*(ulong*)(buf + 32), ((ulong)*(uint*)(buf + 136) << 32) | *(uint*)(buf + 140));
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int fd, int operation);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int dirfd, string path, int flags, uint mask, byte* buf);
}
