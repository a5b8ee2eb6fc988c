using System.Numerics;
using Game.Battle;
using Game.SceneData.Figures;
using Platform;

namespace Game.SceneData.Showcase;

/// <summary>
/// The two superheroes, made on the stick figure's bones with looks of their own: the flying hero in teal with an amber
/// tunic and a dark visor over the eyes, and the caped hero in slate and plum under a hood, with a long moss-green
/// cape trimmed in gold. Each has the showcase animator (switched off until the entrance), a character manager with a
/// ragdoll, and a body renderer that the other parts follow.
/// </summary>
public static class HeroFigures
{
    private static readonly Color Skin = new(0.96f, 0.8f, 0.66f);

    private static readonly StickFigureLook Flyer = new(new Color(0.1f, 0.62f, 0.7f), new Color(0.98f, 0.62f, 0.16f), Skin, new Color(0.06f, 0.06f, 0.1f))
    {
        limbRadius = 0.15f,
    };

    private static readonly StickFigureLook Caped = new(new Color(0.26f, 0.27f, 0.33f), new Color(0.42f, 0.2f, 0.46f), Skin, new Color(0.06f, 0.06f, 0.1f))
    {
        limbRadius = 0.16f,
    };

    /// <summary>The flying hero, facing the caped hero from the right; hidden until he lands.</summary>
    public static SceneObject FlyingHero(string name, AnimatorController controller)
    {
        var hero = Figure(name, Flyer, controller, new Vector3(6, 0, 0), 270);
        var head = hero.transform.Find(StickFigureModel.Head)!;
        Accessory("Visor", head, new MeshBuilder { color = new Color(0.08f, 0.16f, 0.22f) }
            .Ellipsoid(new Vector3(0, 0.39f, 0.2f), new Vector3(0.33f, 0.09f, 0.2f), 1));
        Accessory("Hair", head, new MeshBuilder { color = new Color(0.2f, 0.12f, 0.08f) }
            .Ellipsoid(new Vector3(0, 0.56f, -0.04f), new Vector3(0.35f, 0.2f, 0.34f), 1)
            .Cone(new Vector3(0, 0.62f, 0.14f), new Vector3(0, 0.78f, 0.36f), 0.1f, 5));
        Accessory("Belt", hero.transform.Find(StickFigureModel.Hips)!, new MeshBuilder { color = new Color(0.1f, 0.35f, 0.42f) }
            .Cylinder(new Vector3(0, 0.02f, 0), new Vector3(0, 0.12f, 0), 0.24f, 10));
        hero.GetComponent<CharacterManager>()!.character.enabled = false;
        return hero;
    }

    /// <summary>The caped hero, waiting off the stage on the left until he runs in.</summary>
    public static SceneObject CapedHero(string name, AnimatorController controller)
    {
        var hero = Figure(name, Caped, controller, new Vector3(-13, 0, 0), 90);
        var head = hero.transform.Find(StickFigureModel.Head)!;
        Accessory("Hood", head, new MeshBuilder { color = new Color(0.2f, 0.2f, 0.26f) }
            .Ellipsoid(new Vector3(0, 0.5f, -0.05f), new Vector3(0.38f, 0.3f, 0.36f), 1));
        var chest = hero.transform.Find(StickFigureModel.Chest)!;
        var cape = new MeshBuilder { color = new Color(0.85f, 0.66f, 0.2f) };
        cape.Box(new Vector3(0, 0.33f, -0.2f), new Vector3(0.7f, 0.08f, 0.1f));
        cape.color = new Color(0.14f, 0.42f, 0.3f);
        cape.Box(new Vector3(0, -0.25f, -0.32f), new Vector3(0.72f, 1.15f, 0.05f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.16f))
            .Box(new Vector3(0, -0.95f, -0.44f), new Vector3(0.86f, 0.35f, 0.05f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.3f));
        Accessory("Cape", chest, cape);
        return hero;
    }

    private static SceneObject Figure(string name, StickFigureLook look, AnimatorController controller, Vector3 at, float yaw)
    {
        var root = StickFigureModel.Build(name, look);
        root.transform.position = at;
        root.transform.eulerAngles = new Vector3(0, yaw, 0);
        var animator = root.AddComponent<Animator>();
        animator.controller = controller;
        animator.enabled = false;

        var cm = root.AddComponent<CharacterManager>();
        cm.characterType = CharacterType.SuperHeros;
        // No weapon touches a showcase figure: every hit is scripted.
        var col = root.AddComponent<CapsuleCollider>();
        col.isTrigger = true;
        col.enabled = false;
        cm.col = col;
        cm.character = Body(root);
        cm.ragDollParts = StickRagdoll.Add(root);
        return root;
    }

    // The hips come first among the figure's renderers, so the one the entrance switches on is the one the rest follow.
    private static SkinnedMeshRenderer Body(SceneObject root)
    {
        var parts = root.GetComponentsInChildren<Renderer>();
        var body = root.GetComponentInChildren<SkinnedMeshRenderer>()!;
        var visibility = root.AddComponent<BodyVisibility>();
        visibility.body = body;
        visibility.parts = [.. parts.Where(r => r != body)];
        return body;
    }

    private static void Accessory(string name, Transform bone, MeshBuilder mesh)
    {
        var o = new SceneObject(name, bone);
        o.AddComponent<MeshRenderer>().mesh = mesh.ToMesh(name);
    }
}
