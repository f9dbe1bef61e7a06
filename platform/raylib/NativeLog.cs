using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

// Inside the namespace, so that `Raylib` names Raylib-cs's class and not this namespace.
using Raylib_cs;

/// <summary>
/// Keeps native libraries off standard output, which the control protocol owns: Raylib's
/// warnings and errors go to standard error, its chatter nowhere; the sound library's
/// complaints about a missing sound card are dropped (the host logs one line of its own).
/// </summary>
internal static unsafe class NativeLog
{
    private static bool installed;

    public static void Install()
    {
        if (installed) return;
        installed = true;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibLog);
        if (OperatingSystem.IsLinux()) QuietAlsa();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibLog(int level, sbyte* format, sbyte* args)
    {
        if (level < (int)TraceLogLevel.Warning) return;
        try
        {
            var buf = stackalloc byte[1024];
            var n = vsnprintf(buf, 1024, format, args);
            var text = n < 0 ? Marshal.PtrToStringUTF8((IntPtr)format) : Marshal.PtrToStringUTF8((IntPtr)buf, Math.Min(n, 1023));
            Console.Error.WriteLine($"raylib: {text}");
        }
        catch (Exception)
        {
            // logging must never take the game down
        }
    }

    [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
    private static extern int vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [DllImport("libasound.so.2", CallingConvention = CallingConvention.Cdecl)]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAlsaError(sbyte* file, int line, sbyte* function, int err, sbyte* format) { }

    private static void QuietAlsa()
    {
        try { snd_lib_error_set_handler(&OnAlsaError); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
