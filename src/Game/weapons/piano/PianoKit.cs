using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The piano: every drop is a fresh clone of the template, so that every piano attack has a whole piano.</summary>
public sealed class PianoKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.pianoHandler = Actor();

    public override void Ready(WeaponsHolder wh)
    {
        var template = wh.pianoHandler;
        var piano = SceneObject.Clone(template.sceneObject, template.transform.parent);
        piano.SetActive(true);
        piano.GetComponent<PianoHandler>()!.GetPianoReady(wh);
    }

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.pianoHandler.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other)
    {
        var hit = other.sceneObject;
        hit.tag = "Untagged";
        var p = hit.GetComponentInParent<PianoHandler>()!;
        victim.Stun();
        p.SmashPiano();
        victim.ReduceHealth(p.damageRate);
        victim.CheckForGameOver();
        BattleAudio.Play("PianoSmash");
        Tweens.DelayedCall(CharacterManager.StunSeconds, () =>
        {
            // A quick next level may have unloaded the scene before the stun ends.
            if (!EngineObject.IsAlive(p)) return;
            p.DeactiveAll();
            victim.effects.spawnEffect.Stop();
        });
    }

    /// <summary>Height above the ground where the piano template waits; a drop starts there, over the victim.</summary>
    public const float PianoHeight = PianoHandler.DropHeight;

    // The template waits inactive high up; the pieces stay kinematic and without colliders until the smash.
    internal static PianoHandler Actor()
    {
        var (o, pieces) = PianoModel.Build("Piano", null);
        o.transform.position = new Vector3(0, PianoHeight, 0);
        o.tag = "Piano";
        var piano = o.AddComponent<PianoHandler>();
        piano.rb = o.AddComponent<RigidBody>();
        piano.rb.mass = 20;
        piano.rb.isKinematic = true;
        var box = o.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = PianoModel.Size;
        foreach (var (piece, size) in pieces)
        {
            var body = piece.AddComponent<RigidBody>();
            // The cheeks at the two ends are thrown straight out sideways, the long keyboard skids along the ground:
            // heavier, they fall beside the victim instead of sliding off the stage.
            body.mass = MathF.Abs(piece.transform.localPosition.X) > 0.7f || piece.name == "Keys" ? 5f : 2f;
            body.isKinematic = true;
            var col = piece.AddComponent<BoxCollider>();
            // A little smaller than its looks, so that the pieces do not start the smash pressed into each other.
            col.size = size * 0.85f;
            col.enabled = false;
        }
        o.SetActive(false);
        return piano;
    }
}
