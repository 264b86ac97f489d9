using System.Runtime.InteropServices;

namespace RepsAndRunway.Desktop;

/// <summary>Turns the signals that would end the process into a request, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, context => received = context.Cancel = true))];
    }

    public bool Received => received;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());
}
