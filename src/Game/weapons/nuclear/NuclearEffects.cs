using System.Numerics;
using Game.SceneData.Stage;
using Platform;

namespace Game.WeaponKits;

/// <summary>The nuclear blast, layered from the stage's own fire and dust over a solid flash, fireball and shock ring; the bomb's blast shows a smaller copy of them.</summary>
public static class NuclearEffects
{
    private static readonly Color Light = new(0.85f, 0.72f, 0.55f);

    /// <summary>The shock ring's dust and the darker rim outside it.</summary>
    public static readonly Color RingDust = new(0.86f, 0.62f, 0.36f), RingRim = new(0.36f, 0.2f, 0.1f);

    // The blast goes off about 3 from the middle: at this size its flash, fire and cloud stay inside the narrowest
    // frame at the blast's field of view, only the ring and the dust running out past it along the ground.
    private const float Size = 0.8f;

    /// <summary>
    /// A nuclear blast: a fireball of particles on the ground, a ring of dust thrown out along it and puffs of fire in the
    /// mushroom's cap, all played together, and under them the solid flash, fireball, shock ring, column and cap that
    /// <see cref="BlastShow"/> plays. All of it has cleared by the time the victim is thrown, 1.5 s after the blast.
    /// </summary>
    public static ParticleEffect Blast(string name, Transform? parent)
    {
        var blast = StageEffects.Explosion(name, parent, 2.5f * Size);
        blast.burstCount = 120;
        blast.shape = EmitShape.Hemisphere;
        blast.startLifetime = new MinMax(0.5f, 0.9f);
        blast.startSpeed = new MinMax(1f, 2.6f);
        var cap = StageEffects.Explosion("Mushroom", blast.transform, 2f * Size);
        cap.transform.localPosition = new Vector3(0, 6f * Size, 0);
        cap.burstCount = 60;
        cap.startSpeed = new MinMax(1f * Size, 2.5f * Size);
        cap.startLifetime = new MinMax(0.8f, 1.2f);
        var dust = StageEffects.Dust("Shock Dust", blast.transform, Light);
        dust.burstCount = 60;
        dust.shape = EmitShape.Cone;
        dust.coneAngle = 88;
        dust.radius = 1.5f * Size;
        dust.startSpeed = new MinMax(8f, 12f);
        dust.startLifetime = new MinMax(0.6f, 1.1f);
        var show = Show(blast, Size);
        show.flashReach = 2.4f;
        show.stem = Part("Column", blast.transform, new MeshBuilder().Frustum(Vector3.Zero, new Vector3(0, 6f, 0), 0.9f, 0.55f, 10), unlit: false);
        show.cap = Part("Cap", blast.transform, new MeshBuilder()
            .Ellipsoid(Vector3.Zero, new Vector3(2.4f, 1.3f, 2.4f), 2)
            .Ellipsoid(new Vector3(0, -0.7f, 0), new Vector3(1.7f, 0.6f, 1.7f), 1), unlit: false);
        return blast;
    }

    /// <summary>
    /// The flash, fireball and shock ring of <see cref="BlastShow"/> under <paramref name="blast"/>, played with it,
    /// <paramref name="size"/> times the nuclear blast's in the blast's own units.
    /// </summary>
    public static BlastShow Show(ParticleEffect blast, float size)
    {
        var show = blast.sceneObject.AddComponent<BlastShow>();
        show.blast = blast;
        show.size = size;
        show.flash = Part("Flash", blast.transform, new MeshBuilder().Sphere(Vector3.Zero, 1f, 2), unlit: true);
        show.fireball = Part("Fireball", blast.transform, new MeshBuilder().Sphere(Vector3.Zero, 1f, 2), unlit: true);
        show.ring = Part("Shock Ring", blast.transform, RingMesh(), unlit: true);
        return show;
    }

    // Dust thrown up along the ground with a darker rim of earth outside it, so that the ring reads on snow as on
    // grass and sand; the colours live in the vertices, and the show only fades it.
    private static MeshBuilder RingMesh()
    {
        var ring = new MeshBuilder();
        const int pieces = 36;
        for (int i = 0; i < pieces; i++)
        {
            float a = i * MathF.Tau / pieces, length = MathF.Tau / pieces * 1.05f;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -a);
            var outwards = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            ring.color = RingDust;
            ring.Box(outwards * 0.96f, new Vector3(0.12f, 0.09f, length), turn);
            ring.color = RingRim;
            ring.Box(outwards * 1.05f, new Vector3(0.06f, 0.1f, length * 1.05f), turn);
        }
        return ring;
    }

    private static MeshRenderer Part(string name, Transform blast, MeshBuilder mesh, bool unlit)
    {
        var r = new SceneObject(name, blast).AddComponent<MeshRenderer>();
        r.mesh = mesh.ToMesh(name);
        r.material.unlit = unlit;
        r.enabled = false;
        return r;
    }
}
