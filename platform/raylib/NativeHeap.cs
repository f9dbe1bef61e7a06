using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The C library's help with native memory and threads. Hands freed native memory back to the OS. Dropped textures and raster surfaces are freed by
/// the GL driver and Skia, but glibc keeps freed blocks of that size in its heap, so walking
/// through many rooms would otherwise leave the process hundreds of megabytes larger than its
/// caches. Elsewhere this does nothing.
/// </summary>
internal static class NativeHeap
{
    private static bool unavailable = !OperatingSystem.IsLinux();

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, uint who, int prio);

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern uint GetTid();

    private static bool niceUnavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// Gives the calling thread a lower scheduling priority (Linux threads take a nice value of
    /// their own), so that a background thread leaves the cores to the frame and the GL driver.
    /// .NET's thread priorities do nothing there.
    /// </summary>
    public static void LowerThreadPriority()
    {
        if (niceUnavailable) return;
        try { SetPriority(0, GetTid(), 10); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { niceUnavailable = true; }
    }

    public static void Trim()
    {
        if (unavailable) return;
        try { MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { unavailable = true; }
    }
}
