using System.Collections;
using System.Numerics;
using Game.Battle;
using Game.WeaponKits;
using Platform;
using static Game.Showcase.ShowcaseMoves;

namespace Game.Showcase;

/// <summary>
/// What both scripted girls' battles share: the two girls and the left girl's eye beams, the entrance (the right girl
/// lands, the left girl runs in), the beams, the flame thrower made ready and the scorch of a girl's clothes. Each battle
/// picks the moves that follow in its own order; no turn logic takes part.
/// </summary>
public abstract class GirlsShowcase : ShowcaseDirector
{
    /// <summary>Where the flame thrower points in the shooter's hand.</summary>
    protected static readonly Vector3 FlameAim = new(16, 30.7f, 102);

    /// <summary>Seconds from the last move to the end card.</summary>
    protected const float EndCardDelaySeconds = 2f;

    public SceneObject leftCharacter = null!;
    public SceneObject rightCharacter = null!;
    public SkinnedMeshRenderer[] leftGirl = [];
    public SkinnedMeshRenderer[] rightGirl = [];

    /// <summary>The move the wheel lands on after the entrance, and the stage it starts.</summary>
    protected abstract (string move, Func<IEnumerator> stage) AfterEntrance { get; }

    /// <summary>The move the wheel lands on after the beams, and the stage it starts.</summary>
    protected abstract (string move, Func<IEnumerator> stage) AfterLaser { get; }

    protected override IEnumerator Opening() => FirstStep();

    public void SkinnedMeshState(SkinnedMeshRenderer[] smr, bool state)
    {
        foreach (var r in smr)
        {
            r.enabled = state;
            // Her hair and limbs come with her body in the same frame, not one frame late.
            r.GetComponentInParent<BodyVisibility>()?.Follow();
        }
    }

    public IEnumerator FirstStep()
    {
        yield return new WaitForSeconds(0.5f);
        StartCoroutine(HerosEntering());
    }

    public IEnumerator HerosEntering()
    {
        yield return new WaitForSeconds(0.25f);
        SkinnedMeshState(rightGirl, true);
        Animate(rightCharacter, true);
        Animate(leftCharacter, true);
        yield return new WaitForSeconds(0.15f);
        yield return LandAndRunIn(leftCharacter, 3, -3, crack);
        SpinButton(wwm, false);
        var (move, stage) = AfterEntrance;
        ScriptedSpin(wwm, move, this, stage);
    }

    public IEnumerator Laser()
    {
        yield return new WaitForSeconds(1);
        Turn(leftCharacter, 60, 0.1f);
        Trigger(leftCharacter, "Laser");
        yield return new WaitForSeconds(0.25f);
        Beams(true);
        Play("Laser");
        yield return new WaitForSeconds(0.25f);
        HealthDrop(40, rightCharacter, isPlayer: false);
        Trigger(rightCharacter, "Electrocuted");
        yield return new WaitForSeconds(3.5f);
        Trigger(leftCharacter, "Idle");
        AfterBeams();
        Beams(false);
        yield return new WaitForSeconds(1);
        Trigger(rightCharacter, "StandUp");
        SpinButton(wwm, true);
        yield return new WaitForSeconds(2.5f);
        SpinButton(wwm, true);
        yield return new WaitForSeconds(1);
        SpinButton(wwm, false);
        Trigger(rightCharacter, "Idle");
        var (move, stage) = AfterLaser;
        ScriptedSpin(wwm, move, this, stage);
    }

    /// <summary>What the left girl does as her beams stop, besides going back on guard.</summary>
    protected virtual void AfterBeams()
    {
    }

    /// <summary>Shows the shooter's flame thrower in her hand, pointing at the other girl.</summary>
    protected static Guns ReadyFlameThrower(SceneObject shooter)
    {
        var guns = shooter.GetComponent<WeaponsHolder>()!.guns;
        guns.sceneObject.SetActive(true);
        guns.GetGunReady(WeaponType.FlameThrower);
        guns.transform.localEulerAngles = FlameAim;
        return guns;
    }

    /// <summary>The flames go out: the gun is put away and its roar stops (it loops).</summary>
    protected static void FlamesOut(Guns guns)
    {
        guns.sceneObject.SetActive(false);
        guns.currentSelectedGun.muzzelFlash?.Stop();
        Silence("FlameThrower");
    }

    /// <summary>Greys material <paramref name="slot"/> of a girl's body part and lets it come back to white.</summary>
    protected static void Scorch(SkinnedMeshRenderer part, int slot) => ShowcaseMoves.Scorch(part.materials[slot]);
}
