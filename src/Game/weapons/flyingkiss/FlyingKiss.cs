using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>A heart that floats from the kisser to the other side and makes it fall in love; it takes no health.</summary>
public sealed class FlyingKiss : Component
{
    public int damageRate;
    public ParticleEffect heartEffect = null!;

    /// <summary>Where the heart flies to: the kissed combatant's position plus (0, 1, 0).</summary>
    public Vector3 endPos;

    /// <summary>Seconds the answering hearts show, in real time.</summary>
    private const float HeartsSeconds = 3f;

    /// <summary>Sends the heart from <paramref name="spawnPos"/> to the combatant of <paramref name="AC"/>, who falls in love when it arrives.</summary>
    public void PassKiss(AnimationController AC, Vector3 spawnPos)
    {
        var heart = heartEffect.transform;
        heartEffect.Play();
        heart.position = spawnPos;
        endPos = AC.transform.position + Vector3.UnitY;
        heart.TweenScale(1f, 0.25f).SetEase(Ease.Flash);
        heart.GetChild(0).TweenScale(0.2f, 0.25f).SetEase(Ease.Flash);
        heart.TweenPosition(endPos, 2f).SetEase(Ease.Flash).OnComplete(() => Arrive(AC));
    }

    private void Arrive(AnimationController AC)
    {
        heartEffect.transform.TweenScale(0f, 0.25f);
        AC.currentAnimState = AnimationStates.Love;
        if (AC.GetComponent<CharacterManager>() is { } kissed) BattleEvents.Of(world).RaiseHit(kissed, 0);
        EmojiManager.instance?.PlaceAndPlayEmojiEffect(AC == PlayersManager.instance.playerAC, Vector3.Zero, EmojiTypes.EmojiBlush);
        var hearts = SceneObject.Find("KissEffect_Enemy")?.GetComponent<ParticleEffect>();
        if (hearts != null)
        {
            hearts.transform.position = endPos + new Vector3(0f, 0.2f, 0f);
            hearts.Play();
        }
        BattleAudio.Play("Blushing");
        Tweens.DelayedCall(HeartsSeconds, () =>
        {
            hearts?.Stop();
            ResetFlyingKiss();
        });
    }

    /// <summary>Shrinks the heart away and parks it off to the left.</summary>
    public void ResetFlyingKiss()
    {
        var heart = heartEffect.transform;
        heart.TweenScale(0f, 0.1f).SetEase(Ease.Flash);
        heart.TweenPosition(new Vector3(-3f, 0f, 0f), 0.1f).SetEase(Ease.Flash);
        heart.GetChild(0).TweenScale(0f, 0.1f).SetEase(Ease.Flash);
    }
}
