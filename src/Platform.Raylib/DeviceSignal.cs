namespace Platform.Raylib;

/// <summary>
/// What the sound device is fed for an audio source: its clip's 16-bit samples at the source's gain and pitch, with the
/// master volume on top. The window's audio sets the device from <see cref="Gain"/> and <see cref="Pitch"/>; <see
/// cref="Render"/> mixes the same into samples, so that a dump can be measured and heard as the device plays it.
/// </summary>
public static class DeviceSignal
{
    /// <summary>The gain the device plays a source at: 0 when it is muted, else its volume within 0 to 1.</summary>
    public static float Gain(bool mute, float volume) => mute ? 0f : Math.Clamp(volume, 0f, 1f);

    /// <summary>The playback speed the device is given: never 0 or below, which it cannot play.</summary>
    public static float Pitch(float pitch) => Math.Max(0.01f, pitch);

    /// <summary>
    /// One pass of <paramref name="clip"/> at the source's settings and <paramref name="master"/> volume, as 16-bit
    /// samples at the clip's rate: resampled by the pitch (linearly) and clipped at full scale as the device's output is.
    /// </summary>
    public static short[] Render(AudioClip clip, bool mute, float volume, float pitch, float master = 1f)
    {
        var source = clip.samples;
        float gain = Gain(mute, volume) * Math.Clamp(master, 0f, 1f), step = Pitch(pitch);
        int length = source.Length == 0 ? 0 : (int)Math.Ceiling(source.Length / step);
        var output = new short[length];
        for (int i = 0; i < length; i++)
        {
            double at = i * (double)step;
            int a = Math.Min((int)at, source.Length - 1), b = Math.Min(a + 1, source.Length - 1);
            double v = (source[a] + (source[b] - source[a]) * (at - a)) * gain;
            output[i] = (short)Math.Clamp(Math.Round(v), short.MinValue, short.MaxValue);
        }
        return output;
    }
}
