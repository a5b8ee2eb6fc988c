using System.Numerics;
using Platform;

namespace Game.Battle;

/// <summary>
/// Keeps a dazed figure's stars over its head and in view: straight above the head whichever way the head lies, turned
/// as they were on the standing figure, and never further out than the stage's edge of the picture.
/// </summary>
public sealed class StarsOverHead : Component
{
    /// <summary>Half the width of the stage in view, in world units; the picture shows x from -5 to 5.</summary>
    public const float InView = 4.4f;

    public Transform head = null!;

    /// <summary>Height of the stars over the head's centre, in world units.</summary>
    public float lift = 0.8f;

    private Quaternion upright;

    protected override void Start() => upright = transform.rotation;

    protected override void Update()
    {
        var p = head.position;
        transform.position = new Vector3(Math.Clamp(p.X, -InView, InView), p.Y + lift, p.Z);
        transform.rotation = upright;
    }
}
