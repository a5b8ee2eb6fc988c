using Platform;

namespace Game;

/// <summary>Every sound of the game, synthesised at start-up, with the playback settings of its table entry.</summary>
public static class SoundLibrary
{
    // Table order is the order callers see; the volumes bring every clip (all mastered to the same peak) within 6 dB of
    // loudness of each other, as measured on the sound dump.
    private static readonly (string name, float volume, bool loop, Func<float[]> make)[] Table =
    [
        ("Button Press", 0.8f, false, InterfaceSounds.ButtonPress),
        ("SpinWheel", 0.65f, false, InterfaceSounds.SpinWheel),
        ("KickGoing", 0.7f, false, ThrowSounds.KickGoing),
        ("FlyingKiss", 0.8f, false, CharacterSounds.FlyingKiss),
        ("CarStop", 0.79f, false, VehicleSounds.CarStop),
        ("Eagle", 0.8f, false, CharacterSounds.Eagle),
        ("TeddyThrow", 0.7f, false, ThrowSounds.TeddyThrow),
        ("KnifeThrowing", 0.7f, false, ThrowSounds.KnifeThrowing),
        ("BombExplosion", 0.53f, false, ExplosionSounds.BombExplosion),
        ("TeddyHit", 0.59f, false, HitSounds.TeddyHit),
        ("KnifeHit", 1f, false, HitSounds.KnifeHit),
        ("Kick", 0.67f, false, HitSounds.Kick),
        ("BulletHit", 0.7f, false, HitSounds.BulletHit),
        ("PianoSmash", 0.79f, false, HitSounds.PianoSmash),
        ("Stomping", 0.53f, false, HitSounds.Stomping),
        ("FlameThrower", 0.7f, true, FireSounds.FlameThrower),
        ("Firing", 0.6f, false, FireSounds.Firing),
        ("RocketLauncher", 0.8f, false, FireSounds.RocketLauncher),
        ("Blushing", 0.7f, false, CharacterSounds.Blushing),
        ("RoadRolling", 0.36f, true, VehicleSounds.RoadRolling),
        ("NuclearLaunch", 0.6f, false, ExplosionSounds.NuclearLaunch),
        ("NuclearBlast", 0.43f, false, ExplosionSounds.NuclearBlast),
        ("LevelComplete", 0.8f, false, JingleSounds.LevelComplete),
        ("LevelFail", 0.51f, false, JingleSounds.LevelFail),
        ("Landing", 0.65f, false, HitSounds.Landing),
        ("UpperCut", 0.9f, false, ThrowSounds.UpperCut),
        ("Laser", 0.7f, false, FireSounds.Laser),
        ("ThrowBatwings", 0.85f, false, ThrowSounds.ThrowBatwings),
        ("BatMobile", 0.51f, false, VehicleSounds.BatMobile),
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
