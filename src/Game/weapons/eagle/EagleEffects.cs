using Platform;

namespace Game.WeaponKits;

/// <summary>The burst of feathers where the eagle seizes its prey.</summary>
public static class EagleEffects
{
    private static readonly Color Brown = new(0.4f, 0.25f, 0.13f), Light = new(0.85f, 0.72f, 0.55f);

    /// <summary>Brown and white feathers bursting out and drifting down.</summary>
    public static ParticleEffect Feathers(string name, Transform? parent)
    {
        var fx = new SceneObject(name, parent).AddComponent<ParticleEffect>();
        fx.burstCount = 40;
        fx.duration = 0.1f;
        fx.startLifetime = new MinMax(1.5f, 2.5f);
        fx.startSpeed = new MinMax(2f, 5f);
        fx.startSize = new MinMax(0.15f, 0.3f);
        fx.angularSpeed = new MinMax(-240, 240);
        fx.gravity = 1.5f;
        fx.radius = 0.5f;
        fx.colorOverLifetime = new ColorGradient(Light, Brown with { a = 0 });
        return fx;
    }
}
