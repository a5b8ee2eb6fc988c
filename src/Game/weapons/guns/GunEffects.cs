using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// The guns' particle effects, each on its own object and aimed along the object's local <paramref name="along"/>:
/// sizes in world units, times in seconds. The flashes burst once; the jet, the trails and the smoke loop until stopped.
/// </summary>
public static class GunEffects
{
    private static readonly Color Flash = new(1f, 0.95f, 0.6f), Fire = new(1f, 0.45f, 0.08f), Smoke = new(0.55f, 0.55f, 0.58f, 0.85f);

    /// <summary>A short yellow flash out of a muzzle.</summary>
    public static ParticleEffect MuzzleFlash(string name, Transform parent, Vector3 along) => Make(name, parent, along, fx =>
    {
        // Big and long enough to be seen in a frame or two at 30 frames a second.
        fx.burstCount = 24;
        fx.duration = 0.05f;
        fx.startLifetime = new MinMax(0.1f, 0.2f);
        fx.startSpeed = new MinMax(2f, 5f);
        fx.startSize = new MinMax(0.18f, 0.36f);
        fx.coneAngle = 20;
        fx.colorOverLifetime = new ColorGradient(Flash, Fire with { a = 0 });
    });

    /// <summary>A jet of fire about four units long, growing and reddening as it goes.</summary>
    public static ParticleEffect FlameJet(string name, Transform parent, Vector3 along) => Make(name, parent, along, fx =>
    {
        fx.loop = true;
        fx.rateOverTime = 220;
        fx.startLifetime = new MinMax(0.3f, 0.42f);
        fx.startSpeed = new MinMax(9f, 11f);
        fx.startSize = new MinMax(0.2f, 0.34f);
        fx.sizeOverLifetime = 3.5f;
        fx.coneAngle = 6;
        fx.radius = 0.05f;
        fx.colorOverLifetime = new ColorGradient(new Color(1f, 0.9f, 0.35f), new Color(1f, 0.22f, 0.04f, 0.2f));
    });

    /// <summary>A thin streak of light behind a flying round.</summary>
    public static ParticleEffect Tracer(string name, Transform parent) => Make(name, parent, Vector3.UnitY, fx =>
    {
        fx.loop = true;
        fx.rateOverTime = 240;
        fx.startLifetime = 0.15f;
        fx.startSpeed = 0f;
        fx.startSize = new MinMax(0.1f, 0.14f);
        fx.sizeOverLifetime = 0.3f;
        // Gold rather than the flash's pale yellow, so that the streak still shows against the snow and a white sky.
        fx.colorOverLifetime = new ColorGradient(new Color(1f, 0.7f, 0.18f), Fire with { a = 0 });
    });

    /// <summary>Grey smoke puffing out behind a rocket, with a little fire at its tail.</summary>
    public static ParticleEffect SmokeTrail(string name, Transform parent, Vector3 along) => Make(name, parent, along, fx =>
    {
        fx.loop = true;
        // Dense, big and opaque for a while, so that the fast rocket draws a solid plume, not a row of sparks; the
        // puffs of one frame are laid along the way the rocket flew in it, and blown back at different speeds.
        fx.rateOverTime = 260;
        fx.startLifetime = new MinMax(0.5f, 0.9f);
        fx.startSpeed = new MinMax(0.5f, 5f);
        fx.startSize = new MinMax(0.32f, 0.46f);
        fx.sizeOverLifetime = 3f;
        fx.coneAngle = 15;
        fx.colorOverLifetime = new ColorGradient(new Color(0.9f, 0.72f, 0.52f, 0.95f), Smoke with { a = 0 }, holdUntil: 0.25f);
    });

    /// <summary>Fire and smoke blown out of the back of a rocket launcher.</summary>
    public static ParticleEffect BackBlast(string name, Transform parent, Vector3 along) => Make(name, parent, along, fx =>
    {
        fx.burstCount = 30;
        fx.duration = 0.1f;
        fx.startLifetime = new MinMax(0.25f, 0.6f);
        fx.startSpeed = new MinMax(1.5f, 4f);
        fx.startSize = new MinMax(0.15f, 0.3f);
        fx.sizeOverLifetime = 2.5f;
        fx.coneAngle = 30;
        fx.colorOverLifetime = new ColorGradient(Flash, Smoke with { a = 0 });
    });

    private static ParticleEffect Make(string name, Transform parent, Vector3 along, Action<ParticleEffect> configure)
    {
        var fx = new SceneObject(name, parent).AddComponent<ParticleEffect>();
        fx.shape = EmitShape.Cone;
        fx.direction = along;
        configure(fx);
        return fx;
    }
}
