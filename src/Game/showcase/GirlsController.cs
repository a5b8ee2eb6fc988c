using System.Collections;
using System.Numerics;
using Game.Battle;
using Game.WeaponKits;
using Platform;
using static Game.Showcase.ShowcaseMoves;

namespace Game.Showcase;

/// <summary>
/// The scripted girls' battle: the right girl lands, the left girl runs in, and the wheel picks each move in turn (the
/// left girl's uppercut, the right girl's flame thrower, the left girl's eye beams) until the right girl's eagle carries
/// the left girl off and the right girl celebrates.
/// </summary>
public sealed class GirlsController : GirlsShowcase
{
    /// <summary>The flame thrower's flame collider: the third child of its model, stretched out at the other girl.</summary>
    private const int FlameChild = 2;

    public EagleAttack eagle = null!;

    protected override (string move, Func<IEnumerator> stage) AfterEntrance => ("UpperCut", UpperCut);

    protected override (string move, Func<IEnumerator> stage) AfterLaser => ("Eagle", EagleAttack);

    /// <summary>Sends the eagle at the left girl from far behind the right one.</summary>
    public void GetEagelReady()
    {
        eagle.sceneObject.SetActive(true);
        eagle.SetPositionForVideo(new Vector3(21.5f, 16, 67.6f), new Vector3(12, 200, 0), leftCharacter.transform, -2.71f);
        Play("Eagle");
    }

    public IEnumerator UpperCut()
    {
        leftCharacter.transform.TweenPositionX(-1.5f, 0.25f).SetEase(Ease.Flash);
        Turn(leftCharacter, 105, 0.1f);
        Trigger(leftCharacter, "UpperCut");
        yield return new WaitForSeconds(1);
        HealthDrop(40, rightCharacter, isPlayer: false);
        CameraShake.Shake(0.1f);
        Play("UpperCut");
        KnockIntoTheAir(rightCharacter, leftCharacter, 3, -3, crack);
        yield return new WaitForSeconds(0.25f);
        Trigger(rightCharacter, "StandUp");
        yield return new WaitForSeconds(6);
        SpinButton(wwm, true);
        yield return new WaitForSeconds(1);
        SpinButton(wwm, false);
        Trigger(rightCharacter, "Idle");
        ScriptedSpin(wwm, "Flame Thrower", this, FlameThrower);
    }

    public IEnumerator FlameThrower()
    {
        yield return new WaitForSeconds(0.5f);
        Turn(rightCharacter, 270, 0.1f);
        Trigger(rightCharacter, "ShootPos");
        yield return new WaitForSeconds(0.2f);
        var guns = ReadyFlameThrower(rightCharacter);
        yield return new WaitForSeconds(1);
        Trigger(rightCharacter, "Shoot");
        guns.currentSelectedGun.muzzelFlash?.Play();
        Play("FlameThrower");
        guns.currentSelectedGun.gun!.transform.GetChild(FlameChild).TweenLocalPosition(new Vector3(0, 4, 0), 0.25f).OnComplete(() =>
        {
            Cm(leftCharacter).burningEffect.Play();
            Trigger(leftCharacter, "Electrocuted");
            Scorch(leftGirl[0], 1);
            Scorch(leftGirl[2], 1);
        });
        yield return new WaitForSeconds(3);
        Trigger(rightCharacter, "Idle");
        Trigger(leftCharacter, "StandUp");
        Cm(leftCharacter).burningEffect.Stop();
        FlamesOut(guns);
        HealthDrop(40, leftCharacter, isPlayer: true);
        SpinButton(wwm, true);
        yield return new WaitForSeconds(2);
        SpinButton(wwm, false);
        ScriptedSpin(wwm, "Laser", this, Laser);
    }

    public IEnumerator EagleAttack()
    {
        yield return new WaitForSeconds(1);
        GetEagelReady();
        yield return new WaitForSeconds(2);
        HealthDrop(60, leftCharacter, isPlayer: true);
        yield return new WaitForSeconds(1);
        Trigger(rightCharacter, "Victory");
        Turn(rightCharacter, 180, 0.2f);
        ShowcaseFilm.instance?.ShowEndCard(EndCardDelaySeconds);
    }
}
