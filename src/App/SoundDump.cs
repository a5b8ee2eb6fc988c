using System.Globalization;
using Game;
using Platform.Raylib;

namespace App;

/// <summary>
/// Writes every sound of the game's sound table as the sound device is fed it (its clip at the table's volume and
/// pitch, full master volume) into a folder as WAV files, and prints each one's peak and loudness.
/// </summary>
public static class SoundDump
{
    /// <summary>Each entry of the sound table as the device gets it: its name, its samples and their rate.</summary>
    public static IEnumerable<(string name, short[] samples, int sampleRate)> Render() =>
        GameEssentialsBuilder.SoundTable()
            .Where(s => s.clip != null)
            .Select(s => (s.name, DeviceSignal.Render(s.clip!, s.mute, s.volume, s.pitch), s.clip!.sampleRate));

    /// <summary>Writes the dump into <paramref name="folder"/>; 0 when done, 1 when a file cannot be written.</summary>
    public static int Write(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var (name, samples, rate) in Render())
            {
                WaveFile.Save(Path.Combine(folder, name + ".wav"), samples, rate);
                var level = SoundLevel.Of(samples, rate);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{name}: peak {level.peakDb:0.0} dB, loudness {level.loudnessDb:0.0} dB, clipped samples {level.clippedSamples}"));
            }
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The sounds could not be written to {folder}: {e.Message}");
            return 1;
        }
    }
}
