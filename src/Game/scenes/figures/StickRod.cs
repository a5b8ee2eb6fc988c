using System.Numerics;

namespace Game.SceneData.Figures;

/// <summary>A rounded rod of a stick figure's bone, from <c>from</c> to <c>to</c> in the bone's local units, <c>radius</c> thick; a ball when both ends meet.</summary>
public readonly record struct StickRod(Vector3 from, Vector3 to, float radius);
