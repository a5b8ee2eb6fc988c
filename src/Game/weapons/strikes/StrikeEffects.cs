using System.Numerics;
using Game.SceneData.Stage;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// The effects of the strikes from afar: the nuclear blast, layered from the stage's own fire and dust, and the burst
/// of feathers where the eagle seizes its prey.
/// </summary>
public static class StrikeEffects
{
    private static readonly Color Smoke = new(0.45f, 0.42f, 0.4f), Brown = new(0.4f, 0.25f, 0.13f), Light = new(0.85f, 0.72f, 0.55f);

    /// <summary>
    /// A nuclear blast: a huge fireball on the ground, a mushroom cap of fire high above it and a column of smoke
    /// between them, all played together with the fireball.
    /// </summary>
    public static ParticleEffect NuclearBlast(string name, Transform? parent)
    {
        var blast = StageEffects.Explosion(name, parent, 3f);
        blast.burstCount = 160;
        blast.shape = EmitShape.Hemisphere;
        blast.startLifetime = new MinMax(0.9f, 1.6f);
        var cap = StageEffects.Explosion("Mushroom", blast.transform, 2.5f);
        cap.transform.localPosition = new Vector3(0, 6f, 0);
        cap.burstCount = 120;
        cap.startSpeed = new MinMax(1.5f, 4f);
        cap.startLifetime = new MinMax(1.2f, 2f);
        var column = StageEffects.Dust("Column", blast.transform, Smoke);
        column.shape = EmitShape.Box;
        column.boxSize = new Vector3(1.5f, 6f, 1.5f);
        column.transform.localPosition = new Vector3(0, 3f, 0);
        column.startLifetime = new MinMax(1.2f, 2f);
        var dust = StageEffects.Dust("Shock Dust", blast.transform, Smoke);
        dust.radius = 2.5f;
        dust.startSpeed = new MinMax(4f, 8f);
        return blast;
    }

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
