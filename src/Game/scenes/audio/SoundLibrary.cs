using Game.WeaponKits;
using Platform;

namespace Game.SceneData.Audio;

/// <summary>Every sound of the game, synthesised at start-up, with the playback settings of its table entry.</summary>
public static class SoundLibrary
{
    // Table order is the order callers see; volumes balance the clips, which all leave mastering at the same peak.
    private static readonly (string name, float volume, bool loop, Func<float[]> make)[] Table =
    [
        ("Button Press", 0.8f, false, InterfaceSounds.ButtonPress),
        ("SpinWheel", 0.5f, false, InterfaceSounds.SpinWheel),
        ("KickGoing", 0.7f, false, KickSounds.KickGoing),
        ("FlyingKiss", 0.8f, false, FlyingKissSounds.FlyingKiss),
        ("CarStop", 0.8f, false, CarSounds.CarStop),
        ("Eagle", 0.8f, false, EagleSounds.Eagle),
        ("TeddyThrow", 0.7f, false, TeddyBearSounds.TeddyThrow),
        ("KnifeThrowing", 0.7f, false, KnifeSounds.KnifeThrowing),
        ("BombExplosion", 1f, false, BombSounds.BombExplosion),
        ("TeddyHit", 0.8f, false, TeddyBearSounds.TeddyHit),
        ("KnifeHit", 0.9f, false, KnifeSounds.KnifeHit),
        ("Kick", 0.9f, false, KickSounds.Kick),
        ("BulletHit", 0.7f, false, GunSounds.BulletHit),
        ("PianoSmash", 1f, false, PianoSounds.PianoSmash),
        ("Stomping", 1f, false, GiantSounds.Stomping),
        ("FlameThrower", 0.7f, true, GunSounds.FlameThrower),
        ("Firing", 0.6f, false, GunSounds.Firing),
        ("RocketLauncher", 0.8f, false, GunSounds.RocketLauncher),
        ("Blushing", 0.7f, false, FlyingKissSounds.Blushing),
        ("RoadRolling", 0.55f, true, RoadRollerSounds.RoadRolling),
        ("NuclearLaunch", 0.9f, false, NuclearSounds.NuclearLaunch),
        ("NuclearBlast", 1f, false, NuclearSounds.NuclearBlast),
        ("LevelComplete", 0.8f, false, JingleSounds.LevelComplete),
        ("LevelFail", 0.7f, false, JingleSounds.LevelFail),
        ("Landing", 0.9f, false, ShowcaseSounds.Landing),
        ("UpperCut", 0.9f, false, ShowcaseSounds.UpperCut),
        ("Laser", 0.7f, false, ShowcaseSounds.Laser),
        ("ThrowBatwings", 0.8f, false, ShowcaseSounds.ThrowBatwings),
        ("BatMobile", 0.8f, false, ShowcaseSounds.BatMobile),
    ];

    /// <summary>
    /// Every clip, each synthesised when its samples are first read (about a tenth of a second in all: make the library
    /// once at start-up and keep it); each call makes new clips, equal sample for sample to the last call's.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> Create() => Table.Select(Make).ToArray();

    /// <summary>Synthesises every clip of the library now, on the calling thread.</summary>
    public static void Synthesize(IEnumerable<SoundRecipe> library)
    {
        foreach (var recipe in library) _ = recipe.clip.samples;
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
