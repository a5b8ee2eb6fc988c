using System.Numerics;
using Game.SceneData.Artwork;
using Platform;

namespace Game.SceneData.Stage;

/// <summary>
/// The battle's particle effects, each made on its own object: sizes in world units, times in seconds. One-shot
/// effects burst when played; the ones that last (flames, stars, sparks, drips) loop until stopped.
/// </summary>
public static class StageEffects
{
    private static readonly Color Yellow = new(1f, 0.86f, 0.2f), Blood = new(0.78f, 0.05f, 0.08f), Pink = new(1f, 0.4f, 0.62f);

    /// <summary>A star burst for a hit.</summary>
    public static ParticleEffect Pow(string name, Transform? parent) => Make(name, parent, fx =>
    {
        Burst(fx, 24, 0.45f, new MinMax(3, 6), new MinMax(0.12f, 0.26f));
        fx.colorOverLifetime = new ColorGradient(Color.White, Fade(Yellow));
    });

    /// <summary>A yellow glow swirling where something is about to appear.</summary>
    public static ParticleEffect MagicField(string name, Transform? parent) => Make(name, parent, fx =>
    {
        Steady(fx, 40, new MinMax(0.6f, 1.1f), new MinMax(0.3f, 0.8f), new MinMax(0.15f, 0.35f));
        fx.radius = 1.2f;
        fx.colorOverLifetime = new ColorGradient(new Color(1f, 0.95f, 0.5f, 0.9f), Fade(Yellow));
    });

    /// <summary>A ring of yellow sparks rising from the ground.</summary>
    public static ParticleEffect MagicCircle(string name, Transform? parent) => Make(name, parent, fx =>
    {
        Steady(fx, 50, new MinMax(0.5f, 0.9f), new MinMax(0.8f, 1.4f), new MinMax(0.08f, 0.16f));
        fx.shape = EmitShape.Cone;
        fx.coneAngle = 5;
        fx.radius = 0.9f;
        fx.colorOverLifetime = new ColorGradient(Yellow, Fade(Color.White));
    });

    /// <summary>A puff of pink hearts floating up.</summary>
    public static ParticleEffect Hearts(string name, Transform? parent) => Make(name, parent, fx =>
    {
        Steady(fx, 14, new MinMax(0.9f, 1.4f), new MinMax(0.4f, 0.9f), new MinMax(0.12f, 0.24f));
        fx.shape = EmitShape.Cone;
        fx.coneAngle = 30;
        fx.radius = 0.35f;
        fx.colorOverLifetime = new ColorGradient(Pink, Fade(Pink));
    });

    /// <summary>Confetti of every colour bursting up and fluttering down.</summary>
    public static ParticleEffect Confetti(string name, Transform? parent) => Make(name, parent, fx =>
    {
        Burst(fx, 80, 2.2f, new MinMax(4, 8), new MinMax(0.08f, 0.16f));
        fx.shape = EmitShape.Cone;
        fx.coneAngle = 40;
        fx.gravity = 4;
        fx.angularSpeed = new MinMax(-360, 360);
        fx.colorOverLifetime = new ColorGradient(new Color(0.3f, 0.8f, 1f), new Color(1f, 0.4f, 0.8f));
    });

    /// <summary>Drops of blood falling from a wound, on and on.</summary>
    public static ParticleEffect BloodDrip(string name, Transform? parent) => Make(name, parent, fx =>
    {
        Steady(fx, 10, new MinMax(0.4f, 0.7f), new MinMax(0.05f, 0.2f), new MinMax(0.05f, 0.09f));
        fx.gravity = 6;
        fx.radius = 0.05f;
        fx.colorOverLifetime = new ColorGradient(Blood, Blood);
    });

    /// <summary>A splash of blood where a bullet hits.</summary>
    public static ParticleEffect BloodBurst(string name, Transform? parent) => Make(name, parent, fx =>
    {
        Burst(fx, 30, 0.6f, new MinMax(2, 4.5f), new MinMax(0.06f, 0.14f));
        fx.gravity = 9;
        fx.colorOverLifetime = new ColorGradient(Blood, Fade(Blood));
    });

    /// <summary>A cloud of dust kicked up from the ground, light or dark.</summary>
    public static ParticleEffect Dust(string name, Transform? parent, Color color) => Make(name, parent, fx =>
    {
        Burst(fx, 36, 1.1f, new MinMax(1, 3), new MinMax(0.35f, 0.7f));
        fx.shape = EmitShape.Hemisphere;
        fx.radius = 0.6f;
        fx.sizeOverLifetime = 2.2f;
        fx.colorOverLifetime = new ColorGradient(color, Fade(color));
    });

    /// <summary>A ball of fire, <paramref name="size"/> times the size of a bomb's.</summary>
    public static ParticleEffect Explosion(string name, Transform? parent, float size = 1f) => Make(name, parent, fx =>
    {
        Burst(fx, 50, new MinMax(0.35f, 0.6f), new MinMax(1.2f * size, 3.2f * size), new MinMax(0.35f * size, 0.75f * size));
        fx.radius = 0.25f * size;
        fx.sizeOverLifetime = 1.6f;
        fx.colorOverLifetime = new ColorGradient(new Color(1f, 0.92f, 0.45f), new Color(1f, 0.3f, 0.08f, 0f));
    });

    /// <summary>Stars circling over a dazed head.</summary>
    public static ParticleEffect Stun(string name, Transform? parent) => Make(name, parent, fx =>
    {
        Steady(fx, 14, new MinMax(0.5f, 0.8f), new MinMax(0.2f, 0.5f), new MinMax(0.1f, 0.16f));
        fx.shape = EmitShape.Cone;
        fx.coneAngle = 80;
        fx.radius = 0.4f;
        fx.colorOverLifetime = new ColorGradient(Yellow, Fade(Color.White));
    });

    /// <summary>Flames licking up a burning body.</summary>
    public static ParticleEffect Flames(string name, Transform? parent, Vector3 area) => Make(name, parent, fx =>
    {
        Steady(fx, 60, new MinMax(0.35f, 0.7f), new MinMax(1f, 2.2f), new MinMax(0.18f, 0.34f));
        fx.shape = EmitShape.Box;
        fx.boxSize = area;
        fx.sizeOverLifetime = 0.2f;
        fx.colorOverLifetime = new ColorGradient(new Color(1f, 0.8f, 0.2f), new Color(0.9f, 0.15f, 0.05f, 0f));
    });

    /// <summary>Sparks spitting from a lit fuse.</summary>
    public static ParticleEffect Sparks(string name, Transform? parent) => Make(name, parent, fx =>
    {
        Steady(fx, 30, new MinMax(0.15f, 0.35f), new MinMax(0.6f, 1.4f), new MinMax(0.03f, 0.07f));
        fx.shape = EmitShape.Hemisphere;
        fx.gravity = 2;
        fx.colorOverLifetime = new ColorGradient(new Color(1f, 0.95f, 0.6f), Fade(new Color(1f, 0.5f, 0.1f)));
    });

    /// <summary>One emoji face rising over a head and fading; <paramref name="tint"/> is the face's main colour.</summary>
    public static ParticleEffect Emoji(string name, Transform? parent, Color tint) => Make(name, parent, fx =>
    {
        // Large, and fully opaque for most of its life, so that the reaction reads at a glance.
        Burst(fx, 1, 1.6f, 0.45f, 1.4f);
        fx.sprite = new Sprite(EmojiArt.Get(name));
        fx.shape = EmitShape.Cone;
        fx.coneAngle = 0;
        fx.sizeOverLifetime = 1.15f;
        fx.colorOverLifetime = new ColorGradient(tint, Fade(tint), holdUntil: 0.7f);
    });

    private static ParticleEffect Make(string name, Transform? parent, Action<ParticleEffect> configure)
    {
        var fx = new SceneObject(name, parent).AddComponent<ParticleEffect>();
        configure(fx);
        return fx;
    }

    private static void Burst(ParticleEffect fx, int count, MinMax life, MinMax speed, MinMax size)
    {
        fx.burstCount = count;
        fx.duration = 0.1f;
        fx.startLifetime = life;
        fx.startSpeed = speed;
        fx.startSize = size;
    }

    private static void Steady(ParticleEffect fx, float rate, MinMax life, MinMax speed, MinMax size)
    {
        fx.loop = true;
        fx.rateOverTime = rate;
        fx.startLifetime = life;
        fx.startSpeed = speed;
        fx.startSize = size;
    }

    private static Color Fade(Color c) => c with { a = 0 };
}
