using System.Runtime.InteropServices;
using Engine;

namespace EscapeRoom;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP end the game through its quit path (the store written, the
/// window's place kept) instead of killing it mid-frame; a second one kills it at once.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();
    private int received;

    public QuitSignals(Device device)
    {
        if (OperatingSystem.IsWindows()) return;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
            registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                if (Interlocked.Increment(ref received) > 1) return; // the second: the default, an end at once
                context.Cancel = true;
                device.Quit();
            }));
    }

    public bool Received => Volatile.Read(ref received) > 0;

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
    }
}
