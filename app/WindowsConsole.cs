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
        var outLost = GetStdHandle(StdOutput) == 0;
        var errLost = GetStdHandle(StdError) == 0;
        if (!outLost && !errLost) return; // already somewhere: a pipe, a file or a console
        if (!AttachConsole(AttachParentProcess)) return; // started from Explorer: no console, none wanted
        // The streams that had nowhere to go are opened again on the console; a redirected one stays.
        if (outLost) Console.SetOut(new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true });
        if (errLost) Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
