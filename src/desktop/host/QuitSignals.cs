using System.Runtime.InteropServices;

namespace Fenwobble.Desktop;

/// <summary>Takes the system's requests to end, so that the game can save and leave between two frames.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool hasArrived;

    public QuitSignals() => registrations = [Take(PosixSignal.SIGTERM), Take(PosixSignal.SIGINT), Take(PosixSignal.SIGHUP)];

    public bool HasArrived => hasArrived;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    PosixSignalRegistration Take(PosixSignal signal) => PosixSignalRegistration.Create(signal, request =>
    {
        // A second Ctrl+C is let through: it is the way out of a game that hangs.
        request.Cancel = !(hasArrived && signal == PosixSignal.SIGINT);
        hasArrived = true;
    });
}
