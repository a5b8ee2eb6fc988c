using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.SceneData.Stage;

/// <summary>The stage's shared effects and the emoji reactions, each on a scene-singleton object of its own.</summary>
public static class EffectsRig
{
    /// <summary>Where an emoji shows over each side by default: above the figures' heads.</summary>
    public static readonly Vector3 PlayerEmojiSpot = new(-3, 3.2f, 0), EnemyEmojiSpot = new(3, 3.2f, 0);

    /// <summary>The child of the explosions that a rocket's hit plays.</summary>
    public const string RocketExplosion = "GrenadeExplosionFire";

    public static Effects BuildEffects()
    {
        var o = new SceneObject("Effects");
        var fx = o.AddComponent<Effects>();
        var t = o.transform;
        fx.pow = StageEffects.Pow("Pow", t);
        fx.spawnEffect = StageEffects.MagicField("MagicFieldYellow", t);
        fx.magicCircle = StageEffects.MagicCircle("MagicCircleSimpleYellow", t);
        // Nothing stops the circle at a piano caller's feet, so it runs out by itself while the piano falls.
        fx.magicCircle.loop = false;
        fx.magicCircle.duration = 1.5f;
        fx.kissEffect = StageEffects.Hearts("KissEffect", t);
        fx.confettiBlast = StageEffects.Confetti("ConfettiBlastRainbow", t);
        fx.bloodDripping = StageEffects.BloodDrip("BloodDripping", t);
        fx.bloodExplosion = StageEffects.BloodBurst("BloodExplosion", t);
        // The flying kiss finds the answering hearts by this object's name.
        fx.kissEffect_Enemy = StageEffects.Hearts("KissEffect_Enemy", t);
        fx.dustEffect = StageEffects.Dust("Dust", t, new Color(0.85f, 0.75f, 0.58f, 0.8f));
        fx.darkDustEffect = StageEffects.Dust("DarkDust", t, new Color(0.45f, 0.38f, 0.3f, 0.85f));
        fx.darkCloudDustEffect = StageEffects.Dust("DarkCloudDust", t, new Color(0.25f, 0.24f, 0.26f, 0.85f));
        fx.explosionObj = new SceneObject("Explosions", t);
        StageEffects.Explosion(RocketExplosion, fx.explosionObj.transform);
        StageEffects.Explosion("BigExplosion", fx.explosionObj.transform, 2.5f);
        StageEffects.Dust("SmokeCloud", fx.explosionObj.transform, new Color(0.3f, 0.3f, 0.32f, 0.9f));
        return fx;
    }

    public static EmojiManager BuildEmoji()
    {
        var o = new SceneObject("EmojiManager");
        var em = o.AddComponent<EmojiManager>();
        em.playerPos = PlayerEmojiSpot;
        em.enemyPos = EnemyEmojiSpot;
        var t = o.transform;
        // The faces carry their own colours, so the particles stay untinted.
        ParticleEffect Face(EmojiTypes type) => StageEffects.Emoji(type.ToString(), t, Color.White);
        em.emojiKissed = Face(EmojiTypes.EmojiKissed);
        em.EmojiLaughing = Face(EmojiTypes.EmojiLaughing);
        em.EmojiScared = Face(EmojiTypes.EmojiScared);
        em.EmojiSurprized = Face(EmojiTypes.EmojiSurprized);
        em.EmojiSadCry = Face(EmojiTypes.EmojiSadCry);
        em.EmojiHappy = Face(EmojiTypes.EmojiHappy);
        em.EmojiAngry = Face(EmojiTypes.EmojiAngry);
        em.EmojiBlush = Face(EmojiTypes.EmojiBlush);
        em.EmojiDead = Face(EmojiTypes.EmojiDead);
        em.EmojiEvilLaugh = Face(EmojiTypes.EmojiEvilLaugh);
        em.EmojiInjured = Face(EmojiTypes.EmojiInjured);
        return em;
    }
}
