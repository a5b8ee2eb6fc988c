using Platform;

namespace Game.WeaponKits;

/// <summary>A building that rises out of the ground each time it is shown, from its depth below its place.</summary>
public sealed class RisingBuilding : Component
{
    /// <summary>How far below its place it starts, in world units.</summary>
    public float depth;

    /// <summary>Seconds the rise takes.</summary>
    public float seconds = 1.2f;

    private float? _restY;

    protected override void OnEnable()
    {
        _restY ??= transform.position.Y;
        var at = transform.position;
        transform.position = at with { Y = _restY.Value - depth };
        transform.TweenPositionY(_restY.Value, seconds).SetEase(Ease.InOutQuad);
    }
}
