using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// A bald eagle looking along +z, built from primitives: the object's origin is at its talons, the "Body" above them
/// carries the head, tail and legs, and the two wings "Body/Wing.L" and "Body/Wing.R" beat on their shoulders. Its
/// animator flaps the wings while "Speed" is 1 and holds them spread after "Attack". About 7 across the wings.
/// </summary>
public static class EagleModel
{
    private static readonly Color Feather = new(0.36f, 0.22f, 0.12f), Tip = new(0.22f, 0.13f, 0.07f), White = new(0.98f, 0.98f, 0.96f);
    private static readonly Color Beak = new(1f, 0.75f, 0.1f), Eye = new(0.05f, 0.05f, 0.05f);

    public const string Body = "Body", WingL = "Body/Wing.L", WingR = "Body/Wing.R";

    /// <summary>Height of the body's middle above the talons.</summary>
    public const float BodyHeight = 1.1f;

    public static (SceneObject eagle, Transform body) Build(string name, Transform? parent)
    {
        var eagle = new SceneObject(name, parent);
        var body = new SceneObject(Body, eagle.transform);
        body.transform.localPosition = new Vector3(0, BodyHeight, 0);
        var mesh = new MeshBuilder { color = Feather };
        mesh.Ellipsoid(Vector3.Zero, new Vector3(0.5f, 0.5f, 1f), 2);
        mesh.color = White;
        mesh.Sphere(new Vector3(0, 0.35f, 0.95f), 0.38f, 2);
        mesh.Cone(new Vector3(0, 0.05f, -0.8f), new Vector3(0, 0.05f, -1.9f), 0.45f, 8);
        mesh.color = Beak;
        mesh.Cone(new Vector3(0, 0.3f, 1.2f), new Vector3(0, 0.15f, 1.65f), 0.16f, 8);
        mesh.color = Eye;
        mesh.Sphere(new Vector3(-0.2f, 0.48f, 1.22f), 0.06f, 0).Sphere(new Vector3(0.2f, 0.48f, 1.22f), 0.06f, 0);
        mesh.color = Beak;
        foreach (float x in new[] { -0.22f, 0.22f })
        {
            mesh.Capsule(new Vector3(x, -0.3f, 0.1f), new Vector3(x, -BodyHeight + 0.1f, 0.25f), 0.08f, 6);
            mesh.Cone(new Vector3(x, -BodyHeight + 0.1f, 0.25f), new Vector3(x, -BodyHeight - 0.1f, 0.55f), 0.12f, 6);
        }
        body.AddComponent<MeshRenderer>().mesh = mesh.ToMesh(Body);
        Wing("Wing.L", body.transform, -1);
        Wing("Wing.R", body.transform, 1);

        var animator = eagle.AddComponent<Animator>();
        animator.controller = Controller();
        return (eagle, body.transform);
    }

    // A broad wing from the shoulder outwards along x, its dark fingers at the tip.
    private static void Wing(string name, Transform body, float side)
    {
        var o = new SceneObject(name, body);
        o.transform.localPosition = new Vector3(0.4f * side, 0.2f, 0.1f);
        var mesh = new MeshBuilder { color = Feather };
        mesh.Ellipsoid(new Vector3(1.5f * side, 0, -0.1f), new Vector3(1.6f, 0.12f, 0.7f), 2);
        mesh.color = Tip;
        for (int i = 0; i < 4; i++)
            mesh.Ellipsoid(new Vector3((2.9f + i * 0.08f) * side, 0, 0.25f - i * 0.3f), new Vector3(0.55f, 0.07f, 0.14f), 1);
        o.AddComponent<MeshRenderer>().mesh = mesh.ToMesh(name);
    }

    private static AnimatorController Controller()
    {
        const float beat = 0.5f;
        var fly = new AnimationClip("Fly", beat, loop: true)
            .Pose(0, (WingL, new(0, 0, -35)), (WingR, new(0, 0, 35)))
            .Pose(beat / 2, (WingL, new(0, 0, 30)), (WingR, new(0, 0, -30)))
            .Pose(beat, (WingL, new(0, 0, -35)), (WingR, new(0, 0, 35)));
        // Wings thrown up and back, braking for the catch.
        var attack = new AnimationClip("Attack", 0.3f, loop: true)
            .Pose(0, (WingL, new(-20, 0, -55)), (WingR, new(-20, 0, 55)))
            .Pose(0.3f, (WingL, new(-20, 0, -55)), (WingR, new(-20, 0, 55)));
        var controller = new AnimatorController("Eagle");
        controller.AddFloat("Speed", 1f).AddTrigger("Attack");
        controller.AddState("Fly", fly);
        controller.AddState("Attack", attack);
        controller.SetDefaultState("Fly");
        controller.AddTransition("Fly", "Attack", "Attack", duration: 0.15f);
        controller.AddTransition("Attack", "Fly", duration: 0.2f, conditions: AnimatorCondition.Greater("Speed", 0.5f));
        return controller;
    }
}
