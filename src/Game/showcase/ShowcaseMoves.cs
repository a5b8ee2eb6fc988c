using System.Collections;
using System.Numerics;
using Game.Battle;
using Game.Screens;
using Game.Services;
using Game.Wheel;
using Platform;

namespace Game.Showcase;

/// <summary>
/// The moves every scripted showcase is made of: animator triggers, camera shakes, sounds, health drops on the head-up
/// display, the crack decal's landing flash, the spin button's look and the scripted spins that join two stages.
/// </summary>
public static class ShowcaseMoves
{
    /// <summary>Seconds that the crack takes to show and to fade, and how long it stays in between.</summary>
    private const float CrackFadeSeconds = 0.2f, CrackHoldSeconds = 0.5f;

    /// <summary>Seconds a scorch takes to grey, to wait (real time) and to come back to white.</summary>
    private const float ScorchSeconds = 2f, ScorchHoldSeconds = 1f, ScorchFadeSeconds = 5f;

    /// <summary>The grey of scorched cloth or skin, multiplied with its own colours.</summary>
    public static readonly Color Scorched = new(142 / 255f, 142 / 255f, 142 / 255f, 1f);

    public static void Trigger(SceneObject character, string trigger) => character.GetComponent<Animator>()!.SetTrigger(trigger);

    public static void Animate(SceneObject character, bool on) => character.GetComponent<Animator>()!.enabled = on;

    public static CharacterManager Cm(SceneObject character) => character.GetComponent<CharacterManager>()!;

    public static void Play(string sound) => GameEssentials.instance!.shm.PlayAudio(sound);

    public static void Silence(string sound) => GameEssentials.instance!.shm.StopAudio(sound);

    /// <summary>Turns a character to face <paramref name="yaw"/> degrees, with the flash ease.</summary>
    public static void Turn(SceneObject character, float yaw, float seconds) =>
        character.transform.TweenRotation(new Vector3(0, yaw, 0), seconds).SetEase(Ease.Flash);

    /// <summary>Greys a material as a flame does; a second (real time) after it is grey it fades back to white.</summary>
    public static void Scorch(Material material) =>
        material.TweenColor(Scorched, ScorchSeconds).SetEase(Ease.Flash).OnComplete(() =>
            Tweens.DelayedCall(ScorchHoldSeconds, () => material.TweenColor(Color.White, ScorchFadeSeconds).SetEase(Ease.Flash)));

    /// <summary>Lowers the left (<paramref name="isPlayer"/>) or right bar by <paramref name="val"/>, counted on <paramref name="countedOn"/>'s health.</summary>
    public static void HealthDrop(int val, SceneObject countedOn, bool isPlayer) =>
        UIManager.instance!.ig.ReduceHealthForVideo(val, ref Cm(countedOn).health, isPlayer);

    public static void CrackLanding(SpriteRenderer crack, float x)
    {
        crack.transform.position = new Vector3(x, 0, 0);
        crack.TweenFade(1f, CrackFadeSeconds).SetEase(Ease.Flash)
            .OnComplete(() => crack.TweenFade(0f, CrackFadeSeconds).SetDelay(CrackHoldSeconds).SetEase(Ease.Flash));
    }

    public static void SpinButton(WeaponWheelManager wwm, bool on) => wwm.spinBtn.interactable = on;

    /// <summary>
    /// Runs the wheel to <paramref name="weapon"/>; just before its last tick the wheel starts <paramref name="next"/> on
    /// <paramref name="director"/>, and the move's name shows under the stage as a battle's weapon does.
    /// </summary>
    public static void ScriptedSpin(WeaponWheelManager wwm, string weapon, Component director, Func<IEnumerator> next) =>
        wwm.StartCoroutine(wwm.WheelSpinForVideo(weapon, () =>
        {
            UIManager.instance!.ig.ChangeWeaponName(weapon);
            director.StartCoroutine(next());
        }));

    /// <summary>
    /// The entrance once the lander shows: it lands at <paramref name="landX"/> in dust with a shake and a crack, and
    /// <paramref name="runner"/> runs in to <paramref name="runX"/> through a cloud of dust and takes its guard.
    /// </summary>
    public static IEnumerator LandAndRunIn(SceneObject runner, float landX, float runX, SpriteRenderer crack)
    {
        var dust = Effects.instance!.darkDustEffect;
        dust.Play();
        CameraShake.Shake(0.05f);
        Play("Landing");
        CrackLanding(crack, landX);
        yield return new WaitForSeconds(0.5f);
        dust.transform.position = new Vector3(runX, 1, 0);
        dust.transform.localScale = new Vector3(4, 4, 4);
        Animate(runner, true);
        runner.transform.TweenPosition(new Vector3(runX, 0, 0), 0.5f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.2f);
        Effects.instance.darkCloudDustEffect.Play();
        dust.Play();
        yield return new WaitForSeconds(0.1f);
        Trigger(runner, "Idle");
        yield return new WaitForSeconds(0.75f);
    }

    /// <summary>Keeps a beam on its start and end points and its hit effect on the end point.</summary>
    public static void FollowBeam(LineRenderer beam, Transform start, Transform end, SceneObject hit)
    {
        beam.SetPosition(0, start.position);
        beam.SetPosition(1, end.position);
        hit.transform.position = end.position;
    }

    /// <summary>Shows a beam from its start to its end point with its hit effect playing, or hides it (no points) and stops the effect.</summary>
    public static void ShowBeam(LineRenderer beam, Transform start, Transform end, SceneObject hit, bool on)
    {
        var effect = hit.GetComponent<ParticleEffect>()!;
        if (!on)
        {
            beam.positionCount = 0;
            effect.Stop();
            return;
        }
        beam.enabled = true;
        beam.positionCount = 2;
        FollowBeam(beam, start, end, hit);
        effect.Play();
    }

    /// <summary>
    /// The uppercut's flight: the victim goes limp and its first ragdoll part shoots up to y 15; from there the whole
    /// figure drops back onto <paramref name="landX"/> while the attacker steps back to <paramref name="attackerBackX"/>,
    /// and lands in a cloud of dust with a crack and a shake.
    /// </summary>
    public static void KnockIntoTheAir(SceneObject victim, SceneObject attacker, float landX, float attackerBackX, SpriteRenderer crack)
    {
        var cm = Cm(victim);
        Animate(victim, false);
        cm.RagDollOnorOff(false);
        var part = cm.ragDollParts[0];
        part.isKinematic = false;
        part.transform.TweenPositionY(15, 1).SetEase(Ease.Flash).OnComplete(() =>
        {
            victim.transform.position = new Vector3(landX, 15, 0);
            Animate(victim, true);
            cm.RagDollOnorOff(true);
            Trigger(victim, "Falling");
            victim.transform.TweenPositionY(0, 1).SetEase(Ease.Flash).OnComplete(() =>
            {
                Play("Landing");
                CrackLanding(crack, landX);
                var dust = Effects.instance!.darkDustEffect;
                dust.transform.localScale = new Vector3(3, 3, 3);
                dust.transform.position = new Vector3(landX, 0.25f, 0);
                dust.Play();
                Trigger(victim, "DownIdle");
                CameraShake.Shake(0.05f);
            });
            attacker.transform.TweenPositionX(attackerBackX, 0.25f).SetEase(Ease.Flash);
            Trigger(attacker, "Idle");
        });
    }
}
