using System.Collections;
using Game.Wheel;
using Platform;
using static Game.Showcase.ShowcaseMoves;

namespace Game.Showcase;

/// <summary>
/// What every scripted showcase's director has: the wheel its spins run on, the crack decal of its landings, and the
/// eye beams with their start and end points and hit sparks, which follow those points every frame while it is laser
/// time. The director starts its first stage before the first frame.
/// </summary>
public abstract class ShowcaseDirector : Component
{
    public LineRenderer leftEyeLaser = null!;
    public LineRenderer rightEyeLaser = null!;
    public SpriteRenderer crack = null!;
    public Transform leftEyeStartPoint = null!;
    public Transform leftEyeEndPoint = null!;
    public Transform rightEyeStartPoint = null!;
    public Transform rightEyeEndPoint = null!;
    public SceneObject lefthitObj = null!;
    public SceneObject righthitObj = null!;
    public WeaponWheelManager wwm = null!;
    public bool itLaserTime;

    /// <summary>The first stage of the film.</summary>
    protected abstract IEnumerator Opening();

    protected override void Start()
    {
        wwm = SceneObject.FindObjectOfType<WeaponWheelManager>(includeInactive: true)!;
        lefthitObj = leftEyeLaser.transform.GetChild(1).sceneObject;
        righthitObj = rightEyeLaser.transform.GetChild(1).sceneObject;
        StartCoroutine(Opening());
    }

    protected override void Update()
    {
        if (!itLaserTime) return;
        FollowBeam(leftEyeLaser, leftEyeStartPoint, leftEyeEndPoint, lefthitObj);
        FollowBeam(rightEyeLaser, rightEyeStartPoint, rightEyeEndPoint, righthitObj);
    }

    /// <summary>Shows both beams from their start to their end points with their sparks, or hides them; laser time while on.</summary>
    protected void Beams(bool on)
    {
        itLaserTime = on;
        ShowBeam(leftEyeLaser, leftEyeStartPoint, leftEyeEndPoint, lefthitObj, on);
        ShowBeam(rightEyeLaser, rightEyeStartPoint, rightEyeEndPoint, righthitObj, on);
    }
}
