using System.Numerics;
using Game.SceneData.Figures;
using Game.SceneData.Stage;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// Builds each combatant's giant: a huge stick figure striding on a walk loop, its stamping collider "Stomp" under the
/// foot that comes down on the victim, the dust and the crack left at the victim's place, and the houses in its way.
/// </summary>
public static class GiantActors
{
    /// <summary>How many times a stick figure's size the giant is: about 11 tall, so that the victim reaches its knee.</summary>
    public const float Scale = 4.5f;

    private static readonly StickFigureLook Look = new(
        new Color(0.86f, 0.6f, 0.42f), new Color(0.36f, 0.5f, 0.2f), new Color(0.9f, 0.66f, 0.48f), new Color(0.1f, 0.06f, 0.04f))
    { limbRadius = 0.18f };

    /// <summary>The giant, inactive; the player's walks in from the left of the background, the opponent's from the right.</summary>
    public static Giant Giant(bool isPlayer)
    {
        var o = new SceneObject(isPlayer ? "Giant" : "Giant of the opponent");
        var giant = o.AddComponent<Giant>();
        var body = StickFigureModel.Build("Body", Look, o.transform);
        body.transform.localScale = new Vector3(Scale);
        body.GetComponent<BlobShadow>()!.radius = 0.9f;
        var animator = body.AddComponent<Animator>();
        animator.controller = WalkController();

        var stomp = new SceneObject("Stomp", o.transform);
        stomp.transform.localPosition = new Vector3(0, 0.6f, 0);
        // Short along the stride, so that the stamp lands when the foot is over the victim, not while it is still
        // coming down behind the fence.
        Hitbox.Add(stomp, Vector3.Zero, new Vector3(1.4f, 1.2f, StompDepth));

        float side = isPlayer ? 1 : -1;
        giant.dustEffect = StageEffects.Dust("Stomp dust", null, new Color(0.8f, 0.7f, 0.55f, 0.9f));
        giant.dustEffect.radius = 1.6f;
        giant.dustEffect.burstCount = 70;
        giant.crack = Crack(isPlayer ? "Crack" : "Crack of the opponent");
        giant.buildings = Houses(side);
        o.SetActive(false);
        return giant;
    }

    /// <summary>
    /// Lines the giant, placed for its walk, up with the victim: the stamping collider passes through the victim, and
    /// the stride starts so that the foot on the camera's side comes down just beyond it as the stamp lands. The other
    /// foot then swings through further off, not between the victim and the camera at <paramref name="eye"/>.
    /// </summary>
    public static void AimTheStomp(Giant giant, Collider victimBody, Vector3 eye)
    {
        var root = giant.transform;
        var victim = victimBody.transform.position;
        // A giant put together without this figure (a scene's own) has no stride to aim.
        if (root.Find("Stomp") is not { } stomp || root.Find("Body") is not { } body
            || body.sceneObject.GetComponent<Animator>() is not { controller: { } walking } walk) return;
        float across = Vector3.Dot(victim - root.position, root.right);
        var shin = body.Find(Vector3.Dot(eye - victim, root.right) > 0 ? StickFigureModel.LowerLegR : StickFigureModel.LowerLegL)!;
        var state = walking.states[0];
        float landing = Landing(body, shin, state.clip, out var foot);
        stomp.localPosition = stomp.localPosition with { X = across };
        // The stamp lands as the collider's front reaches the victim's body, this far ahead of the victim's middle.
        float ahead = StompDepth / 2 + Vector3.Dot(victim - victimBody.ClosestPointOnBounds(stomp.position), root.forward);
        float seconds = (Vector3.Dot(victim - stomp.position, root.forward) - ahead) / giant.speed;
        // The sole comes down just beyond the victim as the camera sees it, so that the victim is seen pressed into the
        // ground in front of the foot.
        var sight = (victim - eye) with { Y = 0 };
        var sole = root.InverseTransformDirection(Vector3.Normalize(sight) * Beyond) + new Vector3(across, 0, ahead);
        body.localPosition = (sole - foot) with { Y = 0 };
        float start = landing - seconds * state.speed / state.clip.length;
        walk.Play(state.name, start - MathF.Floor(start));
    }

    private const float StompDepth = 0.9f, Beyond = 2f;

    // The phase of the walk at which the shin's foot reaches furthest forward, coming down, and where its sole is then.
    private static float Landing(Transform body, Transform shin, AnimationClip clip, out Vector3 foot)
    {
        const int samples = 64;
        var sole = new Vector3(0, -FigureRig.KneeHeight, 0);
        int front = 0;
        foot = Vector3.Zero;
        for (int i = 0; i < samples; i++)
        {
            var at = Posed(body, shin, sole, clip, i * clip.length / samples) * body.localScale;
            if (i == 0 || at.Z > foot.Z) (front, foot) = (i, at);
        }
        return front / (float)samples;
    }

    // Where a point of a bone lies under the figure when the clip poses it at the given time.
    private static Vector3 Posed(Transform figure, Transform bone, Vector3 point, AnimationClip clip, float time)
    {
        for (var t = bone; t != figure; t = t.parent!)
        {
            var track = clip.FindTrack(StickFigureModel.BonePaths[t.name]);
            var rotation = track is { hasRotation: true } ? track.SampleRotation(time) : t.localRotation;
            var position = track is { hasPosition: true } ? track.SamplePosition(time) : t.localPosition;
            point = position + Vector3.Transform(point * t.localScale, rotation);
        }
        return point;
    }

    // The stick figure's walk with the knee swinging through raised high, so that each foot is seen to come down,
    // played a little slower to suit the long legs.
    private static AnimatorController WalkController()
    {
        var lifted = StickPoses.Passing with { upperLegL = StickPoses.Deg(-55), lowerLegL = StickPoses.Deg(80) };
        var walk = new StickClip("Walk", 0.8f, loop: true).Cycle(StickPoses.Stride, lifted, StickPoses.Stride.Mirrored(), lifted.Mirrored()).clip;
        var controller = new AnimatorController("Giant");
        controller.AddState("Walk", walk, 0.85f);
        return controller;
    }

    // Dark jagged rifts running out from one point on the ground, see-through until the stamp fades them in.
    private static MeshRenderer Crack(string name)
    {
        var o = new SceneObject(name);
        var m = new MeshBuilder { color = new Color(0.22f, 0.16f, 0.1f) };
        var random = new Random(7);
        for (int i = 0; i < 9; i++)
        {
            float angle = i * MathF.Tau / 9 + (float)random.NextDouble() * 0.4f, at = 0f;
            for (int piece = 0; piece < 3; piece++)
            {
                float length = 0.5f + (float)random.NextDouble() * 0.5f;
                var dir = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
                var mid = dir * (at + length / 2) + new Vector3(0, 0.03f, 0);
                m.Box(mid, new Vector3(length, 0.02f, 0.12f - piece * 0.03f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle));
                at += length * 0.9f;
                angle += ((float)random.NextDouble() - 0.5f) * 0.8f;
            }
        }
        m.Disc(new Vector3(0, 0.025f, 0), 0.7f, Vector3.UnitY, 10);
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = m.ToMesh(name);
        r.color = new Color(1, 1, 1, 0);
        return r;
    }

    // Houses in the background on the giant's way, which sink as it comes.
    private static SceneObject[] Houses(float side)
    {
        (float x, float z, Vector3 size, Color wall)[] houses =
        [
            (-13.5f, 27f, new(3.5f, 7f, 3f), new Color(0.95f, 0.88f, 0.7f)),
            (-9.5f, 20f, new(3f, 5f, 3f), new Color(0.86f, 0.62f, 0.5f)),
        ];
        var sinking = new SceneObject[houses.Length];
        for (int i = 0; i < houses.Length; i++)
        {
            var (x, z, size, wall) = houses[i];
            var o = new SceneObject(side > 0 ? "House " + i : "House of the right " + i);
            o.transform.position = new Vector3(x * side, 0, z);
            BuildingModel.Build(o, size, wall);
            sinking[i] = o;
        }
        return sinking;
    }
}
