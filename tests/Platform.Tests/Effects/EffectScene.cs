namespace Platform.Tests.Effects;

/// <summary>A scene with one particle effect "Fx" at the origin that plays on load, set up by the test.</summary>
public sealed class EffectScene
{
    public EffectScene(Action<ParticleEffect> setup, int seed = 1)
    {
        Tester = new SceneTester(new SceneBuildList().Add("t", w =>
        {
            var fx = new SceneObject(w, "Fx").AddComponent<ParticleEffect>();
            fx.playOnAwake = true;
            fx.startLifetime = 10f;
            setup(fx);
            Effect = fx;
        }), "t", seed);
    }

    public SceneTester Tester { get; }
    public ParticleEffect Effect { get; private set; } = null!;
}
