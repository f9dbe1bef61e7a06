namespace Engine;

/// <summary>
/// One game per data folder: an OS lock on a file in the folder, held while the game runs and
/// let go by the OS when the process ends, however it ends. Two games on one folder would write
/// the same store and undo each other's saves.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>Takes the folder's lock, or returns null when another game holds it.</summary>
    /// <exception cref="IOException">the lock file cannot be made or opened.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        FileStream s;
        try
        {
            // FileShare.None is an exclusive lock of the whole file on every OS .NET runs on.
            s = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path) && HeldByOther(path))
        {
            return null;
        }
        try
        {
            s.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n");
            s.Write(pid);
            s.Flush();
        }
        catch (IOException) { /* the lock holds without the note of who holds it */ }
        return new DataFolderLock(s);
    }

    private static bool HeldByOther(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException) { return true; }
        catch (UnauthorizedAccessException) { return false; }
    }

    public void Dispose() => stream.Dispose();
}
