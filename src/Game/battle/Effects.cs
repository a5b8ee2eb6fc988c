using Game.Services;
using Platform;

namespace Game.Battle;

/// <summary>The stage's shared particle effects, some of them played and stopped by name.</summary>
public sealed class Effects : SingletonInstance<Effects>
{
    public ParticleEffect pow = null!;
    public ParticleEffect spawnEffect = null!;
    public ParticleEffect magicCircle = null!;
    public ParticleEffect kissEffect = null!;
    public ParticleEffect confettiBlast = null!;
    public ParticleEffect bloodDripping = null!;
    public ParticleEffect bloodExplosion = null!;
    public ParticleEffect kissEffect_Enemy = null!;
    public ParticleEffect dustEffect = null!;
    public ParticleEffect darkDustEffect = null!;
    public ParticleEffect darkCloudDustEffect = null!;

    /// <summary>Its children are explosion effects; one is named "GrenadeExplosionFire".</summary>
    public SceneObject explosionObj = null!;

    /// <summary>Plays (<paramref name="state"/> true) or stops the effect of that exact name; other names do nothing.</summary>
    public void PlayEffects(string name, bool state)
    {
        var effect = name switch
        {
            "Pow" => pow,
            "MagicFieldYellow" => spawnEffect,
            "MagicCircleSimpleYellow" => magicCircle,
            "KissEffect" => kissEffect,
            "ConfettiBlastRainbow" => confettiBlast,
            "BloodDripping" => bloodDripping,
            "BloodExplosion" => bloodExplosion,
            "KissEffect_Enemy" => kissEffect_Enemy,
            _ => null,
        };
        if (effect == null) return;
        if (state) effect.Play();
        else effect.Stop();
    }
}
