using System.Numerics;
using Game.Screens;
using Platform;

namespace Game.Battle;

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

    /// <summary>The hand that holds a thrown weapon and the point in it where the weapon rests: the dotted arc starts there.</summary>
    public Transform? hand;
    public Vector3 handPoint;

    /// <summary>Lies on the ground at the landing point while the arc shows.</summary>
    public SpriteRenderer? landingMarker;

    // Whether the arc is showing, so that it follows the hand through the aiming pose.
    private bool _arcShown;

    /// <summary>Range of the landing point's x that the player can drag to, in world units.</summary>
    private const float MinLandingX = 0f, MaxLandingX = 4.25f;

    // A sideways drag moves the landing point as far as it does on a phone drawing 30 frames a second, at any
    // frame rate: scaled by the real frame time, a drag across the whole screen at 60 frames a second would move
    // it only 2.5 units, short of the opponent at x = 3.
    private const float DragFrameSeconds = 1f / 30f;

    /// <summary>Range of the gun's tilt, in degrees.</summary>
    private const float MaxTilt = 22f;

    /// <summary>How fast the arrow keys move the landing point (world units a second) and tilt the gun (degrees a second).</summary>
    private const float KeyLandingSpeed = 3f, KeyTiltSpeed = 30f;

    /// <summary>Where the opponent's throws always land.</summary>
    private static readonly Vector3 EnemyLanding = new(-3.2f, 0f, 0f);

    protected override void Start() => pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;

    protected override void Update()
    {
        if (_arcShown) PlaceDots();
        // Only the player aims by hand, and only in the player's turn; a showcase (no battle manager) has no turns.
        if (!startAim || pm == null || pm.whosTurn != TurnBase.Player) return;
        if (aimControllerType == AimControllerType.Throw) ThrowManager();
        else if (aimControllerType == AimControllerType.Aim) Aim();
    }

    public void SetEverything(Vector3 StrPos, Vector3 EndPos)
    {
        wpIndex = 0;
        startPos = StrPos;
        endPost = EndPos;
        startAim = true;
        DotsOnorOff(true);
        ShowArc();
    }

    public void DotsOnorOff(bool state)
    {
        _arcShown = state;
        foreach (var dot in dots) dot.sceneObject.SetActive(state);
        landingMarker?.sceneObject.SetActive(state);
    }

    /// <summary>Samples the arc from <paramref name="aa"/> to <paramref name="bb"/> at 21 points into <see cref="points"/>, without repeats.</summary>
    public void RecordWayPointsBtwnTwoPoints(Vector3 aa, Vector3 bb, float h) => ArcPath.Sample(points, aa, bb, h);

    /// <summary>The point at <paramref name="t"/> (0 to 1) of a parabola that rises <paramref name="height"/> above the chord, square to it, in its vertical plane.</summary>
    public Vector3 SampleParabola(Vector3 start, Vector3 end, float height, float t) => ArcPath.Point(start, end, height, t);

    /// <summary>The player's gun aim: an up-and-down drag, or the up and down keys, tilt the gun; the release, or Enter, shoots.</summary>
    public void Aim()
    {
        if (Input.pointerHeld) Tilt(GetMouseY());
        float keys = KeyAxis(Key.Down, Key.Up) * KeyTiltSpeed * Time.deltaTime;
        if (keys != 0) Tilt(keys);
        if (Input.pointerReleased || Input.GetKeyDown(Key.Enter)) Release(AnimationStates.Shoot);
    }

    /// <summary>Tilts the gun by <paramref name="degrees"/>, within its range.</summary>
    private void Tilt(float degrees)
    {
        endPost.Y = Math.Clamp(endPost.Y + degrees, -MaxTilt, MaxTilt);
        var e = aimObj!.eulerAngles;
        aimObj.eulerAngles = new Vector3(e.X, e.Y, endPost.Y);
    }

    /// <summary>The player's throw aim: a sideways drag, or the left and right keys, move the landing point; the release, or Enter, throws.</summary>
    public void ThrowManager()
    {
        if (Vector3.Distance(startPos, endPost) <= 0.1f) return;
        float keys = KeyAxis(Key.Left, Key.Right) * KeyLandingSpeed * Time.deltaTime;
        if (Input.pointerHeld || keys != 0)
        {
            float drag = Input.pointerHeld ? GetMouseX() : 0f;
            endPost = new Vector3(Math.Clamp(endPost.X + drag + keys, MinLandingX, MaxLandingX), 0f, 0f);
            ShowArc();
        }
        if (Input.pointerReleased || Input.GetKeyDown(Key.Enter)) Release(AnimationStates.Throw);
    }

    // -1 while only the first key is held, +1 while only the second is, else 0.
    private static float KeyAxis(Key less, Key more) => (Input.GetKey(more) ? 1f : 0f) - (Input.GetKey(less) ? 1f : 0f);

    private void Release(AnimationStates releaseState)
    {
        startAim = false;
        DotsOnorOff(false);
        aimControllerType = AimControllerType.None;
        pm.playerAC.currentAnimState = releaseState;
        Help.instance?.DeactiveHelp();
    }

    /// <summary>Sideways pointer movement since the last frame, scaled by the frame's duration.</summary>
    public float GetMouseX() => PointerMovement(d => d.X * 150f * DragFrameSeconds);

    /// <summary>Up-and-down pointer movement since the last frame, in degrees of tilt.</summary>
    public float GetMouseY() => PointerMovement(d => d.Y * 250f);

    private float PointerMovement(Func<Vector3, float> scale)
    {
        if (Input.pointerPressed) strPos = PointerViewport();
        if (!Input.pointerHeld) return difference;
        endPos = PointerViewport();
        difference = scale(endPos - strPos);
        strPos = endPos;
        return difference;
    }

    private static Vector3 PointerViewport()
    {
        var p = Input.pointerPosition;
        var screen = new Vector3(p.X, p.Y, 0f);
        var cam = Camera.main;
        return cam != null
            ? cam.ScreenToViewportPoint(screen)
            : new Vector3(p.X / Math.Max(1, Screen.width), p.Y / Math.Max(1, Screen.height), 0f);
    }

    /// <summary>Samples the arc again and starts the thrown object's flight along it.</summary>
    public void Throw()
    {
        ShowArc();
        Movement();
    }

    /// <summary>Flies the thrown object to the next waypoint; the whole arc takes about one second.</summary>
    public void Movement()
    {
        moveObj!.TweenPosition(points[wpIndex], 1f / points.Count).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (wpIndex >= points.Count - 1)
            {
                Tweens.Kill(transform);
                return;
            }
            wpIndex++;
            Movement();
        });
    }

    public void ThrowForEnemy()
    {
        if (pm.whosTurn != TurnBase.Enemy) return;
        ThrowForEnemy_Video();
        pm.enemyAC.currentAnimState = AnimationStates.Throw;
        Invoke(nameof(ResetEverything), 0.25f);
    }

    /// <summary>The opponent's fixed throw aim, at the player's side.</summary>
    public void ThrowForEnemy_Video()
    {
        endPost = EnemyLanding;
        ShowArc();
    }

    public void AimForEnemy()
    {
        aimObj!.localEulerAngles = pm.enemyCM.characterType == CharacterType.StickMan
            ? new Vector3(45f, 0f, 90f)
            : new Vector3(16.669f, 60f, 90f);
        pm.enemyAC.currentAnimState = AnimationStates.Shoot;
        Invoke(nameof(ResetEverything), 0.25f);
    }

    public void ResetEverything()
    {
        startAim = false;
        DotsOnorOff(false);
        aimControllerType = AimControllerType.None;
    }

    private void ShowArc()
    {
        RecordWayPointsBtwnTwoPoints(startPos, endPost, h);
        PlaceDots();
    }

    // Dot d sits on waypoint d; an arc with fewer waypoints than dots keeps the spare dots on its last point. With a
    // hand, the dots are spread along the same kind of arc from the hand instead: the flight's own waypoints stay.
    private void PlaceDots()
    {
        if (points.Count == 0) return;
        if (landingMarker != null) landingMarker.transform.position = new Vector3(endPost.X, MarkerHeight, endPost.Z);
        if (hand == null || aimControllerType != AimControllerType.Throw || dots.Count < 2)
        {
            for (int d = 0; d < dots.Count; d++) dots[d].transform.position = points[Math.Min(d, points.Count - 1)];
            return;
        }
        var from = hand.TransformPoint(handPoint);
        for (int d = 0; d < dots.Count; d++) dots[d].transform.position = SampleParabola(from, endPost, h, d / (float)(dots.Count - 1));
    }

    /// <summary>Just above the ground, so that the marker is not hidden in it.</summary>
    private const float MarkerHeight = 0.02f;
}
