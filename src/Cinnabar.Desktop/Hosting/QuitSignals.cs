using System.Runtime.InteropServices;

namespace Cinnabar.Desktop.Hosting;

/// <summary>Turns the signals that would kill the process into a request to quit, so that the game saves first.</summary>
internal sealed class QuitSignals(Action quit) : IDisposable
{
    private readonly PosixSignalRegistration[] registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit();
        }));

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
