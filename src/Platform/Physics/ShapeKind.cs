namespace Platform;

/// <summary>The primitive a collider describes.</summary>
internal enum ShapeKind { Box, Sphere, Capsule }
