using System.Runtime.InteropServices;

namespace Stillhunt.App;

/// <summary>Turns Ctrl+C and the system's requests to stop into a flag, so that the game ends in order.</summary>
sealed class StopSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public StopSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Note))];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Note(PosixSignalContext signal)
    {
        // A second Ctrl+C takes its usual course, in case the game hangs.
        signal.Cancel = !(received && signal.Signal == PosixSignal.SIGINT);
        received = true;
    }
}
