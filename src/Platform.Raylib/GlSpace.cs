using System.Numerics;

namespace Platform.Raylib;

/// <summary>
/// Converts the engine's left-handed frame (z away from the viewer) to OpenGL's right-handed one by mirroring z,
/// and System.Numerics' row-vector matrices to raylib's column-vector layout. Nothing outside the host sees either.
/// </summary>
internal static class GlSpace
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 Point(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>Model matrix for raylib: engine local space to GL world space.</summary>
    public static Matrix4x4 Model(Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * FlipZ);

    /// <summary>View matrix for raylib: GL world space to GL view space (looking along -z) of an engine camera pose.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var cameraToWorld = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(cameraToWorld, out var worldToCamera);
        return Matrix4x4.Transpose(FlipZ * worldToCamera * FlipZ);
    }

    public static Raylib_cs.Color Color(Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
