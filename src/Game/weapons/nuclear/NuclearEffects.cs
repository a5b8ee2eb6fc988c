using System.Numerics;
using Game.SceneData.Stage;
using Platform;

namespace Game.WeaponKits;

/// <summary>The nuclear blast, layered from the stage's own fire and dust.</summary>
public static class NuclearEffects
{
    private static readonly Color Smoke = new(0.45f, 0.42f, 0.4f);

    /// <summary>
    /// A nuclear blast: a huge fireball on the ground, a mushroom cap of fire high above it and a column of smoke
    /// between them, all played together with the fireball.
    /// </summary>
    public static ParticleEffect Blast(string name, Transform? parent)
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
}
