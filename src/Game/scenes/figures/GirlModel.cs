using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// Builds a girl on the shared bones of <see cref="FigureRig"/>: slim limbs, a round face with large eyes, a bodice,
/// and under the hips every body (a dress of its own cut) and under the head every hair style, of which
/// <see cref="RandomGirlCharacter"/> shows one each. The bodice and all the dresses are the clothing that takes the
/// wearer's colour; the sleeves and collar of the bodice and the frill of each dress are a second sub-mesh in a paler
/// trim, with a material of their own.
/// </summary>
public static class GirlModel
{
    /// <summary>The bodies: a skirt to the knee, a long gown, a short flared tutu.</summary>
    public const int Bodies = 3;

    /// <summary>The hair styles: a ponytail, two pigtails, long straight hair, a bob and a bun.</summary>
    public const int HairStyles = 5;

    private const float HeadRadius = 0.33f, Arm = 0.09f, Leg = 0.11f;

    public static SceneObject Build(string name, GirlLook look, Transform? parent = null) =>
        FigureRig.Build(name, new Parts(look), parent);

    private sealed class Parts(GirlLook look) : IFigureParts
    {
        public (MeshBuilder, Color, bool) Part(string bone) => bone switch
        {
            StickFigureModel.Hips => (new MeshBuilder().Capsule(new Vector3(-FigureRig.HipHalfWidth, 0, 0), new Vector3(FigureRig.HipHalfWidth, 0, 0), 0.15f), look.dress, true),
            StickFigureModel.Spine => (new MeshBuilder().Frustum(Vector3.Zero, new Vector3(0, FigureRig.SpineLength + 0.02f, 0), 0.2f, 0.15f, 10), look.dress, true),
            StickFigureModel.Chest => (Bodice(), look.dress, true),
            StickFigureModel.Neck => (SkinMesh.Capsule(Vector3.Zero, new Vector3(0, FigureRig.NeckLength, 0), 0.07f), Color.White, false),
            StickFigureModel.Head => (Face(), Color.White, false),
            StickFigureModel.UpperArmL or StickFigureModel.UpperArmR =>
                (SkinMesh.Capsule(Vector3.Zero, new Vector3(0, -FigureRig.UpperArmLength, 0), Arm), Color.White, false),
            StickFigureModel.LowerArmL or StickFigureModel.LowerArmR => (SkinMesh
                .Capsule(Vector3.Zero, new Vector3(0, -FigureRig.LowerArmLength, 0), Arm * 0.9f)
                .Sphere(new Vector3(0, -FigureRig.LowerArmLength - 0.04f, 0), Arm * 1.3f), Color.White, false),
            StickFigureModel.UpperLegL or StickFigureModel.UpperLegR =>
                (SkinMesh.Capsule(Vector3.Zero, new Vector3(0, -FigureRig.UpperLegLength, 0), Leg), Color.White, false),
            _ => (Shin(), Color.White, false),
        };

        public void Finish(SceneObject figure)
        {
            var looks = figure.AddComponent<RandomGirlCharacter>();
            var hips = figure.transform.Find(StickFigureModel.Hips)!;
            var head = figure.transform.Find(StickFigureModel.Head)!;
            looks.Characters = [.. Enumerable.Range(0, Bodies).Select(i => Piece("Body " + i, hips, Dress(i), look.dress, garment: true))];
            looks.hairs = [.. Enumerable.Range(0, HairStyles).Select(i => Piece("Hair " + i, head, Hair(i), Color.White, garment: false))];
            looks.CharactersIndex = look.body;
            looks.hairIndex = look.hairStyle;
        }

        private MeshBuilder SkinMesh => new() { color = look.skin };

        // The trim of a dress, paler than its cloth: coloured in the vertices, since it keeps a white material of its own.
        private Color Trim => Color.Lerp(look.dress, Color.White, 0.55f);

        // The bodice, then as a second sub-mesh the puffed sleeves and the collar in the trim colour.
        private MeshBuilder Bodice()
        {
            float top = FigureRig.ShoulderHeight, shoulder = FigureRig.ShoulderHalfWidth;
            var b = new MeshBuilder()
                .Frustum(new Vector3(0, -0.02f, 0), new Vector3(0, top, 0), 0.16f, 0.21f, 10)
                .Capsule(new Vector3(-shoulder + 0.05f, top, 0), new Vector3(shoulder - 0.05f, top, 0), 0.1f)
                .SubMesh();
            b.color = Trim;
            foreach (float x in new[] { -1f, 1f })
                b.Ellipsoid(new Vector3(x * (shoulder - 0.01f), top - 0.04f, 0), new Vector3(0.14f, 0.15f, 0.14f), 1);
            b.Frustum(new Vector3(0, top + 0.02f, 0), new Vector3(0, top + 0.09f, 0), 0.13f, 0.1f, 10);
            return b;
        }

        // The lower leg ends in a little shoe; its sole touches the root's ground level.
        private MeshBuilder Shin()
        {
            float footY = -FigureRig.KneeHeight + 0.07f;
            var b = new MeshBuilder { color = look.skin };
            b.Capsule(Vector3.Zero, new Vector3(0, footY + 0.04f, 0), Leg * 0.9f);
            b.color = look.shoes;
            b.Capsule(new Vector3(0, footY, -0.03f), new Vector3(0, footY, 0.14f), 0.075f);
            return b;
        }

        // Skin-coloured face with big dark eyes, lashes, rosy cheeks and lips; the colours live in the vertices.
        private MeshBuilder Face()
        {
            var b = new MeshBuilder { color = look.skin };
            float cy = HeadRadius * 0.95f;
            b.Sphere(new Vector3(0, cy, 0), HeadRadius, 2);
            foreach (float x in new[] { -0.13f, 0.13f })
            {
                b.color = new Color(0.08f, 0.06f, 0.12f);
                b.Ellipsoid(new Vector3(x, cy + 0.03f, HeadRadius * 0.86f), new Vector3(0.07f, 0.095f, 0.05f), 0);
                b.Box(new Vector3(x + MathF.Sign(x) * 0.02f, cy + 0.13f, HeadRadius * 0.84f), new Vector3(0.12f, 0.02f, 0.03f));
                b.color = new Color(1f, 0.6f, 0.65f);
                b.Ellipsoid(new Vector3(x * 1.45f, cy - 0.07f, HeadRadius * 0.78f), new Vector3(0.055f, 0.035f, 0.03f), 0);
            }
            b.color = new Color(0.86f, 0.26f, 0.36f);
            b.Ellipsoid(new Vector3(0, cy - 0.15f, HeadRadius * 0.9f), new Vector3(0.05f, 0.022f, 0.03f), 0);
            return b;
        }

        // Each dress hangs from the waist; the cloth's vertex colours stay white so that it takes its renderer's colour,
        // and its frill, a second sub-mesh, is in the trim colour.
        private MeshBuilder Dress(int body)
        {
            var (hem, flare) = body switch { 0 => (-0.5f, 0.42f), 1 => (-0.92f, 0.5f), _ => (-0.12f, 0.4f) };
            var b = new MeshBuilder().Frustum(new Vector3(0, 0.12f, 0), new Vector3(0, hem, 0), 0.21f, flare, 12).SubMesh();
            b.color = Trim;
            float depth = body == 2 ? 0.18f : 0.14f;
            return b.Frustum(new Vector3(0, hem + 0.06f, 0), new Vector3(0, hem - depth, 0), flare - 0.01f, flare + 0.08f, 12);
        }

        private MeshBuilder Hair(int style)
        {
            float cy = HeadRadius * 0.95f, r = HeadRadius;
            var b = new MeshBuilder { color = look.hair };
            // Every style covers the crown and the back of the head, leaving the face free.
            b.Ellipsoid(new Vector3(0, cy + 0.06f, -0.04f), new Vector3(r * 1.08f, r * 1.0f, r * 1.04f), 2);
            b.Ellipsoid(new Vector3(0, cy + r * 0.62f, r * 0.45f), new Vector3(r * 0.95f, r * 0.32f, r * 0.45f), 1);
            switch (style)
            {
                case 0:
                    b.Sphere(new Vector3(0, cy + 0.18f, -r - 0.02f), 0.1f, 1);
                    b.Capsule(new Vector3(0, cy + 0.12f, -r - 0.1f), new Vector3(0, cy - 0.42f, -r - 0.18f), 0.1f);
                    break;
                case 1:
                    foreach (float x in new[] { -1f, 1f })
                        b.Capsule(new Vector3(x * (r + 0.04f), cy + 0.05f, -0.05f), new Vector3(x * (r + 0.14f), cy - 0.38f, -0.08f), 0.085f);
                    break;
                case 2:
                    b.Box(new Vector3(0, cy - 0.3f, -r * 0.55f), new Vector3(r * 2.05f, 0.7f, r * 0.9f));
                    break;
                case 3:
                    b.Ellipsoid(new Vector3(0, cy - 0.06f, -0.06f), new Vector3(r * 1.2f, r * 0.8f, r * 1.12f), 1);
                    break;
                default:
                    b.Sphere(new Vector3(0, cy + r + 0.08f, -0.08f), 0.16f, 1);
                    break;
            }
            return b;
        }

        private static SkinnedMeshRenderer Piece(string name, Transform bone, MeshBuilder mesh, Color tint, bool garment) =>
            FigureRig.Renderer(new SceneObject(name, bone), mesh.ToMesh(name), tint, garment);
    }
}
