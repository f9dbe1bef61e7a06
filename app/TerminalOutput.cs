using System.Runtime.InteropServices;

namespace EscapeRoom;

/// <summary>
/// On Windows the game is a windowed program: a double-click opens no console beside it, and it
/// starts with no standard output or error of its own. For what it prints and then ends on
/// (--help, --version, a bad option), <see cref="Attach"/> borrows the console of the terminal it
/// was started from. Streams already redirected to a file or a pipe (a test's, or --control's
/// input) are kept as they are; started from Explorer there is no console to borrow and nothing
/// changes. The console is borrowed only to answer and end: a game that kept it would be closed
/// with the terminal.
/// </summary>
public static class TerminalOutput
{
    private const int StdOutput = -11;
    private const int StdError = -12;
    private static bool done;

    /// <summary>Borrows the terminal's console for the missing standard streams (Windows only; once).</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows() || done) return;
        done = true;
        var outMissing = !Usable(StdOutput);
        var errMissing = !Usable(StdError);
        if (!(outMissing || errMissing) || !AttachConsole(AttachParentProcess)) return;
        if (outMissing && Reopen(StdOutput)) Console.SetOut(Writer(Console.OpenStandardOutput()));
        if (errMissing && Reopen(StdError)) Console.SetError(Writer(Console.OpenStandardError()));
    }

    /// <summary>Borrows the console when the arguments ask for an answer rather than the game.</summary>
    public static void AttachWhenAnswering(string[] args)
    {
        if (args.Any(a => a is "--help" or "-h" or "--version")) Attach();
    }

    private static TextWriter Writer(Stream s) => TextWriter.Synchronized(new StreamWriter(s, Console.OutputEncoding) { AutoFlush = true });

    private static bool Usable(int which)
    {
        var h = GetStdHandle(which);
        return h != IntPtr.Zero && h != new IntPtr(-1) && GetFileType(h) != FileTypeUnknown;
    }

    private static bool Reopen(int which)
    {
        var h = CreateFileW("CONOUT$", GenericRead | GenericWrite, FileShareRead | FileShareWrite, IntPtr.Zero, OpenExisting, 0, IntPtr.Zero);
        return h != new IntPtr(-1) && SetStdHandle(which, h);
    }

    private const uint AttachParentProcess = 0xFFFFFFFF;
    private const uint FileTypeUnknown = 0;
    private const uint GenericRead = 0x80000000;
    private const uint GenericWrite = 0x40000000;
    private const uint FileShareRead = 1;
    private const uint FileShareWrite = 2;
    private const uint OpenExisting = 3;

    [DllImport("kernel32.dll", SetLastError = true)]
    private static extern bool AttachConsole(uint processId);

    [DllImport("kernel32.dll", SetLastError = true)]
    private static extern IntPtr GetStdHandle(int which);

    [DllImport("kernel32.dll", SetLastError = true)]
    private static extern bool SetStdHandle(int which, IntPtr handle);

    [DllImport("kernel32.dll")]
    private static extern uint GetFileType(IntPtr handle);

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode, SetLastError = true)]
    private static extern IntPtr CreateFileW(string name, uint access, uint share, IntPtr security, uint disposition, uint flags, IntPtr template);
}
