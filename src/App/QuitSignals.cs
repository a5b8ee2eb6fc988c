using System.Diagnostics;
using System.Runtime.InteropServices;
using Platform;

namespace App;

/// <summary>
/// Turns SIGTERM, SIGHUP and SIGINT (logging out, shutting down, Ctrl+C) into the same orderly quit as closing the
/// window, so that the progress is saved. A second signal ends the process at once: a game that hangs can still be stopped.
/// While a fresh copy of the game runs in its place (<see cref="WindowRetry"/>), the signals go to the copy instead.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private World? _world;
    private Process? _copy;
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

    /// <summary>
    /// Hands the signals to <paramref name="copy"/>, started with its standard input from this process: the first closes
    /// that input, which the copy takes as its quit (<see cref="QuitWhenClosed"/>), and the second kills it. This process
    /// stays to wait for the copy, so that it can exit with the copy's code.
    /// </summary>
    public void ForwardTo(Process copy)
    {
        Volatile.Write(ref _copy, copy);
        int received = Volatile.Read(ref _received);
        if (received > 0) PassOn(copy, received);
    }

    /// <summary>
    /// Quits as on a signal once <paramref name="input"/> ends: the game that started this one has quit, or died, and a
    /// copy must never outlive it.
    /// </summary>
    public void QuitWhenClosed(Stream input) => new Thread(() =>
    {
        var buffer = new byte[64];
        try
        {
            while (input.Read(buffer) > 0)
            {
            }
        }
        catch (IOException)
        {
            // A broken pipe ends it too.
        }
        Quit();
    })
    { IsBackground = true, Name = "parent watch" }.Start();

    private void OnSignal(PosixSignalContext context)
    {
        if (Volatile.Read(ref _copy) is { } copy)
        {
            context.Cancel = true;
            PassOn(copy, Interlocked.Increment(ref _received));
            return;
        }
        if (!Quit()) return;
        context.Cancel = true;
    }

    // Whether this was the first quit; the first asks the world to quit.
    private bool Quit()
    {
        if (Interlocked.Increment(ref _received) > 1) return false;
        Volatile.Read(ref _world)?.RequestQuit();
        return true;
    }

    private static void PassOn(Process copy, int nth)
    {
        try
        {
            if (nth == 1) copy.StandardInput.Close();
            else copy.Kill();
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or System.ComponentModel.Win32Exception)
        {
            // The copy has ended already.
        }
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
