using System.Numerics;
using Game.Battle;
using Game.SceneData.Stage;
using Platform;

namespace Game.WeaponKits;

/// <summary>The flying kiss: a heart floats to the other side and makes it fall in love; it touches no collider.</summary>
public sealed class FlyingKissKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.flyKiss = Actor(site.combatant.root.transform);

    public override void Ready(WeaponsHolder wh)
    {
        wh.flyKiss.sceneObject.SetActive(true);
        wh.flyKiss.PassKiss(wh.OtherAC, wh.OwnAC.transform.position + Vector3.UnitY);
        EmojiManager.instance?.PlaceAndPlayEmojiEffect(wh.IsPlayers, Vector3.Zero, EmojiTypes.EmojiKissed);
        BattleAudio.Play("FlyingKiss");
    }

    public override void PutAway(WeaponsHolder wh) => wh.flyKiss.sceneObject.SetActive(false);

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.flyKiss.damageRate = damageRate;

    // The heart starts parked and shrunk to nothing; its trail runs out by itself soon after the flight.
    internal static FlyingKiss Actor(Transform body)
    {
        var o = new SceneObject("Flying Kiss", body);
        var kiss = o.AddComponent<FlyingKiss>();
        var heart = StageEffects.Hearts("Heart", o.transform);
        heart.loop = false;
        heart.duration = 2.2f;
        HeartModel.Build(heart.sceneObject);
        // Held by a figure that faces the other side, the flat heart would fly edge-on.
        heart.sceneObject.AddComponent<FacesCamera>();
        heart.transform.localScale = Vector3.Zero;
        var sparkle = StageEffects.MagicField("Sparkle", heart.transform);
        sparkle.radius = 0.3f;
        sparkle.transform.localScale = Vector3.Zero;
        kiss.heartEffect = heart;
        o.SetActive(false);
        return kiss;
    }
}
