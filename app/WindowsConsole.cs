using System.Runtime.InteropServices;

namespace EscapeRoom;

/// <summary>
/// The program is a window program, so a double-click on Windows opens no console. Started
/// from a terminal, it takes that terminal's console for its lines (--help, --version, a
/// refused start), unless its output already goes to a pipe or a file (--control).
/// </summary>
public static partial class WindowsConsole
{
    private const int AttachParentProcess = -1;
    private const int StdOutput = -11, StdError = -12;

    public static void AttachToParent()
    {
        if (!OperatingSystem.IsWindows()) return;
        var outLost = Lost(StdOutput);
        var errLost = Lost(StdError);
        if (!outLost && !errLost) return; // already somewhere: a pipe, a file or a console
        if (!AttachConsole(AttachParentProcess)) return; // started from Explorer: no console, none wanted
        // The streams that had nowhere to go are opened again on the console; a redirected one stays.
        if (outLost) Reopen(StdOutput);
        if (errLost) Reopen(StdError);
        // In the console's own code page, as a console program writes.
        if (outLost) Console.SetOut(new StreamWriter(Console.OpenStandardOutput(), Console.OutputEncoding) { AutoFlush = true });
        if (errLost) Console.SetError(new StreamWriter(Console.OpenStandardError(), Console.OutputEncoding) { AutoFlush = true });
    }

    private static bool Lost(int which) => GetStdHandle(which) is 0 or -1;

    // Attaching sets the standard handles that were empty; should it not, the console's output is opened by name.
    private static void Reopen(int which)
    {
        if (!Lost(which)) return;
        var console = CreateFileW("CONOUT$", GenericRead | GenericWrite, FileShareRead | FileShareWrite, 0, OpenExisting, 0, 0);
        if (console != -1) SetStdHandle(which, console);
    }

    private const uint GenericRead = 0x80000000, GenericWrite = 0x40000000;
    private const uint FileShareRead = 1, FileShareWrite = 2, OpenExisting = 3;

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32.dll", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
