using App;

namespace Game.Tests.sounds;

/// <summary>The sounds as the sound device is fed them, read back from the WAV files of the dump.</summary>
public class SoundDumpTests
{
    /// <summary>How far apart in loudness the sounds may be, in dB: none should stand out or be lost beside another.</summary>
    private const double LoudnessSpread = 6;

    private static readonly Lazy<IReadOnlyList<(string name, short[] samples, int rate)>> Dumped = new(Dump);

    private static IReadOnlyList<(string, short[], int)> Dump()
    {
        string dir = Path.Combine(Path.GetTempPath(), "stickbattle-sounds-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Equal(0, SoundDump.Write(dir));
            return [.. Directory.GetFiles(dir, "*.wav").Order(StringComparer.Ordinal).Select(Read)];
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    // A mono 16-bit PCM file as the dump writes it: a 44-byte header, then the samples.
    private static (string, short[], int) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal((1, 1, 16), (BitConverter.ToInt16(bytes, 20), BitConverter.ToInt16(bytes, 22), BitConverter.ToInt16(bytes, 34)));
        int rate = BitConverter.ToInt32(bytes, 24), length = BitConverter.ToInt32(bytes, 40);
        Assert.Equal(bytes.Length - 44, length);
        var samples = new short[length / 2];
        Buffer.BlockCopy(bytes, 44, samples, 0, length);
        return (Path.GetFileNameWithoutExtension(path), samples, rate);
    }

    [Fact]
    public void Every_sound_of_the_table_is_dumped_unclipped_and_audible()
    {
        Assert.Equal(GameEssentialsBuilder.SoundTable().Select(s => s.name).Order(StringComparer.Ordinal), Dumped.Value.Select(d => d.name));
        Assert.All(Dumped.Value, d =>
        {
            var level = SoundLevel.Of(d.samples, d.rate);
            Assert.True(level.clippedSamples == 0 && level.peakDb < -0.5, $"{d.name} clips: peak {level.peakDb:0.0} dB, {level.clippedSamples} samples at full scale.");
            Assert.True(level.loudnessDb > -30, $"{d.name} is (nearly) silent: {level.loudnessDb:0.0} dB.");
        });
    }

    [Fact]
    public void The_sounds_are_within_a_few_dB_of_loudness_of_each_other()
    {
        var levels = Dumped.Value.Select(d => (d.name, SoundLevel.Of(d.samples, d.rate).loudnessDb)).OrderBy(l => l.loudnessDb).ToList();
        var (quietest, loudest) = (levels[0], levels[^1]);
        Assert.True(loudest.loudnessDb - quietest.loudnessDb <= LoudnessSpread,
            $"{loudest.name} ({loudest.loudnessDb:0.0} dB) is more than {LoudnessSpread} dB louder than {quietest.name} ({quietest.loudnessDb:0.0} dB).");
    }
}
