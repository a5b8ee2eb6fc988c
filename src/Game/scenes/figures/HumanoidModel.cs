using System.Numerics;
using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// Builds a humanoid on the shared bones of <see cref="FigureRig"/>: a blocky, clothed figure with a square head and
/// hair, a shirt with short sleeves (the clothing that takes the wearer's colour), trousers, shoes and bare forearms.
/// </summary>
public static class HumanoidModel
{
    private const float HeadSize = 0.56f;

    public static SceneObject Build(string name, HumanoidLook look, Transform? parent = null) =>
        FigureRig.Build(name, new Parts(look), parent);

    private sealed class Parts(HumanoidLook look) : IFigureParts
    {
        public (MeshBuilder, Color, bool) Part(string bone) => bone switch
        {
            StickFigureModel.Hips => (Hips(), Color.White, false),
            StickFigureModel.Spine => (new MeshBuilder().Box(new Vector3(0, FigureRig.SpineLength / 2, 0), new Vector3(0.5f, FigureRig.SpineLength + 0.06f, 0.3f)), look.shirt, true),
            StickFigureModel.Chest => (new MeshBuilder()
                .Box(new Vector3(0, FigureRig.ChestLength / 2 - 0.02f, 0), new Vector3(0.56f, FigureRig.ChestLength + 0.02f, 0.32f))
                .Box(new Vector3(0, FigureRig.ShoulderHeight, 0), new Vector3(0.72f, 0.14f, 0.3f)), look.shirt, true),
            StickFigureModel.Neck => (new MeshBuilder { color = look.skin }.Box(new Vector3(0, FigureRig.NeckLength / 2, 0), new Vector3(0.16f, FigureRig.NeckLength + 0.06f, 0.16f)), Color.White, false),
            StickFigureModel.Head => (Head(), Color.White, false),
            StickFigureModel.UpperArmL or StickFigureModel.UpperArmR =>
                (new MeshBuilder().Box(new Vector3(0, -FigureRig.UpperArmLength / 2 + 0.02f, 0), new Vector3(0.2f, FigureRig.UpperArmLength + 0.06f, 0.2f)), look.shirt, true),
            StickFigureModel.LowerArmL or StickFigureModel.LowerArmR => (ForeArm(), Color.White, false),
            StickFigureModel.UpperLegL or StickFigureModel.UpperLegR =>
                (new MeshBuilder().Box(new Vector3(0, -FigureRig.UpperLegLength / 2, 0), new Vector3(0.22f, FigureRig.UpperLegLength + 0.06f, 0.24f)), look.trousers, false),
            _ => (Shin(), Color.White, false),
        };

        // Trousers up to a belt, wide enough to join both legs.
        private MeshBuilder Hips()
        {
            var b = new MeshBuilder { color = look.trousers };
            b.Box(new Vector3(0, -0.02f, 0), new Vector3(0.5f, 0.2f, 0.28f));
            b.color = look.shoes;
            b.Box(new Vector3(0, 0.08f, 0), new Vector3(0.52f, 0.05f, 0.3f));
            return b;
        }

        private MeshBuilder ForeArm()
        {
            var b = new MeshBuilder { color = look.skin };
            b.Box(new Vector3(0, -FigureRig.LowerArmLength / 2, 0), new Vector3(0.15f, FigureRig.LowerArmLength, 0.15f));
            b.Box(new Vector3(0, -FigureRig.LowerArmLength - 0.06f, 0), new Vector3(0.17f, 0.15f, 0.17f));
            return b;
        }

        // A trouser leg down to the ankle and a shoe pointing forward, its sole at the root's ground level.
        private MeshBuilder Shin()
        {
            var b = new MeshBuilder { color = look.trousers };
            float ankle = FigureRig.KneeHeight - 0.12f;
            b.Box(new Vector3(0, -ankle / 2, 0), new Vector3(0.2f, ankle + 0.04f, 0.22f));
            b.color = look.shoes;
            b.Box(new Vector3(0, -FigureRig.KneeHeight + 0.07f, 0.06f), new Vector3(0.22f, 0.14f, 0.36f));
            return b;
        }

        // A square head with a cap of hair over the top and back, dark eyes, brows and a small mouth on its front.
        private MeshBuilder Head()
        {
            const float h = HeadSize, front = HeadSize / 2;
            var b = new MeshBuilder { color = look.skin };
            b.Box(new Vector3(0, h / 2 + 0.02f, 0), new Vector3(h, h, h));
            b.color = look.hair;
            b.Box(new Vector3(0, h + 0.05f, -0.02f), new Vector3(h + 0.04f, 0.1f, h + 0.04f));
            b.Box(new Vector3(0, h * 0.68f, -front - 0.01f), new Vector3(h + 0.04f, h * 0.72f, 0.06f));
            b.Box(new Vector3(0, h - 0.02f, front - 0.02f), new Vector3(h + 0.02f, 0.08f, 0.08f));
            var eyes = new Color(0.08f, 0.07f, 0.1f);
            foreach (float x in new[] { -0.13f, 0.13f })
            {
                b.color = eyes;
                b.Box(new Vector3(x, h * 0.62f, front + 0.005f), new Vector3(0.08f, 0.1f, 0.02f));
                b.color = look.hair;
                b.Box(new Vector3(x, h * 0.8f, front + 0.005f), new Vector3(0.13f, 0.03f, 0.02f));
            }
            b.color = new Color(0.62f, 0.28f, 0.26f);
            b.Box(new Vector3(0, h * 0.33f, front + 0.005f), new Vector3(0.14f, 0.03f, 0.02f));
            return b;
        }
    }
}
