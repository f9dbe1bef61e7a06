using System.Diagnostics;

namespace Engine;

/// <summary>Hands a web address to the desktop's opener as a single argument, never through a shell.</summary>
public static class DesktopOpener
{
    public static void Open(string address)
    {
        var psi = OperatingSystem.IsWindows() ? new ProcessStartInfo("explorer.exe")
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open")
            : new ProcessStartInfo("xdg-open");
        psi.UseShellExecute = false;
        psi.ArgumentList.Add(address);
        try { Process.Start(psi)?.Dispose(); }
        catch (System.ComponentModel.Win32Exception) { /* no opener on this desktop: nothing to do */ }
    }
}
