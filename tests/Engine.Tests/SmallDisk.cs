using System.Diagnostics;

namespace Engine.Tests;

/// <summary>
/// A tmpfs of a few kilobytes mounted for one test, filled up when asked; null where this
/// machine does not let the tests mount one (not root).
/// </summary>
public sealed class SmallDisk : IDisposable
{
    public string Root { get; }

    private SmallDisk(string root) => Root = root;

    public static SmallDisk? Mount(int kilobytes = 64)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root") return null;
        var root = Directory.CreateTempSubdirectory("small-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", root) != 0)
        {
            Directory.Delete(root);
            return null;
        }
        return new SmallDisk(root);
    }

    /// <summary>Fills the disk to its last byte.</summary>
    public void Fill()
    {
        using var f = new FileStream(Path.Combine(Root, "filler"), FileMode.Create);
        var block = new byte[4096];
        try
        {
            while (true) { f.Write(block); f.Flush(); }
        }
        catch (IOException) { }
        try { f.Dispose(); } catch (IOException) { }
    }

    private static int Run(string file, params string[] args)
    {
        using var p = Process.Start(new ProcessStartInfo(file, args) { RedirectStandardError = true, UseShellExecute = false })!;
        p.WaitForExit();
        return p.ExitCode;
    }

    public void Dispose()
    {
        Run("umount", "-l", Root);
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
