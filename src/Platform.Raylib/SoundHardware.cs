namespace Platform.Raylib;

/// <summary>Tells, before the audio library probes every back end (and fills the console with their complaints), that a machine surely has no sound.</summary>
internal static class SoundHardware
{
    /// <summary>True on Linux with no ALSA sound card and no sound server (PulseAudio, PipeWire) to talk to; false wherever sound may work.</summary>
    public static bool SurelyAbsent()
    {
        if (!OperatingSystem.IsLinux()) return false;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return false;
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) &&
            (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return false;
        try
        {
            return File.ReadAllText("/proc/asound/cards").Contains("no soundcards", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
