/*
 * Checks the sound recipes that SoundLibrary.Create returns against a fixed list of names: their
 * settings, level, silent ends, looping, repeatability and size. The library is made once into a
 * static field that the tests share, and only the repeatability test makes a second one to
 * compare. Samples finds a clip by name and scales it to fractions of full scale, so the limits on
 * level read as parts of 1.
 */
using Game;
using Platform;

namespace Game.Tests.sounds;

public class SoundLibraryTests
{
    // Every name the game plays or stops.
    private static readonly string[] NameList =
    [
        "Button Press", "SpinWheel", "KickGoing", "FlyingKiss", "CarStop", "Eagle", "TeddyThrow", "KnifeThrowing",
        "BombExplosion", "TeddyHit", "KnifeHit", "Kick", "BulletHit", "PianoSmash", "Stomping", "FlameThrower",
        "Firing", "RocketLauncher", "Blushing", "RoadRolling", "NuclearLaunch", "NuclearBlast", "LevelComplete",
        "LevelFail", "Landing", "UpperCut", "Laser", "ThrowBatwings", "BatMobile",
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so NameList has to stay above
    /// this line or it would still be null here.
    /// </summary>
    public static readonly TheoryData<string> Names = new(NameList);

    private static readonly IReadOnlyList<SoundRecipe> Library = SoundLibrary.Create();

    private static float[] Samples(string name) => [.. Library.Single(r => r.name == name).clip.samples.Select(v => v / AudioClip.FullScale)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_name_has_an_audible_clip_that_starts_and_ends_in_silence(string name)
    {
        var recipe = Assert.Single(Library, r => r.name == name);
        Assert.Equal(name, recipe.clip.name);
        Assert.Equal(44100, recipe.clip.sampleRate);
        Assert.Equal((1f, 128, false), (recipe.pitch, recipe.priority, recipe.mute));
        Assert.InRange(recipe.volume, 0.3f, 1f);

        var s = Samples(name);
        // The root of the mean square catches a clip that is nearly silent apart from one spike,
        // which the peak check below would let through.
        Assert.InRange(MathF.Sqrt(s.Average(v => v * v)), 0.05f, 1f);
        Assert.InRange(s.Max(MathF.Abs), 0.8f, 1f);
        Assert.InRange(s[0], -0.01f, 0.01f);
        Assert.InRange(s[^1], -0.01f, 0.01f);
    }

    [Fact]
    public void The_table_holds_each_name_once_and_no_other()
    {
        // Both sides are sorted, so the library may keep any order, while a missing, extra or
        // doubled name still breaks the match.
        Assert.Equal(NameList.Order(StringComparer.Ordinal), Library.Select(r => r.name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Only_the_two_sounds_that_get_stopped_loop() =>
        Assert.Equal(["FlameThrower", "RoadRolling"], Library.Where(r => r.loop).Select(r => r.name));

    [Theory]
    [InlineData("FlameThrower")]
    [InlineData("RoadRolling")]
    public void A_loop_runs_from_its_end_into_its_start_without_a_click(string name)
    {
        var s = Samples(name);
        Assert.InRange(s.Length / 44100f, 1.5f, 2.5f);
        // Half the largest inner step is the limit: if neighbours differ by up to 0.1, the seam
        // may jump by 0.05 at most.
        Assert.True(LoopAssert.WrapStep(s) <= LoopAssert.LargestStep(s) * 0.5f, "the step from the last sample to the first stands out");
    }

    [Fact]
    public void Making_the_library_again_gives_the_same_samples()
    {
        var again = SoundLibrary.Create();
        Assert.All(Library.Zip(again), pair =>
            Assert.True(pair.First.clip.samples.AsSpan().SequenceEqual(pair.Second.clip.samples), pair.First.name));
    }

    [Fact]
    public void Clips_stay_short()
    {
        // The wheel ticks on every step of its highlight, several times a second.
        Assert.True(Samples("SpinWheel").Length < 0.06f * 44100);
        Assert.All(Library, r => Assert.True(r.clip.length <= 3f, r.name));
        // At two bytes a sample, 5,000,000 bytes is 2.5 million samples, about 57 seconds at 44100
        // a second.
        Assert.True(Library.Sum(r => r.clip.samples.Length) * sizeof(short) < 5_000_000);
    }
}
