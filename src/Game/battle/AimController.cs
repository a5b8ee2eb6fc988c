using System.Numerics;
using Platform;

namespace Game;

/// <summary>Turns the player's drag into a throw's landing point or a gun's tilt, places the opponent's aim, and flies thrown objects along the arc.</summary>
public sealed class AimController : Component
{
    public bool startAim;

    /// <summary>Arc height in world units.</summary>
    public float h = 2f;
    public Transform? aimObj;
    public Transform? moveObj;
    public Vector3 startPos;

    /// <summary>The landing point (world); in gun mode its y is the gun's tilt in degrees.</summary>
    public Vector3 endPost;
    public List<Vector3> points = new();
    public List<SpriteRenderer> dots = new();
    public AimControllerType aimControllerType;
    public int wpIndex;
    public float difference;

    /// <summary>The pointer at the previous frame, in viewport coordinates (0 to 1).</summary>
    public Vector3 strPos;

    /// <summary>The pointer at this frame, in viewport coordinates (0 to 1).</summary>
    public Vector3 endPos;
    public PlayersManager pm = null!;

    public void SetEverything(Vector3 StrPos, Vector3 EndPos) { }

    public void DotsOnorOff(bool state) { }

    public void RecordWayPointsBtwnTwoPoints(Vector3 aa, Vector3 bb, float h) { }

    public Vector3 SampleParabola(Vector3 start, Vector3 end, float height, float t) => start;

    public void Aim() { }

    public void ThrowManager() { }

    public float GetMouseX() => difference;

    public float GetMouseY() => difference;

    public void Throw() { }

    public void Movement() { }

    public void ThrowForEnemy() { }

    public void ThrowForEnemy_Video() { }

    public void AimForEnemy() { }

    public void ResetEverything() { }
}
