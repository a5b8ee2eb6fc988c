using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// The car's stunt landing: when the dropping car reaches the road, dust bursts out under it and its body dips on its
/// springs and comes back up, while the wheels stay on the road.
/// </summary>
public sealed class CarLanding : Component
{
    /// <summary>Seconds of the dip, and how deep the body goes in world units.</summary>
    public const float DipSeconds = 0.3f, DipDepth = 0.14f;

    public ParticleEffect dust = null!;

    /// <summary>The parts that ride on the springs: the body and its trim.</summary>
    public Transform[] sprung = Array.Empty<Transform>();

    private float _lastHeight = float.NaN, _sinceLanding = float.PositiveInfinity;

    protected override void OnEnable()
    {
        _lastHeight = transform.position.Y;
        _sinceLanding = float.PositiveInfinity;
        Dip(0f);
    }

    protected override void Update()
    {
        float height = transform.position.Y;
        if (_lastHeight > 0.01f && height <= 0.01f)
        {
            dust.transform.position = transform.position;
            dust.Play();
            _sinceLanding = 0f;
        }
        _lastHeight = height;
        if (_sinceLanding > DipSeconds) return;
        _sinceLanding += Time.deltaTime;
        Dip(_sinceLanding < DipSeconds ? DipDepth * MathF.Sin(MathF.PI * _sinceLanding / DipSeconds) : 0f);
    }

    private void Dip(float depth)
    {
        foreach (var part in sprung) part.localPosition = new Vector3(0, -depth, 0);
    }
}
