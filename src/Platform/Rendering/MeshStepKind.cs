namespace Platform;

/// <summary>The primitives a <see cref="MeshBuilder"/> notes, and the start of a new sub-mesh.</summary>
internal enum MeshStepKind { Box, Ellipsoid, Frustum, Capsule, Plane, Quad, Disc, Mesh, SubMesh }
