using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// An upright piano facing the viewer (-z), built from primitives with no game components: its middle at the origin,
/// about 1.8 wide and 1.4 tall. It is made only of the pieces it breaks into, each a child centred on itself, so that
/// a smash throws each piece away from the middle.
/// </summary>
public static class PianoModel
{
    private static readonly Color Lacquer = new(0.08f, 0.07f, 0.09f), Ivory = new(0.97f, 0.96f, 0.9f), Brass = new(0.95f, 0.75f, 0.3f);

    /// <summary>The piano's size, for the collider that falls on the victim.</summary>
    public static readonly Vector3 Size = new(1.8f, 1.4f, 0.8f);

    /// <summary>The piano and its pieces with the size of each, for their colliders.</summary>
    public static (SceneObject piano, (SceneObject piece, Vector3 size)[] pieces) Build(string name, Transform? parent)
    {
        var piano = new SceneObject(name, parent);
        var pieces = new List<(SceneObject, Vector3)>();
        void Piece(string piece, Vector3 at, Vector3 size, Action<MeshBuilder> more)
        {
            var o = new SceneObject(piece, piano.transform);
            o.transform.localPosition = at;
            var mesh = new MeshBuilder { color = Lacquer }.Box(Vector3.Zero, size);
            more(mesh);
            o.AddComponent<MeshRenderer>().mesh = mesh.ToMesh(piece);
            pieces.Add((o, size));
        }

        Piece("Back", new Vector3(0, 0.25f, 0.15f), new Vector3(1.5f, 0.9f, 0.5f), m =>
        {
            // The maker's gold line across the front, and an open score on the desk above it.
            m.color = Brass;
            m.Box(new Vector3(0, -0.05f, -0.26f), new Vector3(1.2f, 0.03f, 0.02f));
            m.color = Ivory;
            m.Box(new Vector3(-0.17f, 0.12f, -0.26f), new Vector3(0.3f, 0.32f, 0.01f)).Box(new Vector3(0.17f, 0.12f, -0.26f), new Vector3(0.3f, 0.32f, 0.01f));
        });
        Piece("Top", new Vector3(0, 0.68f, 0.05f), new Vector3(1.8f, 0.08f, 0.8f), _ => { });
        Piece("Side.L", new Vector3(-0.82f, 0f, 0f), new Vector3(0.16f, 1.3f, 0.8f), _ => { });
        Piece("Side.R", new Vector3(0.82f, 0f, 0f), new Vector3(0.16f, 1.3f, 0.8f), _ => { });
        Piece("Keys", new Vector3(0, -0.2f, -0.35f), new Vector3(1.5f, 0.1f, 0.4f), m =>
        {
            // The keys tilt towards the viewer, so that they show from in front of the piano.
            var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.5f);
            var bed = new Vector3(0, 0.08f, -0.02f);
            m.color = Ivory;
            m.Box(bed, new Vector3(1.46f, 0.06f, 0.36f), tilt);
            m.color = Lacquer;
            for (int i = 0; i < 14; i++)
            {
                if (i % 7 is 2 or 6) continue;
                m.Box(bed + Vector3.Transform(new Vector3(-0.66f + i * 0.1f, 0.045f, 0.06f), tilt), new Vector3(0.055f, 0.05f, 0.22f), tilt);
            }
        });
        Piece("Front", new Vector3(0, -0.48f, -0.1f), new Vector3(1.5f, 0.44f, 0.06f), m =>
        {
            m.color = Brass;
            m.Box(new Vector3(-0.12f, -0.2f, -0.06f), new Vector3(0.06f, 0.03f, 0.1f)).Box(new Vector3(0.12f, -0.2f, -0.06f), new Vector3(0.06f, 0.03f, 0.1f));
        });
        Piece("Leg.L", new Vector3(-0.6f, -0.45f, -0.45f), new Vector3(0.1f, 0.5f, 0.1f), _ => { });
        Piece("Leg.R", new Vector3(0.6f, -0.45f, -0.45f), new Vector3(0.1f, 0.5f, 0.1f), _ => { });
        return (piano, [.. pieces]);
    }
}
