using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Hands freed native memory back to the OS. Dropped textures and raster surfaces are freed by
/// the GL driver and Skia, but glibc keeps freed blocks of that size in its heap, so walking
/// through many rooms would otherwise leave the process hundreds of megabytes larger than its
/// caches. Elsewhere this does nothing.
/// </summary>
internal static class NativeHeap
{
    private static bool unavailable = !OperatingSystem.IsLinux();

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);

    public static void Trim()
    {
        if (unavailable) return;
        try { MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { unavailable = true; }
    }
}
