using System.Collections;
using System.Numerics;
using Game.Battle;
using Game.WeaponKits;
using Platform;
using static Game.Showcase.ShowcaseMoves;

namespace Game.Showcase;

/// <summary>
/// The second scripted girls' battle, in another order: the left girl's eye beams, the right girl's uppercut, the left
/// girl's flame thrower, and last the right girl's bomb, thrown with the real aim, which floors the left girl.
/// </summary>
public sealed class GirlsController2 : GirlsShowcase
{
    /// <summary>Real seconds the stun stars circle the floored girl.</summary>
    private const float StunSeconds = 3f;

    public Bomb bomb = null!;

    protected override (string move, Func<IEnumerator> stage) AfterEntrance => ("Laser", Laser);

    protected override (string move, Func<IEnumerator> stage) AfterLaser => ("UpperCut", UpperCut);

    protected override void AfterBeams() => Turn(leftCharacter, 120, 0.1f);

    public IEnumerator UpperCut()
    {
        rightCharacter.transform.TweenPositionX(1.1f, 0.25f).SetEase(Ease.Flash);
        Turn(rightCharacter, 270, 0.1f);
        Trigger(rightCharacter, "UpperCut");
        yield return new WaitForSeconds(1);
        HealthDrop(50, leftCharacter, isPlayer: true);
        CameraShake.Shake(0.1f);
        Play("UpperCut");
        KnockIntoTheAir(leftCharacter, rightCharacter, -3, 3, crack);
        yield return new WaitForSeconds(0.25f);
        Trigger(leftCharacter, "StandUp");
        yield return new WaitForSeconds(6);
        SpinButton(wwm, true);
        yield return new WaitForSeconds(1);
        SpinButton(wwm, false);
        yield return new WaitForSeconds(0.5f);
        ScriptedSpin(wwm, "Flame Thrower", this, FlameThrower);
    }

    public IEnumerator FlameThrower()
    {
        yield return new WaitForSeconds(0.5f);
        Turn(leftCharacter, 120, 0.1f);
        Trigger(leftCharacter, "ShootPos");
        yield return new WaitForSeconds(0.2f);
        var guns = ReadyFlameThrower(leftCharacter);
        yield return new WaitForSeconds(1);
        Trigger(leftCharacter, "Shoot");
        guns.currentSelectedGun.muzzelFlash?.Play();
        Play("FlameThrower");
        yield return new WaitForSeconds(0.25f);
        Cm(rightCharacter).burningEffect.Play();
        Trigger(rightCharacter, "Electrocuted");
        Scorch(rightGirl[2], 0);
        Scorch(rightGirl[0], 1);
        yield return new WaitForSeconds(5);
        Trigger(leftCharacter, "Idle");
        Trigger(rightCharacter, "StandUp");
        Cm(rightCharacter).burningEffect.Stop();
        FlamesOut(guns);
        HealthDrop(40, rightCharacter, isPlayer: false);
        SpinButton(wwm, true);
        yield return new WaitForSeconds(5);
        Trigger(rightCharacter, "Idle");
        SpinButton(wwm, false);
        ScriptedSpin(wwm, "Bomb", this, ThrowBomb);
    }

    public IEnumerator ThrowBomb()
    {
        yield return new WaitForSeconds(1);
        Turn(rightCharacter, 270, 0.1f);
        Trigger(rightCharacter, "Aim");
        yield return new WaitForSeconds(0.2f);
        bomb.sceneObject.SetActive(true);
        bomb.GetBombReady();
        yield return new WaitForSeconds(0.2f);
        var aim = rightCharacter.GetComponent<AimController>()!;
        aim.SetEverything(new Vector3(3.2f, 1.2f, -0.19f), Vector3.Zero);
        yield return new WaitForSeconds(0.2f);
        aim.moveObj = bomb.transform;
        aim.ThrowForEnemy_Video();
        aim.startPos = bomb.transform.position;
        aim.Throw();
        // Out of the hand, as a battle's throw lets it go, so that the swing of the arm does not carry it along.
        bomb.transform.SetParent(null, worldPositionStays: true);
        Trigger(rightCharacter, "Throw");
        yield return new WaitForSeconds(1);
        // The flight is over: the arc goes, as an opponent's does after its throw.
        aim.ResetEverything();
        HealthDrop(60, leftCharacter, isPlayer: true);
        Trigger(leftCharacter, "FallDown");
        var stun = Cm(leftCharacter).stunEffect;
        stun.Play();
        Tweens.DelayedCall(StunSeconds, () => stun.Stop());
        yield return new WaitForSeconds(0.5f);
        // Beaten at 0 %, she stays down: the fall would otherwise end on guard, as a battle's knock-down does.
        Trigger(leftCharacter, "DownIdle");
        Trigger(rightCharacter, "Victory");
        Turn(rightCharacter, 180, 0.2f);
        ShowcaseFilm.instance?.ShowEndCard(EndCardDelaySeconds);
    }
}
