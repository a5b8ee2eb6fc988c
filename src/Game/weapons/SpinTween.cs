using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>Spins its object about a local axis for as long as it is enabled: a car's wheel turning as it drives.</summary>
public sealed class SpinTween : Component
{
    /// <summary>The local Euler angles, in degrees, that one loop adds.</summary>
    public Vector3 turn = new(0, 0, -360);

    /// <summary>Seconds one loop takes.</summary>
    public float seconds = 0.3f;

    private Tween? _spin;

    protected override void OnEnable() =>
        _spin = transform.TweenLocalRotation(transform.localEulerAngles + turn, seconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);

    protected override void OnDisable() => _spin?.Kill();
}
