using System.Numerics;
using Game.Battle;
using Game.SceneData.Artwork;
using Game.SceneData.Stage;
using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// Builds a combatant of the stage's cast: the figure, its animator, its character, animation, weapon and aim components with
/// their authored values, the body collider weapons hit, eye glints, a shadow of its own, stun stars and flames, the
/// ragdoll, and the dots that show its throws. References to the rest of the scene are filled by the scene builder.
/// </summary>
public static class CombatantBuilder
{
    /// <summary>The dots that show a throw's arc: one per waypoint of the arc.</summary>
    public const int AimDots = 21;

    public static Combatant Build(string name, Cast cast, bool isPlayer, float x, float yaw, AnimatorController controller)
    {
        var root = cast.Figure(isPlayer, name);
        root.transform.position = new Vector3(x, 0, 0);
        root.transform.eulerAngles = new Vector3(0, yaw, 0);
        Transform Bone(string bone) => root.transform.Find(bone)!;

        var animator = root.AddComponent<Animator>();
        animator.controller = controller;
        var cm = root.AddComponent<CharacterManager>();
        var ac = root.AddComponent<AnimationController>();
        ac.myAnimator = animator;
        var wh = root.AddComponent<WeaponsHolder>();
        var aim = root.AddComponent<AimController>();

        cm.health = 100;
        cm.characterType = cast.type;
        cm.col = BodyCollider(root);
        cm.character = Body(root);
        (cm.leftEye, cm.rightEye) = (Glint("Eye.L", Bone(StickFigureModel.Head), cast.eyeGlint, -1), Glint("Eye.R", Bone(StickFigureModel.Head), cast.eyeGlint, 1));
        cm.shadowObj = Shadow(root, Bone(StickFigureModel.Hips));
        cm.stunEffect = StageEffects.Stun("Stun", Bone(StickFigureModel.Head));
        cm.stunEffect.transform.localPosition = new Vector3(0, 0.8f, 0);
        cm.stunEffect.sceneObject.AddComponent<StarsOverHead>().head = Bone(StickFigureModel.Head);
        cm.burningEffect = StageEffects.Flames("Burning", Bone(StickFigureModel.Spine), new Vector3(0.5f, 1.2f, 0.4f));
        cm.burningEffect.transform.localPosition = new Vector3(0, 0.3f, 0);
        cm.weaponsHolder = wh;
        cm.animationController = ac;
        cm.ragDollParts = StickRagdoll.Add(root);

        aim.h = 2;
        aim.dots = ArcDots(name);
        return new Combatant(root, cm, ac, wh, aim, Bone(StickFigureModel.LowerArmR), Bone(StickFigureModel.Head));
    }

    // Standing height of the figure, the capsule that weapons touch.
    private static Collider BodyCollider(SceneObject root)
    {
        var col = root.AddComponent<CapsuleCollider>();
        col.isTrigger = true;
        col.center = new Vector3(0, 1.25f, 0);
        col.height = 2.5f;
        col.radius = 0.45f;
        return col;
    }

    // The chest's clothing is the body renderer the game colours and hides: all the clothing shares its material, and
    // the other parts follow its visibility.
    private static SkinnedMeshRenderer Body(SceneObject root)
    {
        var parts = root.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true);
        var body = parts.First(r => r.sceneObject.name == StickFigureModel.Chest);
        Garment.Dress(root, body.material);
        var visibility = root.AddComponent<BodyVisibility>();
        visibility.body = body;
        visibility.parts = [.. parts.Where(r => r != body)];
        return body;
    }

    // A catch-light on each eye of the head, which the game hides with the body.
    private static SpriteRenderer Glint(string name, Transform head, Vector3 at, float side)
    {
        var o = new SceneObject(name, head);
        o.transform.localPosition = at with { X = at.X * side };
        var glint = o.AddComponent<SpriteRenderer>();
        glint.sprite = new Sprite(UiArt.SoftDot);
        glint.size = new Vector2(0.07f, 0.07f);
        return glint;
    }

    // The shadow follows the hips, so that it stays under the body when it falls; the figure's own shadow gives way to it.
    private static SceneObject Shadow(SceneObject root, Transform hips)
    {
        root.GetComponent<BlobShadow>()!.enabled = false;
        var o = new SceneObject("Shadow", hips);
        var shadow = o.AddComponent<BlobShadow>();
        shadow.radius = 0.95f;
        shadow.opacity = 0.6f;
        return o;
    }

    private static List<SpriteRenderer> ArcDots(string thrower)
    {
        var holder = new SceneObject("Aim dots of " + thrower);
        var sprite = new Sprite(UiArt.SoftDot);
        var dots = new List<SpriteRenderer>();
        for (int i = 0; i < AimDots; i++)
        {
            var o = new SceneObject("Dot " + i, holder.transform);
            var dot = o.AddComponent<SpriteRenderer>();
            dot.sprite = sprite;
            // Warm and a little larger than a pebble, so that the arc reads against both sky and grass.
            dot.size = new Vector2(0.24f, 0.24f);
            dot.color = new Color(1f, 0.85f, 0.2f, 1f);
            o.SetActive(false);
            dots.Add(dot);
        }
        return dots;
    }
}
