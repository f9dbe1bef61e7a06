using System.Diagnostics;

namespace Engine;

/// <summary>
/// Hands an address to the desktop's opener as a single argument, never through a shell, and
/// tells when nothing opened it: no opener program, or one that ended with an error (no browser).
/// </summary>
public static class DesktopOpener
{
    /// <summary>How long an opener may run before it counts as having opened the page.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static void Open(string address, Action<string>? failed)
    {
        if (OperatingSystem.IsWindows()) Open("explorer.exe", address, failed, exitCodeTells: false);
        else Open(OperatingSystem.IsMacOS() ? "open" : "xdg-open", address, failed, exitCodeTells: true);
    }

    /// <param name="exitCodeTells">false where the opener's exit code says nothing (explorer.exe ends with 1 after opening).</param>
    public static void Open(string opener, string address, Action<string>? failed, bool exitCodeTells)
    {
        var psi = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardError = true };
        psi.ArgumentList.Add(address);
        Process? p;
        try { p = Process.Start(psi); }
        catch (System.ComponentModel.Win32Exception e)
        {
            failed?.Invoke($"{opener}: {e.Message}");
            return;
        }
        if (p == null) return;
        Task.Run(() =>
        {
            using (p)
            {
                var err = p.StandardError.ReadToEndAsync();
                if (!p.WaitForExit(Patience)) return; // still running: a browser it started itself
                if (exitCodeTells && p.ExitCode != 0)
                    failed?.Invoke($"{opener} ended with code {p.ExitCode}: {err.Result.Trim()}");
            }
        });
    }
}
