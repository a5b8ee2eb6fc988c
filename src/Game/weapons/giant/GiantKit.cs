using System.Numerics;
using Game.Battle;
using Game.SceneData.Stage;
using Platform;

namespace Game.WeaponKits;

/// <summary>The giant: it walks in from the background and stamps on the other side, ending the battle.</summary>
public sealed class GiantKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.giant = GiantActors.Giant(site.isPlayer);

    public override void Ready(WeaponsHolder wh)
    {
        wh.giant.sceneObject.SetActive(true);
        wh.giant.GetReadyForAction(wh.IsPlayers);
        GiantActors.AimTheStomp(wh.giant, (wh.IsPlayers ? wh.pm.enemyCM : wh.pm.playerCM).col, Eye);
        EmojiManager.instance?.PlaceAndPlayEmojiEffect(!wh.IsPlayers, Vector3.Zero, EmojiTypes.EmojiSurprized);
        wh.OtherAC.currentAnimState = AnimationStates.Help;
    }

    // Where the victim is seen from; a scene without a camera aims as the stage camera would see it.
    private static Vector3 Eye => Camera.main?.transform.position ?? StageBuilder.CameraPosition;

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.giant.damageRate = damageRate;

    public override void OnHit(CharacterManager victim, Collider other)
    {
        var g = SceneObject.FindObjectOfType<Giant>()!;
        EmojiManager.instance?.StopEmojiEffect(EmojiTypes.EmojiSurprized);
        victim.ShowEmoji(EmojiTypes.EmojiSadCry);
        // Each loop sinks the figure by another 0.1.
        victim.transform.TweenLocalPositionY(-0.1f, 0.1f).SetEase(Ease.Flash).SetLoops(11, LoopType.Incremental);
        g.dustEffect.Play();
        victim.ReduceHealth(g.damageRate);
        g.crack.TweenFade(1f, 0.25f).SetEase(Ease.Flash);
        g.Invoke(nameof(Giant.StopMoving), 8f);
        if (victim.IsLeft)
        {
            victim.pm.enemyCM.Victory();
            victim.uiManager.ActivateLF();
        }
        else
        {
            victim.pm.playerCM.Victory();
            victim.uiManager.ActivateLC();
        }
        BattleAudio.Play("Stomping");
    }
}
