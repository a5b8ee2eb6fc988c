using System.Runtime.InteropServices;
using Platform;

namespace App;

/// <summary>
/// Turns SIGTERM, SIGHUP and SIGINT (logging out, shutting down, Ctrl+C) into the same orderly quit as closing the
/// window, so that the progress is saved. A second signal ends the process at once: a game that hangs can still be stopped.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private World? _world;
    private int _received;

    public QuitSignals() =>
        _registrations = new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT }
            .Select(signal => PosixSignalRegistration.Create(signal, OnSignal)).ToArray();

    public bool Received => Volatile.Read(ref _received) > 0;

    /// <summary>Asks <paramref name="world"/> to quit on a signal, at once if one came before it existed.</summary>
    public void Forward(World world)
    {
        Volatile.Write(ref _world, world);
        if (Received) world.RequestQuit();
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref _received) > 1) return;
        context.Cancel = true;
        Volatile.Read(ref _world)?.RequestQuit();
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
