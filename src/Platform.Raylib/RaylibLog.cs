using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>Keeps raylib's own log to warnings and errors and sends them to the game's log.</summary>
internal static class RaylibLog
{
    private static Logger? _target;

    /// <summary>
    /// Set while the window opens. raylib reports a window library that failed to start and then draws on regardless,
    /// which crashes the process; this is the last moment the game can still act, so the handler must not return.
    /// </summary>
    public static Action<string>? WindowFailed { get; set; }

    public static unsafe void RouteTo(Logger log)
    {
        _target = log;
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetTraceLogCallback(&OnMessage);
    }

    /// <summary>Runs a raylib call with its log silenced, where the host reports the outcome itself.</summary>
    public static void Quietly(Action call)
    {
        SetTraceLogLevel(TraceLogLevel.None);
        try
        {
            call();
        }
        finally
        {
            SetTraceLogLevel(TraceLogLevel.Warning);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnMessage(int level, sbyte* text, sbyte* args)
    {
        var log = _target;
        if (log == null) return;
        string message = "raylib: " + Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
        if (WindowFailed is { } failed && WindowFailure.IsFatal(message)) failed(message);
        if (level >= (int)TraceLogLevel.Error) log.Error(message);
        else log.Warning(message);
    }
}
