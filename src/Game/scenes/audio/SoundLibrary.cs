using Game.WeaponKits;
using Platform;

namespace Game.SceneData.Audio;

/// <summary>Every sound of the game, synthesised at start-up, with the playback settings of its table entry.</summary>
public static class SoundLibrary
{
    // Table order is the order callers see; the volumes bring every clip (all mastered to the same peak) within 6 dB of
    // loudness of each other, as measured on the sound dump.
    private static readonly (string name, float volume, bool loop, Func<float[]> make)[] Table =
    [
        ("Button Press", 0.8f, false, InterfaceSounds.ButtonPress),
        ("SpinWheel", 0.65f, false, InterfaceSounds.SpinWheel),
        ("KickGoing", 0.7f, false, KickSounds.KickGoing),
        ("FlyingKiss", 0.8f, false, FlyingKissSounds.FlyingKiss),
        ("CarStop", 0.79f, false, CarSounds.CarStop),
        ("Eagle", 0.8f, false, EagleSounds.Eagle),
        ("TeddyThrow", 0.7f, false, TeddyBearSounds.TeddyThrow),
        ("KnifeThrowing", 0.7f, false, KnifeSounds.KnifeThrowing),
        ("BombExplosion", 0.53f, false, BombSounds.BombExplosion),
        ("TeddyHit", 0.59f, false, TeddyBearSounds.TeddyHit),
        ("KnifeHit", 1f, false, KnifeSounds.KnifeHit),
        ("Kick", 0.67f, false, KickSounds.Kick),
        ("BulletHit", 0.7f, false, GunSounds.BulletHit),
        ("PianoSmash", 0.79f, false, PianoSounds.PianoSmash),
        ("Stomping", 0.53f, false, GiantSounds.Stomping),
        ("FlameThrower", 0.7f, true, GunSounds.FlameThrower),
        ("Firing", 0.6f, false, GunSounds.Firing),
        ("RocketLauncher", 0.8f, false, GunSounds.RocketLauncher),
        ("Blushing", 0.7f, false, FlyingKissSounds.Blushing),
        ("RoadRolling", 0.36f, true, RoadRollerSounds.RoadRolling),
        ("NuclearLaunch", 0.6f, false, NuclearSounds.NuclearLaunch),
        ("NuclearBlast", 0.43f, false, NuclearSounds.NuclearBlast),
        ("LevelComplete", 0.8f, false, JingleSounds.LevelComplete),
        ("LevelFail", 0.51f, false, JingleSounds.LevelFail),
        ("Landing", 0.65f, false, ShowcaseSounds.Landing),
        ("UpperCut", 0.9f, false, ShowcaseSounds.UpperCut),
        ("Laser", 0.7f, false, ShowcaseSounds.Laser),
        ("ThrowBatwings", 0.85f, false, ShowcaseSounds.ThrowBatwings),
        ("BatMobile", 0.51f, false, ShowcaseSounds.BatMobile),
    ];

    /// <summary>
    /// Every clip, each synthesised when its samples are first read (about a tenth of a second in all: make the library
    /// once at start-up and keep it); each call makes new clips, equal sample for sample to the last call's.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> Create()
    {
        // A loop, not Linq's Select: over the table's tuples that is compiled at start, as no precompiled image holds it.
        var recipes = new SoundRecipe[Table.Length];
        for (int i = 0; i < Table.Length; i++) recipes[i] = Make(Table[i]);
        return recipes;
    }

    /// <summary>Synthesises every clip of the library now, on the calling thread.</summary>
    public static void Synthesize(IEnumerable<SoundRecipe> library)
    {
        foreach (var recipe in library) _ = recipe.clip.samples;
    }

    /// <summary>Finds the length of every clip of the library now, on the calling thread, keeping no samples.</summary>
    public static void Measure(IEnumerable<SoundRecipe> library)
    {
        foreach (var recipe in library) recipe.clip.Measure();
    }

    private static SoundRecipe Make((string name, float volume, bool loop, Func<float[]> make) entry)
    {
        var clip = new AudioClip(entry.name, SynthTime.Rate, () =>
        {
            var raw = entry.make();
            return entry.loop ? Mastering.FinishLoop(raw) : Mastering.Finish(raw);
        });
        return new SoundRecipe(entry.name, clip, entry.volume, entry.loop);
    }
}
