using System.Runtime.InteropServices;

namespace Engine.Raylib;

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

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int MallOpt(int param, int value);

    /// <summary>
    /// Keeps the C heap to a few arenas. By default glibc gives each thread that allocates its
    /// own (up to eight a core), and the picture workers' rasters and Skia's scratch memory would
    /// each stay behind in an arena of their own long after they are freed.
    /// </summary>
    public static void LimitArenas()
    {
        if (unavailable) return;
        const int arenaMax = -8;   // M_ARENA_MAX
        try { MallOpt(arenaMax, 2); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { unavailable = true; }
    }

    public static void Trim()
    {
        if (unavailable) return;
        try { MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { unavailable = true; }
    }
}
