using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>The car's particle effects, the bat car's too: exhaust smoke and the wind of a fast car.</summary>
public static class CarEffects
{
    /// <summary>Grey puffs from an exhaust pipe, drifting back and up, on and on; they stay where they were let out.</summary>
    public static ParticleEffect Smoke(string name, Transform parent)
    {
        var fx = Make(name, parent);
        fx.loop = true;
        fx.rateOverTime = 28;
        fx.startLifetime = new MinMax(0.5f, 0.9f);
        fx.startSpeed = new MinMax(0.6f, 1.4f);
        fx.startSize = new MinMax(0.18f, 0.32f);
        fx.sizeOverLifetime = 3f;
        fx.gravity = -0.8f;
        fx.shape = EmitShape.Cone;
        fx.coneAngle = 20;
        fx.direction = -Vector3.UnitZ;
        fx.colorOverLifetime = new ColorGradient(new Color(0.55f, 0.55f, 0.58f, 0.85f), new Color(0.8f, 0.8f, 0.82f, 0f));
        return fx;
    }

    /// <summary>Pale streaks rushing past a moving car, from its playing on.</summary>
    public static ParticleEffect Wind(string name, Transform parent)
    {
        var fx = Make(name, parent);
        fx.playOnAwake = true;
        fx.loop = true;
        fx.rateOverTime = 40;
        fx.startLifetime = new MinMax(0.2f, 0.35f);
        fx.startSpeed = new MinMax(6f, 9f);
        fx.startSize = new MinMax(0.05f, 0.1f);
        fx.shape = EmitShape.Box;
        fx.boxSize = new Vector3(2f, 1.4f, 0.2f);
        fx.direction = -Vector3.UnitZ;
        fx.colorOverLifetime = new ColorGradient(new Color(1f, 1f, 1f, 0.9f), new Color(1f, 1f, 1f, 0f));
        return fx;
    }

    private static ParticleEffect Make(string name, Transform? parent) => new SceneObject(name, parent).AddComponent<ParticleEffect>();
}
