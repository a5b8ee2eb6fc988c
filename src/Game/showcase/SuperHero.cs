using System.Collections;
using System.Numerics;
using Game.Battle;
using Game.Services;
using Platform;
using static Game.Showcase.ShowcaseMoves;

namespace Game.Showcase;

/// <summary>
/// The scripted superhero battle: the flying hero on the right lands, the caped hero on the left runs in, and the wheel
/// picks each attack in turn (uppercut, blades, eye beams, car) until the car runs the flying hero over. It drives the
/// wheel, the health bars, the effects, the camera and the sounds; no turn logic takes part.
/// </summary>
public sealed class SuperHero : ShowcaseDirector
{
    /// <summary>Seconds from the car's hit to the end card.</summary>
    private const float EndCardDelaySeconds = 2.5f;

    /// <summary>The lowest and highest heights at which a blade strikes, in world units.</summary>
    private const float WingLowY = 1f, WingHighY = 3.5f;

    /// <summary>Blades that arrive while fewer than this many have been thrown only hurt the flying hero; later ones knock him down.</summary>
    private const int HurtingWings = 3;

    public SceneObject superMan = null!;
    public SceneObject batMan = null!;
    public SceneObject batmobile = null!;
    public BatWing[] batWings = [];
    public int batwingIndex;

    /// <summary>The scene's director, which the caped hero's throw clip reaches through his character.</summary>
    public static SuperHero? instance => SingletonSlot<SuperHero>.Live;

    protected override void Awake()
    {
        if (instance == null) SingletonSlot<SuperHero>.Register(this);
    }

    protected override IEnumerator Opening() => HerosEntering();

    /// <summary>Throws the next blade at the flying hero; the caped hero's throw clip calls it at each release.</summary>
    public void ThrowBatWing()
    {
        Play("ThrowBatwings");
        var wing = batWings[batwingIndex];
        wing.sceneObject.SetActive(true);
        float y = Rand.Range(WingLowY, WingHighY);
        wing.endPos = new Vector3(6, y, -0.1f);
        wing.MoveToEndPoint(() =>
        {
            var blast = Effects.instance!.explosionObj.transform.GetChild(0);
            blast.position = new Vector3(6, y, 0);
            blast.sceneObject.GetComponent<ParticleEffect>()!.Play();
            blast.sceneObject.GetComponent<AudioSource>()!.Play();
            Trigger(superMan, batwingIndex < HurtingWings ? "Hurt" : "FallDown");
        });
        batwingIndex++;
    }

    public IEnumerator HerosEntering()
    {
        yield return new WaitForSeconds(0.25f);
        superMan.GetComponentInChildren<SkinnedMeshRenderer>(includeInactive: true)!.enabled = true;
        Animate(superMan, true);
        yield return new WaitForSeconds(0.15f);
        yield return LandAndRunIn(batMan, 6, -6, crack);
        SpinButton(wwm, false);
        ScriptedSpin(wwm, "UpperCut", this, UpperCut);
    }

    public IEnumerator UpperCut()
    {
        batMan.transform.TweenPositionX(-5, 0.1f).SetEase(Ease.Flash);
        superMan.transform.TweenPositionX(-0.2f, 0.25f).SetEase(Ease.Flash);
        superMan.transform.TweenRotation(new Vector3(0, 270, 0), 0.1f).SetEase(Ease.Flash);
        Trigger(superMan, "UpperCut");
        yield return new WaitForSeconds(1);
        HealthDrop(40, superMan, isPlayer: true);
        CameraShake.Shake(0.1f);
        Play("UpperCut");
        KnockIntoTheAir(batMan, superMan, -6, 6, crack);
        yield return new WaitForSeconds(0.25f);
        Trigger(batMan, "StandUp");
        yield return new WaitForSeconds(6);
        SpinButton(wwm, true);
        yield return new WaitForSeconds(1);
        SpinButton(wwm, false);
        ScriptedSpin(wwm, "Kryptonite", this, ThrowBatwings);
    }

    public IEnumerator ThrowBatwings()
    {
        Trigger(batMan, "ThrowStart");
        yield return new WaitForSeconds(0.25f);
        Trigger(batMan, "ThrowContinue");
        HealthDrop(40, batMan, isPlayer: false);
        yield return new WaitForSeconds(1.5f);
        Trigger(batMan, "Idle");
        yield return new WaitForSeconds(4);
        SpinButton(wwm, true);
        yield return new WaitForSeconds(1);
        SpinButton(wwm, false);
        ScriptedSpin(wwm, "Laser", this, Laser);
    }

    public IEnumerator Laser()
    {
        superMan.transform.TweenRotation(new Vector3(0, 240, 0), 0.1f).SetEase(Ease.Flash);
        Trigger(superMan, "Laser");
        yield return new WaitForSeconds(0.25f);
        Beams(true);
        Play("Laser");
        yield return new WaitForSeconds(0.25f);
        HealthDrop(40, superMan, isPlayer: true);
        Trigger(batMan, "Electrocuted");
        yield return new WaitForSeconds(3.5f);
        Trigger(superMan, "Idle");
        Beams(false);
        yield return new WaitForSeconds(1);
        Trigger(batMan, "StandUp");
        yield return new WaitForSeconds(2.5f);
        SpinButton(wwm, true);
        yield return new WaitForSeconds(1);
        SpinButton(wwm, false);
        ScriptedSpin(wwm, "Batmobile", this, ActivateBatMobile);
    }

    public IEnumerator ActivateBatMobile()
    {
        batMan.SetActive(false);
        yield return new WaitForSeconds(0.25f);
        batmobile.SetActive(true);
        Play("BatMobile");
        batmobile.GetComponent<Batmobile>()!.GetCarReady(1.9f, RunOver);
    }

    // The car has reached the flying hero: he flies off limp and the camera swings in on the hit.
    private void RunOver()
    {
        HealthDrop(60, batMan, isPlayer: false);
        Animate(superMan, false);
        var cm = Cm(superMan);
        cm.RagDollOnorOff(false);
        cm.ragDollParts[0].AddForce(new Vector3(1.25f, 1.625f, 0), ForceMode.Impulse);
        var camera = Camera.main!;
        camera.TweenFieldOfView(65, 0.25f).SetEase(Ease.Flash);
        camera.transform.TweenRotation(new Vector3(15, 20, 0), 0.75f).SetEase(Ease.Flash);
        CameraShake.Shake(0.15f);
        ShowcaseFilm.instance?.ShowEndCard(EndCardDelaySeconds);
    }
}
