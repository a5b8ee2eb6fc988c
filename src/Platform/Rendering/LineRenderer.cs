using System.Numerics;

namespace Platform;

/// <summary>A strip of segments through indexed points, drawn as a ribbon turned to the camera, its width going from start to end.</summary>
public sealed class LineRenderer : Component, IColorTarget
{
    private Vector3[] _positions = [];

    /// <summary>Width at the first point, in world units.</summary>
    public float startWidth = 0.1f;

    /// <summary>Width at the last point, in world units.</summary>
    public float endWidth = 0.1f;

    /// <summary>Colour at the first point, blended along the line to <see cref="endColor"/>.</summary>
    public Color startColor = Color.White;
    /// <summary>Colour at the last point.</summary>
    public Color endColor = Color.White;

    /// <summary>Points are world positions; off, they are in the object's own space and move with it.</summary>
    public bool useWorldSpace = true;

    /// <summary>Number of points; growing keeps the existing ones and adds points at the origin.</summary>
    public int positionCount
    {
        get => _positions.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value != _positions.Length) Array.Resize(ref _positions, value);
        }
    }

    /// <summary>One colour for the whole line; reading it gives the start colour.</summary>
    public Color color
    {
        get => startColor;
        set => startColor = endColor = value;
    }

    /// <summary>Moves one point; throws outside [0, <see cref="positionCount"/>).</summary>
    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    /// <summary>
    /// One point as kept, in world or local space after <see cref="useWorldSpace"/>; throws outside [0, <see
    /// cref="positionCount"/>).
    /// </summary>
    public Vector3 GetPosition(int index) => _positions[index];

    /// <summary>Replaces all points (the count becomes the array's length).</summary>
    public void SetPositions(Vector3[] positions) => _positions = (Vector3[])positions.Clone();

    /// <summary>A point in world space, whichever space the points are kept in.</summary>
    public Vector3 GetWorldPosition(int index) => useWorldSpace ? _positions[index] : transform.TransformPoint(_positions[index]);

    /// <summary>Starts being drawn.</summary>
    protected override void OnEnable() => world.Rendering.lines.Add(this);

    /// <summary>Stops being drawn.</summary>
    protected override void OnDisable() => world.Rendering.lines.Remove(this);
}
