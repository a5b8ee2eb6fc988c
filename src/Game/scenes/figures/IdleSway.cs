using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// A relaxed stance with a gentle breathing sway for a stick figure at rest: feet apart, one arm a little forward,
/// the body leaning slowly with game time. Seen from the side, both arms and both legs show.
/// </summary>
public sealed class IdleSway : Component
{
    /// <summary>Offset into the cycle in seconds, so that two figures do not move in step.</summary>
    public float phase;

    /// <summary>Length of one sway in seconds.</summary>
    public float period = 2.6f;

    private Transform? _spine, _head, _armL, _armR, _foreArmL, _foreArmR, _legL, _legR, _shinL, _shinR;

    protected override void Start()
    {
        _spine = transform.Find(StickFigureModel.Spine);
        _head = transform.Find(StickFigureModel.Head);
        _armL = transform.Find(StickFigureModel.UpperArmL);
        _armR = transform.Find(StickFigureModel.UpperArmR);
        _foreArmL = transform.Find(StickFigureModel.LowerArmL);
        _foreArmR = transform.Find(StickFigureModel.LowerArmR);
        _legL = transform.Find(StickFigureModel.UpperLegL);
        _legR = transform.Find(StickFigureModel.UpperLegR);
        _shinL = transform.Find(StickFigureModel.LowerLegL);
        _shinR = transform.Find(StickFigureModel.LowerLegR);
    }

    // Degrees about the bones' x axis: negative swings a limb forward (+z), positive back.
    protected override void Update()
    {
        float s = MathF.Sin((Time.time + phase) * 2 * MathF.PI / period);
        Pose(_spine, 2.5f * s, 1.5f * s);
        Pose(_head, -2f * s, 0);
        Pose(_armL, -22f + 4f * s, -6f);
        Pose(_foreArmL, -25f, 0);
        Pose(_armR, 14f - 4f * s, 6f);
        Pose(_foreArmR, -15f, 0);
        Pose(_legL, -12f, -2f);
        Pose(_shinL, 6f, 0);
        Pose(_legR, 10f, 2f);
        Pose(_shinR, 4f, 0);
    }

    private static void Pose(Transform? bone, float x, float z)
    {
        if (bone != null) bone.localRotation = MathUtil.Euler(x, 0, z);
    }
}
