using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Turns the signals that would end the process on the spot into a request, so that the game can save first.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly PosixSignalRegistration[] _registrations;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Request));
    }

    public CancellationToken Token => _stop.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Request(PosixSignalContext signal)
    {
        // A second signal is let through, so that a game that hangs can still be ended.
        signal.Cancel = !_stop.IsCancellationRequested;
        _stop.Cancel();
    }
}
