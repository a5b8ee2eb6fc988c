namespace Platform;

/// <summary>The primitives a <see cref="MeshBuilder"/> notes.</summary>
internal enum MeshStepKind { Box, Ellipsoid, Frustum, Capsule, Plane, Quad, Disc, Mesh }
