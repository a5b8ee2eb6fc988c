using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>A follow camera for a car: it keeps its first offset from the car and turns to look at it, both easing in.</summary>
public sealed class CameraFollow : Component
{
    public Transform carTransform = null!;

    /// <summary>Fraction per second of the way to the goal position that the camera covers.</summary>
    public float followSpeed;

    /// <summary>Fraction per second of the turn towards the car that the camera makes.</summary>
    public float lookSpeed;

    /// <summary>The camera's position before its first frame: its offset from the car.</summary>
    public Vector3 initialCameraPosition;

    protected override void Start() => initialCameraPosition = transform.position;

    protected override void FixedUpdate()
    {
        float t = Time.fixedDeltaTime;
        var look = MathUtil.LookRotation(carTransform.position - transform.position, Vector3.UnitY);
        transform.rotation = Quaternion.Lerp(transform.rotation, look, Math.Clamp(lookSpeed * t, 0f, 1f));
        var goal = initialCameraPosition + carTransform.position;
        transform.position = Vector3.Lerp(transform.position, goal, Math.Clamp(followSpeed * t, 0f, 1f));
    }
}
