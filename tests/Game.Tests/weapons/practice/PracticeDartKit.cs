/*
 * Defines a complete weapon through its table row and its kit callbacks. Build makes one hidden
 * dart per weapons holder; Ready shows it, Release throws it, and either OnHit or the dart's own
 * ground trigger sends it home. PutAway hides it without a throw.
 */
using System.Numerics;
using Drawing;
using Platform;

namespace Game.Tests.weapons.practice;

/// <summary>A weapon that the game does not ship: thrown like the knife, 1 damage a hit, defined here and nowhere else.</summary>
public sealed class PracticeDartKit : WeaponKit
{
    public const string Name = "Practice Dart";
    public const string Tag = "Practice";

    /// <summary>A type beyond every value the game names, so that nothing but the table can know it.</summary>
    public const WeaponType Type = (WeaponType)100;

    /// <summary>
    /// Filled by Build and indexed directly by Ready, Release and PutAway, so those throw
    /// KeyNotFoundException for a holder that was never built.
    /// </summary>
    private readonly Dictionary<WeaponsHolder, PracticeDart> _darts = new();

    public WeaponRow Row() => new(Name, Type, price: 0, damage: 1, WeaponGettingProbability.Basic, WeaponGroups.Thrown,
        AnimationStates.Aim, WeaponHit.Tag(Tag), ["KnifeThrowing", "KnifeHit"], DrawIcon, this);

    private static void DrawIcon(IconPen pen) => pen.Body(Shapes.Circle(50, 50, 30), new Color(0.9f, 0.2f, 0.2f, 1f), 20, 80);

    public override void Build(WeaponSite site)
    {
        var o = new SceneObject("Practice Dart", site.hand);
        o.transform.localPosition = WeaponActors.Fist;
        // Must stay the tag that Row gives to WeaponHit.Tag, or the dart's collider no longer
        // matches its row.
        o.tag = Tag;
        o.AddComponent<RigidBody>().isKinematic = true;
        var box = o.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(0.3f);
        var dart = o.AddComponent<PracticeDart>();
        dart.hand = site.hand;
        dart.thrower = site.combatant.ac;
        o.SetActive(false);
        _darts[site.wh] = dart;
    }

    public override void Ready(WeaponsHolder wh)
    {
        _darts[wh].sceneObject.SetActive(true);
        wh.GetReadyToThrow();
    }

    public override void Release(WeaponsHolder wh)
    {
        wh.Throw(_darts[wh].sceneObject);
        BattleAudio.Play("KnifeThrowing");
    }

    public override void PutAway(WeaponsHolder wh) => _darts[wh].GoHome();

    public override void OnHit(CharacterManager victim, Collider other)
    {
        // The collider must belong to the dart's own object, because the component is looked up
        // there and not on a parent.
        other.sceneObject.GetComponent<PracticeDart>()!.GoHome();
        victim.ReduceHealth(1);
        victim.CheckForGameOver();
        BattleAudio.Play("KnifeHit");
    }
}
