using System.Numerics;

namespace Platform;

/// <summary>
/// One primitive noted by a <see cref="MeshBuilder"/>, with the placement and colour it was added under. Two equal
/// steps make the same faces; an added mesh counts by identity, since built meshes are not changed.
/// </summary>
internal readonly record struct MeshStep(
    MeshStepKind Kind, Vector3 A, Vector3 B, Vector4 C, int Count, Mesh? Mesh, Matrix4x4 Placement, Color Color);
