using System.Runtime.InteropServices;

namespace App;

/// <summary>
/// SIGTERM and SIGINT (Ctrl+C) while they are registered: instead of killing the process at once they ask
/// the run to stop before its next frame, so it ends like a closed window, with its last save.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile string? _received;

    public StopSignals()
    {
        _registrations = [Register(PosixSignal.SIGTERM, "SIGTERM"), Register(PosixSignal.SIGINT, "SIGINT")];
    }

    /// <summary>The name of the signal that asked the run to stop; null while none has.</summary>
    public string? Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private PosixSignalRegistration Register(PosixSignal signal, string name) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            _received ??= name;
        });
}
