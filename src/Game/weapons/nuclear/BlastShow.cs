using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// The solid part of a blast, played when its particle effect is: a white flash, a fireball that swells and a shock ring
/// racing out along the ground. With a column and a cap (the nuclear blast) the fireball rises into a mushroom cloud,
/// and everything has faded by <see cref="ClearSeconds"/>, before the victim is thrown, so that the throw is seen;
/// without them (the bomb) the fireball burns out where it went off.
/// </summary>
public sealed class BlastShow : Component
{
    /// <summary>Seconds after the blast by which the cloud has cleared.</summary>
    public const float ClearSeconds = 1.45f;

    private static readonly Color White = new(1f, 1f, 0.92f), Yellow = new(1f, 0.9f, 0.35f), Orange = new(1f, 0.45f, 0.08f);
    private static readonly Color Ember = new(0.7f, 0.18f, 0.05f), Smoke = new(0.5f, 0.44f, 0.4f);

    /// <summary>The particle effect whose playing sets the show off.</summary>
    public ParticleEffect blast = null!;
    public MeshRenderer flash = null!, fireball = null!, ring = null!;

    /// <summary>The mushroom cloud's column and cap; a blast without them has no cloud.</summary>
    public MeshRenderer? stem, cap;

    /// <summary>The show's size in the blast's own units: less for a smaller blast or one under a scaled object.</summary>
    public float size = 1f;

    /// <summary>How far the flash swells, in <see cref="size"/>s: a small blast's flash outshines it, a big one's stays in the frame.</summary>
    public float flashReach = 6f;

    private float _age = float.PositiveInfinity;
    private bool _wasPlaying;
    private float? _groundHeight;

    protected override void Start()
    {
        _groundHeight = SceneObject.FindWithTag("Ground").FirstOrDefault()?.transform.position.Y;
        Show(float.PositiveInfinity);
    }

    protected override void Update()
    {
        if (blast.isPlaying && !_wasPlaying) _age = 0f;
        _wasPlaying = blast.isPlaying;
        if (float.IsPositiveInfinity(_age)) return;
        _age += Time.deltaTime;
        Show(_age);
    }

    private void Show(float t)
    {
        // The flash: all but blinding for a tenth of a second, then gone.
        Set(flash, Lerp(1f, flashReach, Ramp(t, 0f, 0.08f)), Vector3.Zero, White with { a = 1f - Ramp(t, 0.08f, 0.3f) });

        // The fireball swells at once, then lifts off the ground into the cap, darkening as it goes; without a cap
        // it burns out where it is.
        float swell = Eases.Evaluate(Ease.OutCubic, Ramp(t, 0f, 0.3f));
        bool cloud = stem != null && cap != null;
        float lift = cloud ? Eases.Evaluate(Ease.InOutQuad, Ramp(t, 0.3f, 1.0f)) : 0f;
        var fire = Mix(Mix(Yellow, Orange, Ramp(t, 0.05f, 0.4f)), Ember, Ramp(t, 0.5f, 1.1f));
        float burnOut = cloud ? Fade(t, 0.9f, 1.25f) : Fade(t, 0.3f, 0.6f);
        Set(fireball, Lerp(0.2f, 2.4f, swell) * Lerp(1f, 0.7f, lift), new Vector3(0, Lerp(0.6f, 5.5f, lift), 0), fire with { a = burnOut });

        // The shock ring runs out along the ground, out from under the fireball before it thins away; its dusty
        // colours are its mesh's own.
        float run = Eases.Evaluate(Ease.OutQuad, Ramp(t, 0.03f, 0.75f));
        Set(ring, Lerp(0.5f, 12f, run), new Vector3(0, 0.1f, 0), Color.White with { a = 0.95f * Fade(t, 0.4f, 0.75f) });
        LayOnGround(ring.transform);

        if (!cloud) return;
        // The column and the mushroom cap grow out of the fireball and turn to smoke, then clear.
        float grow = Eases.Evaluate(Ease.OutCubic, Ramp(t, 0.2f, 1.0f));
        var smoke = Mix(Mix(Yellow, Orange, Ramp(t, 0.2f, 0.5f)), Smoke, Ramp(t, 0.5f, 1.1f));
        stem!.transform.localScale = new Vector3(Lerp(0.6f, 1f, grow), grow, Lerp(0.6f, 1f, grow)) * size;
        stem.enabled = grow > 0f && t < ClearSeconds;
        stem.color = smoke with { a = Fade(t, 1.0f, ClearSeconds) };
        Set(cap!, Lerp(0.3f, 1f, grow), new Vector3(0, Lerp(2f, 6.5f, grow), 0), smoke with { a = Fade(t, 1.05f, ClearSeconds) });
    }

    // A blast on a body goes off in the air, turned as the thrown bomb spun: its ring still runs flat along the ground under it.
    private void LayOnGround(Transform ring)
    {
        if (_groundHeight is not float ground) return;
        var under = transform.position;
        ring.position = new Vector3(under.X, ground + 0.05f, under.Z);
        ring.rotation = Quaternion.Identity;
    }

    private void Set(MeshRenderer r, float scale, Vector3 at, Color color)
    {
        r.enabled = color.a > 0f;
        r.transform.localScale = new Vector3(scale * size);
        r.transform.localPosition = at * size;
        r.color = color;
    }

    // 0 before from, 1 after to, linear between.
    private static float Ramp(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0f, 1f);

    private static float Fade(float t, float from, float to) => 1f - Ramp(t, from, to);

    private static float Lerp(float a, float b, float k) => a + (b - a) * k;

    private static Color Mix(Color a, Color b, float k) => new(Lerp(a.r, b.r, k), Lerp(a.g, b.g, k), Lerp(a.b, b.b, k), Lerp(a.a, b.a, k));
}
