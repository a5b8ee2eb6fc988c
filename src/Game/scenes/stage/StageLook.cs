using System.Numerics;
using Platform;

namespace Game.SceneData.Stage;

/// <summary>What sets one stage apart: its sky, its ground, its sun and the scenery behind the ring.</summary>
public sealed record StageLook(string name)
{
    public Color skyTop { get; init; } = new(0.3f, 0.56f, 0.92f);
    public Color skyLow { get; init; } = new(0.8f, 0.92f, 0.99f);
    public Color sunDisc { get; init; } = new(1f, 0.97f, 0.8f);

    /// <summary>Where the sun's disc sits on the far sky; the light comes from its side.</summary>
    public Vector3 sunDiscAt { get; init; } = new(-72, 80, 318);

    public Vector3 sunDirection { get; init; } = new(0.9f, -1.2f, 0.7f);
    public Color sunColor { get; init; } = new(1f, 0.94f, 0.82f);
    public Color ambient { get; init; } = new(0.52f, 0.54f, 0.62f);
    public Color grass { get; init; } = new(0.45f, 0.76f, 0.33f);
    public Color grassNear { get; init; } = new(0.33f, 0.63f, 0.26f);
    public Color ring { get; init; } = new(0.93f, 0.82f, 0.6f);

    /// <summary>Builds the scenery under the given parent.</summary>
    public Action<Transform> backdrop { get; init; } = _ => { };
}
