using System.Runtime.InteropServices;

namespace Housewarm.App;

/// <summary>
/// Ctrl+C or a polite kill (SIGTERM) asks the game to quit the normal way, on the frame loop, so it
/// goes to the background and saves first. A second signal is not caught, so a stuck game still dies.
/// </summary>
internal sealed class QuitRequest : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private int _signals;

    private QuitRequest()
    {
        _registrations = [PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal), PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal)];
    }

    /// <summary>True once a signal arrived; the frame loop checks it before each frame.</summary>
    public bool Requested => Volatile.Read(ref _signals) > 0;

    /// <summary>Starts listening; dispose to hand the signals back to the runtime.</summary>
    public static QuitRequest Listen() => new();

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref _signals) == 1)
        {
            context.Cancel = true;
        }
    }
}
